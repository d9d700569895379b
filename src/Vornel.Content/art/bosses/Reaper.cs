/*
 * Draws the reaper piece by piece and assembles the pieces into Skeleton, which the motions in the
 * other half of this class move by part name. The drawing methods share one coordinate space, with
 * the ground near y 0 and up being negative, and most draw their piece where it sits at rest. A
 * joint's position in Skeleton therefore has to match the art: shift a fist and its pivot, and
 * whatever it holds, must shift too. Mark poses the same Skeleton for still pictures.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>Death: a skull adrift in a tattered shroud, with a scythe that watches and an hourglass nearly run out.</summary>
public static partial class Reaper
{
    /// <summary>
    /// Handed to Eyes and KnockedOut while Skeleton is being set, so it must stay declared above
    /// that field.
    /// </summary>
    internal static readonly Color Witchfire = "#ff5fd2";

    /// <summary>
    /// The tones run from light to dark. Pieces behind the body use Far(Shroud), while the hem,
    /// robe, hood and near sleeve take it plain.
    /// </summary>
    private static readonly Material Shroud = new("#9a86e0", "#54429e", "#322668", "#1c1440");
    private static readonly Color Hollow = "#1c1030";

    /// <summary>
    /// The list runs from back to front, while parents are given by name, so a part may come before
    /// the one it hangs on: the scythe precedes the far arm so that the fist closes over the shaft.
    /// Hidden and Additive apply to the part just above them. The shadow, vortex and stare have no
    /// parent, so they stay in place when Disappear shrinks and fades the body. The vortex and
    /// stare start hidden and wait for a motion to show them.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("reaper", scale: 0.92f)
        .Part("shadow", (0, 0), null, () => GroundShadow(10, 2, 100))
        .Joint("root")
        .Part("aura", (0, -170), "body", () => Glow(0, -170, 210, Witchfire, 0.4f))
        .Additive()
        .Part("cloak", (40, -190), "body", Cloak)
        .Part("scythe", (-122, -150), "far arm", Scythe)
        .Part("far arm", (-36, -176), "body", ScytheArm)
        .Part("hem", (4, -110), "body", Hem)
        .Part("body", (0, -140), "root", Robe)
        .Part("head", (-6, -190), "body", Hood)
        .Part("jaw", (-4, -216), "head", Jaw)
        .Part("skull", (-24, -236), "head", Skull)
        .Eyes("head", [(-54, -247, 8), (-12, -249, 11)], Embers, Witchfire)
        .KnockedOut("head", Witchfire, (-54, -247, 6), (-12, -249, 8))
        .Part("hourglass", (96, -124), "near arm", Hourglass)
        .Part("near arm", (40, -176), "body", NearArm)
        .Part("vortex", (0, -160), null, Vortex)
        .Hidden()
        .Part("stare", (-32, -248), null, Embers)
        .Hidden();

    /// <summary>Death at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// The red lining ends on the same four points as the torn lower edge, from 152,-30 to 30,-90,
    /// so a change to that edge must be made in both strings. The Hollow oval reads as a hole in
    /// the cloth.
    /// </summary>
    private static Mark Cloak() =>
        Inked(
            Form(
                "20,-214 84,-196 136,-150 196,-132! 160,-112! 186,-72! 140,-78! 152,-30! 106,-56! 84,-24! 30,-90",
                Far(Shroud),
                Fill("60,-150 120,-110 152,-30! 106,-56! 84,-24! 30,-90", Red.Shade),
                Line("M84-176Q126-130 160-112", Shroud.Line, 2.5f, 0.7f),
                Fill(Oval(146, -98, 5, 8, -30), Hollow)
            )
        );

    /// <summary>
    /// The three fold lines end exactly on notches of the ragged edge, at -42,-54, -6,-46 and
    /// 32,-46; move a notch and its fold must follow. The glow box spans x -80 to 100, wider than
    /// the cloth, so the gradient covers the hem from side to side, from clear to 0.75.
    /// </summary>
    private static Mark Hem() =>
        Inked(
            Form(
                "-54,-124! -64,-76 -70,-34! -42,-54! -28,-14! -6,-46! 24,-8! 32,-46! 84,-20! 66,-62 58,-124!",
                Shroud,
                Fill(RoundBox(-80, -80, 180, 80), Linear(Witchfire.Faded(0), Witchfire.Faded(0.75f))),
                Line("M-32-116Q-40-84-42-54M-2-116Q-2-80-6-46M28-116Q34-80 32-46", Shroud.Line, 2.5f, 0.7f)
            )
        );

    /// <summary>
    /// The dark patch goes on before the ivory strokes, which makes them bones inside an open
    /// chest. The nine belt marks start 12 apart, from x -46 to 50, and each leans 6 to the left,
    /// so they look like the twist of a rope. The belt comes after the robe and covers its lower
    /// edge.
    /// </summary>
    private static Mark Robe() =>
        Inked(
            Form(
                "-44,-200 -58,-156 -54,-108! 0,-100 60,-108! 62,-160 44,-204",
                Shroud,
                Patch("-36,-190! 14,-190! -12,-122!", Hollow),
                Line("M-12-186V-136M-28-170q16 8 32 0M-24-157q12 7 24 0M-19-145q7 5 14 0", Ivory.Base, 4),
                Shade(Oval(-4, -192, 70, 18))
            ),
            Form(
                Limb("-54,-112,10 0,-104,11 60,-112,10"),
                Gold,
                Repeat(9, i => Line(Open((-46 + i * 12, -118), (-52 + i * 12, -98)), Gold.Shade, 2))
            ),
            Form(Limb("-22,-104,9 -28,-84,7 -22,-66,10"), Gold)
        );

    /// <summary>
    /// The shoulder cape is drawn first so that the hood overlaps it. The Hollow patch is the
    /// opening the face sits in; jaw and skull are separate parts listed after this one, which puts
    /// them on top of it.
    /// </summary>
    private static Mark Hood() =>
        Inked(
            Form(
                "-62,-190! -74,-170! -40,-178! -14,-164! 12,-178! 50,-164! 52,-180! 78,-178! 48,-214 -30,-214",
                Shroud
            ),
            Form(
                "-94,-272! -60,-308 -6,-328 52,-322 96,-300 122,-262! 84,-280! 62,-270 62,-226 36,-190 -20,-180 -68,-192 -84,-230",
                Shroud,
                Patch("-86,-270! -40,-290 8,-282 30,-244 18,-204 -22,-188 -62,-198 -76,-232", Hollow, 7, Red.Base),
                Glint("-66,-296,0 -36,-313,6 4,-320,0", 0.5f),
                Line("M34-304Q58-296 62-270", Shroud.Line, 2.5f, 0.7f)
            )
        );

    /// <summary>
    /// The sockets and nose come last, over the bone. The eye positions given to Eyes and
    /// KnockedOut, and those in Embers, must fall inside these sockets: -54,-247 lies in the left
    /// one, which spans x -68 to -42.
    /// </summary>
    private static Mark Skull() =>
        Group(
            Form(
                "-72,-252 -62,-274 -30,-283 2,-274 16,-250 10,-228 -6,-222! -8,-210! -56,-210! -58,-222! -70,-230",
                Ivory,
                Fill("-80,-262! -36,-272 24,-258! 20,-300! -80,-300!", CastShade, 0.45f),
                Line("M-47-219v9M-37-220v10M-27-220v10M-17-219v9", Ivory.Line, 2),
                Line("M-26-282l4 9-5 6", Ivory.Line, 2)
            ),
            Fill("-68,-261! -42,-249! -48,-236 -64,-238", Hollow),
            Fill("-30,-249! 6,-265! 5,-242 -16,-234", Hollow),
            Fill("-37,-239! -31,-226! -43,-226!", Hollow)
        );

    /// <summary>
    /// Its right end reaches up to 2,-220, close to the pivot at -4,-216, so the jaw swings from
    /// its hinge. The skull is listed after it and hides the join.
    /// </summary>
    private static Mark Jaw() =>
        Form(
            "-54,-207! -8,-207! 2,-220! 2,-202 -18,-190 -48,-193",
            Ivory,
            Line("M-44-207v7M-34-207v8M-24-207v8M-14-207v7", Ivory.Line, 2)
        );

    /// <summary>
    /// Serves both the open eyes and the stare part, so the stare left by Disappear hangs where the
    /// eyes are at rest. A size of 5 gives a glow of 18, a disc of 5 and a white core of 2.75. The
    /// f suffixes in the first entry make the element type float, to which the second entry's whole
    /// numbers convert.
    /// </summary>
    private static Mark Embers() =>
        Each(
            [(X: -55f, Y: -246f, Size: 5f), (X: -12, Y: -247, Size: 7)],
            eye =>
                Group(
                    Glow(eye.X, eye.Y, eye.Size * 3.6f, Witchfire),
                    Disc(eye.X, eye.Y, eye.Size, Witchfire),
                    Disc(eye.X, eye.Y, eye.Size * 0.55f, Color.White)
                )
        );

    /// <summary>
    /// The fist is centred on -122,-150, the scythe's own pivot, so the scythe turns within the
    /// grip.
    /// </summary>
    private static Mark ScytheArm() =>
        Inked(
            6,
            Form(
                "-34,-194 -74,-176 -106,-168! -104,-134 -92,-98! -80,-120! -66,-108! -36,-146",
                Far(Shroud),
                Fill(Oval(-108, -140, 10, 36), Red.Shade)
            ),
            Fist(-122, -150, Ivory, 16)
        );

    /// <summary>
    /// In each Limb triple the third number is the thickness, so the shaft widens from 9 to 13
    /// towards the top. The coloured brush stroke follows the inner curve of the blade and thins to
    /// 0 at its tip. The eye is drawn outside Inked and last, centred like the gold knob on
    /// -132,-310, with its pupil 4 to the left.
    /// </summary>
    private static Mark Scythe() =>
        Group(
            Inked(
                6,
                Form(Limb("-104,-22,9 -116,-90,12 -122,-160,12 -120,-240,12 -132,-318,13"), Hide),
                Form(
                    "-128,-330! -186,-330 -240,-296 -270,-232 -268,-196! -244,-246 -196,-282 -128,-290!",
                    Steel,
                    Brush("-130,-292,9 -196,-285,12 -244,-248,10 -268,-200,0", Witchfire, 0.8f),
                    Glint("-160,-324,0 -196,-318,6 -234,-290,0"),
                    Line("M-206-324l6 14 6-16", Steel.Line, 2.2f)
                ),
                Form("-118,-322! -88,-330! -116,-300!", Steel),
                Form(Oval(-132, -310, 23), Gold),
                Form(Limb("-104,-34,14 -102,-18,4"), Gold)
            ),
            Eye(Oval(-132, -310, 15, 14), -136, -310, 8, Witchfire)
        );

    /// <summary>
    /// The fist at 94,-128 covers the top of the hourglass's cord, which starts at 96,-122; this
    /// part is listed after the hourglass for that reason.
    /// </summary>
    private static Mark NearArm() =>
        Inked(
            6,
            Form(
                "26,-190 58,-190 84,-160 96,-144! 74,-122 62,-92! 52,-114! 38,-106! 28,-150",
                Shroud,
                Fill(Oval(86, -122, 9, 34, 34), Red.Base)
            ),
            Fist(94, -128, Ivory, 14)
        );

    /// <summary>
    /// The cord starts just below the pivot at 96,-124, so the glass swings from the hand. Both
    /// gold plates are drawn after the glass to cover its ends: the upper one spans y -104 to -95
    /// over an edge at -98, the lower one -48 to -39 over an edge at -46. A small wedge of sand
    /// above, a line and a broad heap below show the time running out.
    /// </summary>
    private static Mark Hourglass() =>
        Group(
            Glow(96, -72, 54, Gold.Base, 0.7f),
            Line("M96-122V-100", Gold.Shade, 4),
            Inked(
                5,
                Form(
                    "80,-98! 112,-98! 110,-84 100,-72! 110,-60 112,-46! 80,-46! 82,-60 92,-72! 82,-84",
                    Teal.Toward(Snow, 0.6f),
                    Fill("78,-44! 96,-62! 114,-44!", Orange.Base),
                    Fill("88,-80! 104,-80! 96,-68!", Orange.Base),
                    Line("M96-72v14", Orange.Base, 2)
                ),
                Each([-104, -48], y => Form(RoundBox(74, y, 44, 9, 4), Gold))
            )
        );

    /// <summary>
    /// Built round the origin so that five arms, 72 degrees apart, share a centre, and only then
    /// moved to 0,-160, the pivot Skeleton gives it. Moving it before the turns would swing the
    /// arms off centre. Even arms take the base tone and odd ones the light, so arms 4 and 0 are
    /// neighbours of one tone.
    /// </summary>
    private static Mark Vortex() =>
        Group(
                Glow(0, 0, 170, Witchfire, 0.7f),
                Repeat(
                    5,
                    i =>
                        Group(
                                Brush(
                                    "6,-8,0 50,-34,20 104,-12,28 128,52,16 108,112,0",
                                    i % 2 == 0 ? Shroud.Base : Shroud.Light
                                ),
                                Brush("30,-30,0 76,-38,6 122,2,7 136,60,0", Witchfire),
                                Spark(150, -30, 12)
                            )
                            .Turned(i * 72)
                )
            )
            .At(0, -160);
}
