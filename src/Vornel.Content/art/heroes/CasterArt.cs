/*
 * Draws the caster as a jointed paper doll and offers her as one HeroLook. The constructor of that
 * look runs Dress twice, once for the normal skeleton and once for the detailed one, so Dress must
 * add the same parts each time; States() runs once and serves both. The smaller methods each
 * return the Mark of one part, in the coordinates of the whole figure, with the feet near y = 0
 * and y negative upward. Part names are the contract: parents are found by name, and shared
 * motions address "eyes", "mouth", "open mouth", "brows", "head" and "body".
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The caster: a bookish, unhurried young witch in spectacles, who floats a little and keeps a flame in her palm.</summary>
public static partial class CasterArt
{
    /// <summary>
    /// Four tones from light to dark, shared by hair, fringe and brows. It stands above Look
    /// because static initialisers run in textual order, and Look already runs Dress, whose
    /// drawings read it.
    /// </summary>
    private static readonly Material Locks = new("#ffe6f4", "#ffa6d2", "#d96ab0", "#7a2a68");

    /// <summary>
    /// The hat's tip reaches y = -278, so a scale of 0.7 gives the figure of about 195 pixels. The
    /// portrait shifts the head by minus the third argument: (2, -158) lands on the origin, and the
    /// hat tip's joint at (-18, -240) on (-20, -82).
    /// </summary>
    public static readonly HeroLook Look = new("caster", 0.7f, new Vector2(2, -158), Dress, States());

    /// <summary>
    /// Each part gets a name, its joint, its parent and its drawing. The list runs from what lies
    /// behind to what lies in front, not from parent to child: "hair tip" comes before "hair", and
    /// "body" after the arm that hangs from it. Moving a line therefore changes what covers what,
    /// while the parent's name decides what moves along. Additive and Hidden apply to the part just
    /// before them. Hat, charm, hair and spectacles all lead up to "head", which is what brings
    /// them into the portrait.
    /// </summary>
    private static Rig Dress(Rig rig) =>
        rig.Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 58))
            .Joint("root")
            .Part(
                "hair tip",
                (-48, -124),
                "hair",
                () =>
                    Inked(
                        Form(
                            "-40,-146! -62,-124 -84,-116 -104,-126! -98,-106 -82,-98! -92,-86! -66,-82 -36,-100!",
                            Locks,
                            Line("-56,-116 -68,-104 -82,-98", Locks.Shade, 2)
                        )
                    )
            )
            .Part("hair", (0, -176), "head", BackHair)
            .Part("far foot", (18, -24), "body", () => Slipper().At(28, 0))
            .Part("near foot", (-10, -24), "body", Slipper)
            .Part("staff", (72, -98), "staff arm", Staff)
            .Part("halo", (92, -186), "orb", () => Glow(92, -186, 52, "#ff5ad8", 0.6f))
            .Additive()
            .Part(
                "orb",
                (92, -186),
                "staff",
                () =>
                    Group(
                        Inked(
                            4,
                            Form(
                                Oval(92, -186, 14),
                                Pink,
                                Disc(94, -183, 7, "#ffe9f6", 0.8f),
                                Glint("83,-186,0 86,-193,4 95,-196,0")
                            )
                        )
                    )
            )
            .Part(
                "motes",
                (92, -186),
                "orb",
                () => Group(Spark(92, -228, 8, Gold.Light), Spark(128, -166, 6, Pink.Light), Spark(60, -170, 5))
            )
            .Part("staff arm", (16, -106), "body", StaffArm)
            .Part("skirt", (0, -72), "body", Skirt)
            .Part("body", (0, -60), "root", Bodice)
            .Part("head", (2, -116), "body", Head)
            .Part("eyes", (12, -143), "head", Eyes)
            .Part(
                "mouth",
                (15, -122),
                "head",
                () => Group(Brush("9,-123,1 15,-120,3 22,-124,1"), Fill(Oval(15, -116.5f, 3.5f, 1.4f), Pink.Base))
            )
            .Part("open mouth", (15, -124), "head", () => Mouth(Oval(15, -120, 6, 6), Tongue(15, -115, 5, 4)))
            .Hidden()
            .Part("fringe", (0, -180), "head", Fringe)
            .Part(
                "brows",
                (12, -166),
                "head",
                () =>
                    Group(
                        Brush("-14,-165,1 -5,-169,3 4,-167,1", Locks.Line),
                        Brush("24,-167,1 31,-169,2.6 38,-165,1", Locks.Line)
                    )
            )
            .Part("spectacles", (12, -144), "head", Spectacles)
            .Part(
                "charm",
                (-84, -232),
                "hat tip",
                () => Group(Line("-84,-232 -84,-218", Ink, 3), Inked(5, Form(Star(5, 12, 6).At(-84, -210), Gold)))
            )
            .Part(
                "hat tip",
                (-18, -240),
                "hat",
                () =>
                    Inked(
                        Form(
                            "-36,-228! -44,-246 -64,-244 -86,-230! -76,-260 -44,-278 -12,-266 6,-238!",
                            Purple,
                            Line("-44,-246 -36,-254 -26,-254", Purple.Line, 2)
                        )
                    )
            )
            .Part("hat", (0, -186), "head", Hat)
            .Part(
                "flame",
                (-66, -96),
                "palm arm",
                () => Group(Glow(-66, -110, 30, "#ffb04a", 0.6f), Flame().At(-66, -106))
            )
            .Part("palm arm", (-16, -106), "body", PalmArm);

    /// <summary>
    /// Drawn round the origin, with its foot at y = 10. Dress shifts it by (-66, -106), which puts
    /// the foot at -96, the height of the part's joint, so the flame can sway or stretch without
    /// leaving the palm.
    /// </summary>
    private static Mark Flame() =>
        Inked(
            4,
            Form("0,-28! 5,-15 12,-4 8,8 -4,10 -12,2 -10,-14! -5,-9!", Orange, Fill("0,-9! 6,2 0,9 -6,3", Gold.Light))
                .Lined(1.4f)
        );

    /// <summary>
    /// Serves both feet. The far one is shifted by 28, and its joint moves from x = -10 to 18 by
    /// the same amount; change the two together.
    /// </summary>
    private static Mark Slipper() => Inked(5, Form("-20,-26! -4,-26! 0,-16 10,-12 18,-17! 14,-5 2,-2 -16,-8", Red));

    /// <summary>
    /// The mass behind the head. The shaded oval lies round the chin and neck, where the head would
    /// cast its shadow, and sets the face off from the hair.
    /// </summary>
    private static Mark BackHair() =>
        Inked(
            Form(
                "-32,-184! -54,-154 -60,-122 -54,-96 -40,-88! -34,-102! 0,-110 30,-106! 44,-96! 56,-118 54,-150 42,-184!",
                Locks,
                Shade(Oval(4, -116, 42, 30), 0.35f),
                Line("-46,-150 -50,-122 -44,-98", Locks.Shade, 2)
            )
        );

    /// <summary>
    /// The shaft passes through (72, -98), which is both the part's joint and the place of the fist
    /// in StaffArm, so the staff turns inside the hand. The gold crescent curves round (92, -186),
    /// the centre of the orb, which hangs from the staff as a part of its own with halo and motes.
    /// </summary>
    private static Mark Staff() =>
        Inked(
            Form(Limb("62,-16,5 72,-98,8 86,-156,9"), Wood),
            Form(
                "86,-150! 108,-158 120,-182 114,-208 92,-222! 106,-204 109,-184 100,-169 84,-165 72,-174 68,-192! 63,-172 70,-157",
                Gold
            ),
            Form(Limb("76,-145,7 92,-148,7"), Gold),
            Form(Oval(62, -16, 6), Gold)
        );

    /// <summary>
    /// The gold cuff follows the sleeve's end two units inside its edge. The fist comes last here,
    /// and the arm after the staff in Dress, so the fingers close over the shaft.
    /// </summary>
    private static Mark StaffArm() =>
        Inked(
            Form(
                "12,-116! 38,-108 62,-110! 60,-88 50,-66! 32,-82 14,-92!",
                Purple,
                Line("60,-110 58,-88 48,-66", Gold.Base, 7),
                Shade(Oval(14, -104, 20))
            ),
            Fist(72, -99, Skin, 10)
        );

    /// <summary>
    /// The waist starts at y = -78, while the bodice, drawn over it, reaches down to -64. That
    /// overlap hides the seam when the skirt swings about its joint at -72.
    /// </summary>
    private static Mark Skirt() =>
        Inked(
            Form(
                "-22,-78! -38,-54 -58,-40 -76,-38! -60,-24 -34,-20 -8,-24 20,-20 44,-28! 34,-52 22,-78!",
                Purple,
                Fill("10,-72! 32,-16! -6,-16!", Pink.Base),
                Shade("10,-72! 14,-16! -6,-16!", 0.2f),
                Line("-76,-40 -58,-27 -34,-23 -4,-26! 10,-70! 28,-24! 46,-31", Gold.Base, 4.5f),
                Spark(-26, -42, 8, Gold.Light),
                Spark(-44, -35, 4, Gold.Light),
                Spark(-14, -56, 4, Gold.Light)
            )
        );

    /// <summary>
    /// The drawing of "body", from which head, arms, skirt and feet hang. The belt is drawn 30 wide
    /// to each side of a waist of 23, so that it reaches both edges without a gap.
    /// </summary>
    private static Mark Bodice() =>
        Inked(
            Form(
                "-18,-120! -24,-92 -23,-68! 0,-64 23,-68! 24,-92 20,-120!",
                Purple,
                Patch("-30,-78! 0,-75 30,-78! 30,-60! -30,-60!", Pink.Shade, 2)
            ),
            Form("-22,-120! -28,-102! -8,-96 8,-106! 18,-97 29,-103! 22,-120!", Navy, Shade(Oval(2, -116, 36, 8))),
            Form(Star(4, 10, 5.5f).At(9, -70), Gold),
            Form(Oval(8, -104, 5), Pink)
        );

    /// <summary>
    /// The hand is drawn before the sleeve, which covers the wrist: the skin runs on to x = -48,
    /// past the cuff at about -54.
    /// </summary>
    private static Mark PalmArm() =>
        Inked(
            5,
            Form("-50,-90! -62,-92 -78,-97 -78,-88 -64,-80 -48,-78!", Skin),
            Form(
                "-8,-108 -22,-112 -38,-98 -54,-97! -54,-76 -44,-58! -26,-72 -12,-90",
                Purple,
                Line("-53,-97 -52,-76 -42,-58", Gold.Base, 7)
            )
        );

    /// <summary>
    /// The face looks a little to the right: the cheeks lie at x = -16 and 39, round a middle of
    /// about 12, while the outline's own middle is 4. Eyes, mouth and spectacles keep to that
    /// shift. The wide shade on the brow is the shadow of fringe and hat.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                    "-38,-160 -36,-132 -16,-114 14,-110 38,-119 46,-140 40,-178 2,-194",
                    Skin,
                    Shade(Oval(0, -178, 54, 18), 0.2f),
                    Fill(Oval(-16, -125, 10, 5), "#ff7d9d", 0.5f),
                    Fill(Oval(39, -126, 5, 4), "#ff7d9d", 0.5f),
                    Line("17,-134 19,-131 16,-130", Skin.Line, 1.6f)
                )
                .Deep(6)
        );

    /// <summary>
    /// The farther eye is narrower, with a pupil of 6.8 against 9.4. Lids lie below the eyes and
    /// lashes above them. Both eyes form one part with its joint at y = -143, level with the
    /// pupils, so the blink's ScaleY closes them towards their middle.
    /// </summary>
    private static Mark Eyes() =>
        Group(
            Fill("-16,-149! -5,-158 7,-150!", Purple.Light, 0.7f),
            Fill("23,-150! 32,-157 41,-149!", Purple.Light, 0.7f),
            Eye("-16,-149! -4,-154 8,-151! 6,-137 -4,-133 -14,-138", -2, -144, 9.4f, "#d070ff"),
            Eye("24,-151! 32,-154 41,-149! 39,-138 32,-134 25,-138", 33, -144, 6.8f, "#d070ff", tall: 1.5f),
            Brush("-21,-146,0 -14,-151,4 -4,-154,4.5 8,-151,2"),
            Brush("23,-151,2 32,-154,4 44,-148,0")
        );

    private static Mark Spectacles()
    {
        // The rims sit round the pupils at x = -2 and 33, and the farther one is narrower, like
        // its eye.
        var rims = Oval(-4, -144, 16.5f, 15.5f) + Oval(34, -144, 12.5f, 15);
        // The bridge runs from x = 12 to 22 and so just overlaps the rims, which end at 12.5 and
        // 21.5. The last stroke is the temple, running back towards the hair.
        var frame = rims + Open("12,-146 17,-148 22,-146") + Open("-21,-147 -32,-151");
        // The glass tint fills only the rims, since bridge and temple are open lines with nothing
        // to fill. Being a part apart from "eyes", the spectacles keep their shape during a blink.
        return Group(
            Fill(rims, Color.White, 0.14f),
            Line(frame, Plum.Line, 2.4f),
            Glint("4,-132,0 8,-136,2.4 10,-141,0")
        );
    }

    /// <summary>
    /// One lock falls beside the far cheek, and the main piece frames the face from the other side.
    /// Dress adds the brows after it, so they stay readable over the hair.
    /// </summary>
    private static Mark Fringe() =>
        Group(
            Form("42,-182! 52,-156 52,-128 44,-112! 46,-140 42,-164!", Locks),
            Form(
                "-26,-104! -42,-122 -47,-152 -38,-182 10,-194 44,-182 47,-160! 36,-168 26,-176! 18,-170 12,-160! 8,-174! -8,-172 -24,-162! -29,-140 -30,-120",
                Locks,
                Shade(Oval(0, -184, 60, 12), 0.25f),
                Line("-37,-156 -38,-136 -34,-118", Locks.Shade, 1.8f)
            )
        );

    /// <summary>
    /// Brim, crown and moon badge, each over the last. Outside cuts the crown away above about y =
    /// -237, and its ink with it, so no line crosses the place where the hat tip joins. The tip
    /// reaches down to -228, behind the crown, and fills the cut even when it bends about (-18,
    /// -240).
    /// </summary>
    private static Mark Hat() =>
        Group(
            Inked(
                Form(
                    "-92,-160 -58,-188 0,-203 46,-204 72,-196 52,-182 0,-180 -50,-165",
                    Purple,
                    Line("-92,-162 -50,-168 0,-183 52,-185 72,-196", Purple.Shade, 5)
                )
            ),
            Inked(
                    Form(
                        "-46,-186! -38,-218 -34,-244! 2,-246! 18,-222 34,-197! -4,-188",
                        Purple,
                        Fill("-48,-203! -4,-205 30,-214! 40,-196! -4,-184 -48,-184!", Pink.Shade),
                        Spark(-16, -224, 7, Gold.Light)
                    )
                )
                .Outside("-60,-234! 30,-240! 30,-270! -60,-270!"),
            Patch("14,-212! 3,-210 -2,-200 4,-190 16,-190 22,-199! 13,-197 9,-203", Gold.Base, 2, Gold.Line)
        );
}
