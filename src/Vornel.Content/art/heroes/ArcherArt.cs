/*
 * Draws the archer as separate parts and joins them into a rig. Look ties it together: it passes
 * on Dress, which names each part, its pivot, its parent and its drawing, and the state machine
 * from States, which moves those parts by name. The part methods all draw in one shared figure
 * space, with the ground at y = 0 and up being negative, so a drawing's points and its pivot can
 * be compared directly. Arrow is the exception: its tip is at the origin, and Dress moves it into
 * place.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The archer: a freckled wood elf with a feathered cap, a long braid and a golden bow.</summary>
public static partial class ArcherArt
{
    /// <summary>
    /// Dress is passed as a method, but States() runs while the class initialises. States should
    /// not read static fields set in another part of this partial class, since the language leaves
    /// the order between those parts undefined.
    /// </summary>
    public static readonly HeroLook Look = new("archer", 0.8f, new Vector2(2, -158), Dress, States());

    /// <summary>An arrow that points along +x, with its tip at the origin.</summary>
    public static Mark Arrow() =>
        Inked(
            5,
            Form(Limb("-106,0,5.5 -20,0,5.5"), Ivory).Deep(1.5f).Lined(0.8f),
            Form("-116,-9! -98,-9! -86,0! -98,9! -116,9! -108,0!", Red, Line("-108,0 -86,0", Red.Line, 2)),
            Form("-28,-10! 0,0! -28,10! -23,0!", Steel, Fill("-28,-10! 0,0! -23,0!", Color.White, 0.7f))
        );

    /// <summary>
    /// The order of calls is the painting order, back to front, and is independent of parentage:
    /// the cape tail comes before the cape it hangs from, and the bow arm before its joint "aim".
    /// Grip is its own part so that the fist can close over the bow and arrow. Hidden applies to
    /// the part just added; the loose string waits that way until a motion shows it. The arrow's
    /// tip goes to x = 140, which puts its tail at 24, beside the drawn string's middle at 22.
    /// </summary>
    private static Rig Dress(Rig rig) =>
        rig.Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 62))
            .Joint("root")
            .Part("cape tail", (-48, -92), "cape", CapeTail)
            .Part("cape", (-12, -112), "body", Cape)
            .Part("far leg", (10, -56), "root", FrontLeg)
            .Part("near leg", (-10, -56), "root", BackLeg)
            .Part("bow arm", (14, -102), "aim", BowArm)
            .Part("body", (0, -54), "root", Tunic)
            .Part("braid tip", (-72, -140), "braid", BraidTip)
            .Part("braid", (-38, -146), "head", Braid)
            .Part("head", (2, -116), "body", Head)
            .Part("eyes", (12, -145), "head", Eyes)
            .Part("mouth", (16, -124), "head", Smirk)
            .Part(
                "open mouth",
                (16, -127),
                "head",
                () => Mouth("6,-128! 16,-127 26,-130! 22,-119 12,-117", Tongue(16, -116, 7, 5))
            )
            .Hidden()
            .Part("fringe", (0, -180), "head", Fringe)
            .Part(
                "brows",
                (12, -166),
                "head",
                () =>
                    Group(
                        Brush("-17,-166,1 -6,-167,4.5 8,-162,2.5", Hair.Line),
                        Brush("22,-165,2.5 30,-171,4 40,-169,1", Hair.Line)
                    )
            )
            .Part("feather", (-30, -196), "head", Feather)
            .Part("cap", (0, -186), "head", Cap)
            .Joint("aim", (2, -102), "body")
            .Part("drawn string", (80, -98), "bow", () => Bowstring("80,-164! 22,-98! 80,-32!"))
            .Part("loose string", (80, -98), "bow", () => Bowstring("80,-164! 80,-32!"))
            .Hidden()
            .Part("bow", (104, -98), "bow arm", Bow)
            .Part("arrow", (22, -98), "aim", () => Arrow().At(140, -98))
            .Part("grip", (104, -90), "bow arm", () => Inked(5, Fist(105, -88, Tan, 10)))
            .Part("draw arm", (-16, -104), "aim", DrawArm);

    /// <summary>
    /// The left edge reaches -62 while the tail begins at -36, an overlap that keeps the two joined
    /// as the tail swings.
    /// </summary>
    private static Mark Cape() =>
        Inked(
            Form(
                "-8,-122! -36,-116 -62,-104! -60,-76 -50,-52! -30,-56 -8,-62!",
                Pine,
                Line("-26,-104 -42,-82 -48,-58", Pine.Line, 2)
            )
        );

    /// <summary>
    /// The green border repeats the outline's points from -112,-112 to -80,-46, so a change to the
    /// ragged edge must be made in both.
    /// </summary>
    private static Mark CapeTail() =>
        Inked(
            Form(
                "-40,-110! -72,-100 -92,-102 -112,-112! -104,-90 -92,-80! -106,-68! -88,-62 -76,-64! -80,-46! -58,-48 -36,-60!",
                Pine,
                Line("-60,-92 -78,-84 -92,-80", Pine.Line, 2),
                Line("-112,-112! -104,-90 -92,-80! -106,-68! -88,-62 -76,-64! -80,-46!", Green.Base, 7)
            )
        );

    /// <summary>
    /// Each limb point is x, y and width. The cuff is painted last, over the seam between leg and
    /// boot, and the tunic later covers the hip.
    /// </summary>
    private static Mark FrontLeg() =>
        Inked(
            Form(Limb("8,-58,22 30,-42,18 32,-20,16"), Ivory, Shade(Oval(14, -54, 30, 14))),
            Form("21,-30! 43,-31! 42,-17! 52,-14 64,-16! 60,-4 52,0! 22,0!", Wood, Line("22,-3 58,-3", Hide.Shade, 5)),
            Form("17,-36! 47,-38! 45,-25! 32,-21! 19,-25!", Hide)
        );

    /// <summary>
    /// Built like the front leg but bent backwards; its sole also rests at y = 0, level with the
    /// shadow.
    /// </summary>
    private static Mark BackLeg() =>
        Inked(
            Form(Limb("-8,-58,22 -22,-38,18 -33,-20,16"), Ivory, Shade(Oval(-12, -52, 30, 14))),
            Form("-41,-30! -21,-24! -25,-15! -15,-11 -11,0! -48,0!", Wood, Line("-48,-3 -10,-3", Hide.Shade, 5)),
            Form("-41,-39! -14,-30! -19,-20! -33,-20! -46,-28!", Hide)
        );

    /// <summary>
    /// The gold trim follows the hem's points 3 units higher, so the two must be edited together.
    /// The buckle comes after the belt, and the belt after the strap it crosses.
    /// </summary>
    private static Mark Tunic() =>
        Inked(
            Form(
                "-21,-120! -25,-88 -24,-72 -36,-46! -20,-50! -10,-39! 2,-49! 16,-41! 22,-52! 36,-50! 24,-74 26,-92 20,-120!",
                Green,
                Line("-36,-49! -20,-53! -10,-42! 2,-52! 16,-44! 22,-55! 36,-53!", Gold.Base, 3.5f),
                Brush("22,-114,8 -26,-76,8", Hide.Base),
                Patch("-40,-76! 0,-72 40,-76! 40,-66! 0,-62 -40,-66!", Hide.Shade, 2),
                Patch(RoundBox(2, -75, 15, 15, 4), Gold.Base, 2),
                Shade(Oval(2, -114, 36, 14))
            ),
            Form("-26,-72! -10,-70! -10,-56 -18,-53 -28,-57", Wood, Disc(-18, -65, 2, Gold.Base))
        );

    /// <summary>
    /// Ends at the wrist without a hand, which the separate "grip" part supplies on top of the bow.
    /// </summary>
    private static Mark BowArm() =>
        Inked(
            Form(Limb("30,-96,17 64,-88,15 100,-88,14"), Tan),
            Form(Limb("14,-102,21 40,-93,20"), Green),
            Form("68,-97! 90,-97! 90,-79! 68,-78!", Hide, Line("M75-97V-78M83-97V-78", Gold.Base, 2))
        );

    /// <summary>
    /// The limbs mirror each other about y = -98, the pivot's height: the tips at -180 and -16 are
    /// both 82 away. Stretching the bow in y therefore moves both ends equally.
    /// </summary>
    private static Mark Bow() =>
        Inked(
            6,
            Form(
                Limb("88,-180,2 79,-172,6 82,-160,7 102,-134,11 108,-98,11 102,-62,11 82,-36,7 79,-24,6 88,-16,2"),
                Gold
            ),
            Form("101,-138! 108,-152 122,-156! 118,-142", Green),
            Form(Limb("108,-112,13 108,-84,13"), Hide)
        );

    private static Mark Bowstring(string points) => Group(Line(points, Ink, 4), Line(points, Cream, 1.8f));

    /// <summary>
    /// The fist at 16,-97 sits by the drawn string's middle at 22,-98; moving one means moving the
    /// other, and the arrow too.
    /// </summary>
    private static Mark DrawArm() =>
        Inked(
            5,
            Form(Limb("-14,-104,20 -38,-94,19"), Green),
            Form(Limb("-36,-91,17 -12,-92,15 10,-96,14"), Tan),
            Form("-14,-101! 2,-104! 5,-86! -12,-82!", Hide),
            Fist(16, -97, Tan, 10)
        );

    /// <summary>
    /// Beads are painted from the far end towards the head, so each nearer and larger one overlaps
    /// the last.
    /// </summary>
    private static Mark Braid() =>
        Inked(
            6,
            Form(Oval(-72, -140, 12, 10, 10), Hair),
            Form(Oval(-57, -140, 14, 12, -10), Hair, Line("-62,-148 -54,-140 -60,-132", Hair.Line, 1.6f)),
            Form(Oval(-40, -145, 15, 14), Hair)
        );

    /// <summary>
    /// Pivots on the centre of the braid's last bead, which is painted afterwards and hides the
    /// joint. The red tie comes last to cover the seam at x = -96 between bead and tuft.
    /// </summary>
    private static Mark BraidTip() =>
        Inked(
            6,
            Form("-94,-144! -106,-156 -126,-156! -120,-148! -130,-141! -112,-132 -96,-134!", Hair),
            Form(Oval(-85, -139, 11, 8), Hair),
            Form(Limb("-96,-147,6 -96,-132,6"), Red)
        );

    /// <summary>
    /// The back hair is painted first and the face over it. Eyes, mouth, brows and fringe are
    /// separate parts, so they can move or be swapped without redrawing the head.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form("-28,-122 -47,-148 -42,-186 6,-198 44,-184 52,-158 46,-130! 36,-128", Hair),
            Form(
                    "-38,-160 -33,-132 -12,-116 16,-110 37,-123 45,-146 40,-178 2,-194",
                    Tan,
                    Shade(Oval(0, -182, 54, 18), 0.2f),
                    Fill(Oval(-14, -130, 10, 5.5f), "#ff6d6d", 0.4f),
                    Fill(Oval(39, -131, 5, 4.5f), "#ff6d6d", 0.4f),
                    Each<Vector2>(
                        [new(-19, -132), new(-12, -131), new(-16, -126), new(36, -132), new(39, -128)],
                        at => Disc(at.X, at.Y, 1.3f, Tan.Line)
                    ),
                    Line("19,-141 23,-136 19,-134", Tan.Line, 1.8f)
                )
                .Deep(6)
        );

    /// <summary>
    /// The eye nearer +x is drawn narrower, 18 units across against 27, as the face is turned that
    /// way. The brushed lashes come last, over both eyes.
    /// </summary>
    private static Mark Eyes() =>
        Group(
            Eye("-18,-151! -7,-159 5,-155 9,-142! -3,-138 -14,-142", -1, -149, 8.8f, "#4fd860", tall: 1.25f),
            Eye("23,-143! 25,-155 33,-159 41,-154! 38,-143 30,-140", 33, -149, 6.4f, "#4fd860", tall: 1.6f),
            Brush("-26,-157,0 -18,-153,4 -7,-159,5 8,-153,2"),
            Brush("23,-152,2 32,-159,4.5 41,-156,3.5 47,-160,0")
        );

    /// <summary>
    /// Covers nearly the same span as the hidden open mouth, x from 4 to 27 against 6 to 26, so
    /// either fits the face.
    /// </summary>
    private static Mark Smirk() =>
        Group(Brush("4,-128,1 14,-123,3.4 27,-127,1"), Line("2,-126 5,-130", Tan.Line, 1.8f));

    /// <summary>
    /// The front hair has no Inked outline of its own, unlike the ear. The ear belongs here, not in
    /// Head, so that it is painted over that hair, with the earring over the ear.
    /// </summary>
    private static Mark Fringe() =>
        Group(
            Form(
                "-31,-126! -43,-158 -34,-188 10,-196 44,-184 50,-156! 42,-172 28,-181! 12,-174 -8,-172! -2,-179! -21,-166 -26,-148",
                Hair,
                Brush("-36,-160,0 -31,-172,4 -20,-180,0", Hair.Light)
            ),
            Inked(
                4,
                Form(
                    "-29,-150! -46,-158 -66,-170! -56,-148 -42,-135 -30,-134!",
                    Tan,
                    Fill("-35,-146! -57,-161! -44,-142", Tan.Shade)
                )
            ),
            Patch(Oval(-39, -131, 3.2f), Gold.Base, 1.6f)
        );

    /// <summary>
    /// The red patch overshoots the outline to colour the whole tip. The root lies behind the cap,
    /// which is painted next.
    /// </summary>
    private static Mark Feather() =>
        Inked(
            6,
            Form(
                "-22,-200! -36,-230 -62,-250 -92,-250! -82,-241! -88,-234! -72,-226! -74,-219! -56,-206 -36,-194!",
                Snow,
                Fill("-48,-260! -68,-210! -110,-230! -100,-260!", Red.Base),
                Line("-28,-198 -52,-226 -80,-245", Snow.Line, 1.6f)
            )
        );

    /// <summary>
    /// The brim is painted over the crown's lower edge, and the badge over both, where it also
    /// covers the feather's pivot. The gold line runs 3 units below the brim's upper points.
    /// </summary>
    private static Mark Cap() =>
        Inked(
            Form(
                "-42,-186! -32,-214 -10,-230! 2,-223! 16,-227! 34,-210 44,-188!",
                Green,
                Line("2,-223 4,-212", Green.Line, 2),
                Shade(Oval(0, -192, 56, 12))
            ),
            Form(
                "-56,-170! -58,-190 -46,-208! -6,-196 32,-197 70,-194! 42,-182 -10,-182",
                Green,
                Line("-46,-205 -6,-193 32,-194 62,-193", Gold.Base, 3)
            ),
            Form(Oval(-33, -191, 7), Gold, Disc(-33, -191, 3, Red.Base))
        );
}
