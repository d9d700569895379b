/*
 * Draws landforms and ground: peaks, hills, boulders, roads, courses of stone, banks and fences.
 * Hill and Road follow one pattern, in which To closes a ridge into a shape that is filled and
 * then clips the details. Mountain, Boulder and Courses take their variation from DiceAt, given a
 * position, and use it up in sequence, so the order of the draws decides the result. EarthBank
 * sets Boulder along a ridge, and Courses shapes each stone with Slab.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    /// <summary>A peak with a lit and a shaded face, whose foot melts into the haze.</summary>
    /// <param name="snow">The share of its height that lies under snow.</param>
    public static Mark Mountain(float x, float y, float reach, float height, Material tones, Color haze, float snow = 0)
    {
        const int Steps = 7;
        var dice = DiceAt(x, y);
        // The summit strays at most a fifth of reach from x, so the two feet stay on opposite
        // sides of it, as Math.Sign in Descent needs.
        var peak = new Vector2(x + reach * dice.Between(-0.2f, 0.2f), y - height);
        Knot[] Descent(float footX, float roughness) =>
            [
                .. Enumerable
                    .Range(1, Steps)
                    .Select(i =>
                    {
                        float share = (float)i / Steps;
                        // Odd steps push the edge outward and up, even ones inward and down, and
                        // both sides mirror each other because roughness and Math.Sign change sign
                        // together. The last step has no kink and a share of 1, so it lands
                        // exactly on footX at the base.
                        float kink = i == Steps ? 0 : roughness * dice.Between(0.2f, 1) * (i % 2 * 2 - 1);
                        return new Knot(
                            float.Lerp(peak.X, footX, MathF.Pow(share, 1.15f)) + kink * reach * 0.3f,
                            peak.Y + height * (share - kink * 0.5f * Math.Sign(footX - peak.X))
                        );
                    }),
            ];
        var (left, right) = (Descent(x - reach, -0.09f), Descent(x + reach, 0.09f));
        var outline = Polygon([.. Enumerable.Reverse(left), peak, .. right]);
        // The query is lazy: its dice are drawn only when the snow polygon is built, so with snow
        // at 0 the shaded face gets other draws. Odd points hang lower, and i & 1 is 1 for
        // negative odd i too. With height 300 and snow 0.3, even points lie 90 below the peak and
        // odd ones 99 to about 130.
        var snowLine = Enumerable
            .Range(-9, 19)
            .Select(i => new Knot(
                peak.X + i * reach / 15,
                peak.Y + height * snow * (1 + (i & 1) * dice.Between(0.1f, 0.45f))
            ));
        // InPixels ties the fade to peak.Y and y instead of to each piece's own box, so gullies
        // and faces melt into the haze at the same height.
        Paint Fading(Color color) => Linear(color, color, Mix(color, haze, 0.9f)).Along(0, peak.Y, 0, y).InPixels();
        Mark Gully(Knot from, float lean, Color color) =>
            Fill(
                Polygon(
                    from,
                    (from.X + lean * 0.5f, from.Y + height * 0.17f),
                    (from.X + lean * 0.2f, from.Y + height * 0.26f),
                    (from.X + lean * 1.3f, y),
                    (from.X + lean * 1.1f, from.Y + height * 0.2f)
                ),
                Fading(color),
                0.45f
            );
        // The shaded face replaces its kinked heights with even steps, height * (i + 1) / 7, so
        // its edge keeps going down and ends at y. It then runs out to x + reach and leaves the
        // trimming to the clip. The gullies at left[1] and left[3] start from the inward steps 2
        // and 4.
        return Group(
            Fill(outline, Fading(tones.Base)),
            Clipped(
                outline,
                snow > 0
                    ? Fill(Polygon([(x + reach, peak.Y), (x - reach, peak.Y), .. snowLine]), tones.Light)
                    : Nothing,
                Gully(left[1], reach * 0.13f, tones.Shade),
                Gully(left[3], reach * 0.15f, tones.Shade),
                Fill(
                    Polygon([
                        peak,
                        .. Descent(peak.X + reach * 0.18f, 0.22f)
                            .Select((k, i) => k with { Y = peak.Y + height * (i + 1) / Steps }),
                        (x + reach, y),
                        (x + reach, peak.Y),
                    ]),
                    Fading(tones.Shade),
                    0.66f
                ),
                Gully(right[2], -reach * 0.12f, tones.Base)
            )
        );
    }

    /// <summary>Rolling ground with a lit crest, and details clipped to it.</summary>
    public static Mark Hill(Ridge crest, float bottom, Material tones, params IEnumerable<Mark> details)
    {
        // The crest line is 12 wide and centred on the edge, so the clip leaves only its lower
        // half.
        var shape = crest.To(bottom);
        return Group(
            Wash(shape, tones.Base, tones.Shade),
            Clipped(shape, Line(crest.Edge, tones.Light, 12, 0.6f), Group(details))
        );
    }

    public static Mark Boulder(float x, float y, float size, Material tones)
    {
        var dice = DiceAt(x, y);
        Knot Near(float left, float top) => new(left + dice.Between(-5, 5), top + dice.Between(-5, 5));
        // The feet are fixed and the other points stray by up to 5, which keeps the boulder 73
        // wide at size 1. The fills reuse these points, the whole rim in shade, the first four in
        // base and points 1 to 3 in light, so the facets share their edges.
        Knot[] rim = [(-36, 0), Near(-29, -20), Near(-10, -36), Near(17, -32), Near(32, -14), (37, 0)];
        var nose = Near(6, -18);
        return Placed(
            x,
            y,
            size,
            Fill(Polygon([.. rim, (2, 5)]), tones.Shade),
            Fill(Polygon([.. rim[..4], nose, (2, 5)]), tones.Base),
            Fill(Polygon([.. rim[1..4], nose, Near(-14, -16)]), tones.Light)
        );
    }

    public static Mark Pebbles(int count, float top, float bottom, Material tones) =>
        Strewn(
            count,
            top,
            bottom,
            (x, y, t) =>
                Placed(
                    x,
                    y,
                    0.4f + t * t,
                    Fill(Oval(1, 2, 9, 4.5f), tones.Shade),
                    Fill(Oval(0, 0, 8, 4.2f), tones.Light)
                )
        );

    /// <summary>A beaten road, pale and quiet so that whatever walks on it stands out.</summary>
    public static Mark Road(Ridge far, Ridge near, Material tones, params IEnumerable<Mark> details)
    {
        // The dabs of wear lie between fixed heights, 600 to 720, whatever ridges are passed, and
        // the clip keeps them on the road.
        var shape = far.To(near);
        var worn = Mix(tones.Base, tones.Shade, 0.45f);
        return Group(
            Fill(shape, Linear(worn, tones.Base, tones.Base, worn)),
            Clipped(
                shape,
                Line(far.Edge, tones.Shade, 12, 0.5f),
                Dabs(40, 600, 720, tones.Shade.Faded(0.35f), 70),
                Dabs(32, 610, 710, tones.Light.Faded(0.6f), 60, 7),
                Group(details)
            )
        );
    }

    /// <summary>Courses of stones over an area; seen at a slant if the courses grow and the joints fan out.</summary>
    /// <param name="growth">How much larger each course is than the one behind it.</param>
    /// <param name="slant">How far joints lean at the screen's edges, as a share of a course's height.</param>
    public static Mark Courses(
        Rect area,
        Vector2 stone,
        Material tones,
        float rounding = 4,
        float growth = 1,
        float slant = 0
    )
    {
        var dice = DiceAt(area.Min.X, area.Min.Y);
        List<Mark> stones = [];
        // y moves down by the current height before stone grows, so each course starts where the
        // last one ended. Both sides of stone must be positive, and a growth below 1 can keep the
        // loop from ending: height 20 at growth 0.5 never adds up to more than 40.
        for (float y = area.Min.Y; y < area.Max.Y; y += stone.Y, stone *= growth)
        for (float x = area.Min.X - dice.Between(0, stone.X), width; x < area.Max.X; x += width)
        {
            width = stone.X * dice.Between(0.7f, 1.35f);
            var face = Mix(tones.Base, dice.Below(2) == 0 ? tones.Light : tones.Shade, dice.Between(0, 0.4f));
            stones.Add(
                Fill(
                    Slab(new Rect(x + 1.5f, y + 1, x + width - 1.5f, y + stone.Y - 1.5f), rounding, slant),
                    Mix(face, tones.Light, 0.55f)
                )
            );
            // The face starts 2.5 lower than the pale slab under it, which leaves a lit strip
            // along the top. A course 20 high has a face of 20 - 5 = 15, so courses need to be
            // taller than 5.
            stones.Add(
                Fill(Slab(new Rect(x + 2.5f, y + 3.5f, x + width - 1.5f, y + stone.Y - 1.5f), rounding, slant), face)
            );
        }
        return Group(stones);
    }

    /// <summary>An earthen bank below the edge of the turf, which overhangs it.</summary>
    public static Mark EarthBank(Ridge lip, Material earth, Material turf, params IEnumerable<Mark> details) =>
        Group(
            Wash(lip.To(lip + 90), earth.Shade, earth.Base),
            (lip + 40).Along(70, (x, y, t) => Dab(x, y - 12 + 26 * t, 22 + 30 * t, 5, earth.Light.Faded(0.5f))),
            (lip + 58).Along(64, (x, y, t) => Boulder(x, y + 6 * t, 0.3f + 0.65f * t * t, earth)),
            Group(details),
            Fill(lip.Fringe(12, 34).At(2, 9), Palette.CastShade, 0.3f),
            Fill(lip.Fringe(12, 34).At(0, -2), turf.Shade),
            Fill((lip + -14).Fringe(12, 52), Mix(turf.Base, turf.Shade, 0.55f))
        );

    public static Mark RailFence(float from, float to, float y, Material wood)
    {
        var line = new Ridge(y, y + 3, y - 2, y + 2, y - 3, y + 2, y);
        // Rails go first so that the posts cross in front. A post is turned before it is moved, so
        // it leans about its foot, and at t 0.5 it stands upright.
        return Group(
            Each(
                [-28, -14],
                rise =>
                    Line(Open((from - 10, y + rise), ((from + to) / 2, y + rise + 3), (to, y + rise - 1)), wood.Base, 5)
            ),
            line.Along(
                from,
                to,
                38,
                (x, foot, t) =>
                    Group(Brush("0,0,9 0,-38,8", wood.Shade), Brush("-2,-3,3.5 -2,-38,3.5", wood.Light))
                        .Turned(10 * t - 5)
                        .At(x, foot)
            )
        );
    }

    /// <summary>A rounded box whose sides lean away from the middle of the screen as they come down.</summary>
    private static Shape Slab(Rect area, float rounding, float slant)
    {
        var outline = RoundBox(area.Min.X, area.Min.Y, area.Width, area.Height, rounding).Contours[0];
        return new Shape(outline with { Points = Array.ConvertAll(outline.Points, Leaning) });

        // The top edge stays put and lower points move away from x 960, so area has to be in
        // screen coordinates when slant is not 0. At slant 1.1, a point 20 below the top moves
        // from 1920 to 1942, or from 0 to -22.
        Vector2 Leaning(Vector2 point) =>
            point with
            {
                X = point.X + slant * (point.X / 960 - 1) * (point.Y - area.Min.Y),
            };
    }
}
