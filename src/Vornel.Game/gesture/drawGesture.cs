using System.Globalization;

namespace Vornel.Game;

/// <summary>Joins stroke capture to the battle, and draws the trail that follows the pointer from press to release.</summary>
public sealed class drawGesture : Component
{
    private const float TrailDepth = 5;

    public static drawGesture instance = null!;

    public Camera cmr = null!;

    /// <summary>The hidden trail that each press clones.</summary>
    public SceneObject tempRender = null!;

    /// <summary>Debug labels for the last stroke; they are switched off in play.</summary>
    public Label recogRuneName = null!;
    public Label recogRuneScore = null!;

    // Settings that a scene may give; the trail goes by none of them.
    public SceneObject? trailRender;
    public float startPositionX;
    public float startPositionY;

    private readonly Vector2 area = new(Screen.Width, Screen.Height);
    private SceneObject? cloneTempRender;

    static drawGesture() => Runtime.Resetting += () => instance = null!;

    /// <summary>Hands a classified stroke to the battle, whatever its score.</summary>
    public void DiscernResult(float score, string name)
    {
        recogRuneName.Text = name;
        recogRuneScore.Text = score.ToString(CultureInfo.InvariantCulture);
        VornelConfig.GetCurrentLevel()?.GetRune(name);
    }

    /// <summary>Whether a screen point, carried into the world, lies in a screen-sized rectangle round this object.</summary>
    public bool PtInArea(Vector2 point)
    {
        var topLeft = Vector3.Transform(new Vector3(-area.X, area.Y, 0) / 2, Object.ToWorld);
        var bottomRight = Vector3.Transform(new Vector3(area.X, -area.Y, 0) / 2, Object.ToWorld);
        return PointInPolygonArea(cmr.ScreenToWorld(new Vector3(point, 0)), topLeft, bottomRight);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var cGesture = Object.Get<DCGesture>();
        cGesture.SetGestureEnable(true);
        cGesture.FuncGetGesture = DiscernResult;
        tempRender.Active = false;
        recogRuneName.Enabled = recogRuneScore.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale != 0 && VCUIInputManager.GetInput() is [var input])
            RayDetect(input);
    }

    private static bool PointInPolygonArea(Vector3 point, Vector3 topLeft, Vector3 bottomRight) =>
        point.X >= topLeft.X && point.X <= bottomRight.X && point.Y >= bottomRight.Y && point.Y <= topLeft.Y;

    private void RayDetect(VCUIInput input)
    {
        var post = cmr.ScreenToWorld(new Vector3(input.position, 0)) with { Z = TrailDepth };
        switch (input.inputType)
        {
            case VCUIInputType.Began:
                cloneTempRender = tempRender.Clone(post, tempRender.Rotation);
                if (VornelConfig.GetCurrentLevel()?.selectHeroScr is { IsAlive: true } hero)
                    cloneTempRender.Get<Trail>().Tint = hero.heroColor;
                cloneTempRender.Active = true;
                break;
            case VCUIInputType.Moved:
                cloneTempRender?.Position = post;
                break;
            case VCUIInputType.Ended or VCUIInputType.Canceled:
                cloneTempRender?.Destroy();
                cloneTempRender = null;
                break;
        }
    }
}
