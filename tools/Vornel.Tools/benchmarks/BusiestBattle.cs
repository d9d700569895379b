namespace Vornel.Tools;

/// <summary>
/// The endless battle as a good player plays it with the pet, late enough that monsters crowd the field and skills,
/// shots and trails fill the air. The same seed and strokes give the same battle, so a frame found once can be
/// played to again in another game.
/// </summary>
internal static class BusiestBattle
{
    private const int Seed = 3;
    private const int EndlessLevel = 0;
    private const float Minutes = 5;

    /// <summary>Plays the whole battle and returns the frame that covered most of the screen, and its draw list.</summary>
    public static (int Frame, FrameLoad Load) Find()
    {
        using var game = Begin();
        var list = new DrawList();
        var (busiest, load) = (0, new FrameLoad(0, 0));
        PlayTo(
            game,
            int.MaxValue,
            frame =>
            {
                game.Runtime.Draw(list);
                var now = FrameLoad.Of(list);
                if (now.Covered > load.Covered)
                    (busiest, load) = (frame, now);
            }
        );
        return (busiest, load);
    }

    /// <summary>A game in which the battle plays out the same each time.</summary>
    public static HeadlessGame Begin() => new(Seed);

    /// <summary>Enters the battle and plays it up to that frame, calling back after each.</summary>
    public static void PlayTo(HeadlessGame game, int lastFrame, Action<int>? played = null)
    {
        game.EnterLevel(EndlessLevel, pet: true);
        var player = new SimulatedPlayer(game.Hand, Ability.Expert, Seed);
        int frames = Math.Min(lastFrame, (int)(Minutes * 60 * Clock.FramesPerSecond));
        for (int frame = 1; frame <= frames && !LevelMain.Instance.IsOver; frame++)
        {
            player.Step();
            game.Step();
            played?.Invoke(frame);
        }
    }
}

/// <summary>How much a frame draws.</summary>
/// <param name="Covered">Screen areas covered, counting each layer of overdraw and leaving out what lies off the screen.</param>
internal readonly record struct FrameLoad(int Quads, float Covered)
{
    private static readonly Vector2 Screen = ScreenSize.Design.Size;

    public static FrameLoad Of(DrawList list)
    {
        float covered = 0;
        foreach (ref readonly var quad in list.Quads)
            covered += OnScreen(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        return new FrameLoad(list.Quads.Length, covered / (Screen.X * Screen.Y));
    }

    /// <summary>The quad's area, cut down by the share of its bounding box that lies on the screen.</summary>
    private static float OnScreen(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float area = MathF.Abs(Cross(a, b) + Cross(b, c) + Cross(c, d) + Cross(d, a)) / 2;
        var (low, high) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        var box = high - low;
        var shown = Vector2.Max(Vector2.Zero, Vector2.Min(high, Screen) - Vector2.Max(low, Vector2.Zero));
        return box.X * box.Y > 0 ? area * shown.X * shown.Y / (box.X * box.Y) : 0;
    }

    private static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
}
