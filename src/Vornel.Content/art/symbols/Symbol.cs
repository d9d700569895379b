using SkiaSharp;

namespace Vornel.Content;

/// <summary>A figure that the player draws in one stroke: the line that its pictures show and a hand follows.</summary>
public sealed class Symbol
{
    private const float HalfBox = 50;
    private const float Spacing = 1.5f;

    private readonly Shape line;
    private readonly Lazy<Vector2[]> points;

    /// <param name="rune">The name under which the battle hears of it.</param>
    /// <param name="pathData">SVG path data that fills a box of 100 about the origin, y down.</param>
    internal Symbol(string rune, string pathData)
    {
        Rune = rune;
        line = pathData;
        points = new(() => Follow(line));
    }

    public string Rune { get; }

    /// <summary>Close, evenly spaced points from the start of the stroke to its end, within about ±1, y up.</summary>
    public IReadOnlyList<Vector2> Points => points.Value;

    /// <summary>The stroke's length in the units of <see cref="Points"/>: 2 for a straight line, about 8 for the longest.</summary>
    public float Length => Points.Zip(Points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The line as large as it can be within a circle about the origin.</summary>
    public Shape Within(float radius) => line.Scaled(radius / (HalfBox * Points.Max(point => point.Length())));

    private static Vector2[] Follow(Shape line)
    {
        using var path = line.ToSkia();
        using var measure = new SKPathMeasure(path);
        int steps = (int)(measure.Length / Spacing);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => measure.GetPosition(measure.Length * step / steps))
                .Select(point => new Vector2(point.X, -point.Y) / HalfBox),
        ];
    }
}
