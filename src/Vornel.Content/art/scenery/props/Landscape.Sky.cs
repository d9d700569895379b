/*
 * Draws the sky of a landscape and adds clouds to a backdrop as moving layers. The full moon and
 * the clouds are drawn about the origin at a fixed size, then scaled and moved by Placed, so their
 * inner numbers are local units with y growing downward. Cloud shapes come from dice seeded by
 * place: moving a cloud reshapes it, and adding or reordering rolls changes existing pictures.
 * Clouds and Wisps fold their tuples into the backdrop, one layer for each.
 */
using static Vornel.Content.Kit;

namespace Vornel.Content;

public static partial class Landscape
{
    public static readonly Material FairCloud = Tones("#ffffff", "#eef6ff", "#cbe0f8");
    public static readonly Material NightCloud = Tones("#8189cc", "#5961aa", "#40478e");

    /// <summary>The sky from the top of the screen to below the horizon.</summary>
    public static Mark Sky(params Color[] colors) => Fill(Band(-Bleed, 580), Linear(colors).Along(0, 0, 0, 0.88f));

    /// <summary>Shafts of light that fan out from a point and fade toward the ground.</summary>
    public static Mark Rays(float x, float y, float ground, Color color, params (float X, float Width)[] feet) =>
        Each(
            feet,
            foot => Wash(Polygon((x, y), (foot.X + foot.Width, ground), (foot.X, ground)), color, color.Faded(0))
        );

    /// <summary>
    /// A chance above 0.92, about one in twelve, gives a spark, and the others give discs that grow
    /// with the same chance. The last argument falls with y / bottom, from 0.9 at the top to 0.2 at
    /// the lower edge for discs, so bottom must not be zero.
    /// </summary>
    public static Mark Stars(int count, float bottom) =>
        Strewn(
            count,
            0,
            bottom,
            (x, y, t) =>
                t > 0.92f
                    ? Spark(x, y, 8, "#fff8dc", 1 - 0.7f * y / bottom)
                    : Disc(x, y, 0.9f + 1.5f * t, "#dfe6ff", 0.9f - 0.7f * y / bottom)
        );

    /// <summary>
    /// Drawn at radius 100, so a radius of 150 scales it by 1.5. The reversed oval cuts the shade
    /// down to a sliver at the lower right. In each pit the paler disc is smaller and shifted by
    /// 0.16 of the pit's radius, which leaves a dark edge at the upper left.
    /// </summary>
    public static Mark FullMoon(float x, float y, float radius, Material tones) =>
        Placed(
            x,
            y,
            radius / 100,
            Glow(0, 0, 250, tones.Base, 0.5f),
            Disc(0, 0, 122, tones.Base, 0.1f),
            Fill(Oval(0, 0, 100), Radial(tones.Light, tones.Base).Around(0.35f, 0.3f, 0.7f)),
            Clipped(
                Oval(0, 0, 100),
                Fill(Oval(0, 0, 110) + Oval(-14, -12, 102).Reversed(), tones.Shade, 0.45f),
                Each<(float X, float Y, float R)>(
                    [(34, -38, 19), (-42, 14, 14), (12, 44, 24), (62, 12, 9), (-18, -54, 8), (-44, 54, 7), (-4, -8, 6)],
                    pit =>
                        Group(
                            Disc(pit.X, pit.Y, pit.R, tones.Shade, 0.5f),
                            Disc(pit.X + pit.R * 0.16f, pit.Y + pit.R * 0.16f, pit.R * 0.78f, tones.Base, 0.55f)
                        )
                )
            )
        );

    /// <summary>
    /// The oval that bites into the disc is centred up and to the right, so the crescent is
    /// thickest at the lower left, about 61 for a radius of 100. The faint full disc hints at the
    /// unlit part.
    /// </summary>
    public static Mark CrescentMoon(float x, float y, float radius, Color color) =>
        Group(
            Glow(x, y, radius * 3, color, 0.3f),
            Disc(x, y, radius, color, 0.08f),
            Disc(x, y, radius, color).Outside(Oval(x + radius * 0.42f, y - radius * 0.22f, radius * 0.86f))
        );

