/*
 * Launches the bare window and the game in alternation on one shared Launches, and collects the
 * seconds each took to show a picture. Spread reduces each list to a median and a range, and the
 * ratio of the two medians goes to Verdicts, so one unusually slow run hardly moves the result.
 */
namespace Vornel.Tools;

/// <summary>Time from starting the game to its first picture, against a bare MonoGame window's.</summary>
internal static class LaunchTrial
{
    private const int Runs = 7;
    private const double MostTimesFloor = 2;

    public static void Run()
    {
        using var launches = new Launches();
        List<double> game = [],
            bare = [];
        for (int run = 0; run < Runs; run++)
        {
            bare.Add(launches.Launch(Launches.BareWindow, (_, time) => time.TotalSeconds));
            game.Add(launches.Launch(Launches.Game, (_, time) => time.TotalSeconds));
        }

        var (gameTime, bareTime) = (Spread.Of(game), Spread.Of(bare));
        Console.WriteLine(
            $"// Seconds from launch to the first picture over {Runs} runs: game {gameTime}, bare window {bareTime}"
        );
        Verdicts.Add(
            new Verdict(
                "launch to first picture against a bare window's",
                gameTime.Median / bareTime.Median,
                MostTimesFloor,
                "times",
                $"medians {gameTime.Median:0.000} s against {bareTime.Median:0.000} s"
            )
        );
    }
}

/// <summary>The median of repeated measurements, and how far they ranged.</summary>
internal readonly record struct Spread(double Median, double Least, double Most)
{
    public static Spread Of(IEnumerable<double> values)
    {
        // The middle is index Length / 2: seven values give index 3, while four give index 2, the
        // upper of the middle pair. An empty sequence throws, having no first element.
        var sorted = values.Order().ToArray();
        return new(sorted[sorted.Length / 2], sorted[0], sorted[^1]);
    }

    public override string ToString() => $"{Median:0.###} ({Least:0.###} to {Most:0.###})";
}
