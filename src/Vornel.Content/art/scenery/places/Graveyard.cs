/*
 * Builds a night scene of a graveyard as a Backdrop, whose layers Create lists from the sky down
 * to the reeds in front, so that later ones cover earlier ones. Churchyard paints the distant hill
 * with its chapel and railing, and Lane paints the nearer graves, the cobbles and the moat wall.
 * Both work in scene coordinates, where y grows downwards, and call smaller methods that mostly
 * draw a thing about its own foot and then move it into place. The static ridges tie the pieces
 * together: fills, rows and single objects read their heights from the same profile, so moving a
 * ridge moves what stands on it.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Landscape;

namespace Vornel.Content;

/// <summary>A cobbled lane between a churchyard and its moat, under a sickly moon.</summary>
internal static class Graveyard
{
    private static readonly Ridge FarHill = new(452, 430, 456, 470, 440, 452, 420, 440, 460);
    private static readonly Ridge ChapelHill = new(500, 490, 500, 496, 480, 448, 420, 418, 462, 490);
    /// <summary>
    /// Shared by two layers: the railing in Churchyard stands on this line, and the hill that Lane
    /// fills from it later covers the feet of the bars, which reach 8 below it.
    /// </summary>
    private static readonly Ridge Yard = new(540, 528, 540, 532, 544, 536, 528, 540);
    private static readonly Ridge FarKerb = new(592, 586, 594, 588, 584, 594, 588);
    private static readonly Ridge NearKerb = new(720, 728, 718, 726, 730, 718, 724);
    /// <summary>
    /// Must stay above Shore, because the moat wall is filled between the two. Point by point the
    /// gap is 74 to 78, which leaves room for creepers 56 and 34 long to hang from the coping
    /// without reaching the water.
    /// </summary>
    private static readonly Ridge Coping = new(768, 760, 756, 770, 780, 772, 758, 764);
    private static readonly Ridge Shore = new(846, 838, 834, 846, 854, 848, 836, 842);

    private static readonly Color Air = "#7a62a8";
    private static readonly Color Wan = "#c8f4b0";
    private static readonly Material Turf = Tones("#7fb094", "#4a7474", "#30505c");
    private static readonly Material Slate = Tones("#b4b4d8", "#807ca8", "#524c7c");
    private static readonly Material Cobble = Tones("#aaa8c4", "#908eb0", "#68648c");
    private static readonly Material Yew = Tones("#6a5c98", "#2f2450", "#261c44");
    private static readonly Material Moat = Tones("#6fb4a4", "#30587c", "#181c44");

    /// <summary>
    /// The shimmer on the water uses the moon's x of 760, so move the two together. The drowned
    /// grave has its foot at 908 but is clipped at 893 after being placed, so the cut is in scene
    /// coordinates and matches the wake at 892. Its fixed chance picks the stone: 0.885 gives 88.5,
    /// whose remainder by 4 is 0.5, cast to 0, hence a cross, turned by 22 * 0.885 - 11 = 8.47
    /// degrees. Remainders 2 and 3 both give a headstone.
    /// </summary>
    public static Backdrop Create() =>
        new Backdrop("graveyard") { IsNight = true, Light = "#b4a4d8" }
            .Layer(() =>
                Group(
                    Sky("#1a1038", "#35205f", "#64448f", "#9a80b4"),
                    Stars(90, 300),
                    FullMoon(760, 200, 92, Tones("#eeffd8", Wan, "#8fbc9c"))
                )
            )
            .Wisps("#2f1f58c0", (900, 230, 0.9f), (1500, 110, 1.1f), (2150, 190, 0.7f))
            .Layer(Stir.Drift(1100, 30), () => Flock(1100, 170, Yew.Shade))
            .Layer(Churchyard)
            .Layer(Stir.Swell(60, 3, 17), () => Mist(530, "#b8e4d048"), Backdrop.Soft)
            .Layer(Lane)
            .Layer(() => DeadTree(440, 572, 1.55f, Yew))
            .Layer(() => Group(DeadTree(1830, 574, 1.8f, Yew), HangingLamp(1768, 392, 0.9f, Wan, Yew.Shade)))
            .Lapping(() => StillWater(Shore, Moat, "#9fb4cc", Shimmer(760, 150, Wan.Faded(0.7f))))
            .Streaks("#a8dcd050")
            .Layer(() =>
                Group(
                    Wake(1690, 892, 40, "#9fc4cc90"),
                    Grave(1690, 908, 0.95f, Slate.Toward(Moat, 0.3f), chance: 0.885f).Inside(Band(0, 893))
                )
            )
            .Layer(
                Stir.Sway(1880, 1100, 1.5f, 5),
                () => Reeds(1880, 1100, 2.2f, Turf.Toward(Moat.Shade, 0.55f), Yew.Base)
            )
            .With(Weather.Motes(new Rect(300, 440, 1920, 580), 2, 5, "#9cffb8"), Weather.Ripples(0.8f, "#b8c4e860"));

    /// <summary>
    /// Order hides the joins. Chapel and firs come before the hill, which covers their feet; the
    /// firs are set 10 below the ridge for that purpose. The graves come after the hill and sit on
    /// its slope, and the same t that moves one down also enlarges it: t = 0 gives 14 down at size
    /// 0.3, t = 1 gives 40 down at size 0.42.
    /// </summary>
    private static Mark Churchyard()
    {
        // Tinting towards Air stands in for distance, so the far trees take 0.7 of it and the
        // nearer stone just 0.2.
        var (far, near) = (Yew.Toward(Air, 0.7f), Slate.Toward(Yew.Base, 0.55f).Toward(Air, 0.2f));
        return Group(
            FarHill.Along(200, 1150, 170, (x, y, t) => DeadTree(x, y + 6, 0.3f + 0.25f * t, far)),
            Fill(FarHill.To(540), far.Base),
            Chapel(near).At(1400, 428),
            Each<(float X, float Size)>(
                [(1200, 1), (1236, 0.7f), (1640, 0.9f)],
                tree =>
                    Fir(0, 0, tree.Size, Yew.Toward(Air, 0.3f)).Scaled(0.7f, 1.3f).At(tree.X, ChapelHill[tree.X] + 10)
            ),
            Hill(ChapelHill, 570, Turf.Toward(Air, 0.45f)),
            ChapelHill.Along(280, 1900, 62, (x, y, t) => Grave(x, y + 14 + 26 * t, 0.3f + 0.12f * t, near, t)),
            Railing()
        );
    }

    /// <summary>
    /// Drawn about a foot line at y = 0, with walls running 4 below it to sink into the hill. The
    /// three windows are centred at 10, 66 and 122 and are 24 wide, so they span -2 to 134 and fit
    /// the nave wall from -40 to 170. A fourth, at 178, would miss it.
    /// </summary>
    private static Mark Chapel(Material stone) =>
        Group(
            Solid("-40,4! -40,-92! 170,-92! 170,4!", stone),
            Fill("-40,-88! -30,-150! 150,-146! 184,-86!", Yew.Base),
            Solid("-112,4! -104,-172! -30,-174! -26,4!", stone),
            Fill("-120,-168! -86,-220 -74,-300! -54,-222 -16,-170!", Yew.Base),
            Fill("-120,-168! -86,-220 -74,-300! -76,-220 -84,-169!", Yew.Light, 0.6f),
            Line("M-74-298V-330M-85-318H-63", Yew.Base, 4),
            Pool(60, -46, 150, 70, Wan.Faded(0.2f)),
            Repeat(
                3,
                i =>
                    Group(
                        Fill(Lancet(10 + i * 56, -22, 24, 52), Wan),
                        Line(Open((10f + i * 56, -72f), (10f + i * 56, -22f)), stone.Shade)
                    )
            ),
            Fill(Lancet(-68, -116, 24, 44) + Lancet(-68, 4, 38, 66), Yew.Shade),
            Patch(Oval(-68, -90, 11), Wan, 3, stone.Shade)
        );

    /// <summary>
    /// Bars stand 22 apart from x = 0 to 1958. Bars 9 and 10 of every 23 are left out, the first
    /// gap being at x = 198 and 220, while the two rails run on across the gaps. As 37 leaves 1
    /// when divided by 9, the lean equals i % 9 - 4: it climbs from -4 to 4 and then starts again.
    /// </summary>
    private static Mark Railing() =>
        Group(
            Line((Yard + -34).Edge, Yew.Base, 3),
            Line((Yard + -6).Edge, Yew.Base, 3),
            Repeat(
                90,
                i =>
                    i % 23 is 9 or 10
                        ? Nothing
                        : Fill("-1.6,8! -1.6,-44! -5,-46! 0,-58! 5,-46! 1.6,-44! 1.6,8!", Yew.Base)
                            .Turned(i * 37 % 9 - 4)
                            .At(i * 22, Yard[i * 22])
            )
        );

    /// <summary>A cross, an obelisk or a headstone, as chance has it, and never quite upright.</summary>
    private static Mark Grave(float x, float y, float size, Material stone, float chance) =>
        (
            (int)(chance * 100 % 4) switch
            {
                0 => Group(
                    Line(Oval(0, -58, 17), stone.Shade, 5),
                    Solid(
                        "-8,4! -7,-51! -26,-51! -26,-65! -7,-65! -7,-86! 7,-86! 7,-65! 26,-65! 26,-51! 7,-51! 8,4!",
                        stone
                    )
                ),
                1 => Group(
                    Solid("-13,-14! -9,-80! 0,-94! 9,-80! 13,-14!", stone),
                    Solid(RoundBox(-21, -18, 42, 22, 2), stone)
                ),
                _ => Solid(
                    "-25,4! -26,-42! -17,-59 0,-65 17,-59 26,-42! 25,4!",
                    stone,
                    Line("M-12-42H12M-14-31H14M-9-20H9M14-62L8-52L13-47", stone.Shade, 3)
                ),
            }
        )
            .Turned(22 * chance - 11)
            .Scaled(size)
            .At(x, y);

    /// <summary>
    /// Drawn about the middle of its foot. Lane places it at x = 980, where the roof, 94 to each
    /// side, spans 886 to 1074 and so fits the gap between the grave rows, which end at 860 and
    /// resume at 1140.
    /// </summary>
    private static Mark Crypt() =>
        Group(
            Stonework(RoundBox(-76, -104, 152, 104), 34, Slate.Toward(Slate.Shade, 0.4f)),
            Fill(Lancet(0, 0, 58, 88), Linear(Yew.Shade, "#4f9a78")),
            Line("M-14-76V0M0-86V0M14-76V0M-28-40H28", Yew.Shade, 3),
            Each<float>([-76, 56], x => Solid(RoundBox(x, -104, 20, 104), Slate)),
            Solid(
                "-94,-100! -94,-112! 0,-158! 94,-112! 94,-100!",
                Slate,
                Fill("-56,-113! 0,-141! 56,-113!", Slate.Shade)
            ),
            Solid(RoundBox(-92, -6, 184, 12, 2), Slate)
        );

    /// <summary>
    /// Painted from the churchyard edge down to the wall, each strip covering the ragged edge of
    /// the one before. The wall is filled to 14 below Shore, and the drains are set 8 below it, so
    /// that the water painted later meets them without a gap. The coping is two dashed lines, a
    /// dark one and a narrower light one 3 higher; they need equal dash lengths or the joints
    /// between the stones no longer line up.
    /// </summary>
    private static Mark Lane() =>
        Group(
            Hill(Yard, 790, Turf),
            Crypt().At(980, 568),
            Yard.Along(560, 860, 84, (x, y, t) => Grave(x, y + 36, 0.7f + 0.25f * t, Slate, t)),
            Yard.Along(1140, 1740, 96, (x, y, t) => Grave(x, y + 38, 0.7f + 0.3f * t, Slate, t)),
            Paving(FarKerb, NearKerb, new Vector2(34, 14), 9, Cobble),
            Verge(FarKerb + -4, 30, Turf.Base),
            Verge(NearKerb, 24, Mix(Turf.Base, Turf.Shade, 0.75f)),
            Stonework(Coping.To(Shore + 14), 54, Slate.Toward(Yew.Base, 0.45f)),
            Each<float>([380, 1060, 1540], x => Drain(x, Shore[x] + 8)),
            Fill(Coping.To(Coping + 22), Yew.Shade, 0.35f),
            Line(Coping.Edge, Slate.Shade, 17).Dashed(58, 17),
            Line((Coping + -3).Edge, Slate.Base, 11).Dashed(58, 17),
            Each<float>(
                [250, 700, 1290, 1790],
                x =>
                    Group(
                        Creeper(x, Coping[x], 56, Turf),
                        Creeper(x + 22, Coping[x], 34, Turf),
                        Candles(x + 90, Coping[x + 90] - 6)
                    )
            )
        );

    /// <summary>
    /// Bars and arch share a foot at y = 0, so the caller's y sets how deep the drain stands in the
    /// water.
    /// </summary>
    private static Mark Drain(float x, float y) =>
        Group(
                Patch(Lancet(0, 0, 64, 64), Linear(Yew.Shade, "#3f8a6c"), 7, Slate.Shade),
                Line("M-15-54V0M0-62V0M15-54V0", Yew.Shade, 4)
            )
            .At(x, y);

    /// <summary>
    /// Here y is where the candles stand. Each is drawn down from its top and then raised by its
    /// height, so all three feet meet at y: the 24 high one has its top at y - 24 and its flame
    /// above that. Lane passes a point 6 above the coping line, just under the top of the light
    /// stones at 8.5.
    /// </summary>
    private static Mark Candles(float x, float y) =>
        Group(
            Glow(x, y - 22, 52, "#ffc870", 0.4f),
            Each<(float X, float Height)>(
                [(-11, 13), (0, 24), (12, 9)],
                candle =>
                    Group(
                            Fill(RoundBox(-4, 0, 8, candle.Height, 2), "#e8dcc8"),
                            Fill("0,-14! 4,-4 0,-1 -4,-4", "#ffe08a")
                        )
                        .At(x + candle.X, y - candle.Height)
            )
        );
}
