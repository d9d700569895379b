/*
 * Draws the octopus and builds the rig that her motions bend. Skeleton joins the pieces to "body"
 * and "head", and the four arms share Tentacle, which turns a list of points and widths into a
 * limb with suckers. Pieces that dip into the sea are passed through Wading, while the trident,
 * crown and jet are not. Coordinates have up as negative, with x below 0 on the side she faces.
 * Several drawings have to meet, such as siphon and jet or arm and trident, so moving one means
 * moving its partner.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The octopus: a sour old queen of the reef, with a crown of coral, a trident and a great deal of ink.</summary>
public static partial class Octopus
{
    /// <summary>
    /// Shared with InkArt, so a change here recolours the splash on the screen together with her
    /// jet, siphon and stain.
    /// </summary>
    internal static readonly Material Sepia = new("#6f5aa8", "#3a2a68", "#261a48", "#1c1230");

    private static readonly Material Mantle = new("#ffa6d6", "#d957b4", "#8f3a9e", "#4c1d66");

    /// <summary>
    /// Pieces run from far to near, so the trident names "far arm" and the jet names "mouth" before
    /// those are added. The jet therefore follows the siphon as it swells. The stain has no parent,
    /// so it stays in place at full size while Death flattens and fades "body".
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("octopus", scale: 0.92f)
        .Afloat(-150, 170)
        .Joint("body", (0, 0), "root")
        .Part(
            "back arm",
            (110, 0),
            "body",
            () =>
                Inked(
                        Tentacle(
                            Far(Mantle),
                            (104, 6, 44),
                            (150, -56, 38),
                            (150, -126, 30),
                            (176, -176, 22),
                            (212, -168, 15),
                            (212, -138, 10),
                            (194, -136, 5)
                        )
                    )
                    .Wading()
        )
        .Part("trident", (-176, -128), "far arm", Trident)
        .Part("far arm", (-96, 0), "body", TridentArm)
        .Part("crown", (22, -262), "head", CoralCrown)
        .Part("head", (0, -30), "body", Head)
        .Eyes("head", [(-72, -130, 18), (6, -134, 25)], Glare)
        .KnockedOut("head", Ink, (-72, -130, 12), (6, -134, 16))
        .Part("necklace", (0, -40), "body", Necklace)
        .Part("jet", (-96, -84), "mouth", Jet)
        .Hidden()
        .Part("mouth", (-46, -82), "head", () => Siphon(Mantle).At(-46, -82))
        .Part(
            "front arm",
            (-60, 6),
            "body",
            () =>
                Inked(
                        Tentacle(
                            Mantle,
                            (-52, 4, 42),
                            (-92, -20, 36),
                            (-134, -14, 28),
                            (-170, -26, 20),
                            (-182, -54, 14),
                            (-164, -66, 9),
                            (-154, -52, 4)
                        )
                    )
                    .Wading()
        )
        .Part(
            "near arm",
            (64, 6),
            "body",
            () =>
                Inked(
                        Tentacle(
                            Mantle,
                            (58, 6, 46),
                            (98, -30, 40),
                            (146, -28, 32),
                            (190, -34, 24),
                            (210, -66, 17),
                            (192, -88, 11),
                            (174, -74, 5)
                        )
                    )
                    .Wading()
        )
        .Part("stain", (0, 6), null, () => Fill(Oval(0, 8, 210, 30), Sepia.Base, 0.85f))
        .Hidden()
        .Foaming((-130, 150));

    /// <summary>The octopus at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>A tapering arm along (x, y, width) points, with suckers down one side.</summary>
    internal static Mark Tentacle(Material skin, params (float X, float Y, float Width)[] spine)
    {
        // Two suckers go on a stretch between points, less the last one, which would crowd the
        // tip: 7 points have 6 stretches and get 11 suckers. Neighbouring points must differ,
        // since a stretch of no length has no direction to normalise.
        return Form(Limb(spine.Select(point => (Knot)point)), skin, Repeat(spine.Length * 2 - 3, Sucker));

        // Takes the front arm's sucker 3 as an example: it falls on the stretch from (-92, -20,
        // 36) to (-134, -14, 28), three quarters of the way along, and ends up at about (-122.4,
        // -7.5).
        Mark Sucker(int i)
        {
            // Whole-number division gives suckers 0 and 1 the first stretch, 2 and 3 the second.
            // The last index, twice the point count less 4, still leaves a next point to read.
            var (from, to) = (spine[i / 2], spine[i / 2 + 1]);
            // Even suckers sit at 0.25 of the stretch and odd ones at 0.75, which spaces them
            // evenly across the joint between two stretches of equal length.
            float share = 0.25f + i % 2 * 0.5f;
            // Blending the widths makes suckers shrink with the arm; in the example, 36 and 28
            // give 30.
            float width = float.Lerp(from.Width, to.Width, share);
            var along = new Vector2(to.X - from.X, to.Y - from.Y);
            // The perpendicular flips with the direction of travel, so the sign of the first x
            // corrects it and puts suckers on the underside of arms that set out left or right. An
            // arm starting at x 0 would get a sign of 0, and its suckers would lie on the centre
            // line.
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * MathF.Sign(spine[0].X);
            // An offset of 0.27 plus the sucker's radius of 0.21 comes to 0.48 of the width, just
            // inside the arm's edge at 0.5.
            var place = new Vector2(from.X, from.Y) + along * share + side * (width * 0.27f);
            return Group(
                    Patch(Oval(0, 0, width * 0.21f), "#ffe6dc", 1.5f, skin.Line),
                    Disc(0, 0, width * 0.08f, Pink.Shade)
                )
                .At(place);
        }
    }

    /// <summary>The pouting funnel that the ink comes from, pointing left from the origin.</summary>
    internal static Mark Siphon(Material skin) =>
        Group(
            Inked(
                5,
                Form("14,-16 -14,-15 -38,-24! -38,22! -14,15 14,16", skin),
                Form(Oval(-40, -1, 17, 26), Red, Glint("-51,-8,0 -48,-17,4 -41,-22,0"))
            ),
            Patch(Oval(-43, 0, 8, 14), Sepia.Line, 2),
            Brush("-43,10,7 -42,24,5 -42,33,9", Sepia.Base)
        );

    /// <summary>
    /// The starfish's three dots form a shallow V: x % 2 * x gives 7 for both -7 and 7, so the
    /// outer dots sit 3.5 lower than the middle one. Moving the star means changing its own
    /// position and the 108 and -104 in the dots.
    /// </summary>
    private static Mark Head() =>
        Inked(
                8,
                Form(
                    "-92,16! -84,-44 -104,-104 -108,-176 -68,-246 14,-278 100,-258 144,-190 124,-116 84,-66 96,16!",
                    Mantle,
                    Each(
                        [
                            (X: 84, Y: -214, Size: 19),
                            (X: 112, Y: -170, Size: 12),
                            (X: 46, Y: -236, Size: 10),
                            (X: 76, Y: -168, Size: 8),
                            (X: 116, Y: -208, Size: 6),
                            (X: 92, Y: -132, Size: 7),
                        ],
                        spot => Fill(Oval(spot.X, spot.Y, spot.Size, spot.Size * 0.8f, 40), Mantle.Shade, 0.6f)
                    ),
                    Glint("-92,-178,0 -72,-220,12 -34,-250,10 -8,-258,0"),
                    Line("M-46-176q4 12 0 24M-32-180q-2 12 2 24", Mantle.Shade, 3),
                    Line("M-14-100q22 10 44-4", Mantle.Shade, 3),
                    Blush(44, -92, 18),
                    Disc(22, -76, 3.5f, Ink),
                    Shade(Oval(0, -14, 110, 26))
                ),
                Form(
                    Star(5, 25, 12).Turned(18).At(108, -104),
                    Orange,
                    Each([-7, 0, 7], x => Disc(108 + x, -104 + x % 2 * x * 0.5f, 2, Cream))
                )
            )
            .Wading();

    /// <summary>
    /// The teal lids go down first so that the scowls lie over them. Eye positions are repeated in
    /// Skeleton, in Eyes and KnockedOut, and must move together with these.
    /// </summary>
    private static Mark Glare() =>
        Group(
            Fill(Oval(-72, -141, 24, 19, 20), Teal.Base),
            Fill(Oval(8, -147, 33, 23, -18), Teal.Base),
            Scowl(-72, -128, -22, 25, Orange.Base, "#fff6b8"),
            Scowl(6, -132, 31, 29, Orange.Base, "#fff6b8"),
            Brush("36,-152,6 48,-154,4 57,-162,0"),
            Brush("36,-142,5 48,-141,4 57,-146,0")
        );

    /// <summary>
    /// Half a sine wave makes the beads sag by 16 in the middle and by nothing at the ends, while
    /// subtracting i lifts the right side. Bead 5 lies at (2.5, -39) and bead 10 at (85, -60).
    /// </summary>
    private static Mark Necklace() =>
        Inked(
            4,
            Repeat(11, i => Form(Oval(-80 + i * 16.5f, -50 + MathF.Sin(i * MathF.PI / 10) * 16 - i, 7.5f), Gold)),
            Form("-14,-52! 2,-36! -14,-16! -30,-36!", Teal, Disc(-18, -39, 3, Color.White))
        );

    /// <summary>
    /// The coral branches are drawn before the gold so that the crown covers their lower ends. The
    /// two short branches start beside the bends of the long ones and look like side shoots.
    /// </summary>
    private static Mark CoralCrown() =>
        Inked(
            6,
            Each(
                [
                    "-16,-262,15 -30,-292,13 -50,-306,10",
                    "-28,-288,11 -24,-314,9",
                    "56,-262,15 72,-290,13 92,-300,10",
                    "70,-286,11 68,-314,9",
                ],
                branch => Form(Limb(branch), Coral)
            ),
            Form(
                "-2,-266! -16,-304 -4,-316! 6,-330 22,-326! 38,-330 46,-314! 56,-300 42,-266!",
                Gold,
                Line("M10-274L-2-312M21-274V-324M32-274L44-312", Gold.Shade, 2.5f)
            ),
            Form(Oval(21, -286, 11), Snow)
        );

    /// <summary>
    /// The last points curl round (-176, -128), where the trident is held. The trident is listed
    /// before this arm, so the curl lies over its shaft.
    /// </summary>
    private static Mark TridentArm() =>
        Inked(
                Tentacle(
                    Far(Mantle),
                    (-88, 6, 42),
                    (-128, -44, 34),
                    (-140, -92, 27),
                    (-164, -116, 22),
                    (-192, -122, 18),
                    (-192, -142, 14),
                    (-166, -146, 8)
                )
            )
            .Wading();

    /// <summary>
    /// Drawn upright about its grip, then tilted, then moved to the pivot in the arm's curl. Moving
    /// it before the tilt would swing it about the rig's origin and out of her grasp.
    /// </summary>
    private static Mark Trident() =>
        Inked(
                6,
                Form(Limb("0,96,10 0,-140,10"), Gold),
                Form(Limb("-32,-148,9 -30,-116,10 0,-98,12 30,-116,10 32,-148,9"), Gold),
                Each(
                    [(X: -32f, Y: -144f), (X: 0, Y: -156), (X: 32, Y: -144)],
                    tip => Form(((Shape)"0,-34! 13,4! 0,-1! -13,4!").At(tip.X, tip.Y), Steel)
                ),
                Form(Limb("0,-156,9 0,-110,10"), Gold),
                Form("0,-114! 11,-99! 0,-84! -11,-99!", Teal)
            )
            .Turned(-7)
            .At(-176, -128);

    /// <summary>
    /// Starts at (-92, -86), beside the siphon's opening, which lies at (-89, -82) once placed. The
    /// pivot is there too, so scaling spreads the ink outward from the mouth.
    /// </summary>
    private static Mark Jet() =>
        Inked(
            4,
            Form(
                "-92,-86! -140,-124 -176,-186 -206,-176 -192,-142! -240,-152 -246,-122 -200,-106! -226,-84 -200,-70 -150,-78",
                Sepia,
                Glint("-190,-172,0 -178,-166,5 -166,-146,0", 0.5f)
            ),
            Each(
                [(X: -232, Y: -198), (X: -274, Y: -150), (X: -256, Y: -84)],
                drop => Form(Oval(drop.X, drop.Y, 11, 9), Sepia)
            )
        );
}
