namespace Vornel.Game;

/// <summary>The black curtain that a menu draws from the right before the loading screen.</summary>
public sealed class Curtain(SceneObject blackbgObj)
{
    /// <summary>Canvas units a frame, whatever the frame time.</summary>
    private const float moveSpeed = 200;

    private bool isCanMove;

    public bool IsClosing => isCanMove;

    /// <summary>Starts to close on the way into a level.</summary>
    public void CloseOn(int level)
    {
        (LoadSceneMain.SceneNumber, LoadSceneMain.SceneLevel) = ($"Level{level}", level);
        blackbgObj.Active = isCanMove = true;
    }

    /// <summary>One frame's step. The loading screen opens once the curtain is shut.</summary>
    public void BlackScreenMove()
    {
        if (!isCanMove)
            return;

        blackbgObj.LocalPosition = Maths.MoveToward(blackbgObj.LocalPosition, Vector3.Zero, moveSpeed);
        if (blackbgObj.LocalPosition.X > 0)
            return;
        isCanMove = false;
        Runtime.Current.Scenes.Open("LevelLoading");
    }
}
