using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>A line across the whole screen, such as a hilltop or a shore, through heights spread evenly along it.</summary>
public sealed class Ridge(params float[] heights)
{
    private const float Left = -60;
    private const float Width = 2040;
    private const int Samples = 60;

    private readonly Curve curve = Curve.Through(heights);

    public Shape Edge => Open(Knots);

    private IEnumerable<Knot> Knots =>
        Enumerable
            .Range(0, Samples + 1)
            .Select(i => Left + Width * i / Samples)
            .Select((x, i) => new Knot(x, this[x], Corner: i is 0 or Samples));

    public float this[float x] => curve.Evaluate((x - Left) / Width);

    /// <summary>The same line lower down the screen.</summary>
    public static Ridge operator +(Ridge ridge, float drop) => new([.. ridge.Heights.Select(y => y + drop)]);

    private float[] Heights => heights;

    /// <summary>All that lies between this line and a level one.</summary>
    public Shape To(float y) => To(new Ridge(y, y));

    /// <summary>All that lies between this line and another.</summary>
    public Shape To(Ridge other) => Blob(Knots.Concat(other.Knots.Reverse()));

    /// <summary>Marks at uneven steps along a stretch of the line, each given its place and a chance from 0 to 1.</summary>
    public Mark Along(float from, float to, float step, Func<float, float, float, Mark> draw)
    {
        var dice = Landscape.DiceAt(from + step, heights[0]);
        List<Mark> marks = [];
        for (float x = from; x < to; x += step * dice.Between(0.45f, 1.55f))
            marks.Add(draw(x, this[x], dice.Between(0, 1)));
        return Group(marks);
    }

    /// <inheritdoc cref="Along(float, float, float, Func{float, float, float, Mark})"/>
    public Mark Along(float step, Func<float, float, float, Mark> draw) => Along(Left, Left + Width, step, draw);

    /// <summary>The band below this line, ending in uneven scallops about <paramref name="depth"/> further down.</summary>
    public Shape Fringe(float depth, float step)
    {
        var dice = Landscape.DiceAt(depth, heights[0]);
        List<Knot> hem = [];
        for (float x = Left + Width; x > Left; )
        {
            float width = step * dice.Between(0.4f, 1.8f);
            float sag = depth + width * dice.Between(0.14f, 0.26f);
            hem.Add((x, this[x] + depth, true));
            hem.Add((x - width * 0.28f, this[x - width * 0.28f] + sag));
            hem.Add((x - width * 0.72f, this[x - width * 0.72f] + sag));
            x -= width;
        }
        return Blob(Knots.Concat(hem));
    }
}
