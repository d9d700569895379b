namespace Vornel.Tools;

/// <summary>A figure that a benchmark measured, and the most it may be.</summary>
/// <param name="Floor">What the figure was measured against, if anything.</param>
internal sealed record Verdict(string What, double Figure, double Limit, string Unit, string Floor = "")
{
    public bool IsMet => Figure <= Limit;

    public override string ToString() =>
        $"{(IsMet ? "met   " : "MISSED")} {What}: {Figure:0.###} {Unit}, at most {Limit:0.###}"
        + (Floor == "" ? "" : $" ({Floor})");
}

/// <summary>The verdicts of one run of the bench, to be told at its end.</summary>
internal static class Verdicts
{
    private static readonly List<Verdict> All = [];

    public static void Add(Verdict verdict)
    {
        lock (All)
            All.Add(verdict);
    }

    /// <summary>Prints them all and tells whether every target was met.</summary>
    public static bool Tell()
    {
        lock (All)
        {
            if (All.Count > 0)
                Console.WriteLine("\nTargets:");
            foreach (var verdict in All)
                Console.WriteLine("  " + verdict);
            return All.TrueForAll(verdict => verdict.IsMet);
        }
    }
}

/// <summary>The benchmark's mean time may be at most so many times that of its class's baseline.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class AtMostTimesFloorAttribute(double times) : Attribute
{
    public double Times => times;
}
