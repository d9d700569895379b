/*
 * Tests shapes by their bounding boxes alone: outlines parsed from text, in a point list or
 * SVG-like path commands, and shapes built by Limb, Oval and RoundBox. Text turns into a Shape by
 * conversion, so malformed text throws at the cast.
 */
using static Vornel.Content.Kit;

namespace Vornel.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The curve rows need true extremes, not control points: a quadratic with its control at -20
    /// peaks at -10, and a cubic with controls at -8 peaks at -6. In the last row, radii 1 and 2
    /// cannot span 20, so they grow to 10 and 20.
    /// </summary>
    [Theory]
    [InlineData("0,0! 30,0! 30,-20!", 0, -20, 30, 0)]
    [InlineData("0,0! 10,-10 20,0!", 0, -10, 20, 0)]
    [InlineData("M10 10h20v5l-25 5z", 5, 10, 30, 20)]
    [InlineData("M0 0 4-2 8 .5.5 3", 0, -2, 8, 3)]
    [InlineData("M0 0Q10-20 20 0T40 0", 0, -10, 40, 10)]
    [InlineData("M0 0C0-8 10-8 10 0S20 8 20 0", 0, -6, 20, 6)]
    [InlineData("M0 0A10 10 0 0 1 10 10", 0, 0, 10, 10)]
    [InlineData("M0 0A10 10 0 1 1 10 10", 0, -10, 20, 10)]
    [InlineData("M0 0A1 2 0 0 0 20 0", 0, 0, 20, 20)]
    public void TextBecomesTheOutlineItDescribes(string text, float left, float top, float right, float bottom) =>
        AssertCovers(new Rect(left, top, right, bottom), text);

    [Theory]
    [InlineData("0,0 10")]
    [InlineData("5,5")]
    [InlineData("M0 0L10")]
    [InlineData("M0 0X1 1")]
    public void MistypedTextIsRefused(string text) => Assert.Throws<FormatException>(() => (Shape)text);

    [Fact]
    public void BuiltShapesHaveTheSizeAskedFor()
    {
        AssertCovers(new Rect(-9.75f, -10, 50, 10), Limb("0,0,20 50,0,0"));
        // Turned by 90 degrees, the radii 30 and 10 swap axes: x is 10 ± 10 and y is 5 ± 30.
        AssertCovers(new Rect(0, -25, 20, 35), Oval(10, 5, 30, 10, degrees: 90));
        AssertCovers(new Rect(1, 2, 41, 12), RoundBox(1, 2, 40, 10, radius: 99));
    }

    private static void AssertCovers(Rect expected, Shape shape) =>
        Assert.True(
            Vector2.Distance(expected.Min, shape.Bounds.Min) + Vector2.Distance(expected.Max, shape.Bounds.Max) < 0.1f,
            $"{shape.Bounds.Min} to {shape.Bounds.Max}"
        );
}
