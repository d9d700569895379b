using System.Diagnostics;
using Vornel.Desktop;

namespace Vornel.Tools;

/// <summary>
/// The game run as its window runs it: every step is drawn at 1280 × 720 and its voices are played, pictures and
/// clips are made ahead on other threads, and the loop keeps to 45 frames a second unless it falls behind.
/// </summary>
internal sealed class WatchedGame : IDisposable
{
    /// <summary>As in the window, time lost beyond so many frames is not made up.</summary>
    private const int MostFramesBehind = 4;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.FrameLength);

    private readonly OffscreenHost host = new(1280, 720, sound: true);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private TimeSpan frameBegan;
    private TimeSpan longestFrame;
    private TimeSpan lastShown;

    public WatchedGame()
    {
        Game = new HeadlessGame();
        host.Follow(Game.Runtime);
        Game.Stepped += Show;
    }

    public HeadlessGame Game { get; }
    public RenderStatistics Statistics => host.Statistics;

    /// <summary>Frames in which a sound came late. A stall can be told only with a sound device, silent or not.</summary>
    public int SoundStalls =>
        host.IsSounding ? host.SoundStalls : throw new InvalidOperationException("No sound device was found.");

    public static long ResidentBytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64;
        }
    }

    /// <summary>The longest that a frame took to step and draw since this was last asked.</summary>
    public TimeSpan TakeLongestFrame()
    {
        var longest = longestFrame;
        longestFrame = TimeSpan.Zero;
        return longest;
    }

    /// <summary>Seconds from now until the last frame that the action stepped was drawn.</summary>
    public double Time(Action action)
    {
        var start = clock.Elapsed;
        action();
        return (lastShown - start).TotalSeconds;
    }

    public void Dispose()
    {
        Game.Stepped -= Show;
        host.Dispose();
        Game.Dispose();
    }

    private void Show()
    {
        host.Play(Game.Runtime);
        host.Render(Game.Runtime);
        var now = lastShown = clock.Elapsed;
        if (now - frameBegan > longestFrame)
            longestFrame = now - frameBegan;

        nextFrame += FrameTime;
        if (nextFrame < now - MostFramesBehind * FrameTime)
            nextFrame = now;
        if (nextFrame > now)
            Thread.Sleep(nextFrame - now);
        frameBegan = clock.Elapsed;
    }
}
