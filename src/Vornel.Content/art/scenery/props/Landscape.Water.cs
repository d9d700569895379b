/*
 * Draws water, its waves and the things that float or stand in it. StillWater and Water both start
 * from Depths, then lay bands and strokes over it that follow shifted copies of the shore. Waves
 * adds three WaveRow layers from the farthest to the nearest, so each later row covers the faded
 * foot of the one before. Marks within a group depend on the same order, with foam and highlights
 * after the body of the water.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    /// <summary>Calm water from the shore to below the screen, which mirrors the bank, with details clipped to it.</summary>
    public static Mark StillWater(Ridge shore, Material water, Color gleam, params IEnumerable<Mark> details) =>
        Group(
            Depths(shore, water, details),
            Fill(shore.To(shore + 14), water.Shade, 0.3f),
            (shore + 16).Along(46, (x, y, t) => Dab(x, y + 20 * t, 64 - 30 * t, 9 - 4 * t, water.Shade.Faded(0.28f))),
            Line(shore.Edge, gleam, 3.5f, 0.8f),
            (shore + 10).Along(120, (x, y, t) => Dab(x, y + 8 * t, 20 + 34 * t, 3, gleam.Faded(0.55f)))
        );

    /// <summary>Water from the shore to below the screen, which breaks in foam, with details clipped to it.</summary>
    public static Mark Water(Ridge shore, Material water, Color foam, params IEnumerable<Mark> details) =>
        Group(
            Depths(shore, water, details),
            Fill(shore.To(shore + 46), water.Light, 0.25f),
            Fill(shore.Fringe(12, 56), water.Light, 0.5f),
            Fill((shore + -2).Fringe(2, 36), foam),
            (shore + 24).Along(90, (x, y, t) => Dab(x, y + 16 * t, 16 + 34 * t, 3.5f, foam.Faded(0.6f)))
        );

    /// <summary>One row of waves, which fades into the water below it.</summary>
    public static Mark WaveRow(float y, float length, float height, Color color, Color foam)
    {
        // Height is left out of the seed, so changing it makes the waves taller or flatter without
        // moving them along the row.
        var dice = DiceAt(length, y);
        List<Knot> surface = [];
        List<Mark> crests = [];
        float x = -70 - dice.Between(0, length);
        // Runs from beyond the left edge to beyond the right, so neither end of the row shows.
        // Each wave is at least 0.7 of length wide; length must be above zero, or x would not
        // advance and the loop would not end.
        while (x < 1990)
        {
            var (width, dip) = (length * dice.Between(0.7f, 1.35f), height * dice.Between(0.65f, 1.25f));
            float top = y + height * dice.Between(-0.3f, 0.3f);
            // One wave from its peak to just before the next: down to the trough at 0.52 of the
            // width, then part of the way up. The next pass adds the following peak. With y 902
            // and a dip of 11, the trough lies at 913.
            surface.AddRange(
                (x, top),
                (x + width * 0.2f, top + dip * 0.6f),
                (x + width * 0.52f, y + dip),
                (x + width * 0.84f, y + dip * 0.45f)
            );
            // A roll of 0 leaves this peak without foam. Crest is drawn for a wave 100 wide with a
            // dip of 10, so a width of 170 and a dip of 11 scale it by 1.7 and 1.1.
            if (dice.Below(5) > 0)
                crests.Add(Fill(Crest.Scaled(width / 100, dip / 10).At(x, top), foam));
            x += width;
        }
        // Troughs go no lower than y + 1.25 * height, so for the positive heights used by Waves
        // the fade has room below them: y 902 and height 11 end at 950.
        float bottom = y + height * 2 + 26;
        return Group(
                Wash(
                    Blob([.. surface, (x, y, true), (x, bottom, true), (surface[0].X, bottom, true)]),
                    color,
                    color.Faded(0)
                ),
                Line(Open(surface), foam, 2.5f, 0.4f),
                Group(crests),
                Dabs(12, y + height + 8, bottom - 4, foam.Faded(0.4f), 40, 3.5f)
            )
            .Inside(Band(0, 1200));
    }

    /// <summary>The broken reflection of a light, straight below it.</summary>
    public static Mark Shimmer(float x, float width, Color color) =>
        Group(
            Pool(x, 960, width * 1.7f, 130, color.Faded(0.3f)),
            Strewn(
                30,
                new Rect(x - width / 2, 850, x + width / 2, 1080),
                (left, y, t) => Dab(left, y, width * (0.12f + 0.4f * t), 3 + 4 * t, color.Faded(0.75f))
            )
        );

    /// <summary>Foam round the foot of something that stands in water.</summary>
    public static Mark Wake(float x, float y, float radius, Color foam) =>
        Group(
            Line(Oval(x, y + 3, radius * 1.3f, radius * 0.24f), foam, 2.5f, 0.4f).Dashed(radius, radius * 0.3f),
            Fill(Oval(x, y + 1, radius, radius * 0.17f), foam, 0.85f)
        );

    /// <summary>
    /// The foam goes first, so both stones stand in front of it, and is centred 14 to the right to
    /// take in the smaller stone as well.
    /// </summary>
    public static Mark Skerry(float x, float y, float size, Material stone, Color foam) =>
        Group(
            Wake(x + 14 * size, y, 62 * size, foam),
            Boulder(x, y, size, stone),
            Boulder(x + 44 * size, y + 4, size * 0.5f, stone)
        );

    /// <summary>
    /// The triangle removed from the pad makes its notch; the shadow beneath stays whole. Petals
    /// run from the outermost to the upright one, which ends up in front and palest: its mix with
    /// white is 0.7, against 0.34 at a tilt of 36. Without a bloom nothing is added.
    /// </summary>
    public static Mark LilyPad(float x, float y, float size, Material leaf, Color? bloom = null) =>
        Placed(
            x,
            y,
            size,
            Fill(Oval(2, 4, 36, 11), leaf.Line, 0.4f),
            Group(Fill(Oval(0, 1.5f, 34, 11), leaf.Shade), Wash(Oval(0, -1, 33, 10), leaf.Light, leaf.Base))
                .Outside("0,0! 40,6! 22,16!"),
            bloom is { } petals
                ? Each<float>(
                    [-68, 68, -36, 36, 0],
                    tilt =>
                        Fill("0,0! -6,-11 0,-24! 6,-11", Mix(petals, Color.White, 0.7f - Math.Abs(tilt) / 100))
                            .Turned(tilt)
                            .At(-4, -1)
                )
                : Nothing
        );

    /// <summary>Water that laps at the shore.</summary>
    public static Backdrop Lapping(this Backdrop backdrop, Func<Mark> water) =>
        backdrop.Layer(Stir.Swell(7, 3.5f, 4.6f), water);

    /// <summary>Three rows of waves that grow toward the viewer, each rolling at its own pace.</summary>
    public static Backdrop Waves(this Backdrop backdrop, Material water, Color foam, float height = 1) =>
        backdrop
            .Layer(
                Stir.Swell(16, 2, 5.3f),
                () => WaveRow(902, 170, 11 * height, Mix(water.Base, water.Shade, 0.25f), foam.Faded(0.6f))
            )
            .Layer(
                Stir.Swell(-24, 3, 6.1f),
                () => WaveRow(962, 240, 16 * height, Mix(water.Base, water.Shade, 0.55f), foam.Faded(0.75f))
            )
            .Layer(Stir.Swell(34, 5, 7.2f), () => WaveRow(1030, 320, 22 * height, water.Shade, foam.Faded(0.9f)));

    /// <summary>Still water, on which only streaks of light slide to and fro.</summary>
    public static Backdrop Streaks(this Backdrop backdrop, Color light) =>
        backdrop
            .Layer(Stir.Swell(22, 1, 8), () => Dabs(20, 890, 950, light, 60, 4))
            .Layer(Stir.Swell(-34, 2, 9.5f), () => Dabs(18, 975, 1060, light, 95, 6));

    private static Mark Depths(Ridge shore, Material water, IEnumerable<Mark> details)
    {
        // Ends at 1110, just past the 1080 of the screen plus the 28 of Bleed, so a shaken camera
        // finds no gap.
        var shape = shore.To(1110);
        var depths = Linear((0, Mix(water.Light, water.Base, 0.4f)), (0.35f, water.Base), (1, water.Shade));
        return Group(Fill(shape, depths), Clipped(shape, details));
    }

    /// <summary>
    /// The origin is the wave's peak, where WaveRow places it; shifting these points would slide
    /// the foam off the peaks.
    /// </summary>
    private static Shape Crest { get; } = "-30,7! -14,2.5 -2,-1.2 8,0.8 24,7! 12,6 5,4.2! 0,6.5 -6,4.6! -16,7.4";
}
