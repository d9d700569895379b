/*
 * Draws the saber and his war hammer and assembles them into a rig, which Look combines with the
 * motions from States. Coordinates are those of the whole figure, with the soles at y 0 and up
 * negative, so pivots in Dress and points in the drawing methods describe the same places and must
 * be kept in step. Dress lists parts from back to front; parents, named separately, carry their
 * children along. Hammer is the exception: it is drawn round its own head, so that SaberProps can
 * use it as well.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The saber: a scrappy boy knight with a plaster on his cheek and a holy hammer far too big for him.</summary>
public static partial class SaberArt
{
    /// <summary>
    /// Dress is handed over as a function for building the rig, while States() is evaluated here,
    /// when the class is initialised.
    /// </summary>
    public static readonly HeroLook Look = new("saber", 0.74f, new Vector2(0, -162), Dress, States());

    /// <summary>An upright war hammer, with the middle of its head at the origin.</summary>
    public static Mark Hammer() =>
        Inked(
            Form(
                Limb("0,10,10 0,118,10"),
                Wood,
                Repeat(5, i => Line(Open((-6, 74 + i * 8), (6, 70 + i * 8)), Hide.Shade, 2))
            ),
            Form(Oval(0, 122, 8), Gold),
            Form("-9,-22! 0,-42! 9,-22!", Gold),
            Form(RoundBox(-9, 18, 18, 16, 4), Gold),
            Form(RoundBox(-36, -22, 72, 44, 6), Steel, Glint("-24,-14,0 -8,-15,4 20,-14,0")),
            Form("-46,-27! -30,-25! -30,25! -46,27! -50,0", Gold),
            Form("46,-27! 50,0 46,27! 30,25! 30,-25!", Gold),
            Form(Star(4, 17, 8), Gold),
            Patch(Oval(0, 0, 5.5f), Teal.Base, 1.6f, Gold.Line)
        );

    /// <summary>
    /// Parents may be listed after their children: the cape's tail hangs from the cape but is
    /// painted behind it, as the hair is behind the head. The legs hang from the root, not the
    /// body, so that a turn of the body leaves the feet planted. The hammer's two -92s differ: the
    /// first brings the point 92 down the handle, within its binding, to the origin for the turn by
    /// 20; the second is the height of the fist. It precedes the arm so that the fist closes over
    /// the handle.
    /// </summary>
    private static Rig Dress(Rig rig) =>
        rig.Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 70))
            .Joint("root")
            .Part(
                "cape tail",
                (-44, -100),
                "cape",
                () =>
                    Inked(
                        Form(
                            "-36,-118! -66,-108 -88,-112 -108,-104! -96,-92 -94,-76! -82,-74 -76,-56! -56,-60 -30,-70!",
                            Red,
                            Line("-54,-98 -76,-88 -94,-76", Red.Line, 2)
                        )
                    )
            )
            .Part(
                "cape",
                (-12, -114),
                "body",
                () =>
                    Inked(
                        Form(
                            "-8,-124! -34,-121 -56,-112! -56,-84 -48,-62! -28,-64 -8,-66!",
                            Red,
                            Line("-26,-106 -40,-86 -46,-66", Red.Line, 2)
                        )
                    )
            )
            .Part("swoosh", (16, -104), "body", Swoosh)
            .Hidden()
            .Part("far leg", (8, -58), "root", FrontLeg)
            .Part("near leg", (-8, -58), "root", BackLeg)
            .Part("hammer", (68, -92), "hammer arm", () => Hammer().At(0, -92).Turned(20).At(68, -92))
            .Part(
                "hammer arm",
                (16, -104),
                "body",
                () =>
                    Inked(
                        Form(Limb("14,-104,19 38,-86,17 58,-90,16"), Orange),
                        Form(Limb("48,-87,19 58,-90,21"), Steel),
                        Fist(68, -92, Steel, 12)
                    )
            )
            .Part("body", (0, -54), "root", Armour)
            .Part(
                "ribbons",
                (-42, -176),
                "head",
                () =>
                    Inked(
                        5,
                        Form(
                            "-40,-180! -62,-172 -80,-176 -96,-168! -80,-163 -60,-162! -72,-152 -78,-138! -58,-148 -40,-168!",
                            Navy
                        )
                    )
            )
            .Part("hair", (-4, -176), "head", Mane)
            .Part("head", (2, -116), "body", Head)
            .Part("eyes", (12, -147), "head", Eyes)
            .Part(
                "mouth",
                (14, -124),
                "head",
                () =>
                    Mouth(
                        "-2,-131! 14,-129 31,-132! 25,-120 12,-117 3,-122",
                        Fill(RoundBox(-4, -134, 38, 20), Color.White),
                        Line("0,-124 14,-123 30,-126", Steel.Base, 1.5f),
                        Fill(RoundBox(16, -131, 5, 7), Ink)
                    )
            )
            .Part(
                "open mouth",
                (14, -130),
                "head",
                () =>
                    Mouth(
                        "0,-131! 14,-130 29,-132! 24,-117 12,-113 4,-119",
                        Tongue(14, -112, 9, 7),
                        Fill(RoundBox(-2, -134, 18, 8) + RoundBox(21, -134, 10, 8), Color.White)
                    )
            )
            .Hidden()
            .Part(
                "brows",
                (12, -164),
                "head",
                () =>
                    Group(
                        Brush("-20,-165,3 -7,-169,6.5 7,-164,4.5", Orange.Line),
                        Brush("22,-164,4 31,-169,6 41,-166,3", Orange.Line)
                    )
            )
            .Part("quiff", (0, -190), "head", Quiff)
            .Part("near arm", (-22, -104), "body", NearArm);

    /// <summary>
    /// The trail of the slam, hidden until Slamming shows it between 0.3 and 0.6. Its pivot is the
    /// hammer arm's shoulder but its parent is the body, so it leans with the body and doesn't
    /// follow the arm's swing. It is a bare fill, without ink, fading out at one end of the
    /// gradient.
    /// </summary>
    private static Mark Swoosh() =>
        Fill(
            "60,-250! 150,-216 196,-130 184,-40! 120,-60! 140,-130 122,-200",
            Linear(Alpha(Gold.Light, 0), Alpha(Gold.Light, 0.7f), Color.White)
        );

    /// <summary>
    /// Used for the part called "far leg". The limb begins at the hip (8, -58), which is also the
    /// pivot in Dress, and the flat sole lies on y 0. The knee guard comes last, over the join of
    /// trouser and boot.
    /// </summary>
    private static Mark FrontLeg() =>
        Inked(
            Form(Limb("8,-58,22 34,-46,19 38,-24,16"), Navy),
            Form("27,-32! 48,-34! 48,-17! 61,-12 66,0! 27,0!", Steel, Line("48,-17 42,-10 42,0", Steel.Shade, 2)),
            Form(Oval(39, -39, 12, 10), Gold)
        );

    /// <summary>
    /// Used for "near leg", painted over the far one. Its stance differs from the front leg's, so
    /// it has its own points rather than a mirrored copy; hip height and sole still match at -58
    /// and 0.
    /// </summary>
    private static Mark BackLeg() =>
        Inked(
            Form(Limb("-8,-58,22 -24,-38,18 -40,-22,16"), Navy),
            Form("-44,-36! -24,-22! -33,-13! -25,-8 -22,0! -62,0! -57,-17", Steel),
            Form(Oval(-29, -33, 11, 9, 35), Gold)
        );

    /// <summary>
    /// Layers go from tunic to breastplate to scarf. The belt is drawn from x -40 to 40, wider than
    /// the tunic, and trimmed by Form, so the waist can change without redrawing it. The scarf
    /// covers the top edges of both layers where the neck meets them, close to the head's pivot at
    /// (2, -116).
    /// </summary>
    private static Mark Armour() =>
        Inked(
            Form(
                "-20,-118! -26,-86 -34,-48! 0,-42 33,-49! 25,-86 20,-118!",
                Orange,
                Line("-34,-52 0,-46 33,-53", Gold.Light, 4),
                Line("10,-64 11,-44", Orange.Line, 2),
                Patch("-40,-75! 0,-71 40,-75! 40,-65! 0,-61 -40,-65!", Hide.Shade, 2),
                Patch(RoundBox(2, -74, 15, 15, 4), Gold.Base, 2)
            ),
            Form(
                "-23,-116! -26,-92 -13,-79 6,-74! 24,-82 30,-96 22,-116!",
                Steel,
                Patch(Star(4, 11, 4.5f).At(9, -92), Gold.Base, 1.6f, Gold.Line)
            ),
            Form(Limb("-18,-116,12 4,-110,14 24,-115,11"), Red)
        );

    /// <summary>
    /// The shoulder plate is painted last so that it hides the top of the sleeve, where the arm
    /// turns. Its gold trim follows the lower edge with a width of 6, and the half outside the
    /// plate is cut off, leaving a border of about 3.
    /// </summary>
    private static Mark NearArm() =>
        Inked(
            5,
            Form(Limb("-22,-102,17 -46,-84,16 -34,-70,14"), Orange),
            Fist(-29, -68, Steel, 11),
            Form(
                "-46,-94! -42,-112 -22,-118 -9,-102! -25,-94",
                Steel,
                Line("-46,-95 -25,-95 -9,-103", Gold.Base, 6),
                Glint("-38,-104,0 -34,-111,3 -24,-113,0")
            )
        );

    /// <summary>
    /// The hair behind the head, a single closed outline. Its lower right side runs straight from
    /// (42, -160) to (-30, -124) because the head hides it; since the living motion sways this
    /// part, that edge needs to stay well inside the face.
    /// </summary>
    private static Mark Mane() =>
        Inked(
            Form(
                "-30,-124! -46,-128 -58,-140! -47,-146! -58,-158 -62,-178! -54,-180! -68,-192 -76,-212! -58,-205 -44,-205! -50,-218 -46,-238! -28,-222 -8,-218! -9,-230 0,-242! 14,-224 36,-212 52,-188 42,-160!",
                Orange,
                Line("-44,-205 -30,-199", Orange.Line, 2),
                Line("-8,-218 4,-212", Orange.Line, 2)
            )
        );

    /// <summary>
    /// The plaster is built round the origin, turned by 28 and then moved to the cheek; moved
    /// first, it would swing round the figure's origin and land elsewhere. The headband is painted
    /// over the brow, and its left end, from y -186 to -170, is where the "ribbons" part is pinned,
    /// at (-42, -176). Eyes, brows and mouths are left out because they are parts of their own.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                    "-38,-160 -36,-130 -20,-114 12,-109 36,-115 45,-136 42,-178 2,-194",
                    Skin,
                    Fill(Oval(39, -135, 5, 4), "#ff7d6d", 0.4f),
                    Group(
                            Patch(RoundBox(-11, -4.5f, 22, 9, 4), Ivory.Light, 1.4f, Tan.Shade),
                            Fill(RoundBox(-3.5f, -3, 7, 6), Tan.Light)
                        )
                        .Turned(28)
                        .At(-18, -129),
                    Line("16,-142 21,-138 17,-135", Skin.Line, 2)
                )
                .Deep(6),
            Form("-44,-186! 0,-194 45,-188! 46,-175! 0,-180 -44,-170!", Navy)
        );

    /// <summary>
    /// The face is turned a little, so the right eye is narrower, 17 across against 23, with an
    /// iris of 6.6 against 9. The lashes come last to cover the upper rims of both.
    /// </summary>
    private static Mark Eyes() =>
        Group(
            Eye("-16,-153 -6,-160 7,-156! 7,-143 -3,-138 -14,-142", -1.5f, -149, 9, Blue.Base),
            Eye("22,-156! 32,-160 39,-154 38,-143 31,-139 23,-142", 32, -149, 6.6f, Blue.Base, tall: 1.45f),
            Brush("-19,-150,0 -7,-160,4 8,-155,2"),
            Brush("21,-155,2 32,-160,3.5 41,-152,0")
        );

    /// <summary>
    /// The fringe, painted after the brows so that it falls over them. The ear is drawn here and
    /// not in Head because it has to lie over the lock that runs down to (-33, -138). The part
    /// hangs from the head, so hair and ear follow its turns.
    /// </summary>
    private static Mark Quiff() =>
        Group(
            Form(
                    "-33,-138! -45,-164 -38,-196 4,-212 42,-206 66,-184! 50,-187 38,-190! 37,-180 28,-171! 22,-184 8,-191! 0,-183 -14,-179! -13,-188! -27,-172",
                    Orange,
                    Glint("-26,-195,0 -4,-204,5 24,-204,0", 0.5f)
                )
                .Lined(1.8f),
            Form(Oval(-37, -141, 8, 10), Skin, Line("-35,-146 -39,-142 -36,-137", Skin.Shade, 2))
        );
}
