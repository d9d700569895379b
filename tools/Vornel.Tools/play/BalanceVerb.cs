/*
 * Measures how hard levels are by playing them to the end with simulated players. Without a level
 * it runs this same verb once per campaign level through FanOut and prints the rows under one
 * heading. With a level, Report plays every hero with every seed at three abilities and prints a
 * single row. The exit code is 1 if any battle got stuck or any child failed.
 */
namespace Vornel.Tools;

/// <summary>Plays levels with each simulated player and each hero, without the dragon, and prints how they fare.</summary>
internal static class BalanceVerb
{
    private const string Heading = "level  expert  casual    idle  crowns  seconds  at once  closest  stuck";

    public static readonly Verb Verb = new("balance", "[LEVEL] [--seeds N] [--jobs N]", Run);

    private static int Run(Arguments arguments)
    {
        int seeds = arguments.Number("seeds", 5);
        // The child commands name a level, so they take this path and do not fan out again.
        if (arguments.Subject is { } level)
            return Report(int.TryParse(level, out int id) ? id : throw new UsageException("LEVEL is a number"), seeds);

        Console.WriteLine(Heading);
        int exitCode = 0;
        var commands = Campaign.Levels.Select(id => new[] { "balance", $"{id}", "--seeds", $"{seeds}" });
        foreach (var child in FanOut.Run(commands, arguments.Number("jobs", Environment.ProcessorCount), inOrder: true))
        {
            Console.Write(child.Output);
            exitCode |= child.ExitCode;
        }
        Console.WriteLine(
            "Crowns are the expert's. Of the casual player's wins: the mean length, the most monsters at once"
        );
        Console.WriteLine("and the mean of the closest approach to the castle, in world units.");
        return exitCode == 0 ? 0 : 1;
    }

    private static int Report(int level, int seeds)
    {
        var (expert, casual, idle) = (Series(Ability.Expert), Series(Ability.Casual), Series(Ability.Idle));
        // Average and Max throw on an empty list, so when the casual player never wins, the first
        // casual run supplies the length, crowd and distance instead. This needs at least one
        // seed.
        var won = casual.Where(Won).DefaultIfEmpty(casual[0]).ToList();
        string crowns = level < LevelMain.LevelsPerStop ? Share(expert, run => Won(run) && run.Battle.Crown) : "-";
        int stuck = expert.Concat(casual).Concat(idle).Count(run => run.Battle.Outcome == Outcome.Stuck);
        // The widths match the columns of Heading; change both together.
        Console.WriteLine(
            $"{level, 5}{Share(expert, Won), 8}{Share(casual, Won), 8}{Share(idle, Won), 8}{crowns, 8}"
                + $"{won.Average(run => run.Battle.Seconds), 9:0}{won.Max(run => run.AtOnce), 9}"
                + $"{won.Average(run => run.Closest), 9:0.0}{stuck, 7}"
        );
        return stuck == 0 ? 0 : 1;

        // Gives each pair of seed and hero its own number: with 3 heroes, round 2 and hero 1 give
        // 1 + 2 * 3 + 1 = 8. The three abilities use the same numbers, so they are compared on
        // equal seeds.
        List<Trial> Series(Ability ability) =>
            [
                .. from seed in Enumerable.Range(0, seeds)
                from hero in XmlHelper.HeroKeys.Index()
                select Play(level, hero.Item, ability, 1 + seed * XmlHelper.HeroKeys.Count + hero.Index),
            ];
    }

    private static Trial Play(int level, string hero, Ability ability, int seed)
    {
        using var game = new HeadlessGame(seed);
        var battle = game.EnterLevel(level, hero);
        var (atOnce, closest) = (0, float.PositiveInfinity);
        // Subscribed after EnterLevel, so loading frames are not counted. After each later frame
        // it counts the living, threatening monsters on the screen once the story is over, and
        // keeps the largest crowd and the smallest distance to the wall.
        game.Stepped += () =>
        {
            int present = 0;
            foreach (var monster in battle.MonsterList)
            {
                if (!battle.isStoryOver || !monster.isEnterScreen || monster.IsDie || !GamePlayer.Threatens(monster))
                    continue;
                present++;
                // Stays infinite if no monster ever counts.
                closest = Math.Min(closest, monster.Object.Position.X - BattleScene.WallX);
            }
            atOnce = Math.Max(atOnce, present);
        };
        var report = game.PlayOut(ability, seed);
        return new Trial(report, atOnce, closest);
    }

    private static bool Won(Trial trial) => trial.Battle.Outcome == Outcome.Won;

    /// <summary>
    /// Rounded to whole percent: 7 of 15 gives 47%.
    /// </summary>
    private static string Share(List<Trial> trials, Func<Trial, bool> counts) =>
        $"{100.0 * trials.Count(counts) / trials.Count:0}%";

    private sealed record Trial(BattleReport Battle, int AtOnce, float Closest);
}
