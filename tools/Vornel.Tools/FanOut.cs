using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vornel.Tools;

/// <summary>A process holds one game, so a long run is shared out among copies of this program.</summary>
internal static class FanOut
{
    /// <summary>Runs each command line, so many at a time, and yields the results as they come or in the commands' order.</summary>
    public static IEnumerable<Result> Run(IEnumerable<string[]> commands, int jobs, bool inOrder = false)
    {
        var children = Partitioner.Create(commands, EnumerablePartitionerOptions.NoBuffering).AsParallel();
        return (inOrder ? children.AsOrdered() : children)
            .WithDegreeOfParallelism(jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(Run);
    }

    private static Result Run(string[] command)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(FanOut).Assembly.Location, .. command]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return new Result(command, child.ExitCode, output);
    }

    public sealed record Result(string[] Command, int ExitCode, string Output);
}
