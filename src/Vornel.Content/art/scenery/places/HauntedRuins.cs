/*
 * Builds a night scene of a ruined abbey beside a lake as a Backdrop, with Create stacking the
 * layers from the sky to the water. Heavens, Abbey and Court paint the large still parts, while
 * floating stones, mist and flames get layers of their own so that each can move at its own pace.
 * Small methods draw one object about a local origin and then scale, turn and place it. Some
 * objects are split between layers and meet just by matching numbers, such as a brazier in Court
 * and its flame in Create, so change both ends together.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>The shell of an abbey under an eclipse, where stones hang in the air and steps go down into a black lake.</summary>
internal static class HauntedRuins
{
    /// <summary>
    /// Centre for the glows and discs of Heavens, and its x also places the shimmer on the lake, so
    /// the reflection follows when the eclipse moves.
    /// </summary>
    private static readonly Vector2 Eclipse = new(1420, 170);
    private static readonly Ridge Rubble = new(540, 524, 540, 530, 522, 540, 532, 520, 536);
    private static readonly Ridge FarEdge = new(584, 588, 582, 586, 590, 582, 586);
    /// <summary>
    /// Front edge of the court and the base line of the whole stair: Step adds 30 to it for each
    /// step down, and the plants on the steps are placed from it too.
    /// </summary>
    private static readonly Ridge TopStep = new(738, 732, 744, 750, 738, 730, 742, 746);
    /// <summary>
    /// Has to lie above the bottom of the stair. The last step ends 124 below TopStep, which is 18
    /// to 32 below this line at each point, so the water covers its lower edge.
    /// </summary>
    private static readonly Ridge Shore = new(838, 826, 840, 852, 844, 824, 834, 848);

    private static readonly Color Air = "#9c3c64";
    private static readonly Color Ghostlight = "#7ff0f4";
    private static readonly Material Ashlar = Tones("#a87c9c", "#6c4c7c", "#40305c");
    private static readonly Material Marble = Tones("#d8bcd0", "#9c84a8", "#604c7c");
    private static readonly Material Flags = Tones("#b49cb4", "#907c9c", "#584468");
    private static readonly Material Briar = Tones("#7c3058", "#341c40", "#241430");
    private static readonly Material Lake = Tones("#a8547c", "#4c2458", "#180f30");

    /// <summary>
    /// Each flame is placed at y = 508 because Brazier puts its foot at 588 and its rim 80 higher;
    /// the x values 620 and 1380 must match the braziers in Court. The sunken column is drawn with
    /// its foot 30 below the local origin and turned about that origin, so it tilts around a point
    /// at the waterline. The clip at 902 follows the placing and therefore cuts in scene
    /// coordinates, just below the wake at 900.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("haunted ruins") { IsNight = true, Light = "#c4a0c4" }
            .Layer(Heavens)
            .Wisps("#34143cb0", (1600, 240, 1), (700, 110, 0.9f), (2150, 80, 0.7f))
            .Layer(Abbey)
            .Layer(Stir.Swell(3, 10, 6), () => FloatingStone(1230, 300, 1))
            .Layer(Stir.Swell(-3, 8, 7.5f), () => Group(FloatingStone(470, 250, 0.7f), FloatingStone(540, 300, 0.35f)))
            .Layer(Stir.Swell(60, 3, 16), () => Mist(530, "#f4a8c438"), Backdrop.Soft)
            .Layer(Court)
            .Layer(Stir.Sway(620, 508, 5, 1.3f), () => GhostFlame(620, 508))
            .Layer(Stir.Sway(1380, 508, 5, 1.7f), () => GhostFlame(1380, 508))
            .Lapping(() => StillWater(Shore, Lake, "#cc8cb0", Shimmer(Eclipse.X, 160, "#ff8c7cb0")))
            .Streaks("#d8709c48")
            .Layer(() =>
                Group(
                    Wake(1770, 900, 56, "#cc8cb0"),
                    Column(0, 30, 120, Marble.Toward(Ashlar, 0.5f)).Turned(17).At(1770, 900).Inside(Band(0, 902))
                )
            )
            .With(
                Weather.Motes(new Rect(280, 300, 1920, 600), 3, 8, Ghostlight),
                Weather.Leaves(1.5f, "#d8708c", Briar.Base),
                Weather.Ripples(0.7f, "#d890b860")
            );

    /// <summary>
    /// The bright rim is what the dark disc leaves uncovered. Its radius is 5 smaller, and the
    /// bright disc is shifted 2 up and 2 left, about 2.8 along the diagonal, so the rim is roughly
    /// 7.8 wide at the upper left and 2.2 at the lower right. A shift of more than 5 would break
    /// the ring.
    /// </summary>
    private static Mark Heavens() =>
        Group(
            Sky("#180c2c", "#441848", "#943058", "#e46c64"),
            Stars(60, 220),
            Glow(Eclipse.X, Eclipse.Y, 270, "#ff6c58", 0.75f),
            Glow(Eclipse.X, Eclipse.Y, 150, "#ffb078"),
            Disc(Eclipse.X - 2, Eclipse.Y - 2, 84, "#ffd0a0"),
            Disc(Eclipse.X, Eclipse.Y, 79, "#240f30")
        );

    /// <summary>
    /// Hills and far ruins take 0.62 of the air colour and the near stone 0.16, which sets the two
    /// distances apart. The arcade is in scene coordinates, whereas WestFront is drawn around its
    /// door and moved to (900, 540), the same ground line.
    /// </summary>
    private static Mark Abbey()
    {
        var far = Ashlar.Toward(Air, 0.62f);
        var stone = Ashlar.Toward(Air, 0.16f);
        // Cuts four arches out of the broken wall by adding each one with its direction reversed,
        // so that it counts as a hole. Centres run 1560, 1672, 1784 and 1896, and heights grow
        // from 150 to 174 by 8. The mouldings drawn later repeat these numbers with 6 more width
        // and 8 more height, so edit both loops together.
        var arcade = Enumerable
            .Range(0, 4)
            .Aggregate(
                (Shape)
                    "1480,540! 1480,400! 1510,384! 1516,352! 1600,346! 1620,322! 1760,318! 1776,340! 1830,332! 1850,296! 1950,290! 1950,540!",
                (wall, i) => wall + Lancet(1560 + i * 112, 540, 72, 150 + i * 8).Reversed()
            );
        return Group(
            Mountain(330, 520, 260, 190, far, "#c85864"),
            Mountain(1330, 520, 300, 150, far, "#c85864"),
            Fill(
                "M560 520V380L574 372V340H586V352H600V336L622 356V520ZM1150 520V420H1170V400L1196 384V410L1216 424V520Z",
                far.Shade
            ),
            Fill(new Ridge(490, 476, 494, 484, 470, 490).To(570), far.Shade),
            WestFront(stone).At(900, 540),
            Stonework(arcade, 40, stone),
            Repeat(4, i => Line(Lancet(1560 + i * 112, 544, 78, 158 + i * 8), stone.Light, 6, 0.7f)),
            Each<float>([1620, 1730, 1860], x => Creeper(x, 322, 70 + x % 50, Briar)),
            DeadTree(370, 548, 1.15f, Briar)
        );
    }

    /// <summary>
    /// The glow in the doorway is painted before the wall and shows through the hole cut for it;
    /// painted afterwards it would lie over the stone's edge. Shading and the string course are
    /// clipped to the pierced wall, which keeps them out of the openings and inside the broken
    /// skyline, so their boxes may be taller than the stone.
    /// </summary>
    private static Mark WestFront(Material stone)
    {
        Shape outline =
            "-210,0! -210,-150! -186,-168! -182,-204! -150,-196! -150,-330! -128,-392! -106,-330! -106,-262! 0,-366! 44,-322! 40,-298! 72,-290! 80,-250! 112,-244! 112,-278! 134,-262! 156,-284! 156,-160! 190,-140! 196,-84! 232,-64! 240,0!";
        // Order matters for the first entry alone: the door is taken by index for the glow. The
        // last is the round window, whose centre (0, -232) and radius 52 are repeated below by the
        // glow and the eight panes. Those reach 50 from the centre, and panes 2 and 3 are left
        // clear, as if the glass had gone.
        Shape[] openings =
        [
            Lancet(0, 0, 96, 150),
            Lancet(-128, -60, 24, 100),
            Lancet(-128, -220, 18, 70),
            Lancet(132, -60, 24, 100),
            Oval(0, -232, 52),
        ];
        var wall = openings.Aggregate(outline, (all, opening) => all + opening.Reversed());
        return Group(
            Fill(openings[0], Linear(Ghostlight.Faded(0.1f), Ghostlight.Faded(0.6f))),
            Stonework(wall, 38, stone),
            Clipped(
                wall,
                Fill(
                    RoundBox(-106, -380, 16, 380) + RoundBox(156, -300, 90, 300) + RoundBox(96, -300, 16, 300),
                    stone.Shade,
                    0.55f
                ),
                Line("-220,-172 240,-172", stone.Light, 6, 0.7f)
            ),
            Each(openings, opening => Line(opening, stone.Light, 6)),
            Glow(0, -232, 110, Ghostlight, 0.35f),
            Repeat(
                8,
                i =>
                    Patch(Lancet(0, -12, 22, 38), i is 2 or 3 ? Color.Clear : Ghostlight.Faded(0.7f), 3.5f, stone.Shade)
                        .Turned(i * 45)
                        .At(0, -232)
            )
        );
    }

    /// <summary>
    /// Everything is drawn at one fixed size and scaled at the end, so the column stump keeps its
    /// place on the lit top face at any size. The stump is 90 high at half scale, thus 45.
    /// </summary>
    private static Mark FloatingStone(float x, float y, float size) =>
        Group(
                Solid(
                    "-48,-14! -20,-26! 44,-20! 50,0! 24,22! 14,54! -8,30! -22,36! -38,8!",
                    Ashlar,
                    Fill("18,-12! 50,0! 24,22! 14,54!", Ashlar.Shade)
                ),
                Fill("-48,-14! -20,-26! 44,-20! 18,-12!", Ashlar.Light),
                Column(0, 0, 90, Ashlar).Scaled(0.5f).At(-4, -19)
            )
            .Washed(Air.Faded(0.3f))
            .Scaled(size)
            .At(x, y);

    /// <summary>A fluted column, snapped off at the given height.</summary>
    private static Mark Column(float x, float y, float height, Material stone) =>
        Group(
                Solid(
                    Polygon(
                        (-24, 0),
                        (-22, 8 - height),
                        (-9, -height),
                        (-2, 14 - height),
                        (10, 8 - height),
                        (22, 30 - height),
                        (24, 0)
                    ),
                    stone,
                    Line("M-11 0V-400M1 0V-400M13 0V-400", stone.Shade, 2.5f, 0.6f)
                ),
                Solid(RoundBox(-30, -22, 60, 10, 5), stone),
                Solid(RoundBox(-36, -13, 72, 16, 2), stone)
            )
            .At(x, y);

    /// <summary>
    /// The pool of light is given in scene coordinates, while the bowl is drawn about its foot and
    /// moved to 588, which puts the rim at 508. The flame is not drawn here, since it sways in a
    /// layer of its own.
    /// </summary>
    private static Mark Brazier(float x) =>
        Group(
            Pool(x, 620, 240, 60, Ghostlight.Faded(0.3f)),
            Solid("-22,0! -9,-14! -7,-54! -28,-68 -32,-80! 32,-80! 28,-68 7,-54! 9,-14! 22,0!", Marble).At(x, 588)
        );

    /// <summary>
    /// The origin lies at the base of the flame, so x and y name the point on the brazier's rim
    /// where it burns.
    /// </summary>
    private static Mark GhostFlame(float x, float y) =>
        Group(
                Glow(0, -22, 80, Ghostlight, 0.5f),
                Fill("2,-64! 10,-38! 18,-46! 22,-14 0,2 -22,-12 -16,-38! -9,-30!", "#3fc4e4"),
                Fill("0,-34! 11,-10 0,0 -11,-10", "#d8ffff")
            )
            .At(x, y);

    /// <summary>
    /// One of the steps down to the water: a lit tread over a shaded riser of blocks, chipped here and there, with a
    /// tuft of dead grass in some joints. Lower steps take more of the water's colour.
    /// </summary>
    private static Mark Step(int index)
    {
        // Steps are 30 apart but each is painted 34 deep, so a step covers the last 4 of the one
        // above and no gap opens. This relies on being called from the top down, with index 0
        // first.
        var edge = TopStep + index * 30;
        // The share of lake colour is 0.1, 0.24, 0.38 and 0.52 for indexes 0 to 3.
        var stone = Flags.Toward(Lake.Shade, 0.14f * index + 0.1f);
        // Blocks are 70, 83, 96 and 109 long from the top step down, so the joints of neighbouring
        // steps do not line up. At each joint t picks the detail, testing the higher limit first:
        // 0.9 gives a chip, 0.8 a tuft, 0.5 a plain joint. Swapping the first two cases would
        // leave the chip out of reach.
        return Group(
            Wash(edge.To(edge + 34), Mix(stone.Base, stone.Shade, 0.3f), stone.Shade),
            Fill(edge.To(edge + 10), Mix(stone.Light, stone.Base, 0.45f)),
            Line((edge + 10).Edge, stone.Light, 2.5f, 0.55f),
            Line((edge + 31).Edge, stone.Line, 3, 0.6f),
            edge.Along(
                70 + index * 13,
                (x, y, t) =>
                    t switch
                    {
                        > 0.86f => Fill(
                            $"{x - 16},{y + 9}! {x + 18},{y + 9}! {x + 9},{y + 16}! {x - 5},{y + 19}!",
                            stone.Shade,
                            0.9f
                        ),
                        > 0.72f => Tuft(x, y + 12, 0.35f + t * 0.2f, Briar.Light.Faded(0.8f)),
                        _ => Line(Open((x, y + 12), (x + 3 * t, y + 30)), stone.Line, 2.2f, 0.8f),
                    }
            )
        );
    }

    /// <summary>
    /// Paving is laid first, and what stands on it follows. Squaring t keeps most boulders small: t
    /// = 0.5 gives size 0.5, t = 1 gives 0.95. The two floor rings are flattened by the same ratio,
    /// 0.18, to lie in the paving, and the inner one is recognised by its radius of 110 to get
    /// short dashes. Trees and boulders at 52 and 56 below TopStep stand on the second step, which
    /// spans 30 to 64, so they must come after the steps.
    /// </summary>
    private static Mark Court() =>
        Group(
            Hill(Rubble, 600, Ashlar.Toward(Briar, 0.4f)),
            Rubble.Along(76, (x, y, t) => Boulder(x, y + 30 + 14 * t, 0.35f + 0.6f * t * t, Ashlar)),
            Paving(FarEdge, TopStep, new Vector2(104, 22), 3, Flags),
            Strewn(
                9,
                610,
                720,
                (x, y, t) =>
                    Line("M-30-4L-10 2L-2-4L14 5L34 3M-2-4L4-12", Flags.Shade, 2, 0.8f).Scaled(0.7f + t, 1).At(x, y)
            ),
            Each(
                [110, 132],
                radius =>
                    Line(Oval(900, 656, radius * 2, radius * 0.36f), Ghostlight, 3, 0.3f)
                        .Dashed(radius == 110 ? 14 : 150, 14)
            ),
            Each<(float X, float Height)>(
                [(480, 190), (720, 84), (1200, 130), (1500, 70), (1850, 220)],
                at => Column(at.X, 586, at.Height, Marble)
            ),
            Brazier(620),
            Brazier(1380),
            Repeat(4, Step),
            Each<float>(
                [300, 760, 1160, 1600],
                x =>
                    Group(
                        DeadTree(x, TopStep[x] + 52, 0.26f, Briar),
                        Boulder(x + 36, TopStep[x] + 56, 0.7f, Marble.Toward(Ashlar, 0.5f))
                    )
            )
        );
}
