/*
 * Measures memory from two sides and turns the figures into verdicts. Run first launches the bare
 * window and the game by turns and samples each process from outside, then has a child process
 * carry out Inside, which takes a game through scene changes and samples itself. The child's
 * figures come back through ChildTrial under names that must match on both sides, since looking up
 * one that was not told throws. The bare window's medians are the floor for the child's peak as
 * well as for the launched game's.
 */
namespace Vornel.Tools;

/// <summary>
/// Resident memory of the game after launch and over many scene changes, against a bare MonoGame window's, and
/// whether it stays flat.
/// </summary>
internal static class MemoryTrial
{
    /// <summary>
    /// Each run watches two programs for 25 s, so three runs spend about 150 s on watching alone.
    /// </summary>
    private const int Runs = 3;
    private const double MostAbove = 250;
    private const int SceneChanges = 200;

    /// <summary>The last quarter of the scene changes may hold at most this much more than the first.</summary>
    private const double MostGrowth = 1.05;

    /// <summary>
    /// 1,048,576 bytes, held as a double so that dividing a byte count by it keeps the fraction.
    /// </summary>
    private const double Megabyte = 1 << 20;

    /// <summary>Every level with tables of its own.</summary>
    private static readonly int[] Levels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 1003, 1004, 0];

    /// <summary>Long enough for the game to have made all its sounds.</summary>
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(25);

    public static void Run()
    {
        List<(double Peak, double Settled)> bare = [],
            game = [];
        // The block closes the virtual display and deletes the scratch folder before the child
        // process starts.
        using (var launches = new Launches())
        {
            for (int run = 0; run < Runs; run++)
            {
                bare.Add(launches.Launch(Launches.BareWindow, Watch));
                game.Add(launches.Launch(Launches.Game, Watch));
            }
        }
        var figures = ChildTrial.Run(nameof(MemoryTrial));
        // Peaks and settled figures are sorted apart, so the two medians of one program may come
        // from different runs.
        var (barePeak, gamePeak) = (Spread.Of(bare.Select(m => m.Peak)), Spread.Of(game.Select(m => m.Peak)));
        var (bareSettled, gameSettled) = (
            Spread.Of(bare.Select(m => m.Settled)),
            Spread.Of(game.Select(m => m.Settled))
        );
        Console.WriteLine(
            $"// Resident MB over {Watching.TotalSeconds} s after the first picture, peak and at the end: "
                + $"game {gamePeak} and {gameSettled}, bare window {barePeak} and {bareSettled}"
        );
        Console.WriteLine(
            $"// The game rendering offscreen with sound: {figures["launched"]:0} MB after launch; "
                + $"peaks of {figures["firstQuarter"]:0} MB over the first {SceneChanges / 4} scene changes, "
                + $"{figures["lastQuarter"]:0} MB over the last; textures {figures["firstTextures"]:0} MB and "
                + $"{figures["lastTextures"]:0} MB"
        );

        string floor = $"bare window {barePeak.Median:0} MB";
        Verdicts.Add(
            new Verdict(
                "game once its sounds are made, above a bare window",
                gameSettled.Median - bareSettled.Median,
                MostAbove,
                "MB",
                $"bare window {bareSettled.Median:0} MB"
            )
        );
        Verdicts.Add(
            new Verdict(
                "game's peak while it makes its sounds, above a bare window",
                gamePeak.Median - barePeak.Median,
                MostAbove,
                "MB",
                floor
            )
        );
        double peak = Math.Max(figures["firstQuarter"], figures["lastQuarter"]);
        Verdicts.Add(
            new Verdict(
                "game's peak over battles and scene changes, above a bare window",
                peak - barePeak.Median,
                MostAbove,
                "MB",
                floor
            )
        );
        // A ratio, so the limit scales with the game's size: a first quarter peaking at 400 MB
        // allows the last to reach 420 MB.
        Verdicts.Add(
            new Verdict(
                $"memory over the last {SceneChanges / 4} scene changes against the first",
                figures["lastQuarter"] / figures["firstQuarter"],
                MostGrowth,
                "times"
            )
        );
    }

    /// <summary>Launches the game and goes title, map, battle, map, and again, changing scene so many times.</summary>
    public static void Inside()
    {
        using var watched = new WatchedGame();
        var game = watched.Game;
        game.EnterTitle();
        // Taken on the title, before any of the counted scene changes; it is printed for the
        // reader and has no verdict.
        ChildTrial.Tell("launched", WatchedGame.ResidentBytes / Megabyte);

        double[] resident = new double[SceneChanges],
            textures = new double[SceneChanges];
        for (int change = 0; change < SceneChanges; change++)
        {
            switch (change % 4)
            {
                case 1:
                    // change / 4 counts the rounds, so change 1 enters Levels[0], change 5 enters
                    // Levels[1], and change 49, in round 12, is back at Levels[0]. Both quarters
                    // compared below, changes 0 to 49 and 150 to 199, thus pass through all twelve
                    // levels, which keeps their peaks comparable. Changing the counts or the list
                    // can upset this.
                    game.EnterLevel(Levels[change / 4 % Levels.Length]);
                    game.Wait(0.5f);
                    break;
                case 3:
                    game.Open("LevelStart");
                    game.Wait(0.25f);
                    break;
                default:
                    game.Open("LevelSelect");
                    game.Wait(0.25f);
                    break;
            }
            // One sample for each change, taken after the scene has run for its wait, so a
            // quarter's peak is the highest of fifty samples.
            resident[change] = WatchedGame.ResidentBytes / Megabyte;
            textures[change] = watched.Statistics.TextureBytes / Megabyte;
        }
        int quarter = SceneChanges / 4;
        ChildTrial.Tell("firstQuarter", resident[..quarter].Max());
        ChildTrial.Tell("lastQuarter", resident[^quarter..].Max());
        ChildTrial.Tell("firstTextures", textures[..quarter].Max());
        ChildTrial.Tell("lastTextures", textures[^quarter..].Max());
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so the peak is watched for the full 25 s first
    /// and the second reading shows what is still held at the end. Swapping them would read the
    /// settled figure too early.
    /// </summary>
    private static (double Peak, double Settled) Watch(LaunchedWindow window, TimeSpan _) =>
        (window.PeakResidentBytes(Watching) / Megabyte, window.ResidentBytes / Megabyte);
}
