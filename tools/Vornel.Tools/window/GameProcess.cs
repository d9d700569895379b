using System.Diagnostics;

namespace Vornel.Tools;

/// <summary>
/// The game's executable, running with a data folder of its own. Its sound goes nowhere, or into a recording when one
/// is named.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The executable that was built with the tools.</summary>
    public static readonly string BuiltExecutable = Path.Combine(AppContext.BaseDirectory, "Vornel");

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly Stopwatch age = new();

    /// <param name="prepare">Given the data folder before the game starts, to leave saved files in it.</param>
    public GameProcess(
        string executable,
        string? display,
        string home,
        string? recording = null,
        Action<string>? prepare = null
    )
    {
        Directory.CreateDirectory(home);
        (DataFolder, Recording) = (Path.Combine(home, "Vornel"), recording);
        prepare?.Invoke(DataFolder);
        var start = new ProcessStartInfo(executable) { WorkingDirectory = home, RedirectStandardError = true };
        DesktopEnvironment.Prepare(start, display, home);
        start.Environment["ALSOFT_DRIVERS"] = recording is null ? "null" : null;
        if (recording is not null)
            start.Environment["ALSOFT_CONF"] = RecorderSettings(home, recording);
        age.Start();
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the game keeps its saved files, log and screenshots.</summary>
    public string DataFolder { get; }

    /// <summary>The WAV file that the sound goes to, if it goes anywhere.</summary>
    public string? Recording { get; }

    public bool HasExited => process.HasExited;

    /// <summary>Time since the launch, which is also about where a recording is.</summary>
    public TimeSpan Age => age.Elapsed;

    public void Stall(TimeSpan length, Action meanwhile)
    {
        process.Signal("STOP");
        meanwhile();
        Thread.Sleep(length);
        process.Signal("CONT");
    }

    /// <summary>Gives the game this long to end by itself, then asks it to.</summary>
    public (int ExitCode, string Errors) End(TimeSpan patience = default)
    {
        process.WaitForExit(patience);
        process.Terminate();
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        End();
        process.Dispose();
    }

    /// <summary>A sound device that writes all it is given to a file instead of a speaker.</summary>
    private static string RecorderSettings(string home, string recording)
    {
        string settings = Path.Combine(home, "recorder.conf");
        File.WriteAllText(settings, $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        return settings;
    }
}
