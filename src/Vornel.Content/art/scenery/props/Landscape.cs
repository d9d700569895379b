using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>
/// What landscapes are made of, meant for <c>using static</c>. A prop stands on its (x, y), and takes its unevenness
/// from that place: no two are alike, and each is the same every time.
/// </summary>
public static partial class Landscape
{
    /// <summary>How far a backdrop reaches beyond the screen, for when the camera shakes.</summary>
    private const float Bleed = 28;

    public static Shape Frame { get; } = RoundBox(-Bleed, -Bleed, 1920 + 2 * Bleed, 1080 + 2 * Bleed);

    /// <summary>A material for scenery, whose line is only a deeper shade.</summary>
    public static Material Tones(Color light, Color body, Color shade) =>
        new(light, body, shade, Mix(shade, Palette.Ink, 0.3f));

    public static Dice DiceAt(float x, float y) => new((int)(x * 7919) + (int)(y * 104729));

    /// <summary>The screen's whole width between two heights.</summary>
    public static Shape Band(float top, float bottom) => RoundBox(-2 * Bleed, top, 1920 + 4 * Bleed, bottom - top);

    /// <summary>Marks strewn over an area from far to near, each given its place and a chance from 0 to 1.</summary>
    public static Mark Strewn(int count, Rect area, Func<float, float, float, Mark> draw)
    {
        var dice = DiceAt(area.Min.X + count, area.Min.Y + area.Max.Y);
        return Repeat(
            count,
            i =>
                draw(
                    dice.Between(area.Min.X, area.Max.X),
                    area.Min.Y + area.Height * (i + dice.Between(0, 1)) / count,
                    dice.Between(0, 1)
                )
        );
    }

    /// <summary>Marks strewn over the screen's whole width between two heights.</summary>
    public static Mark Strewn(int count, float top, float bottom, Func<float, float, float, Mark> draw) =>
        Strewn(count, new Rect(0, top, 1920, bottom), draw);

    /// <summary>A level stroke that tapers to both ends.</summary>
    public static Mark Dab(float x, float y, float reach, float thickness, Color color) =>
        Fill(Blob((x - reach, y, true), (x, y - thickness / 2), (x + reach, y, true), (x, y + thickness / 2)), color);

    /// <summary>Strokes that give ground or water its grain.</summary>
    public static Mark Dabs(int count, float top, float bottom, Color color, float reach = 60, float thickness = 6) =>
        Strewn(count, top, bottom, (x, y, t) => Dab(x, y, reach * (0.35f + t), thickness * (0.6f + t * 0.7f), color));

    /// <summary>A lumpy oval, for foliage, cloud and foam.</summary>
    public static Shape Puff(float x, float y, float radiusX, float radiusY, int lumps = 11)
    {
        var dice = DiceAt(x + radiusX, y + radiusY);
        var corners = new Vector2[lumps];
        for (int i = 0; i < lumps; i++)
            corners[i] =
                new Vector2(x, y)
                + Polar(dice.Between(0.9f, 1.08f), 360 * (i + dice.Between(-0.25f, 0.25f)) / lumps)
                    * new Vector2(radiusX, radiusY);

        List<Vector2> points = [corners[^1]];
        foreach (var to in corners)
        {
            var (from, chord) = (points[^1], to - points[^1]);
            var bulge = new Vector2(chord.Y, -chord.X * Math.Min(1, 1.6f * radiusY / radiusX)) * 0.4f;
            points.AddRange(from + bulge + chord * 0.1f, to + bulge - chord * 0.1f, to);
        }
        return new Shape(new Contour([.. points], Closed: true));
    }

    /// <summary>A lumpy mass in three stacked tones, lit from the upper left.</summary>
    public static Mark Clump(float x, float y, float radiusX, float radiusY, Material tones, int lumps = 13)
    {
        var outline = Puff(x, y, radiusX, radiusY, lumps);
        return Group(
            Fill(outline, tones.Shade),
            Clipped(
                outline,
                Fill(
                    Puff(x - radiusX * 0.14f, y - radiusY * 0.34f, radiusX * 0.95f, radiusY * 0.85f, lumps),
                    tones.Base
                ),
                Fill(Puff(x - radiusX * 0.32f, y - radiusY * 0.68f, radiusX * 0.62f, radiusY * 0.5f), tones.Light)
            )
        );
    }

    /// <summary>A shape shaded like any form, but with no outline.</summary>
    public static Mark Solid(Shape shape, Material tones, params IEnumerable<Mark> details) =>
        Form(shape, tones, details).Lined(0);

    /// <summary>A soft oval of light or shade.</summary>
    public static Mark Pool(float x, float y, float radiusX, float radiusY, Color color) =>
        Fill(Oval(x, y, radiusX, radiusY), Radial((0, color), (0.5f, color.Faded(0.5f)), (1, color.Faded(0))));

    /// <summary>Air that thickens toward the ground.</summary>
    public static Mark Haze(float top, float bottom, Color color) =>
        Fill(Band(top, bottom), Linear(color.Faded(0), color));

    /// <summary>Long banks of fog about one height.</summary>
    public static Mark Mist(float y, Color color) =>
        new Ridge(y, y - 14, y + 10, y - 8, y + 12, y).Along(
            120,
            1840,
            230,
            (x, level, t) => Pool(x, level, 220 + 140 * t, 26 + 22 * t, color)
        );

    /// <summary>Fills from top to bottom with one colour going to another.</summary>
    public static Mark Wash(Shape shape, Color top, Color bottom) => Fill(shape, Linear(top, bottom));

    private static Mark Placed(float x, float y, float size, params IEnumerable<Mark> marks) =>
        Group(marks).Scaled(size).At(x, y);
}
