namespace Vornel.Tests;

public sealed class SampleGesturesTests
{
    private const string Prefix = "getGesture";

    [Theory]
    [InlineData(typeof(SampleGestures), 282, 12_005)]
    [InlineData(typeof(SampleGestures_V100), 245, 12_515)]
    [InlineData(typeof(SampleGestures_V98), 49, 1_683)]
    public void ASetKeepsAllItsPointsWhateverCallersDoToTheirLists(Type set, int getters, int points)
    {
        foreach (var drawing in DrawingsOf(set).Values)
            drawing.Clear();

        var drawings = DrawingsOf(set).Values;

        Assert.Equal((getters, points), (drawings.Count, drawings.Sum(drawing => drawing.Count)));
    }

    [Fact]
    public void TheSecondSetSharesMostOfTheFirstSetsSpareDrawings()
    {
        var first = DrawingsOf(typeof(SampleGestures));
        var second = DrawingsOf(typeof(SampleGestures_V100));

        Assert.Equal(176, second.Count(drawing => drawing.Value.SequenceEqual(first[drawing.Key])));
    }

    /// <summary>Every drawing of a set, by its symbol and variant: "10003_2".</summary>
    private static Dictionary<string, List<Point2D>> DrawingsOf(Type set) =>
        set.GetMethods()
            .Where(getter => getter.Name.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(
                getter => getter.Name[Prefix.Length..],
                getter => (List<Point2D>)getter.Invoke(Activator.CreateInstance(set), null)!
            );
}
