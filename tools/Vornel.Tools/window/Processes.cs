using System.Diagnostics;

namespace Vornel.Tools;

internal static class Processes
{
    /// <summary>Asks the process to end, as a desktop does at log-out, and kills it if it will not.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            process.Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.WaitForExit();
    }

    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
