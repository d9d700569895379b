/*
 * Guards the stored drawings of three gesture sets against accidental change. Reflection finds the
 * public getters whose names start with the prefix and calls them, giving a dictionary of point
 * lists keyed by the rest of the name. The tests compare counts, drawings shared between sets, and
 * a short measurement of each drawing with the row listed for it in Measures.
 */
using System.Globalization;

namespace Vornel.Tests;

public sealed partial class SampleGesturesTests
{
    private const string Prefix = "getGesture";

    [Theory]
    [InlineData(typeof(SampleGestures), 282, 12_005)]
    [InlineData(typeof(SampleGestures_V100), 245, 12_515)]
    [InlineData(typeof(SampleGestures_V98), 49, 1_683)]
    public void ASetKeepsAllItsPointsWhateverCallersDoToTheirLists(Type type, int getters, int points)
    {
        object set = Activator.CreateInstance(type)!;
        // The lists are emptied and then fetched again from the same object. A getter that handed
        // out its stored list would now return nothing, and the sum would fall short.
        foreach (var drawing in DrawingsOf(set).Values)
            drawing.Clear();

        var drawings = DrawingsOf(set).Values;

        Assert.Equal((getters, points), (drawings.Count, drawings.Sum(drawing => drawing.Count)));
    }

    [Fact]
    public void TheSecondSetSharesMostOfTheFirstSetsSpareDrawings()
    {
        var first = DrawingsOf(new SampleGestures());
        var second = DrawingsOf(new SampleGestures_V100());

        // Looking up by key also requires each variant of the second set to exist in the first,
        // since a missing key throws.
        Assert.Equal(176, second.Count(drawing => drawing.Value.SequenceEqual(first[drawing.Key])));
    }

    [Fact]
    public void EveryDrawingOfEverySetMeasuresAsListed()
    {
        var rows = Measures.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(' ', 2));
        var listed = rows.ToDictionary(row => row[0], row => row[1]);
        // Faults are collected so that one run names each drawing that differs.
        var faults = new List<string>();
        foreach (var set in new object[] { new SampleGestures(), new SampleGestures_V100(), new SampleGestures_V98() })
        foreach (var (variant, drawing) in DrawingsOf(set))
        {
            string name = $"{set.GetType().Name}.{Prefix}{variant}";
            // A row of just "20" marks a drawing stored in normalised form, which is checked for
            // range instead of being measured.
            string measured =
                listed.TryGetValue(name, out var expected) && expected == "20" ? Normalised(drawing) : Measure(drawing);
            if (measured != expected)
                faults.Add($"{name}: {measured}, listed {expected ?? "nowhere"}");
            // Matched rows are struck off, so any left at the end name a drawing that no longer
            // exists.
            listed.Remove(name);
        }

        Assert.Empty(faults);
        Assert.Empty(listed.Keys);
    }

    /// <summary>A loaded list: 20 points inside the recogniser's 50 by 50 square, or no height at all.</summary>
    private static string Normalised(List<Point2D> drawing) =>
        drawing.All(point => Math.Abs(point.x) <= 50 && (double.IsNaN(point.y) || Math.Abs(point.y) <= 50))
            ? $"{drawing.Count}"
            : "points outside the square";

    /// <summary>
    /// Yields the count, first point, last point, x range and y range. The points 0,0 0,5 3,5 give
    /// "3 0,0 3,5 0,3 0,5". The drawing must hold at least one point.
    /// </summary>
    private static string Measure(List<Point2D> drawing)
    {
        if (drawing.Any(point => point.x != Math.Round(point.x) || point.y != Math.Round(point.y)))
            return "a coordinate that is not a whole number";
        // The invariant culture keeps the text the same on machines with other number formats.
        string Pair(double a, double b) => string.Create(CultureInfo.InvariantCulture, $"{a},{b}");
        var (first, last) = (drawing[0], drawing[^1]);
        return $"{drawing.Count} {Pair(first.x, first.y)} {Pair(last.x, last.y)} "
            + $"{Pair(drawing.Min(p => p.x), drawing.Max(p => p.x))} {Pair(drawing.Min(p => p.y), drawing.Max(p => p.y))}";
    }

    /// <summary>Every drawing of a set, by its symbol and variant: "10003_2".</summary>
    private static Dictionary<string, List<Point2D>> DrawingsOf(object set) =>
        set.GetType()
            .GetMethods()
            .Where(getter => getter.Name.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(getter => getter.Name[Prefix.Length..], getter => (List<Point2D>)getter.Invoke(set, null)!);
}
