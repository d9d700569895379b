using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vornel.Tools;

/// <summary>The game's executable, running with a data folder of its own and no sound device.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The executable that was built with the tools.</summary>
    public static readonly string BuiltExecutable = Path.Combine(AppContext.BaseDirectory, "Vornel");

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string executable, string? display, string home)
    {
        Directory.CreateDirectory(home);
        DataFolder = Path.Combine(home, "Vornel");
        var start = new ProcessStartInfo(executable) { WorkingDirectory = home, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["DOTNET_ROOT"] = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the game keeps its saved files, log and screenshots.</summary>
    public string DataFolder { get; }

    public bool HasExited => process.HasExited;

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
}
