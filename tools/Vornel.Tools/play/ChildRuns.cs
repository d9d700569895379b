using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vornel.Tools;

/// <summary>A process holds one game at a time, so long jobs run the tools again in several child processes.</summary>
internal static class ChildRuns
{
    /// <summary>Runs the tools once for each command line, so many at a time, and yields the results in order.</summary>
    public static IEnumerable<(int ExitCode, string Output)> Of(IEnumerable<string[]> commands, int atOnce) =>
        Partitioner
            .Create(commands, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(atOnce)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(Run);

    private static (int, string) Run(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildRuns).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output);
    }
}
