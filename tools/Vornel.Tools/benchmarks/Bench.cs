/*
 * Finds the benchmarks by reflection and the trials in a table, and runs those whose name holds
 * the given word. Benchmarks go through BenchmarkDotNet, and those with an AtMostTimesFloor
 * attribute are compared with the baseline of their class. Verdicts collects the judgements, so it
 * is told only after everything has run. The same verb also serves as a trial's inner program when
 * it is called with --inside.
 */
using System.Reflection;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Mathematics;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Vornel.Tools;

/// <summary>
/// Runs the benchmarks and trials of this assembly, or those whose class or method name holds the given word, and
/// judges what they measured against its targets.
/// </summary>
internal static class Bench
{
    public static readonly Verb Verb = new("bench", "[WORD] [--quick]   (needs -c Release)", Run);

    /// <summary>Measures that start whole programs, which the benchmarks' harness cannot time.</summary>
    private static readonly (string Name, Action Run, Action Inside)[] Trials =
    [
        (nameof(LaunchTrial), LaunchTrial.Run, () => BareWindow.Show()),
        (nameof(LoadingTrial), LoadingTrial.Run, LoadingTrial.Inside),
        (nameof(MemoryTrial), MemoryTrial.Run, MemoryTrial.Inside),
    ];

    /// <summary>The arguments that make the bench show a bare window instead.</summary>
    public static string[] ShowingBareWindow => ["bench", "--inside", nameof(LaunchTrial)];

    private static int Run(Arguments arguments)
    {
        // A process started for a trial does only that trial's inner part and leaves before any
        // benchmark, trial or verdict.
        if (arguments.Text("inside") is { } part)
        {
            Array.Find(Trials, trial => trial.Name == part).Inside();
            return 0;
        }

        // Every name contains the empty string, so without a word everything is chosen.
        string word = arguments.Subject ?? "";
        bool Chosen(string name) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        // The word is matched against class and method together, so either "BattleBenchmarks" or
        // "Forty" finds BattleBenchmarks.FrameOfFortyMonsters.
        var benchmarks = typeof(Bench)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods().Where(method => method.IsDefined(typeof(BenchmarkAttribute))))
            .Where(method => Chosen($"{method.DeclaringType!.Name}.{method.Name}"));
        var trials = Trials.Where(trial => Chosen(trial.Name)).ToList();
        if (!benchmarks.Any() && trials.Count == 0)
            throw new UsageException("No benchmark or trial has that word in its name.");

        // With only trials chosen the harness is skipped, since RunBenchmarks throws when it gets
        // no reports.
        bool isSound = !benchmarks.Any() || RunBenchmarks(word, arguments.Flag("quick"));
        foreach (var trial in trials)
            trial.Run();
        // Comes after the benchmarks and the trials, so that the verdicts they add are counted.
        // The exit code is 0 only if every benchmark report succeeded and the verdicts were met.
        bool isMet = Verdicts.Tell();
        return isSound && isMet ? 0 : 1;
    }

    private static bool RunBenchmarks(string word, bool quick)
    {
        var job = quick ? Job.ShortRun : Job.Default;
        // The in-process toolchain runs the benchmarks inside this program instead of building and
        // starting a separate one for each.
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
            throw new UsageException("No benchmark ran: check that this is a Release build.");
        JudgeAgainstFloors(reports);
        return reports.TrueForAll(report => report.Success);
    }

    private static void JudgeAgainstFloors(List<BenchmarkReport> reports)
    {
        foreach (var report in reports)
        {
            var method = report.BenchmarkCase.Descriptor.WorkloadMethod;
            if (method.GetCustomAttribute<AtMostTimesFloorAttribute>() is not { } limit)
                continue;
            // The floor is the baseline benchmark declared in the same class. A mean of 3 ms over
            // a floor of 2 ms gives 1.5, which is judged against the attribute's Times.
            var floor = reports.Find(other =>
                other.BenchmarkCase.Descriptor is { Baseline: true } descriptor
                && descriptor.Type == method.DeclaringType
            );
            // Without a baseline, or without statistics on either side, there is no ratio and no
            // verdict is added. A benchmark that failed still counts, through the Success check in
            // RunBenchmarks.
            if (report.ResultStatistics is not { } measured || floor?.ResultStatistics is not { } floorTime)
                continue;
            Verdicts.Add(
                new Verdict(
                    $"{method.Name} against {floor.BenchmarkCase.Descriptor.WorkloadMethod.Name}",
                    measured.Mean / floorTime.Mean,
                    limit.Times,
                    "times",
                    $"{Milliseconds(measured)} against {Milliseconds(floorTime)}"
                )
            );
        }
    }

    /// <summary>
    /// BenchmarkDotNet gives times in nanoseconds, so a mean of 2,500,000 is shown as 2.50 ms.
    /// </summary>
    private static string Milliseconds(Statistics time) =>
        $"{time.Mean / 1e6:0.00} ± {time.StandardDeviation / 1e6:0.00} ms";
}
