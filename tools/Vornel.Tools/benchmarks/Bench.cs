using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Vornel.Tools;

/// <summary>Runs the benchmarks of this assembly, or those whose class or method name holds the given word.</summary>
internal static class Bench
{
    public static readonly Verb Verb = new("bench", "[WORD] [--quick]   (needs -c Release)", Run);

    private static int Run(Arguments arguments)
    {
        string word = arguments.Subject ?? "";
        var job = arguments.Flag("quick") ? Job.ShortRun : Job.Default;
        var config = DefaultConfig
            .Instance.AddJob(job.WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddFilter(
                new SimpleFilter(b => b.Descriptor.DisplayInfo.Contains(word, StringComparison.OrdinalIgnoreCase))
            )
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "benchmarks"))
            .WithOptions(ConfigOptions.JoinSummary);

        var summaries = BenchmarkRunner.Run(typeof(Bench).Assembly, config);
        var reports = summaries.SelectMany(summary => summary.Reports).ToList();
        if (reports.Count == 0)
            throw new UsageException("No benchmark ran: check the word, and that this is a Release build.");
        return reports.TrueForAll(report => report.Success) ? 0 : 1;
    }
}
