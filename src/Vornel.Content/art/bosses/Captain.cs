/*
 * Draws the captain and his gunboat as one rig. The boat hangs from the root and carries mast,
 * cannon, hull and the man's body, so whatever rocks or sinks the boat takes him along. The
 * private methods draw the parts in shared coordinates, with the bow to the left, up negative and
 * the water near y = 0. The motions in the class's other half address the parts by name.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The captain: a one-eyed shark in a red coat, aboard a gunboat that he has long outgrown.</summary>
public static partial class Captain
{
    /// <summary>
    /// Four tones from light to dark, used for the head, fin and fist. It stays above Skeleton,
    /// whose drawings read it.
    /// </summary>
    private static readonly Material Shark = new("#b5e2f7", "#6aa6d6", "#4470ad", "#22386e");

    /// <summary>
    /// The hull is listed after the body, so it hides the coat's lower edge: the coat ends at -44,
    /// about 15 units below the rail. The smoke hangs from the cannon and moves with its recoil,
    /// while the splash hangs from the root and so stays when the boat sinks and fades. He has one
    /// open eye, hence a single cross in KnockedOut; the other is under a patch that Head draws.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("captain", scale: 0.9f)
        .Afloat(-130, 140)
        .Joint("boat", (0, 0), "root")
        .Part("flag", (122, -262), "mast", Flag)
        .Part(
            "mast",
            (116, -100),
            "boat",
            () => Inked(6, Form(Limb("116,-90,13 122,-292,9"), Wood), Form(Oval(122, -296, 8), Gold))
        )
        .Part("far arm", (-44, -140), "body", CutlassArm)
        .Part(
            "fin",
            (40, -190),
            "head",
            () => Inked(Form("30,-226! 66,-232 102,-216! 76,-200 62,-170! 30,-170!", Shark))
        )
        .Part("body", (0, -60), "boat", Coat)
        .Part(
            "gullet",
            (0, -180),
            "head",
            () => Mouth("-96,-200! 20,-206! 14,-160! -70,-142!", Tongue(-26, -150, 30, 14))
        )
        .Part("jaw", (18, -186), "head", Jaw)
        .Part("head", (0, -156), "body", Head)
        .Eyes("head", [(-22, -222, 15)], () => Scowl(-22, -221, 19, 16, Orange.Base, "#fff6b8"))
        .KnockedOut("head", Ink, (-22, -221, 10))
        .Part("hat", (-10, -262), "head", Hat)
        .Part("cannon", (-92, -76), "boat", Cannon)
        .Part("hull", (0, 0), "boat", Hull)
        .Part("near arm", (46, -138), "body", HookArm)
        .Part("shout", (-100, -176), "head", () => Blare(Gold).At(-100, -176))
        .Hidden()
        .Part("smoke", (-176, -104), "cannon", () => Puff().Scaled(-0.8f, 0.9f).Turned(14).At(-172, -86))
        .Hidden()
        .Part("splash", (0, 8), "root", Splash)
        .Hidden()
        .Foaming((-112, 132));

    /// <summary>The captain and his boat at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// The left edge, at x = 122 to 124, lies beneath the mast, which is listed later and covers
    /// the join. The emblem is a fish's skeleton: a triangle for the head, then spine, two ribs and
    /// a forked tail.
    /// </summary>
    private static Mark Flag() =>
        Inked(
            5,
            Form(
                "124,-288! 156,-292 204,-282! 186,-264! 206,-244! 160,-240 122,-236!",
                Iron.Toward(Ink, 0.35f),
                Fill("134,-264! 148,-276! 148,-252!", Cream),
                Line("M148-264H176M155-273v18M163-271v14M176-264l6-7M176-264l6 7", Cream, 3.2f),
                Disc(143, -265, 2, Ink)
            )
        );

    /// <summary>
    /// The cutlass belongs to the arm's drawing, so it has no wrist movement of its own. The order
    /// makes the grip: the fist covers the foot of the blade, and the gold guard then passes over
    /// the knuckles.
    /// </summary>
    private static Mark CutlassArm() =>
        Inked(
            6,
            Form(Limb("-44,-140,32 -80,-128,28 -108,-146,26"), Far(Red)),
            Form(Limb("-102,-140,30 -108,-146,30"), Gold),
            Form(
                "-132,-172! -158,-208 -170,-250 -160,-290! -148,-262! -138,-262! -134,-218 -116,-178!",
                Steel,
                Brush("-131,-176,4 -154,-212,7 -164,-250,7 -160,-284,0", Color.White, 0.9f)
            ),
            Fist(-120, -158, Shark, 15),
            Form(Limb("-106,-182,8 -130,-172,10 -138,-152,8 -118,-138,5"), Gold)
        );

    /// <summary>
    /// The striped shirt is a patch on the coat, with gold edging laid along both sides of the
    /// opening. The belt runs slightly past the coat at each side so that no red shows at its ends.
    /// The hole of the buckle shares its centre at -21,-77, so the two boxes must move together.
    /// </summary>
    private static Mark Coat() =>
        Inked(
            Form(
                "-48,-166 -68,-116 -66,-44! 70,-44! 68,-120 46,-172",
                Red,
                Patch("-42,-160! -46,-44! 6,-44! 8,-160!", Cream),
                Line("M-44-118H6M-45-102H6", Navy.Base, 7),
                Line("M-45-160L-49-44M10-160L9-44", Gold.Base, 6),
                Each([-122, -102], y => Rivet(24, y, 5)),
                Patch("-70,-90! 0,-84 74,-90! 74,-72! 0,-66 -70,-72!", Hide.Shade),
                Patch(RoundBox(-34, -89, 26, 24, 5), Gold.Base),
                Fill(RoundBox(-26, -82, 10, 10, 2), Hide.Shade),
                Shade(Oval(-14, -150, 70, 24))
            )
        );

    /// <summary>
    /// The upper fangs come first so that the lip covers their roots. Their length of 17 is
    /// positive and points down; Jaw passes -14 to point its own up. The strap is drawn on the
    /// skull, and the patch then covers the middle of it.
    /// </summary>
    private static Mark Head() =>
        Group(
            Fangs((-98, -192), (8, -188), 7, 17),
            Inked(
                6,
                Form(
                    "-128,-216 -96,-244 -30,-262 30,-246 56,-200 48,-154 24,-146! 18,-172 14,-194! -30,-187 -96,-191",
                    Shark,
                    Fill("-134,-210! -90,-206 -34,-200 16,-206! 18,-186! -100,-180!", Snow.Base),
                    Line("M30-196q6 10 2 22M39-200q6 10 2 22", Shark.Line, 2.4f),
                    Fill(Oval(-110, -218, 4, 2.6f, -30), Shark.Line),
                    Glint("-116,-226,0 -104,-235,4 -88,-241,0", 0.6f),
                    Shade(Oval(-14, -256, 80, 18)),
                    Line("-96,-214 -66,-230 -24,-256", Ink, 4)
                )
            ),
            Patch("-80,-232! -52,-238! -52,-220 -66,-211 -78,-218", Iron.Line),
            Line("8,-200 16,-196 20,-188", Ink, 3)
        );

    /// <summary>
    /// Six fangs share the 86 units from -82 to 4, about 14.3 each, so the third spans -53 to -39.
    /// The gold tooth is drawn exactly over that one, and would slip out of line if the row's ends
    /// or count changed. The jaw comes last and hides the roots.
    /// </summary>
    private static Mark Jaw() =>
        Group(
            Fangs((-82, -168), (4, -174), 6, -14),
            Fill("-53,-170! -46,-184! -39,-171!", Gold.Base),
            Inked(6, Form("-88,-168 -40,-171 4,-176 20,-190! 32,-166 14,-142 -30,-136 -72,-148", Snow))
        );

    /// <summary>
    /// The feather comes first so that the hat covers its quill. The gold braid repeats the upper
    /// outline of the hat knot for knot, so a change to one needs the same change in the other. The
    /// crossed bones lie beneath the skull.
    /// </summary>
    private static Mark Hat() =>
        Inked(
            Form(
                Limb("20,-284,10 46,-308,24 78,-306,18 94,-286,0"),
                Pink,
                Line("26,-290 50,-307 84,-298", Pink.Shade, 2)
            ),
            Form(
                "-100,-258! -70,-272 -50,-304 -12,-318 26,-300 44,-264 76,-240! 30,-238 -14,-250 -60,-248",
                Navy.Toward(Ink, 0.2f),
                Line("-100,-258 -70,-272 -50,-304 -12,-318 26,-300 44,-264 76,-240", Gold.Base, 11),
                Line("M-32-264L4-284M-32-286L4-262", Cream, 4.5f),
                Patch("-26,-286 -14,-297 -2,-285 -6,-276! -7,-269! -21,-269! -22,-276!", Cream, 1.5f),
                Disc(-19, -284, 3.2f, Ink),
                Disc(-9, -284, 3.2f, Ink)
            )
        );

    /// <summary>
    /// The muzzle ring is turned by 13 degrees about its own centre, -160,-101, to sit square on a
    /// barrel that rises 17 units over 70, or nearly 14 degrees. If the box moves, that centre must
    /// move too. The red tip comes first, so the barrel and ring cover its broad end.
    /// </summary>
    private static Mark Cannon() =>
        Inked(
            6,
            Form(
                "-160,-116! -182,-112 -196,-102! -180,-90 -156,-88!",
                Red,
                Glint("-186,-103,0 -177,-108,3 -166,-110,0")
            ),
            Form(
                Limb("-80,-82,46 -150,-99,34"),
                Iron,
                Glint("-146,-108,0 -116,-104,5 -86,-97,0", 0.6f),
                Line("M-108-116L-118-66", Gold.Base, 6)
            ),
            Form(RoundBox(-168, -123, 16, 44, 6).Turned(13, -160, -101), Gold)
        );

    /// <summary>
    /// The two gold limbs trace the top edge, the low rail from the bow and then the raised stern,
    /// and must follow it if it changes. The keel reaches 24 units below y = 0. The window's bars
    /// cross at 117,-66, the middle of its box. Wading is applied to the finished hull, fittings
    /// included.
    /// </summary>
    private static Mark Hull() =>
        Inked(
                Form(
                    "-146,-76! -92,-60 54,-58! 66,-92! 156,-102! 150,-40 122,24! -86,24! -124,-22",
                    Wood,
                    Line("M-140-44Q-20-26 156-44M-124-18Q-10-4 146-18M70-68L156-74", Wood.Line, 2.2f, 0.7f),
                    Line("M-60-34v22M30-32v22M100-38v24M-14-58v24", Wood.Line, 2, 0.5f),
                    Brush("-130,-6,14 0,4,16 144,-6,14", Red.Shade)
                ),
                Form(Limb("-148,-78,13 -92,-61,12 54,-58,12"), Gold),
                Form(Limb("64,-92,12 158,-102,13"), Gold),
                Each(
                    [(X: -70, Y: -32), (X: -10, Y: -28), (X: 50, Y: -30)],
                    port =>
                        Group(Form(Oval(port.X, port.Y, 13), Gold), Patch(Oval(port.X, port.Y, 7.5f), Navy.Line, 1.5f))
                ),
                Patch(RoundBox(100, -80, 34, 28, 9), "#ffe98a"),
                Line("M117-80v28M100-66h34", Wood.Line, 2.6f)
            )
            .Wading();

    /// <summary>
    /// The gold cuff hides where the sleeve ends and the hook begins, and the hook's widths shrink
    /// from 11 to 0 for a sharp point. The fringed epaulette comes last to cover the shoulder,
    /// where the arm pivots.
    /// </summary>
    private static Mark HookArm() =>
        Inked(
            6,
            Form(Limb("46,-138,36 76,-110,32 52,-88,28"), Red),
            Form(Limb("52,-88,32 44,-84,32"), Gold),
            Form(Limb("34,-80,11 14,-72,9 0,-82,9 2,-98,7 16,-102,0"), Steel),
            Form("26,-150 48,-164 76,-150 80,-130! 72,-136! 68,-124! 60,-134! 52,-124! 46,-136! 36,-128!", Gold)
        );

    /// <summary>
    /// The plumes rise from a base near the rig's pivot at 0,8, so when Puffing scales the part it
    /// grows up out of the water instead of swelling round its middle. Three loose drops hang above
    /// the plumes.
    /// </summary>
    private static Mark Splash() =>
        Inked(
            4,
            Form(
                "-150,10! -176,-70 -150,-64 -120,-30! -116,-130 -88,-126 -60,-56! -30,-170 2,-168 24,-60! 68,-140 94,-132 92,-40! 150,-84 172,-74 146,10! 0,20",
                Blue.Toward(Snow, 0.6f)
            ),
            Each(
                [(X: -140, Y: -150), (X: 30, Y: -200), (X: 130, Y: -150)],
                drop => Form(Oval(drop.X, drop.Y, 9, 12), Snow)
            )
        );
}
