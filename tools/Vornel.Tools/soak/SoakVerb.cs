/*
 * Runs soaks from the command line and turns their findings into an exit code, 0 for none and 1
 * otherwise. A single seed is played in this process, while several become one child command each,
 * run through FanOut. The two paths meet in the printed summary: the parent reads each child's
 * minutes back out of it by pattern, so its wording and that pattern must change together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornel.Tools;

/// <summary>Plays the game at random for a while, on one seed or on many at once, and fails on any fault found.</summary>
internal static partial class SoakVerb
{
    public static readonly Verb Verb = new("soak", "[--minutes N] [--seed N] [--seeds N] [--jobs N]", Run);

    private static int Run(Arguments arguments)
    {
        float minutes = arguments.Number("minutes", 10f);
        int seed = arguments.Number("seed", 1);
        int seeds = arguments.Number("seeds", 1);
        if (minutes <= 0 || seeds < 1)
            throw new UsageException("--minutes and --seeds must be above 0");
        return seeds == 1 ? RunOne(seed, minutes) : RunMany(seed, seeds, minutes, arguments.Number("jobs", 6));
    }

    /// <summary>The windows that the seeds play in by turns: the usual, a small one, and ones narrower and wider.</summary>
    private static readonly ScreenSize[] Windows =
    [
        ScreenSize.Design,
        new(1280, 720),
        new(1440, 1080),
        new(2340, 1080),
    ];

    private static int RunOne(int seed, float minutes)
    {
        var clock = Stopwatch.StartNew();
        // The remainder keeps the seed's sign, so Abs brings it into range: seed 6 gives window 2,
        // and seed -5 gives -1, then window 1.
        var window = Windows[Math.Abs(seed % Windows.Length)];
        using var game = new HeadlessGame(seed, window);
        using var soak = new Soak(game, seed);
        soak.Run(minutes);
        var report = soak.Report;
        Console.WriteLine(
            $"seed {seed}: {report.Minutes:0.00} min in {clock.Elapsed.TotalSeconds:0.0} s at {window.Width}x{window.Height} "
                + $"from progress {report.Progress}, "
                + $"{report.Battles} battles ({report.Won} won, {report.Lost} lost), {report.Relaunches} relaunches ({report.DamagedSaves} on a damaged save), "
                + $"{report.Faults} faults; "
                + string.Join(
                    ", ",
                    report.Scenes.OrderBy(scene => scene.Key).Select(scene => $"{scene.Key} {scene.Value:0} s")
                )
        );
        // The indent also keeps these lines from matching the summary pattern, which wants "seed"
        // at a line's start.
        foreach (var finding in soak.Findings)
            Console.WriteLine($"  {finding}");
        return soak.Findings.Count == 0 ? 0 : 1;
    }

    private static int RunMany(int first, int seeds, float minutes, int jobs)
    {
        var clock = Stopwatch.StartNew();
        // Without --seeds a child falls back to one seed, so it plays by itself instead of fanning
        // out again.
        var commands = Enumerable
            .Range(first, seeds)
            .Select(seed => new[] { "soak", "--minutes", $"{minutes}", "--seed", $"{seed}" });
        var (failed, played) = (0, 0.0);
        foreach (var child in FanOut.Run(commands, jobs))
        {
            Console.Write(child.Output);
            if (child.ExitCode != 0)
                failed++;
            // A child that printed no summary adds no time, but its exit code still counts above.
            if (Played().Match(child.Output) is { Success: true } match)
                played += double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        // Played is summed in minutes: 30 seeds of 10 minutes make 300, shown as 5.00 h.
        Console.WriteLine(
            $"{seeds} seeds played {played / 60:0.00} h of game time in {clock.Elapsed.TotalMinutes:0.0} min; "
                + $"{failed} found faults"
        );
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Multiline lets the summary be found on any line of the output; group 1 holds the minutes.
    /// </summary>
    [GeneratedRegex(@"^seed \d+: ([\d.]+) min", RegexOptions.Multiline)]
    private static partial Regex Played();
}
