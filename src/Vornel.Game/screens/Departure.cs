namespace Vornel.Game;

/// <summary>Leaves a menu by way of its backdrop's animation. The first request holds.</summary>
/// <param name="leaveState">The state that the trigger "Out" leads to.</param>
internal sealed class Departure(Animator animBg, string leaveState)
{
    private const float AllButOver = 0.95f;

    private string? nextLevelName;

    public bool isOutScene => nextLevelName is not null;

    /// <summary>Returns false if the screen is leaving already.</summary>
    public bool Begin(string scene)
    {
        if (isOutScene)
            return false;
        nextLevelName = scene;
        animBg.Fire("Out");
        return true;
    }

    /// <summary>Call in every frame: opens the next scene when the animation has played.</summary>
    public void UiOutAnimation()
    {
        if (nextLevelName is not null && animBg.HasReached(leaveState, AllButOver))
            Runtime.Current.Scenes.Open(nextLevelName);
    }
}
