/*
 * Paints a forest road above a river, working from pale trees in the distance to the water in
 * front. Create is the entry point: it stacks Depths, the sun's rays, Foreground, the great oak,
 * the canopy and the river, then adds falling leaves and other weather. Distance is shown by
 * mixing colours toward Air. Many drawings take one chance value for each plant and use it for
 * size and colour alike, so variety needs no extra data.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A ride through old oaks on the turn of autumn, with sun falling through the leaves and a river below.</summary>
internal static class OakForest
{
    /// <summary>
    /// Used twice: Depths sets its bushes on this line, and Foreground starts the moss 12 units
    /// lower, covering their feet.
    /// </summary>
    private static readonly Ridge Floor = new(548, 536, 552, 560, 544, 552, 538, 546);
    private static readonly Ridge FarVerge = new(590, 598, 584, 592, 600, 586, 594, 588);
    private static readonly Ridge NearVerge = new(726, 714, 722, 732, 718, 712, 728, 720);
    private static readonly Ridge Lip = new(764, 756, 780, 792, 770, 752, 764, 790, 778, 758);
    /// <summary>
    /// Keeps the river 62 units below the bank's edge all along. It must stay after Lip, because
    /// static fields are set in the order written.
    /// </summary>
    private static readonly Ridge Shore = Lip + 62;

    private static readonly Color Air = "#d9efae";
    private static readonly Material Leaves = Tones("#9fd456", "#559f48", "#2b6e4c");
    private static readonly Material Turning = Tones("#ffd765", "#e9a23c", "#b06a3a");
    private static readonly Material Bark = Tones("#c0925f", "#86603f", "#59403a");
    private static readonly Material Moss = Tones("#b8dc62", "#7fb44c", "#4a8a48");
    private static readonly Material Loam = Tones("#f6dfae", "#dfba84", "#ae8258");
    private static readonly Material Granite = Tones("#cfd6c4", "#98a69c", "#647880");
    private static readonly Material River = Tones("#9fe4c4", "#3fa8a8", "#1c5f7c");
    private static readonly Color Foam = "#eafff4";

    /// <summary>
    /// The rays lie between Depths and Foreground, so they light the distant trees but not the
    /// road. The canopy follows the great oak in order to cover the top of its trunk, and the rocks
    /// follow the waves so that they stand in front of them.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("oak forest") { Light = "#fffbe6" }
            .Layer(Depths)
            .Layer(
                Stir.Pulse(0.45f, 7),
                () => Rays(420, -500, 640, "#fffbd0b0", (760, 90), (930, 150), (1200, 70), (1340, 120)).Inside(Frame),
                Backdrop.Soft
            )
            .Layer(Foreground)
            .Layer(() => GreatOak(1700, 584))
            .Layer(Stir.Swell(5, 2, 6), Canopy)
            .Lapping(() => Water(Shore, River, Foam, Shimmer(1040, 260, "#f4ffc880")))
            .Waves(River, Foam.Faded(0.7f), height: 0.5f)
            .Layer(() => Group(Skerry(1560, 880, 1, Granite, Foam), Skerry(1800, 900, 1.3f, Granite, Foam)))
            .With(
                Weather.Leaves(3, Turning.Light, Turning.Base, Leaves.Light, "#e07a3a"),
                Weather.Motes(new Rect(600, 200, 1400, 560), 2, 0, "#fff6b080"),
                Weather.Glints(Color.White)
            );

    /// <summary>
    /// Goes from far to near, with the stag between the treeline and the middle trunks, in the gap
    /// from 850 to 1290. The bushes along Floor come after those trunks and hide their feet.
    /// </summary>
    private static Mark Depths()
    {
        var (far, middle) = (Tones("#c3e4a8", "#a9d49c", "#9cca98"), Tones("#a4c484", "#7fa878", "#669470"));
        // The chance value links colour to size. Overhead, a clump turns golden when t is above
        // 0.7, so the golden ones are the widest: t = 0.8 gives 142. Among the bushes t below 0.2
        // does it, so there they are the smallest.
        return Group(
            Sky("#7fc48c", "#b4e0a0", "#eaf6bc", "#fbf8cc"),
            new Ridge(520, 520).Along(105, (x, y, t) => Trunk(x, y, 14 + 16 * t, far)),
            Treeline(new Ridge(470, 490, 476, 500, 492, 468, 480), 570, 56, far.Toward(Air, 0.2f)),
            Stag().At(1090, 508),
            Each<(float X, float Width)>(
                [(90, 50), (660, 46), (850, 32), (1290, 54), (1470, 36), (1900, 44)],
                tree => Trunk(tree.X, 544, tree.Width, middle)
            ),
            new Ridge(120, 150, 90, 60, 110, 150, 130).Along(
                130,
                (x, y, t) => Clump(x, y - 50, 110 + 40 * t, 84, (t > 0.7f ? Turning : Leaves).Toward(Air, 0.45f), 15)
            ),
            Floor.Along(84, (x, y, t) => Bush(x, y, 26 + 30 * t, (t < 0.2f ? Turning : Leaves).Toward(Air, 0.36f))),
            Trunk(410, 572, 84, Bark.Toward(Air, 0.1f))
        );
    }

    /// <summary>
    /// The hooves stand at y 0, so At gives the point on the ground. Body and antlers share one
    /// flat colour and read as a silhouette.
    /// </summary>
    private static Mark Stag() =>
        Group(
            Fill(
                "-34,-44 -10,-50 14,-52 22,-74 30,-84 46,-76! 34,-70 30,-44 22,-30! 22,0! 18,0! 14,-28! -14,-28! -22,-16! -20,0! -25,0! -30,-18! -30,-28",
                "#8fba8c"
            ),
            Line("M29-82Q20-98 24-116M23-98L12-106M23-106L32-114M32-82Q40-98 50-106M40-96L40-110", "#8fba8c", 2.6f)
        );

    /// <summary>
    /// Only the foot, moss and fern follow y. The hollow, the shelf fungi and the creeper have
    /// fixed heights, so the tree can be moved freely sideways but not up or down.
    /// </summary>
    private static Mark GreatOak(float x, float y) =>
        Group(
            Trunk(x, y, 165, Bark),
            Solid(Oval(x - 8, 400, 38, 54), Bark),
            Fill(Oval(x - 6, 404, 26, 41), "#3c2a30"),
            Solid(Oval(x - 66, 470, 26, 9), Turning),
            Solid(Oval(x - 76, 496, 26, 9), Turning),
            Clump(x - 120, y - 8, 62, 20, Moss),
            Fern(x + 130, y + 2, 0.9f, Leaves),
            Creeper(x + 50, 120, 170, Leaves)
        );

    /// <summary>
    /// Larger clumps are also raised more, by up to 20 units, so that they do not hang much lower
    /// than small ones. The clip stops leaves below 300.
    /// </summary>
    private static Mark Canopy() =>
        new Ridge(60, 50, 56, 6, -14, -8, 20, 76, 90, 70)
            .Along(104, (x, y, t) => Foliage(x, y - 20 * t, 84 + 40 * t, t > 0.76f ? Turning : Leaves))
            .Inside(Band(-30, 300));

    /// <summary>
    /// Moss is cut along Lip, and the bank with its roots fills the space down to the river. Fern
    /// sizes vary through x % 7: 540 leaves 1 and gives 0.49, while 1230 leaves 5 and gives 0.65.
    /// For the fallen leaves t sets both tilt, from -40 to 40, and colour.
    /// </summary>
    private static Mark Foreground() =>
        Group(
            Hill(Floor + 12, 800, Moss, Dabs(40, 736, 780, Moss.Light.Faded(0.4f))).Inside(Lip.To(0)),
            FallenLog().At(900, 580),
            Each<float>([540, 730, 1230, 1400], x => Fern(x, 584, 0.45f + x % 7 * 0.04f, Leaves)),
            Road(
                FarVerge,
                NearVerge,
                Loam,
                Strewn(16, 600, 720, (x, y, t) => Fill(Puff(x, y, 70 + 90 * t, 9 + 8 * t), "#8c6a50", 0.14f)),
                Strewn(
                    70,
                    595,
                    725,
                    (x, y, t) => Fill(Oval(x, y, 7, 2.8f, 80 * t - 40), Mix(Turning.Base, "#cf6a3a", t), 0.7f)
                )
            ),
            Verge(FarVerge + -5, 44, Moss.Base),
            Verge(NearVerge, 34, Mix(Moss.Base, Moss.Shade, 0.7f)),
            EarthBank(Lip, Bark, Moss, Lip.Along(120, Root)),
            Each<float>([330, 1120, 1620], x => Toadstools(x, Lip[x] - 6)),
            Each<float>([620, 1340, 1860], x => Fern(x, Lip[x] + 4, 0.62f, Leaves))
        );

    /// <summary>
    /// Bends one way and then back, as chance decides: 0 shifts the middle by -12 and the tip by
    /// 30, while 1 shifts them by 12 and -40. The tip lies 70 below the lip and the shore only 62,
    /// so the river covers the end.
    /// </summary>
    private static Mark Root(float x, float y, float chance) =>
        Fill(Limb((x, y + 6, 11), (x + 24 * chance - 12, y + 34, 8), (x + 30 - 70 * chance, y + 70, 2)), Bark.Light);

    private static Mark Toadstools(float x, float y) =>
        Group(Toadstool(x, y, 0.36f, Turning, Palette.Ivory), Toadstool(x + 26, y + 3, 0.22f, Turning, Palette.Ivory));

    /// <summary>
    /// The ground is at y 0. The branch comes first so that the trunk hides its base, and the pale
    /// oval at x -110 is the sawn end, 48 high to match the log's 46.
    /// </summary>
    private static Mark FallenLog() =>
        Group(
            Brush("40,-30,16 62,-66,11", Bark.Shade),
            Solid(
                "-110,0! -110,-46! 120,-38! 132,-26! 118,-20! 128,0!",
                Bark,
                Line("M-70-30H10M-20-14H90M40-28H100", Bark.Shade, 2.5f)
            ),
            Fill(Oval(-110, -23, 15, 24), Loam.Base),
            Line(Oval(-110, -23, 8, 14), Loam.Shade, 2.5f),
            Clump(-24, -44, 52, 10, Moss)
        );
}
