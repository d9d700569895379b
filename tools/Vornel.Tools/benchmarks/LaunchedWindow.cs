using System.Diagnostics;

namespace Vornel.Tools;

/// <summary>A program started on a virtual display with software OpenGL and a silent sound device, and timed from its start.</summary>
internal sealed class LaunchedWindow : IDisposable
{
    /// <summary>Part of the screen that any window of 1280 × 720 covers, whether placed in the corner or the middle.</summary>
    private static readonly (int Left, int Top, int Width, int Height) Patch = (400, 260, 800, 440);

    private const int Dark = 24;

    private readonly Process process;
    private readonly Stopwatch clock;

    public LaunchedWindow(string executable, string[] arguments, string display, string home)
    {
        Directory.CreateDirectory(home);
        var start = new ProcessStartInfo(executable, arguments) { WorkingDirectory = home };
        DesktopEnvironment.Prepare(start, display, home);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    /// <summary>Waits until the display shows something other than black, and returns the time since the start.</summary>
    public TimeSpan AwaitPicture(VirtualDisplay display, TimeSpan patience)
    {
        while (clock.Elapsed < patience && !process.HasExited)
        {
            if (IsLit(display))
                return clock.Elapsed;
            Thread.Sleep(2);
        }
        throw new InvalidOperationException($"{process.StartInfo.FileName} showed nothing in {patience}");
    }

    /// <summary>Waits until the display is black again, as it is once the last window has gone.</summary>
    public static void AwaitDarkness(VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        while (IsLit(display) && clock.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
    }

    /// <summary>The highest resident memory seen over that time, sampled often.</summary>
    public long PeakResidentBytes(TimeSpan during)
    {
        long peak = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < during && !process.HasExited)
        {
            peak = Math.Max(peak, ResidentBytes);
            Thread.Sleep(100);
        }
        return peak;
    }

    /// <summary>Memory that the program holds in physical pages now.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    private static bool IsLit(VirtualDisplay display)
    {
        var (left, top, width, height) = Patch;
        var pixels = display.Capture(left, top, width, height).Pixels;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i] + pixels[i + 1] + pixels[i + 2] > Dark)
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
