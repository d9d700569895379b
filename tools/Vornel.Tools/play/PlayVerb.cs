/*
 * Runs one level from the command line with a simulated player and prints a single line on how it
 * ended. Run checks the arguments, builds a game, hooks up the optional pictures, then enters the
 * level and plays it out. One seed drives both the game and the player. The returned number is 1
 * for a stuck battle or a caught exception, otherwise 0.
 */
namespace Vornel.Tools;

/// <summary>Has a simulated player play one level, and says how it ended.</summary>
internal static class PlayVerb
{
    /// <summary>Seconds from the end of a battle until its panel has settled.</summary>
    private const float Aftermath = 5;

    public static readonly Verb Verb = new(
        "play",
        "<level> [--hero KEY] [--pet] [--player expert|casual|idle] [--seed N] [--minutes N] [--shots DIR] [--every SECONDS]",
        Run
    );

    private static int Run(Arguments arguments)
    {
        if (!int.TryParse(arguments.Subject, out int level))
            throw new UsageException("The level is a number, such as 1003.");
        string hero = arguments.Text("hero") ?? XmlHelper.HeroKeys[0];
        if (!XmlHelper.HeroKeys.Contains(hero))
            throw new UsageException("The heroes are: " + string.Join(", ", XmlHelper.HeroKeys));
        string player = arguments.Text("player") ?? Ability.Expert.Name;
        var ability =
            Ability.All.FirstOrDefault(a => a.Name == player)
            ?? throw new UsageException("The players are: " + string.Join(", ", Ability.All));
        int seed = arguments.Number("seed", 1);

        using var game = new HeadlessGame(seed);
        // Subscribed before the level is entered, so the frames stepped on the way in can be
        // pictured too.
        if (arguments.Text("shots") is { } folder)
            TakeShots(game, folder, arguments.Number("every", 5f));
        // Bad arguments have already thrown by here, so a usage error reaches the caller and is
        // not reported as a stuck level.
        try
        {
            game.EnterLevel(level, hero, arguments.Flag("pet"));
            var report = game.PlayOut(ability, seed, arguments.Number("minutes", Battles.EndlessMinutes));
            game.Wait(Aftermath);
            Console.WriteLine(
                $"{report.Outcome.ToString().ToLowerInvariant()} level {level} after {report.Seconds:0.0} s: "
                    + $"{report.Monsters} monsters, {report.Strokes} strokes, score {report.Score}{(report.Crown ? ", crown" : "")}"
            );
            // A lost battle still returns 0, as only a stuck one counts as failure.
            return report.Outcome == Outcome.Stuck ? 1 : 0;
        }
        catch (Exception e) when (e is AggregateException or InvalidOperationException)
        {
            Console.Error.WriteLine(e);
            Console.WriteLine(
                $"stuck in level {level} at {game.Clock.Frame * Clock.FrameLength:0.0} s: {e.GetBaseException().Message}"
            );
            return 1;
        }
    }

    private static void TakeShots(HeadlessGame game, string folder, float every)
    {
        Directory.CreateDirectory(folder);
        // At least 1, since the count is a divisor below; an interval of 0 therefore pictures each
        // frame.
        int frames = Math.Max(1, (int)MathF.Round(every * Clock.FramesPerSecond));
        game.Stepped += () =>
        {
            // Zero padding keeps names in time order below 1000 seconds: 7.5 s gives 007.50.
            if (game.Clock.Frame % frames == 0)
                game.SavePicture(Path.Combine(folder, $"{game.Clock.Frame * Clock.FrameLength:000.00}.png"));
        };
    }
}
