/*
 * Draws the gorilla piece by piece and assembles the pieces into the rig that his motions bend.
 * Skeleton gives each piece a name, a pivot, a parent and a method that draws it. Most of those
 * methods draw in the rig's own coordinates, with the ground at y 0 and up negative, so a pivot
 * can be checked directly against the outline it belongs to. Leg and Cuff are drawn about their
 * own origin instead, because they are used twice and placed by the caller. Moving a joint
 * therefore means changing its pivot, its drawing and the pieces that meet it.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The gorilla: the jungle's loudest rocker, with a red crest, studded cuffs and a banana for a guitar.</summary>
public static partial class Gorilla
{
    /// <summary>
    /// The shades run from light to dark, and the drawings pick them by role, as in Pelt.Light or
    /// Face.Shade. Both materials stand above Skeleton because static fields fill in textual order,
    /// and its drawing methods read them.
    /// </summary>
    private static readonly Material Pelt = new("#9a90c4", "#5d5588", "#3e3766", "#1f1a3c");
    private static readonly Material Face = new("#ffe0c4", "#e6b294", "#b47f7e", "#5e3a4c");

    /// <summary>
    /// Pieces run from far to near rather than from parent to child, so the crest can name "head"
    /// before the head is added. Shadow, dust and peel have no parent, which leaves them on the
    /// ground when "root" moves. Hidden applies to the part just before it, which then waits for a
    /// motion to show it. The bunch pivots at (50, -116), the centre of the fist, and hangs from
    /// the forearm, so it stays in the hand through the throw.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("gorilla", scale: 0.88f)
        .Part("shadow", (0, 0), null, () => GroundShadow(6, 0, 132))
        .Part("dust", (70, 0), null, () => Puff().At(70, 0))
        .Hidden()
        .Part("peel", (-20, 0), null, () => Banana.Peel().Scaled(1.7f, 0.8f).At(-30, 4))
        .Hidden()
        .Joint("root")
        .Part("far leg", (-28, -68), "root", () => Leg(Far(Pelt), Far(Face)).At(-34, 0))
        .Part("near leg", (50, -68), "root", () => Leg(Pelt, Face).At(54, 0))
        .Part(
            "far arm",
            (-76, -200),
            "body",
            () =>
                Inked(Form(Limb("-76,-198,70 -112,-128,52 -150,-140,42"), Far(Pelt)), Cuff().Turned(108).At(-136, -134))
        )
        .Part("body", (10, -60), "root", Trunk)
        .Part("guitar", (-152, -152), "body", Guitar)
        .Part("near arm", (90, -206), "body", UpperArm)
        .Part("crest", (-24, -280), "head", Crest)
        .Part("head", (-26, -186), "body", Head)
        .Part(
            "gullet",
            (-20, -190),
            "head",
            () => Mouth("-88,-204! -4,-208! -8,-172! -74,-156!", Tongue(-46, -162, 24, 13))
        )
        .Part("jaw", (-2, -200), "head", Jaw)
        .Eyes("head", (-66, -243), (-24, -243), 15, Orange.Base)
        .KnockedOut("head", Ink, (-66, -243, 7), (-24, -243, 9))
        .Part("muzzle", (-46, -214), "head", Muzzle)
        .Part("bunch", (50, -116), "forearm", () => Banana.Bunch().Turned(-100).At(44, -116))
        .Hidden()
        .Part("forearm", (140, -140), "near arm", Forearm)
        .Part("chord", (-190, -176), "guitar", () => Blare(Pink).Turned(30).At(-196, -176))
        .Hidden()
        .Part("daze", (-30, -312), "head", () => Daze().At(-30, -312))
        .Hidden();

    /// <summary>The gorilla at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// The sole lies at y 0, so the caller shifts a leg sideways only and its hip still meets the
    /// pivot at -68. The foot goes down first, and the fur then covers the ankle.
    /// </summary>
    private static Mark Leg(Material pelt, Material skin) =>
        Inked(
            Form("-48,0! -50,-13 -34,-20 -10,-28 22,-24 26,0!", skin, Line("M-38-14v14M-26-16v16", skin.Line, 2)),
            Form(
                "-34,-72 0,-98 34,-72 28,-38 30,-16! 16,-22! 6,-14! -6,-23! -20,-18! -32,-44",
                pelt,
                Shade(Oval(0, -70, 50, 24))
            )
        );

    /// <summary>
    /// The strap is drawn twice along one path: ink 19 wide, then red 14 wide, which leaves a dark
    /// edge of 2.5 on either side. The studs are placed by hand along that path, so a change to the
    /// strap must be made in both lines and in the stud list.
    /// </summary>
    private static Mark Trunk() =>
        Inked(
            Form(
                "-88,-224 -100,-170 -74,-108 -56,-58 12,-42 78,-58 98,-120 122,-190 104,-238! 110,-254! 84,-254! 82,-270! 56,-264! 10,-272",
                Pelt,
                Fill("-50,-130 -6,-140 40,-128 40,-74 -6,-56 -44,-74", Face.Shade),
                Form("-78,-186 -16,-190! -14,-142 -44,-130 -74,-146", Face),
                Form("-14,-190! 56,-190 58,-148 22,-128 -12,-142", Face),
                Line("70,-262 44,-180 -30,-100", Ink, 19),
                Line("70,-262 44,-180 -30,-100", Red.Base, 14),
                Each(
                    [(X: 60, Y: -226), (X: 50, Y: -194), (X: 32, Y: -162), (X: 12, Y: -139)],
                    stud => Rivet(stud.X, stud.Y, 3.5f)
                ),
                Shade(Oval(-30, -172, 66, 26))
            )
        );

    /// <summary>
    /// Order matters here: the strings go over the frets and pickups, and the fingers go over the
    /// strings. These fingers belong to the far hand, whose arm ends at (-150, -140) but is listed
    /// before the guitar, so they are drawn here to wrap round the neck. Frets step 21 left and 7.3
    /// up to follow the neck's slope. The pickups follow it too: the one at x 8 shifts down by 0.64
    /// and the one at 28 by 7.24.
    /// </summary>
    private static Mark Guitar() =>
        Group(
            Inked(
                6,
                Form(Limb("122,-124,12 134,-142,10"), Hide),
                Form(
                    "-52,-148! -24,-128 24,-116 80,-120 124,-132! 120,-92 76,-54 14,-50 -36,-88",
                    Banana.Rind,
                    Line("-44,-126 -4,-80 60,-70 116,-108", Banana.Rind.Shade, 3),
                    Fill(Oval(-52, -146, 12), Hide.Base),
                    Each([(X: 62, Y: -66), (X: 82, Y: -74)], knob => Patch(Oval(knob.X, knob.Y, 5), Red.Base, 2))
                ),
                Form(
                    Polygon((-4, -110), (-10, -92), (-184, -156), (-179, -170)),
                    Wood,
                    Repeat(
                        7,
                        i => Line(Open((-26 - i * 21, -122 - i * 7.3f), (-34 - i * 21, -98 - i * 7.3f)), Cream, 1.8f)
                    )
                ),
                Each([0, 1, 2], i => Form(Oval(-184 - i * 13, -183 - i * 6, 5), Steel)),
                Form("-174,-174! -222,-194! -214,-174! -226,-160! -180,-150!", Red)
            ),
            Each(
                [8, 28],
                x => Patch(RoundBox(x - 5, -110, 11, 28, 3).Turned(18, x, -96).At(0, x * 0.33f - 2), Iron.Base, 2)
            ),
            Line("M-200-174L34-92M-202-168L32-84", Color.White, 1.4f, 0.9f),
            Inked(
                5,
                Each(
                    [0, 1, 2],
                    i => Form(Limb((-162 + i * 14, -138 + i * 4, 17), (-156 + i * 14, -160 + i * 5, 14)), Face)
                )
            )
        );

    /// <summary>
    /// The outline runs on past (140, -140), where the forearm pivots, so the elbow stays covered
    /// as the forearm turns.
    /// </summary>
    private static Mark UpperArm() =>
        Inked(
            6,
            Form(
                "58,-222 92,-246 132,-226 152,-190! 162,-184! 156,-174! 166,-140 142,-114 112,-132 72,-178",
                Pelt,
                Line("M84-222l7 10M98-228l7 10", Pelt.Light, 2.5f),
                Patch("116,-176! 100,-194 106,-204 116,-198! 126,-204 132,-194", Red.Base, 2)
            )
        );

    /// <summary>
    /// The limb starts exactly on the forearm's pivot, which holds the elbow still while the fist
    /// swings. The cuff comes last to cover the join between wrist and fist.
    /// </summary>
    private static Mark Forearm() =>
        Inked(
            6,
            Form(Limb("140,-140,52 104,-126,54 76,-120,44"), Pelt),
            Fist(50, -116, Face, 26),
            Cuff().Turned(78).At(80, -121)
        );

    /// <summary>
    /// Lies flat about the origin for callers to turn: by 108 degrees on the far arm and 78 on the
    /// near one. The spikes start at 26 from the middle and the band reaches 28, so it hides their
    /// bases. Multiplying by side mirrors a spike, whose point falls at -40 or 40.
    /// </summary>
    private static Mark Cuff() =>
        Group(
            Each([-1, 1], side => Form(Polygon((side * 26, -7), (side * 40, 0), (side * 26, 7)), Steel)),
            Form(
                RoundBox(-28, -11, 56, 22, 6),
                Iron.Toward(Ink, 0.4f),
                Rivet(-16, 0, 4),
                Rivet(0, 0, 4),
                Rivet(16, 0, 4)
            )
        );

    /// <summary>
    /// A part of its own, so that it can sway apart from the head. Its base reaches down to -262,
    /// well below the top of the skull at -298, which keeps a gap from opening when it swings.
    /// </summary>
    private static Mark Crest() =>
        Inked(
            6,
            Form(
                "-60,-280! -80,-314! -52,-304! -50,-336! -28,-310! -10,-338! -2,-306! 26,-320! 18,-290! 46,-290! 20,-262!",
                Red,
                Brush("-48,-290,5 -49,-320,0", Red.Light),
                Brush("-20,-294,5 -12,-322,0", Red.Light)
            )
        );

    /// <summary>
    /// Eyes, muzzle and jaw are missing because they are separate parts that move or swap on their
    /// own. The earring uses two strokes on one oval, 7 of ink under 3.5 of gold, for a rim of 1.75
    /// on both sides.
    /// </summary>
    private static Mark Head() =>
        Inked(
            6,
            Form(
                "-90,-232 -76,-272 -34,-298 8,-280 30,-242 34,-212! 42,-200! 28,-196! 26,-180! -20,-170 -76,-190",
                Pelt
            ),
            Form(Oval(26, -234, 12, 15, 10), Face, Line("24,-242 30,-235 25,-227", Face.Line, 2)),
            Line(Oval(30, -214, 8, 9), Ink, 7),
            Line(Oval(30, -214, 8, 9), Gold.Base, 3.5f),
            Form("-84,-230 -84,-260 -66,-268 -48,-258! -24,-270 0,-262 4,-232 -10,-204 -70,-204", Face)
        );

    /// <summary>
    /// The teeth are drawn before the lip so that it covers their roots. Boxes 14 wide, set 14
    /// apart, make an unbroken row from -72 to -30, where the right fang begins.
    /// </summary>
    private static Mark Muzzle() =>
        Group(
            Each([-72, -58, -44], x => Tooth(RoundBox(x, -200, 14, 14, 3))),
            Tooth("-88,-200! -82,-180! -73,-198!"),
            Tooth("-30,-198! -22,-178! -14,-202!"),
            Inked(
                4,
                Form(
                    "-98,-206 -84,-226 -54,-234 -20,-227 2,-210 -6,-200 -48,-195 -86,-196",
                    Face,
                    Fill(Oval(-68, -218, 6, 4, 25), Face.Line),
                    Fill(Oval(-46, -218, 7, 4.5f, -25), Face.Line),
                    Line("M-78-222Q-58-236-34-222", Face.Shade, 2.5f)
                )
            )
        );

    /// <summary>
    /// The right end sits by the pivot at (-2, -200), so the jaw swings from there. The gullet
    /// belongs to the head and stays put, which is what shows inside the mouth as the jaw drops.
    /// </summary>
    private static Mark Jaw() =>
        Inked(5, Form("-88,-178 -52,-177 -16,-182 -2,-204! 6,-186 -8,-162 -48,-153 -80,-162", Face));
}
