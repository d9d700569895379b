/*
 * Draws the transformer and hangs its pictures on a skeleton that the motions can move. Skeleton
 * lists each part with its pivot, its parent and the method that draws it. Most drawings use the
 * figure's own coordinates, with the feet at y = 0 and up as negative, so a pivot and the joint
 * drawn there repeat the same numbers and must change together. Legs, guns, flashes, chimneys and
 * sledge are drawn about their own origin and then moved into place with At.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>
/// The transformer: a copper boiler that unfolds into a furnace-jawed siege engine, with a saw for one hand, a sledge for
/// the other, guns in its belly and chimneys that fire hammers.
/// </summary>
public static partial class Transformer
{
    /// <summary>
    /// The four tones run from lightest to darkest. Both materials stand above Skeleton because
    /// static fields are set in the order they are written, so they are ready for anything drawn
    /// while the rig is built.
    /// </summary>
    private static readonly Material Copper = new("#ffd29a", "#e88a4a", "#a84a44", "#5c2434");
    /// <summary>
    /// Far(Enamel) gives the version for the far leg and the saw arm's upper half.
    /// </summary>
    private static readonly Material Enamel = new("#8fe3d4", "#3a9fa6", "#27607f", "#172c50");

    /// <summary>
    /// The list runs from back to front and not from parent to child: the shadow comes first, the
    /// fire lies behind its grate, and the sledge names a parent that is listed after it. Moving an
    /// entry changes what covers what. Hidden and Additive apply to the part just above them. Each
    /// flash sits at the end of its barrel: -96 less the length 112 is -208, and -76 less 104 is
    /// -180. The shadow has no parent, so it stays put when the root drops or shakes.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("transformer", scale: 0.9f)
        .Part("shadow", (0, 0), null, () => GroundShadow(-6, 0, 170))
        .Joint("root")
        .Part("first hammer", (92, -330), "chimneys", () => Mallet.Mark.Scaled(0.6f).At(92, -290))
        .Hidden()
        .Part("second hammer", (146, -290), "chimneys", () => Mallet.Mark.Scaled(0.6f).At(146, -250))
        .Hidden()
        .Part("chimneys", (84, -240), "body", Chimneys)
        .Part("far leg", (-44, -104), "root", () => Leg(Far(Enamel), Far(Iron)).At(-46, 0))
        .Part("saw arm", (-84, -240), "body", SawArm)
        .Part("blade", (-186, -312), "saw arm", () => Buzzsaw.Blade().Scaled(0.68f).At(-186, -312))
        .Part("fork", (-186, -312), "saw arm", Fork)
        .Part("small gun", (-96, -196), "body", () => Gun(length: 112, bore: 19).At(-96, -196))
        .Part("small flash", (-208, -196), "small gun", () => Flash().At(-208, -196))
        .Hidden()
        .Part("big gun", (-76, -128), "body", () => Gun(length: 104, bore: 36).At(-76, -128))
        .Part("big flash", (-180, -128), "big gun", () => Flash().At(-180, -128))
        .Hidden()
        .Part("near leg", (52, -104), "root", () => Leg(Enamel, Iron).At(54, 0))
        .Part("body", (0, -100), "root", Boiler)
        .Part("fire", (-22, -128), "body", Fire)
        .Part("grate", (-22, -156), "body", Grate)
        .Part(
            "needle",
            (54, -196),
            "body",
            () => Group(Brush("54,-196,6 40,-208,1", Red.Shade), Disc(54, -196, 4, Ink))
        )
        .Part("siren", (-14, -366), "head", Siren)
        .Part(
            "alarm",
            (-14, -384),
            "siren",
            () => Group(Glow(0, 0, 70, "#ffd070"), Fill(Star(8, 84, 16), Gold.Light, 0.55f)).At(-14, -384)
        )
        .Hidden()
        .Additive()
        .Part("head", (-16, -256), "body", Head)
        .Eyes("head", [(-72, -319, 10), (-14, -318, 18)], Lamps, Gold.Light)
        .Part("brow", (-44, -338), "head", Brow)
        .Part("jaw", (36, -276), "head", Jaw)
        .Part("sledge", (150, -160), "sledge arm", Sledge)
        .Part("sledge arm", (112, -228), "body", Shoulder);

    /// <summary>The figure at rest, about 400 pixels tall, with its feet at the origin.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// Each chimney is turned about its foot and then moved. The tall one's mouth ends up near x =
    /// 93 and the short one's near x = 150, which is why the hammers wait behind them at 92 and
    /// 146.
    /// </summary>
    private static Mark Chimneys() => Inked(Chimney(112).Turned(22).At(108, -226), Chimney(146).Turned(9).At(70, -246));

    /// <summary>
    /// Stands on the origin and rises to about -height. For 112 the pipe stops at -82, the crown
    /// reaches down to -76 to hide its end, and the gold band, drawn last, covers the join. Keep
    /// the height above 96, or the glint's last point at 40 - height falls below the one before it.
    /// </summary>
    private static Mark Chimney(float height) =>
        Group(
            Form(
                Polygon((-19, 0), (-17, 30 - height), (17, 30 - height), (19, 0)),
                Iron,
                Glint($"-9,-30,0 -9,-56,5 -9,{40 - height},0", 0.4f)
            ),
            Form("-18,36! -32,6! -33,-8! -19,2! -11,-12! 0,0! 11,-12! 19,2! 33,-8! 32,6! 18,36!", Copper)
                .At(0, -height),
            Form(RoundBox(-24, 30 - height, 48, 13, 6), Gold)
        );

    /// <summary>
    /// The sole rests on y = 0 and the hip is at (0, -108), so At needs only a sideways shift: 54
    /// puts the hip beside the near leg's pivot at (52, -104). Two limbs meet at the knee (14,
    /// -76), and the gold cap drawn after them hides the join.
    /// </summary>
    private static Mark Leg(Material boot, Material strut) =>
        Inked(
            Form(Limb("0,-108,44 14,-76,34"), strut),
            Form(Limb("14,-76,22 2,-40,22"), Steel),
            Form(Oval(14, -76, 18), Gold, Disc(14, -76, 6, Gold.Line)),
            Form(
                "-62,-8! -54,-36 -24,-48! -20,-58! 30,-58! 42,-30 42,-8!",
                boot,
                Line("M-24-48Q-14-30-16-8", boot.Line, 2.5f),
                Glint("-50,-24,0 -42,-35,5 -28,-41,0", 0.6f),
                Rivet(2, -44),
                Rivet(22, -44)
            ),
            Form("-68,0! -66,-14! 46,-14! 48,0!", strut, Line("M-44-8V0M-20-8V0M4-8V0M28-8V0", strut.Line, 3))
        );

    /// <summary>
    /// Only the upper half of the arm, in far tones. The lower half is Fork, a separate part, so
    /// that the blade can lie between the two.
    /// </summary>
    private static Mark SawArm() =>
        Inked(
            Form(Limb("-84,-240,30 -146,-236,22"), Far(Steel), Line("M-112-254V-222M-124-254V-222", Steel.Line, 2.5f)),
            Form(Oval(-92, -244, 34, 31), Far(Enamel))
        );

    /// <summary>
    /// The red hub at (-186, -312) covers the middle of the blade and is also the blade's pivot, so
    /// the blade spins in place. Moving the hub means changing both entries in Skeleton as well.
    /// </summary>
    private static Mark Fork() =>
        Inked(
            Form(Limb("-148,-238,32 -186,-312,22"), Enamel, Glint("-162,-254,0 -172,-274,4 -182,-294,0", 0.5f)),
            Form(Oval(-148, -238, 15), Gold, Disc(-148, -238, 5, Gold.Line)),
            Form(Oval(-186, -312, 20), Red, Rivet(-186, -312, 6))
        );

    /// <summary>A barrel that reaches to the left of the origin.</summary>
    private static Mark Gun(float length, float bore) =>
        Inked(
            Form(
                Polygon((20, -bore * 0.8f), (10 - length, -bore), (10 - length, bore), (20, bore * 0.8f)),
                Iron,
                Line(Open((24 - length, -bore * 0.55f), (0, -bore * 0.45f)), "#fff", 4, 0.35f),
                Patch(RoundBox(-length * 0.55f, -bore, 11, bore * 2), Gold.Base, 2)
            ),
            Form(RoundBox(-length, -bore - 7, 26, bore * 2 + 14, 10), Copper),
            Form(
                Oval(2 - length, 0, bore * 0.36f + 3, bore + 6),
                Copper,
                Fill(Oval(1 - length, 0, bore * 0.26f, bore - 3), Ink)
            )
        );

    /// <summary>
    /// The origin is the muzzle and the burst lies to its left, the way the barrels point.
    /// Gunshot's scaling of the small flash therefore grows it out of the muzzle.
    /// </summary>
    private static Mark Flash() =>
        Group(
            Glow(-26, 0, 80, Orange.Light),
            Patch(Star(7, 52, 26).At(-30, 0), Gold.Base, 3, Orange.Shade),
            Fill(Star(7, 30, 16).At(-26, 0), Cream)
        );

    /// <summary>
    /// The sine bends the five seam rivets outward, from x = 93 at both ends to 102 in the middle,
    /// along the curved line beside them. The belt's rivets sag towards the middle in the same way.
    /// The gauge is centred on the needle's pivot (54, -196), and the opening at (-22, -160) must
    /// stay in line with Fire and Grate.
    /// </summary>
    private static Mark Boiler() =>
        Inked(
            Form(RoundBox(-66, -112, 146, 34, 14), Iron),
            Form(
                "-84,-256 -116,-196 -106,-124 -50,-92 60,-92 118,-128 126,-200 92,-260 0,-278",
                Copper,
                Line("M74-276Q112-190 76-86M-84-270Q-112-190-80-90", Copper.Line, 2.5f),
                Repeat(5, i => Rivet(93 + 9 * MathF.Sin(i * MathF.PI / 4), -236 + i * 27, 3.6f)),
                Form(
                    "-130,-132! 0,-112 140,-134! 140,-80! -130,-80!",
                    Enamel,
                    Repeat(6, i => Rivet(-70 + i * 33, -103 - MathF.Abs(i - 2.2f) * 3, 3.6f))
                ),
                Shade(Oval(-24, -244, 104, 34)),
                Glint("-100,-168,0 -102,-196,7 -90,-226,0", 0.7f),
                Line("M46-150L60-142L54-132", Copper.Line, 2.2f)
            ),
            Form(
                Oval(54, -196, 23),
                Gold,
                Patch(Oval(54, -196, 17), Cream, 2),
                Line(Arc(54, -196, 12, -60, 20), Red.Base, 6)
            ),
            Form(
                Oval(-22, -160, 50, 47),
                Iron,
                Patch(Oval(-22, -160, 38, 35), Radial(Orange.Base, Red.Shade, Red.Line), 2.5f)
            )
        );

    /// <summary>
    /// The flames stand on the part's pivot at y = -128, so stretching them in height moves the
    /// tips and leaves the foot in place.
    /// </summary>
    private static Mark Fire() =>
        Group(
            Fill(
                "-50,-138 -52,-166! -42,-158! -36,-184! -26,-166! -16,-190! -8,-164! 4,-174! 6,-142 -22,-126",
                Gold.Base
            ),
            Fill("-38,-136 -34,-158! -26,-148! -18,-166! -6,-140 -22,-128", Cream)
        );

    /// <summary>
    /// Each bar is drawn twice, 8 wide in ink and then 3.5 in iron, which leaves a dark edge of
    /// 2.25 on both sides. The rivets follow an oval of 44 by 41, midway between the opening (38 by
    /// 35) and its rim (50 by 47). Starting at 22 degrees keeps them clear of the middle bar's
    /// ends.
    /// </summary>
    private static Mark Grate() =>
        Group(
            Line("M-40-190V-130M-22-195V-125M-4-190V-130", Ink, 8),
            Line("M-40-190V-130M-22-195V-125M-4-190V-130", Iron.Light, 3.5f),
            Repeat(8, i => Rivet(0, 0).At(new Vector2(-22, -160) + Polar(1, i * 45 + 22) * new Vector2(44, 41)))
        );

    /// <summary>
    /// Listed before the head, which covers its foot.
    /// </summary>
    private static Mark Siren() =>
        Inked(
            6,
            Form("-32,-368! -30,-390 -14,-400 2,-390 4,-368!", Red, Glint("-25,-378,0 -23,-388,4 -15,-394,0")),
            Form(RoundBox(-39, -374, 50, 14, 6), Gold)
        );

    /// <summary>
    /// The glowing red plate comes first and fills the mouth, so an opened jaw shows fire behind
    /// the teeth. The eye sockets are left dark here, since the lamps are separate and can be
    /// hidden.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                "-90,-296! 40,-296! 40,-244! -76,-240!",
                Red,
                Fill(Oval(-34, -266, 66, 30), Radial(Cream, Gold.Base, Orange.Base))
            ),
            Form(
                "-100,-290! -96,-334 -62,-362 -10,-368 36,-350 54,-310 52,-270! 30,-270! 22,-292!",
                Enamel,
                Line("M22-358Q38-326 30-294", Enamel.Line, 2.5f),
                Glint("-82,-344,0 -64,-355,6 -38,-361,0", 0.7f),
                Rivet(42, -322),
                Rivet(36, -340)
            ),
            Fangs((-92, -291), (16, -292), 5, 15),
            Form(Oval(-72, -322, 17, 20), Gold, Fill(Oval(-72, -322, 12, 15), Ink)),
            Form(Oval(-14, -322, 29), Gold, Disc(-14, -322, 23, Ink))
        );

    /// <summary>
    /// The x values match the sockets in Head, and each lamp is 1 or 2 smaller than its socket,
    /// which leaves a dark rim.
    /// </summary>
    private static Mark Lamps() => Group(Lamp(-72, 11, 14), Lamp(-14, 21, 21));

    /// <summary>
    /// The height on the face is fixed at -322, level with the sockets. The pupil sits a quarter of
    /// the width to the left, the side the guns face.
    /// </summary>
    private static Mark Lamp(float x, float width, float height) =>
        Group(
            Fill(Oval(x, -322, width, height), Radial(Cream, Gold.Base, Red.Base)),
            Fill(Oval(x - width * 0.25f, -319, width * 0.24f, height * 0.52f), Ink),
            Disc(x + width * 0.4f, -314, width * 0.14f, "#fff")
        );

    /// <summary>
    /// At rest the lower edge cuts across the tops of both lamps and makes a scowl. Raised by 12,
    /// as in Overheat, it clears them.
    /// </summary>
    private static Mark Brow() =>
        Inked(
            5,
            Form(
                "-100,-354! -48,-338! 22,-364! 26,-348! -46,-322! -100,-340!",
                Iron,
                Rivet(10, -352),
                Rivet(-90, -344, 2.5f)
            )
        );

    /// <summary>
    /// The teeth are the zigzag top edge of the outline itself. The hinge is drawn by the pivot at
    /// (36, -276), and a positive turn drops the left end and opens the mouth. The squared term
    /// lifts the rivets towards the hinge, from -235 to about -240.
    /// </summary>
    private static Mark Jaw() =>
        Inked(
            Form(
                "-120,-292! -102,-268! -88,-278! -76,-262! -60,-275! -46,-260! -30,-273! -16,-260! 0,-272! 14,-264! 30,-288! 52,-282 48,-248 10,-226 -70,-222 -110,-244",
                Steel,
                Line("M-112-252Q-40-236 46-256", Steel.Shade, 3),
                Glint("-112,-276,0 -107,-260,4 -96,-250,0"),
                Repeat(4, i => Rivet(-78 + i * 28, -235 - i * i * 0.6f))
            ),
            Form(Oval(38, -272, 14), Gold, Line("M30-276L46-268", Gold.Line, 3.5f))
        );

    /// <summary>
    /// The gold elbow at (152, -160) is drawn last, and this part is listed after the sledge, so it
    /// hides the sledge's upper end.
    /// </summary>
    private static Mark Shoulder() =>
        Inked(
            Form(Limb("122,-220,32 152,-162,26"), Steel, Line("M120-188L152-204M126-176L158-192", Steel.Line, 2.5f)),
            Form("112,-266! 128,-300! 140,-258!", Ivory),
            Form("140,-256! 176,-274! 158,-232!", Ivory),
            Form(
                "76,-222! 86,-256 122,-270 156,-250 166,-210! 124,-208",
                Enamel,
                Glint("90,-240,0 102,-255,6 122,-261,0", 0.7f)
            ),
            Form(Limb("76,-219,13 122,-206,14 167,-208,13"), Gold),
            Form(Oval(152, -160, 17), Gold, Disc(152, -160, 6, Gold.Line))
        );

    /// <summary>
    /// Hangs straight down from the origin, is tilted there and only then moved to the elbow. With
    /// At first, the tilt would swing it about the figure's feet. The steel faces overlap the iron
    /// block by 6 on each side, so no gap shows.
    /// </summary>
    private static Mark Sledge() =>
        Inked(
                Form(Limb("0,0,26 0,44,30"), Enamel),
                Form(
                    RoundBox(-42, 36, 84, 62, 10),
                    Iron,
                    Patch(RoundBox(-12, 30, 24, 74), Gold.Base, 2),
                    Rivet(0, 52),
                    Rivet(0, 82)
                ),
                Form(RoundBox(-58, 30, 22, 74, 8), Steel),
                Form(RoundBox(36, 30, 22, 74, 8), Steel)
            )
            .Turned(-10)
            .At(152, -160);
}
