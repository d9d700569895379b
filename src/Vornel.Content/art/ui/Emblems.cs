/*
 * Draws the prizes, the seal, the pointing hand and the beams behind a prize. The won and the
 * empty star share one method, as do the two crowns, so each pair has the same outline and one can
 * take the other's place; only the materials and the star's shine differ. Parts are painted from
 * back to front, so the order of the arguments matters throughout.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What the player wins, and the hand that shows the way. All but the hand are about 100 across.</summary>
public static class Emblems
{
    public static readonly Drawing Star = Emblem("star", () => FacetedStar(Gold, shine: true));
    public static readonly Drawing EmptyStar = Emblem("empty star", () => FacetedStar(Iron, shine: false));
    public static readonly Drawing Crown = Emblem("crown", () => DrawCrown(Gold, Red, Teal));
    public static readonly Drawing EmptyCrown = Emblem("empty crown", () => DrawCrown(Iron, Iron, Iron));
    public static readonly Drawing Coin = Emblem("coin", DrawCoin);

    /// <summary>The stamp on the card of the hero in use.</summary>
    public static readonly Drawing Seal = Emblem("seal", DrawSeal);

    /// <summary>A gloved hand that points up and to the left, with its fingertip at the origin.</summary>
    public static readonly Drawing Hand = new("hand", DrawHand) { Detail = 1.5f };

    /// <summary>White beams to turn slowly behind a prize.</summary>
    public static readonly Drawing Rays = new("rays", 512, 512, DrawRays);

    private static Drawing Emblem(string name, Func<Mark> draw) => new(name, 112, 112, draw) { Detail = 2 };

    private static Mark FacetedStar(Material metal, bool shine)
    {
        // Twenty points lie 18 degrees apart: tips at 50 for i = 0, 4, 8 and so on, hollows at 28
        // for i = 2, 6, 10, and the odd ones between them at 37.5. A straight edge would pass
        // there at about 34, so the arms bulge a little.
        var outline = Ring(
            20,
            i =>
                (
                    i % 2 == 1 ? 37.5f
                    : i % 4 == 0 ? 50
                    : 28,
                    i % 4 == 2
                )
        );
        // Each facet shades the clockwise half of an arm, from its tip at -90 degrees to the
        // hollow at -54. Its outer points at 52 and 42 overshoot the outline, so no strip of plain
        // metal is left along the edge.
        var facets = Repeat(
            5,
            i =>
                Fill(
                    Polygon(Vector2.Zero, Polar(52, -90), Polar(42, -64), Polar(28, -54)).Turned(i * 72),
                    metal.Shade,
                    0.42f
                )
        );
        // The star reaches 50 up but only about 40 down, so it is lowered by 3 to look centred.
        return Inked(
                Form(
                        outline,
                        metal,
                        facets,
                        shine
                            ? Group(
                                Glint("-14,-16,0 -9,-27,4.5 -3,-41,0", 0.9f),
                                Glint("-39,-13,0 -29,-15,3.5 -19,-15,0")
                            )
                            : Nothing
                    )
                    .Deep(4)
            )
            .At(0, 3);
    }

    /// <summary>
    /// The dark back of the rim comes first and the band after the body whose foot it covers. The
    /// studs follow the band's curve: y is 33 in the middle and 30.6 at x = 24 either way.
    /// </summary>
    private static Mark DrawCrown(Material metal, Material jewel, Material stud) =>
        Inked(
            Form("-26,0! -22,-20! 0,-8! 22,-20! 26,0!", metal.Toward(metal.Shade, 0.8f)),
            Form(
                    "M-35 28L-44-18Q-30-4-19 0Q-7-12 0-32Q7-12 19 0Q30-4 44-18L35 28Z",
                    metal,
                    Glint("-36,-4,0 -33,8,4 -31,19,0", 0.6f),
                    Shade(Oval(0, 30, 44, 11), 0.2f)
                )
                .Deep(6),
            Form(Oval(-43, -22, 7), metal),
            Form(Oval(43, -22, 7), metal),
            Form(Oval(0, -36, 8), metal),
            Form(Limb("-33,30,15 0,34,16 33,30,15"), metal),
            Form("0,-5! 9,8! 0,21! -9,8!", jewel, Glint("-5,8,0 -3,4,2.5 0,0,0")),
            Each([-24f, 0, 24], x => Patch(Oval(x, 33 - MathF.Abs(x) / 10, 3.6f), stud.Base, 1.5f, stud.Line))
        );

    /// <summary>
    /// The 28 points alternate between 52 and 45, which gives 14 teeth; the count must be even for
    /// the pattern to close. The tick is drawn twice, 14 and then 8 wide, which leaves a dark edge
    /// of 3.
    /// </summary>
    private static Mark DrawSeal() =>
        Inked(
            Form(Ring(28, i => (i % 2 == 0 ? 52 : 45, false)), Red, Shade(Oval(0, 8, 40), 0.16f)).Deep(5),
            Form(Oval(0, 0, 36), Gold, Glint("-24,-8,0 -18,-22,4 -8,-30,0", 0.8f)).Lined(3),
            Group(Line("-17,1 -5,13 18,-13", Red.Line, 14), Line("-17,1 -5,13 18,-13", Red.Base, 8))
        );

    /// <summary>
    /// The darker disc behind, 5 right and down of the face, is the coin's thickness. Inside the
    /// face, a light disc shifted by 3 and 4 is clipped to the dark well, so a dark crescent stays
    /// at the top left and the field looks sunken.
    /// </summary>
    private static Mark DrawCoin() =>
        Inked(
            Form(Oval(3, 3, 45), Gold.Toward(Gold.Shade, 0.8f)),
            Form(
                    Oval(-2, -2, 44),
                    Gold,
                    Disc(-2, -2, 33, Gold.Shade),
                    Clipped(Oval(-2, -2, 33), Disc(1, 2, 33, "#fbb732")),
                    Line(Arc(-2, -2, 34, -30, 130), Gold.Light, 2.5f),
                    Form(Kit.Star(5, 23, 12).At(-2, -1), Gold with { Base = "#ffdf66", Line = "#b8681f" }).Deep(3),
                    Glint("-40,-10,0 -31,-29,5.5 -12,-40,0", 0.95f)
                )
                .Deep(4)
        );

    private static Mark DrawHand()
    {
        // The curve of the forefinger peaks exactly at 0,0: halfway along, its y is (12 - 12 - 12
        // + 12) / 8. Whoever reshapes the glove must keep it there.
        Shape glove =
            "M-12 62V12C-12-4 12-4 12 12V44C16 34 32 36 33 49C38 41 52 44 53 56C59 50 71 54 71 66C72 92 68 108 56 122H4C-8 112-24 96-35 78C-42 64-26 54-12 74Z";
        // The cuff covers the open end of the glove. The turn comes last and is about the origin,
        // so the fingertip stays in place.
        return Inked(
                8,
                Form(
                        glove,
                        Snow,
                        Line("M12 44V62M33 49V65M53 56V69M-12 72Q-11 80-7 86", Snow.Line, 2.5f),
                        Line("M18 88L20 106M34 88V106M50 88L47 106", Snow.Shade, 3)
                    )
                    .Deep(8),
                Form(RoundBox(-4, 116, 68, 24, 10), Blue, Glint("4,124,0 16,122,4 32,123,0", 0.6f)),
                Form(Oval(50, 128, 5), Gold)
            )
            .Turned(-24);
    }

    private static Mark DrawRays()
    {
        // One gradient about the centre serves all the beams. It is clear at 252, before the beams
        // end at about 257 and before the picture's edge at 256, so no cut shows while they turn.
        var fading = Radial((0.1f, Alpha("#fff", 0.9f)), (1, Alpha("#fff", 0))).Around(0, 0, 252).InPixels();
        // Wide beams of 17 degrees alternate with narrow ones of 10, which are turned 3 further to
        // even out the gaps: 0 to 17, then 33 to 43, then 60 leaves gaps of 16 and 17.
        return Group(
            Glow(0, 0, 170, Color.White, 0.8f),
            Repeat(
                12,
                i =>
                    Fill(
                        Polygon(Vector2.Zero, Polar(260, 0), Polar(260, i % 2 == 0 ? 17 : 10))
                            .Turned(i * 30 + i % 2 * 3),
                        fading
                    )
            )
        );
    }
}
