/*
 * Drives the running game with pointer input and waits after each step for the picture that proves
 * it arrived. The button switches day and night, so the order matters: every press relies on the
 * scene the last one left.
 */
namespace Vornel.Tools;

/// <summary>What the window check does in the running game, and what it must see.</summary>
internal static class WindowWalk
{
    private static readonly Vector2 Button = LiveGame.Screen.Centre + Showcase.ButtonPlace;
    private static readonly Rect Sky = new(20, 1040, 400, 1070);
    private static readonly Rect Figure = new(900, 280, 1020, 340);
    private static readonly Rect TrailHead = Rect.Around(new Vector2(520, 700), new Vector2(40, 4));

    public static void Play(LiveGame game)
    {
        var first = game.WaitToSee("the first scene shows", IsDay);
        // The area gives 41 by 21 sample points, of which at least 18 must differ from the first
        // sight.
        game.WaitToSee("its figure moves", sight => sight.Change(first, Figure) > 0.02f);

        game.Click(Button);
        game.WaitToSee("a click shorter than a frame presses the button", IsNight);

        // The pointer stays pressed after the drag, until the release beyond the screen's left
        // edge.
        game.Drag([new(200, 500), new(250, 700), new(400, 700), new(600, 700)], seconds: 1);
        game.WaitToSee("a trail follows the pointer", sight => sight.Share(TrailHead, Color.White) > 0.5f);
        game.MoveTo(new Vector2(-200, 700));
        game.Release();
        game.Click(Button);
        game.WaitToSee("a release outside the window ends the stroke", IsDay);

        Mistreat(game, () => game.Click(Button), IsNight, IsDay);
    }

    /// <summary>Puts the window through its bad cases, after each of which an action must switch between two pictures.</summary>
    private static void Mistreat(LiveGame game, Action action, Func<Sight, bool> switched, Func<Sight, bool> restored)
    {
        game.Process.Stall(TimeSpan.FromSeconds(2), meanwhile: action);
        game.WaitToSee("a click during a long stall arrives", switched);

        game.Resize(2, 2);
        Thread.Sleep(500);
        // At 700 pixels high a 16:9 picture is about 1244 wide, which leaves some 328 pixels of
        // bar on either side, or 506 screen units, enough to hold the sampled area.
        game.Resize(1900, 700);
        var bar = new Rect(-300, 0, -10, 1080);
        game.WaitToSee("a wide window has bars", sight => switched(sight) && sight.Share(bar, Color.Black) == 1);
        action();
        game.WaitToSee("the pointer is mapped past the bars", restored);
        game.Resize(1280, 720);
    }

    private static bool IsDay(Sight sight) => sight.Share(Sky, SceneryPalette.Day.Sky) > 0.9f;

    private static bool IsNight(Sight sight) => sight.Share(Sky, SceneryPalette.Night.Sky) > 0.9f;
}
