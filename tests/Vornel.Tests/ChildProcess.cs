using System.Diagnostics;

namespace Vornel.Tests;

/// <summary>The test assembly's own entry point, for tests that need a second process to kill or to spoil.</summary>
internal static class ChildProcess
{
    public static Process Start(params string[] arguments) => StartWith([], arguments);

    /// <param name="environment">Variables that the child sees in addition to this process's own.</param>
    public static Process StartWith((string Name, string Value)[] environment, params string[] arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(ChildProcess).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a child to its end and returns the last line that it wrote.</summary>
    public static async Task<string?> AnswerOf(Process child)
    {
        using (child)
        {
            string output = await child.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
            await child.WaitForExitAsync();
            Assert.Equal(0, child.ExitCode);
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        }
    }

    private static void Main(string[] arguments)
    {
        switch (arguments)
        {
            case [nameof(FailingDiskTests.SaveForever), var folder]:
                FailingDiskTests.SaveForever(folder);
                break;
            case [nameof(HardshipTests.CatchUpAfterAStall)]:
                HardshipTests.CatchUpAfterAStall();
                break;
            case [nameof(HardshipTests.PlayWithNoSpeakers)]:
                HardshipTests.PlayWithNoSpeakers();
                break;
        }
    }
}