    /// <summary>A flat-bottomed cloud, about 440 wide at size 1.</summary>
    public static Mark Cloud(float x, float y, float size, Material tones)
    {
        var dice = DiceAt(x, y);
        float crest = dice.Between(-60, 60);
        // ToArray rolls the dice just once; left lazy, the outline and both tone passes would each
        // roll different heads and no longer fit. Heads shrink away from the crest: at a factor of
        // 1, one on the crest has radius 82, and one 100 away has 55.
        var heads = Enumerable
            .Range(-3, 7)
            .Select(i => i * 56 + dice.Between(-12, 12))
            .Select(at => (X: at, R: (74 - 0.27f * Math.Abs(at - crest)) * dice.Between(0.8f, 1.15f) + 8))
            .ToArray();
        var outline = heads.Aggregate(Oval(0, -6, 240, 15), (all, head) => all + Oval(head.X, -head.R * 0.6f, head.R));
        // Heads reach 0.4 of their radius below the base, and the outer clip cuts them to the flat
        // bottom. The paler passes shift up and left within the outline, so shade survives at the
        // lower right.
        return Placed(
            x,
            y,
            size,
            Clipped(
                "-260,-200! 260,-200! 260,-4! 0,9 -260,-4!",
                Fill(outline, tones.Shade),
                Clipped(
                    outline,
                    Each(heads, head => Disc(head.X - 6, -head.R * 0.6f - 17, head.R * 0.95f, tones.Base)),
                    Each(
                        heads,
                        head => Disc(head.X - head.R * 0.24f, -head.R * 1.08f - 10, head.R * 0.76f, tones.Light)
                    )
                )
            )
        );
    }

    /// <summary>A tower of cloud on the horizon.</summary>
    public static Mark CloudBank(float x, float y, float size, Material tones)
    {
        var dice = DiceAt(x, y);
        // Heaps are listed from highest to lowest, so the lower ones overlap those behind. Clump
        // seeds its outline from the shifted centre, so these rolls vary the shape too.
        return Placed(
            x,
            y,
            size,
            Each<(float X, float Y, float R)>(
                [(10, -150, 92), (-95, -92, 100), (125, -84, 105), (10, -56, 110), (-210, -30, 105), (245, -24, 110)],
                heap =>
                    Clump(
                        heap.X + dice.Between(-30, 30),
                        heap.Y + dice.Between(-14, 14),
                        heap.R,
                        heap.R * 0.62f,
                        tones,
                        11
                    )
            )
        );
    }

    /// <summary>A long thin cloud.</summary>
    public static Mark Wisp(float x, float y, float size, Color color) =>
        Placed(
            x,
            y,
            size,
            Fill(
                Oval(-30, 0, 220, 11) + Oval(-50, -12, 110, 15) + Oval(-74, -21, 52, 14) + Oval(90, 17, 170, 8),
                Linear(color.Faded(0.1f), color, color, color.Faded(0.1f)).Along(0, 0, 1, 0)
            )
        );

    /// <summary>A few far-off birds.</summary>
    public static Mark Flock(float x, float y, Color color) =>
        Strewn(
            5,
            new Rect(x - 80, y - 30, x + 80, y + 30),
            (left, top, t) =>
                Placed(left, top, 0.6f + 0.5f * t, Fill("M-15-3Q-6-10 0-1Q7-11 16-5Q6-5 0 4Q-6-4-15-3Z", color))
        );

    /// <summary>Clouds that drift across the sky, the larger ones faster.</summary>
    public static Backdrop Clouds(
        this Backdrop backdrop,
        Material tones,
        params (float X, float Y, float Size)[] clouds
    ) =>
        clouds.Aggregate(
            backdrop,
            (all, cloud) =>
                all.Layer(Stir.Drift(cloud.X, 3 + 11 * cloud.Size), () => Cloud(cloud.X, cloud.Y, cloud.Size, tones))
        );

    /// <summary>As <see cref="Clouds"/>, for thin ones.</summary>
    public static Backdrop Wisps(this Backdrop backdrop, Color color, params (float X, float Y, float Size)[] wisps) =>
        wisps.Aggregate(
            backdrop,
            (all, wisp) =>
                all.Layer(Stir.Drift(wisp.X, 4 + 9 * wisp.Size), () => Wisp(wisp.X, wisp.Y, wisp.Size, color))
        );
}
