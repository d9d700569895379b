/*
 * Builds a daytime jungle scene as a Backdrop, with Create stacking layers from the sky to the
 * leaves in the foreground. Distance paints the rocks, temple and waterfall, Track paints the road
 * and the bank above the lagoon, and Overhang hangs vines across the top. Depth comes from
 * blending colours towards Air, more strongly the farther a thing is. The ridges are shared
 * profiles that fills, plants and water read their heights from. Variety comes from arithmetic on
 * an object's x, so moving a plant can also change its size or the turn of its petals.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A red track through steaming jungle, past a stepped temple and a waterfall, above a green lagoon.</summary>
internal static class Jungle
{
    private static readonly Ridge FarVerge = new(588, 596, 586, 580, 594, 598, 586, 592);
    private static readonly Ridge NearVerge = new(718, 728, 720, 712, 724, 732, 716, 722);
    /// <summary>
    /// Read by the turf, the bank, its creepers and the flowering plants, and the source of Shore,
    /// so one edit here moves them all.
    /// </summary>
    private static readonly Ridge Lip = new(780, 792, 770, 756, 766, 788, 794, 768, 756, 774);
    /// <summary>
    /// Derived from Lip, which makes the bank 56 deep along its whole length. Static fields are
    /// initialised in the order they are written, so this line has to stay below Lip.
    /// </summary>
    private static readonly Ridge Shore = Lip + 56;

    private static readonly Color Air = "#c4f0dc";
    private static readonly Color Foam = "#f0fff4";
    private static readonly Material Leaves = Tones("#8fe060", "#2fa858", "#16705a");
    private static readonly Material Cliff = Tones("#b4c8b8", "#7fa0a0", "#557888");
    private static readonly Material Sandstone = Tones("#f4e4a8", "#cdbb84", "#8c9070");
    private static readonly Material Bark = Tones("#d0a870", "#9c744c", "#6a4c40");
    private static readonly Material Clay = Tones("#ffd8a4", "#eeb07c", "#c07858");
    private static readonly Material Lagoon = Tones("#a8f4b8", "#2fbc98", "#11686c");

    /// <summary>
    /// The waterfall is split over several places that must agree. Distance paints the still water,
    /// from x = 1454 to 1528 at the top, and the moving dabs of foam are strewn from 1456 to 1526
    /// in a later layer, each turned by 90 so that it runs downwards. The smoke starts at (1490,
    /// 480), over the cloud of spray that Waterfall paints at (1490, 484). The shimmer on the
    /// lagoon likewise shares x = 760 with the pool of sunlight in the sky.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("jungle") { Light = "#f8ffec" }
            .Layer(
                () => Group(Sky("#3fb8d0", "#8fe0dc", "#e0f8d0", "#fff8c0"), Pool(760, 60, 560, 380, "#fffcd8b0")),
                Backdrop.Soft
            )
            .Layer(Stir.Drift(1000, 34), () => Flock(1000, 170, "#e8604c"))
            .Layer(Distance)
            .Layer(
                Stir.Swell(0, 9, 0.9f),
                () =>
                    Strewn(
                        16,
                        new Rect(1456, 270, 1526, 450),
                        (x, y, t) => Dab(0, 0, 22 + 22 * t, 4, Foam).Turned(90).At(x, y)
                    )
            )
            .Layer(Track)
            .Layer(Stir.Sway(400, 580, 1, 6), () => Palm(400, 580, 1.3f, 46, Leaves, Bark))
            .Layer(Stir.Sway(1850, 584, 1.1f, 5), () => Palm(1850, 584, 1.55f, -50, Leaves, Bark))
            .Layer(Stir.Swell(5, 2, 5), Overhang)
            .Lapping(() => StillWater(Shore, Lagoon, Foam, Shimmer(760, 220, "#f8ffc870")))
            .Streaks("#d8ffe070")
            .Layer(
                Stir.Swell(5, 2, 7),
                () =>
                    Group(
                        LilyPad(1560, 880, 1.3f, Leaves, "#ff7fb0"),
                        LilyPad(1670, 868, 0.9f, Leaves),
                        LilyPad(1780, 900, 1.7f, Leaves)
                    )
            )
            .Layer(Stir.Sway(1900, 1110, 1.6f, 5), () => BroadLeaves(1900, 1110, 1.7f, Leaves.Toward("#0c4c48", 0.4f)))
            .With(
                Weather.Smoke(1490, 480, 0.9f, "#ffffff90"),
                Weather.Glints(Color.White),
                Weather.Ripples(0.7f, "#e8fff080")
            );

    /// <summary>
    /// Painted from far to near with less haze at each stage for the trees: 0.6 for the first
    /// treeline, 0.35 for the palm leaves, 0.3 for the last treeline. That one comes at the end to
    /// hide the feet of what stands behind it; the palms are rooted at 530, below its lowest point
    /// of 524. A palm's lean also sets its size: -30 gives 0.545 and 34 gives 0.705.
    /// </summary>
    private static Mark Distance() =>
        Group(
            Each<(float X, float Size)>(
                [(300, 0.9f), (560, 1.1f), (690, 0.7f), (1180, 0.95f), (1820, 1.2f)],
                at => Pinnacle(at.X, at.Size, 0.62f)
            ),
            Treeline(new Ridge(440, 420, 450, 436, 452, 430, 420), 560, 46, Leaves.Toward(Air, 0.6f)),
            Temple().At(900, 500),
            Waterfall(),
            Each<(float X, float Lean)>(
                [(640, -30), (1150, 34), (1220, -16)],
                at => Palm(at.X, 530, 0.62f + at.Lean / 400, at.Lean, Leaves.Toward(Air, 0.35f), Bark.Toward(Air, 0.4f))
            ),
            Treeline(new Ridge(500, 490, 510, 524, 516, 506, 520, 490), 590, 50, Leaves.Toward(Air, 0.3f))
        );

    /// <summary>
    /// One outline serves for all the rocks. Those whose x is not a multiple of 3 are stretched by
    /// a quarter in width: at 560 a size of 1.1 becomes 1.375 wide and 1.1 high, while at 300 both
    /// stay 0.9. Scaling comes before placing, so the foot remains at y = 480.
    /// </summary>
    private static Mark Pinnacle(float x, float size, float haze) =>
        Group(
                Solid(
                    "-74,0! -56,-90! -62,-150! -44,-240 -4,-268 40,-244 52,-170! 48,-110! 76,0!",
                    Cliff.Toward(Air, haze),
                    Line("M-20-230V-150M16-190V-90M-34-110V-40", Mix(Cliff.Shade, Air, haze), 4)
                ),
                Clump(-2, -252, 52, 24, Leaves.Toward(Air, haze)),
                Clump(-44, -140, 26, 13, Leaves.Toward(Air, haze))
            )
            .Scaled(x % 3 == 0 ? size : size * 1.25f, size)
            .At(x, 480);

    /// <summary>
    /// Drawn about the middle of its foot, from the lowest tier up, then the shrine, and the stair
    /// last so that it runs over all the tiers. The stair is 20 flat strips 10.2 apart, which fill
    /// its height of 204, and clipping them to a tapering outline makes them narrow towards the
    /// top. The creepers use fixed points close to the tier tops, for example y = -124 by the third
    /// tier's -122, so they need moving if the tiers change.
    /// </summary>
    private static Mark Temple()
    {
        var stone = Sandstone.Toward(Air, 0.25f);
        return Group(
            Repeat(
                5,
                tier =>
                {
                    // Each tier is 34 narrower on each side and 40 higher than the one below: tier
                    // 0 has half 214 and top -42, tier 4 has 78 and -202, where the shrine's base
                    // rests.
                    var (half, top) = (214 - tier * 34f, -42 - tier * 40f);
                    // The face is 42 high for a rise of 40, so each tier overlaps the one below by
                    // 2 and no sky shows between them. The shaded part starts at 34 and is as wide
                    // as half, thus running past the right edge, and has to be clipped to this
                    // face.
                    var face = Polygon((-half, top + 42), (-half + 10, top), (half - 10, top), (half, top + 42));
                    return Group(
                        Stonework(face, 30, stone),
                        Fill(RoundBox(34, top, half, 42), stone.Shade, 0.4f).Inside(face),
                        Fill(RoundBox(4 - half, top - 3, half * 2 - 8, 7), stone.Light),
                        Fill(RoundBox(8 - half, top + 4, half * 2 - 16, 6), stone.Shade, 0.5f)
                    );
                }
            ),
            Solid(RoundBox(-46, -256, 92, 54), stone, Fill(RoundBox(-14, -240, 28, 40), "#4f7470")),
            Solid(
                "-58,-252! -50,-272! -24,-272! -20,-288! 20,-288! 24,-272! 50,-272! 58,-252!",
                stone,
                Disc(0, -270, 8, "#f4c444")
            ),
            Clipped(
                "-44,0! -24,-204! 24,-204! 44,0!",
                Fill(RoundBox(-50, -210, 100, 210), stone.Light),
                Repeat(20, i => Fill(RoundBox(-50, -i * 10.2f - 4, 100, 3.5f), stone.Shade, 0.6f))
            ),
            Line("M-44 0L-24-204M44 0L24-204", stone.Base, 8),
            Each<(float X, float Y)>(
                [(-120, -124), (96, -164), (160, -84), (-176, -46)],
                at =>
                    Group(
                        Creeper(at.X, at.Y, 48, Leaves.Toward(Air, 0.35f)),
                        Clump(at.X, at.Y, 26, 10, Leaves.Toward(Air, 0.35f))
                    )
            )
        );
    }

    /// <summary>
    /// Works directly in scene coordinates, unlike Temple, so Distance adds it without placing it.
    /// </summary>
    private static Mark Waterfall()
    {
        var (rock, green) = (Cliff.Toward(Air, 0.2f), Leaves.Toward(Air, 0.35f));
        // The rock goes first, then the water over it, and the greenery over both. The spray comes
        // last to hide the hard lower edge of the water at 520. Creeper lengths vary with x: 1372
        // leaves 52 when divided by 60 and gives 102, while 1570 leaves 10 and gives 60.
        return Group(
            Solid(
                "1290,520! 1326,400! 1318,340! 1356,250! 1450,236! 1540,238! 1660,214! 1716,300! 1712,380! 1770,520!",
                rock,
                Fill("1540,238! 1580,330! 1562,400! 1600,520! 1530,520!", rock.Shade, 0.45f),
                Fill("1660,214! 1640,320! 1672,390! 1660,520! 1780,520! 1730,290!", rock.Shade, 0.55f),
                Fill("1356,250! 1318,340! 1326,400! 1290,520! 1346,520! 1362,396! 1350,340!", rock.Light, 0.6f),
                Line(
                    "M1370 290V380M1408 340V460M1590 280V400M1650 330V450M1330 402H1410M1580 340H1700",
                    rock.Shade,
                    4,
                    0.6f
                )
            ),
            Wash("1454,236! 1528,236! 1536,320 1544,520! 1438,520! 1446,320", "#8fe4ec", Foam),
            Clump(1392, 240, 62, 26, green),
            Clump(1610, 220, 84, 32, green),
            Clump(1700, 330, 40, 18, green),
            Each<float>([1372, 1420, 1570, 1640], x => Creeper(x, 244, 50 + x % 60, green)),
            Clump(1490, 484, 84, 26, FairCloud)
        );
    }

    /// <summary>
    /// The leaf rosettes are turned upside down and rooted at y = -44, above the scene, so that
    /// just their blades hang into view. Their sizes follow from x % 9: 1620 gives 0.8, 210 gives
    /// 0.95, and 420 and 1860 both give 1.1. The band then trims whatever lies above -30 or below
    /// 260.
    /// </summary>
    private static Mark Overhang() =>
        Group(
                Line("M1380-20Q1560 190 1800 40M200 0Q380 140 560-20", Leaves.Shade, 6),
                Each<(float X, float Length)>(
                    [(330, 130), (470, 80), (1500, 90), (1690, 170), (1770, 120)],
                    vine => Creeper(vine.X, 0, vine.Length, Leaves)
                ),
                Each<float>(
                    [210, 420, 1620, 1860],
                    x => BroadLeaves(0, 0, 0.8f + x % 9 / 20, Leaves.Toward(Leaves.Shade, 0.35f)).Turned(180).At(x, -44)
                )
            )
            .Inside(Band(-30, 260));

    /// <summary>A rosette of split leaves, about 130 high at size 1.</summary>
    private static Mark BroadLeaves(float x, float y, float size, Material leaves) =>
        Each<float>(
                [-68, 64, -34, 30, -3],
                tilt =>
                    Group(
                            Fill(
                                "0,-20! -22,-38 -28,-62! -12,-62! -27,-72! -20,-98! -8,-92! -16,-106! 0,-130! 18,-102! 9,-88! 23,-92! 28,-66! 12,-54! 26,-55! 20,-36",
                                leaves.Shade
                            ),
                            Fill(
                                "0,-20! -22,-38 -28,-62! -12,-62! -27,-72! -20,-98! -8,-92! -16,-106! 0,-130!",
                                leaves.Base
                            ),
                            Brush("0,0,4 0,-60,3 0,-120,0", leaves.Light, 0.8f)
                        )
                        .Scaled(1 - Math.Abs(tilt) / 400)
                        .Turned(tilt)
            )
            .Scaled(size)
            .At(x, y);

    /// <summary>
    /// The origin is at the foot, so Track can tilt the idol by -6 and it still stands on the spot
    /// where it is placed. Eyes and teeth are listed after the carved lines to be painted over
    /// them.
    /// </summary>
    private static Mark Idol() =>
        Group(
            Solid(
                "-50,4! -54,-90! -42,-122! 40,-126! 54,-92! 50,4!",
                Cliff,
                Line("M-54-92H54M-38-76H-12V-58H-38ZM12-76H38V-58H12ZM-6-70L-11-42H11L6-70", Cliff.Shade, 4),
                Fill(RoundBox(-28, -30, 56, 18, 6), Cliff.Line),
                Fill(RoundBox(-20, -30, 10, 8) + RoundBox(10, -30, 10, 8), Cliff.Light),
                Fill(Oval(-25, -67, 5) + Oval(25, -67, 5), "#f4c444")
            ),
            Clump(-12, -122, 42, 12, Leaves),
            Creeper(42, -120, 70, Leaves)
        );

    /// <summary>
    /// Five petals stand 72 degrees apart, the first three darker than the other two. Adding x to
    /// the angle turns each flower differently: at x = 280 the first petal points to 280 degrees,
    /// and a flower 58 further left is turned by 58 less. Each petal is centred 9 from the middle
    /// with a radius of 9, so all of them meet under the yellow disc.
    /// </summary>
    private static Mark Hibiscus(float x, float y, float size = 1) =>
        Group(
                Repeat(5, i => Fill(Oval(0, -9, 7, 9), i < 3 ? "#ff5f7c" : "#ff8f8c").Turned(i * 72 + x)),
                Disc(0, 0, 4, "#ffe070")
            )
            .Scaled(size)
            .At(x, y);

    /// <summary>
    /// Painted from the far verge down to the bank. Plants behind the road come before it, so the
    /// road and its verge cover their roots, while the flowering plants come after the bank,
    /// because they are rooted 12 below Lip and hang over its edge.
    /// </summary>
    private static Mark Track()
    {
        // A local material, lighter than Leaves, so the bushes stand out from the grass; verges,
        // ferns, bank and creepers share it to read as one ground.
        var turf = Tones("#a8e468", "#58b850", "#258458");
        // The hill is filled down to 810, lower than any point of Lip, and then cut to the area
        // above Lip, so the bank's edge shapes it. In the last list, a plant with 0 flowers draws
        // none. The second flower sits 58 to the left, 14 higher and at size 0.8: the plant at 660
        // has flowers at 690 and 632. Both heights come from Lip at the plant's own x, which keeps
        // the flowers on their bush. Size falls by 0.2 each time and would reach 0 at a sixth
        // flower.
        return Group(
            Hill(FarVerge + -30, 810, turf).Inside(Lip.To(0)),
            Idol().Washed("#8fd4b450").Turned(-6).At(1300, 580),
            Each<float>([300, 520, 1090, 1400, 1720], x => BroadLeaves(x, 586, 0.55f + x % 7 / 22, Leaves)),
            Each<float>([620, 760, 1200, 1600], x => Fern(x, 584, 0.55f, turf)),
            Road(
                FarVerge,
                NearVerge,
                Clay,
                Strewn(
                    13,
                    610,
                    712,
                    (x, y, t) => Fill(RoundBox(x, y, 50 + 40 * t, 15 + 6 * t, 7), Sandstone.Light, 0.5f)
                )
            ),
            Verge(FarVerge + -5, 34, turf.Base),
            Verge(NearVerge, 22, Mix(turf.Base, turf.Shade, 0.7f)),
            EarthBank(Lip, Tones("#d88c64", "#a85c48", "#6f3c40"), turf),
            Lip.Along(150, (x, y, t) => Creeper(x, y + 6, 30 + 26 * t, turf)),
            Each<(float X, float Size, int Flowers)>(
                [(250, 0.44f, 1), (660, 0.58f, 2), (1010, 0.4f, 0), (1440, 0.54f, 1), (1790, 0.46f, 2)],
                plant =>
                    Group(
                        BroadLeaves(plant.X, Lip[plant.X] + 12, plant.Size, Leaves),
                        Repeat(
                            plant.Flowers,
                            i => Hibiscus(plant.X + 30 - i * 58, Lip[plant.X] - 8 - i * 14, 1 - i * 0.2f)
                        )
                    )
            )
        );
    }
}
