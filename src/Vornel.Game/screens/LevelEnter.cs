/*
 * Steps the logo fade every frame, passes pointer presses to it as taps, and opens LevelStart in
 * the frame where the show reports it is over.
 */
namespace Vornel.Game;

/// <summary>The splash screen: its logos, and then the title.</summary>
public sealed class LevelEnter : Component
{
    private LogoShow logos = null!;

    protected override void OnCreate() =>
        logos = new LogoShow(Scenes.Tagged("UIroot").Child("Canvas/logoArr"), waitTime: 2, cutAlpha: 0.3f);

    protected override void OnFrame()
    {
        logos.Fade(Clock.FrameTime);
        if (Input.PointerPressed)
            logos.Tap();
        if (logos.IsOver)
            Scenes.Open("LevelStart");
    }
}
