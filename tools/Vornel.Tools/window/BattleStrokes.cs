using static Vornel.Tools.Checks;

namespace Vornel.Tools;

/// <summary>
/// A battle played with real strokes alone. Drawing each of the level's symbols in turn, over and over, bursts every
/// bubble that comes, so it wins without seeing which bubble shows what.
/// </summary>
internal sealed class BattleStrokes(LiveGame game, Landmarks marks)
{
    private const float StrokeSeconds = 0.5f;
    private const int StrokePoints = 24;

    /// <summary>About half of the strokes that win the battle.</summary>
    private const int HalfwayStrokes = 50;

    /// <summary>Long enough for a bubble to burst and its flash to fade.</summary>
    private const float BurstSeconds = 1;

    /// <summary>Where the first monster's bubble shows as it walks in on the land, with nothing else as pale.</summary>
    private static readonly Rect LandBubbles = new(950, 560, 1900, 700);

    private static readonly Vector2 Outside = new(-200, 540);

    /// <summary>The upper middle of the disc that counts down after a pause, at any size that it takes.</summary>
    private static readonly Rect Countdown = new(930, 600, 990, 640);

    private readonly Handwriting writing = new(seed: 1);
    private int strokes;
    private Sight? field;

    /// <summary>When the stroke that burst the first bubble ended.</summary>
    public TimeSpan FirstBurst { get; private set; }

    public void BurstFirstBubble()
    {
        var before = game.WaitToSee(
            "the first monster walks in with a bubble",
            sight => sight.Share(LandBubbles, Screens.IsPale) > 0.025f
        );
        field = before;
        var stroke = NextStroke();
        game.Drag(stroke, StrokeSeconds);
        game.WaitToSee("a trail follows the pointer", sight => TrailShare(sight, stroke) > 0.8f);
        Expect("there was none before", TrailShare(before, stroke) < 0.2f, TrailShare(before, stroke));
        game.Release();
        FirstBurst = game.Process.Age;
        for (int tries = 1; tries < marks.Runes.Count && !game.Sees(IsFirstBubbleGone, BurstSeconds); tries++)
        {
            game.Stroke(NextStroke(), StrokeSeconds);
            FirstBurst = game.Process.Age;
        }
        game.WaitToSee("a stroke of its symbol bursts it", IsFirstBubbleGone, BurstSeconds);
    }

    /// <summary>Draws no more, until a monster reaches the castle.</summary>
    public void LetTheCastleFall() =>
        game.WaitToSee("with nobody drawing, the monsters take the castle", Screens.IsLost);

    /// <summary>Puts the window through its bad cases, pausing and resuming the battle by its buttons.</summary>
    public void Mistreat()
    {
        game.Drag(NextStroke(), StrokeSeconds);
        game.MoveTo(Outside);
        game.Release();
        game.Click(marks.Pause);
        game.WaitToSee("a release outside the window ends the stroke: a click pauses", Screens.IsPaused);
        game.Click(marks.Resume);
        game.WaitToSee("and another resumes after a countdown", HasResumed);

        // Monsters came on meanwhile, and one that reaches the castle ends the battle.
        foreach (var _ in marks.Runes)
            game.Stroke(NextStroke(), StrokeSeconds);

        game.Process.Stall(TimeSpan.FromSeconds(2), meanwhile: () => game.Click(marks.Pause));
        game.WaitToSee("a click during a long stall arrives", Screens.IsPaused);

        game.Resize(2, 2);
        Thread.Sleep(500);
        game.Resize(1900, 700);
        var bar = new Rect(-300, 0, -10, 1080);
        game.WaitToSee(
            "a wide window has bars",
            sight => Screens.IsPaused(sight) && sight.Share(bar, Color.Black) == 1
        );
        game.Click(marks.Resume);
        game.WaitToSee("the pointer is mapped past the bars", sight => !Screens.IsPaused(sight));
        game.Resize(1280, 720);
        game.WaitToSee("the battle goes on", HasResumed);
    }

    public void PlayToTheEnd(float seconds = 180)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var sight = game.Look(); !Screens.IsWon(sight); sight = game.Look())
        {
            if (Screens.IsLost(sight) || game.Process.HasExited || clock.Elapsed.TotalSeconds > seconds)
                throw new CheckFailedException($"the battle was not won by {strokes} strokes");
            game.Stroke(NextStroke(), StrokeSeconds);
            if (strokes == HalfwayStrokes)
                game.WaitToSee("halfway through, the castle holds", Screens.IsDayBattle);
        }
        game.WaitToSee($"the battle is won by {strokes} strokes", Screens.IsWon, seconds: 1);
    }

    private static bool IsFirstBubbleGone(Sight sight) => sight.Share(LandBubbles, Screens.IsPale) < 0.008f;

    /// <summary>Neither the pause panel nor the countdown hides the field.</summary>
    private bool HasResumed(Sight sight) =>
        !Screens.IsPaused(sight) && Screens.IsDayBattle(sight) && sight.Change(field!, Countdown) < 0.1f;

    /// <summary>Of the places that the pen passed in the stroke's second half, how many lie by a pale line.</summary>
    private static float TrailShare(Sight sight, IReadOnlyList<Vector2> stroke)
    {
        var half = stroke.Skip(stroke.Count / 2).ToList();
        return (float)half.Count(place => sight.Share(Rect.Around(place, new Vector2(16, 16)), Screens.IsPale) > 0)
            / half.Count;
    }

    /// <summary>The next of the level's symbols, in a hand's copy at a comfortable size in the middle of the screen.</summary>
    private List<Vector2> NextStroke()
    {
        var symbol = Symbols.Of(marks.Runes[strokes++ % marks.Runes.Count]);
        return
        [
            .. writing
                .Copy(symbol.Points, StrokePoints)
                .Select(point => LiveGame.Screen.Centre + point * Hand.UsualSize / 2),
        ];
    }
}
