namespace Vornel.Game;

/// <summary>Shows the children of an object one after another: each stays, fades and is cut, unless a tap cuts it sooner.</summary>
/// <param name="waitTime">Seconds for which a logo stays.</param>
/// <param name="cutAlpha">The opacity at which its fade is cut off.</param>
internal sealed class LogoShow(SceneObject logoArr, float waitTime, float cutAlpha)
{
    private const float fadeSpeed = 1.3f;

    /// <summary>A tap counts once no more than so many seconds of the wait are left.</summary>
    private const float SkippableFrom = 1;

    private int logoCounter;
    private float waited;

    public bool IsOver => logoCounter >= logoArr.Children.Count;

    private SceneObject curretImg => logoArr.Children[logoCounter];
    private float waitTimer => waitTime - waited;

    public void Fade(float frameTime)
    {
        if (IsOver)
            return;
        if (waitTimer > 0)
            waited += frameTime;
        else if ((curretImg.Opacity -= frameTime * fadeSpeed) <= cutAlpha)
            Cut();
    }

    public void Tap()
    {
        if (!IsOver && waitTimer <= SkippableFrom)
            Cut();
    }

    private void Cut()
    {
        var leaving = curretImg;
        (logoCounter, waited) = (logoCounter + 1, 0);
        if (!IsOver)
            (leaving.Active, curretImg.Active) = (false, true);
    }
}
