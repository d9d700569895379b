namespace Vornel.Desktop;

/// <summary>The pace of the window's loop: one step every 1/45 s, and after a stall a few steps at most to catch up.</summary>
internal static class Pacing
{
    /// <summary>Time lost beyond this is not made up: racing through it would only show a battle the player missed.</summary>
    public const int MostFramesAtOnce = 4;

    public static void Keep(Xna.Game loop)
    {
        loop.IsFixedTimeStep = true;
        loop.TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        loop.MaxElapsedTime = loop.TargetElapsedTime * MostFramesAtOnce;

        // The game goes on at its own pace while another window has the focus.
        loop.InactiveSleepTime = TimeSpan.Zero;
    }
}
