namespace Vornel.Tools;

/// <summary>
/// How long battles take from the loading screen to their first frame, the first after launch and later ones, and
/// whether any battle frame had to wait for a picture or a sound.
/// </summary>
internal static class LoadingTrial
{
    private const double FirstLoad = 1.5;
    private const double LaterLoad = 0.3;
    private const float BattleSeconds = 10;

    /// <summary>The first after launch, and then others, among them the endless battle.</summary>
    private static readonly int[] Levels = [1, 2, 3, 1003, 5, 9, 0];

    private static int LaterBattles => Levels.Length - 1;

    public static void Run()
    {
        var figures = ChildTrial.Run(nameof(LoadingTrial));
        double[] later = [.. Enumerable.Range(1, LaterBattles).Select(i => figures[$"load{i}"])];
        Console.WriteLine(
            $"// Battle loads: first {figures["load0"]:0.000} s, later {Spread.Of(later)}; "
                + $"longest battle frame {figures["longestFrame"] * 1000:0} ms"
        );
        Verdicts.Add(new Verdict("first battle's load after launch", figures["load0"], FirstLoad, "s"));
        Verdicts.Add(
            new Verdict(
                "slowest later battle's load",
                later.Max(),
                LaterLoad,
                "s",
                $"median {Spread.Of(later).Median:0.000} s"
            )
        );
        Verdicts.Add(new Verdict("battle frames that waited for a picture", figures["pictureStalls"], 0, "frames"));
        Verdicts.Add(new Verdict("battle frames with a sound not yet made", figures["soundStalls"], 0, "frames"));
    }

    /// <summary>Goes from the splash through the title to the map, and into one battle after another.</summary>
    public static void Inside()
    {
        using var watched = new WatchedGame();
        var game = watched.Game;
        game.EnterTitle();
        var (pictureStalls, soundStalls, longest) = (0, 0, TimeSpan.Zero);
        for (int battle = 0; battle <= LaterBattles; battle++)
        {
            game.Open("LevelSelect");
            game.Wait(1);
            int level = Levels[battle];
            ChildTrial.Tell($"load{battle}", watched.Time(() => game.EnterLevel(level, pet: true)));

            var before = (watched.Statistics.Stalls, watched.SoundStalls);
            watched.TakeLongestFrame();
            var player = new SimulatedPlayer(game.Hand, Ability.Expert, battle);
            for (int frame = 0; frame < BattleSeconds * Clock.FramesPerSecond && !LevelMain.Instance.IsOver; frame++)
            {
                player.Step();
                game.Step();
            }
            pictureStalls += watched.Statistics.Stalls - before.Stalls;
            soundStalls += watched.SoundStalls - before.SoundStalls;
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, watched.TakeLongestFrame().Ticks));
        }
        if (watched.Statistics.LatePictures.Count > 0)
            Console.WriteLine("// Pictures that came late: " + string.Join(", ", watched.Statistics.LatePictures));
        ChildTrial.Tell("pictureStalls", pictureStalls);
        ChildTrial.Tell("soundStalls", soundStalls);
        ChildTrial.Tell("longestFrame", longest.TotalSeconds);
    }
}
