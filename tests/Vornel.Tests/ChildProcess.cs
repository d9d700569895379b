using System.Diagnostics;

namespace Vornel.Tests;

/// <summary>The test assembly's own entry point, for tests that need a second process to kill.</summary>
internal static class ChildProcess
{
    public static Process Start(params string[] arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(ChildProcess).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    private static void Main(string[] arguments)
    {
        if (arguments is [nameof(FailingDiskTests.SaveForever), var folder])
            FailingDiskTests.SaveForever(folder);
    }
}
