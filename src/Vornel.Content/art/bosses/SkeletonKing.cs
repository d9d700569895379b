/*
 * Draws the skeleton king and assembles him into Skeleton, whose part names the motions in the
 * other half of this class rely on. Some pieces are drawn where they sit at rest; others, such as
 * Leg, Sword, Pauldron and Flame, are drawn round their own origin, then scaled or turned, and
 * lastly moved into place with At. That order matters, because turning or scaling after the move
 * would also shift the piece. Bone, Flame and Ember are public building blocks that this class
 * uses for its own limbs, heart and eyes.
 */
using static Vornel.Content.BossKit;
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The skeleton king: old bones in a ragged cloak, kept walking by the flame behind his ribs.</summary>
public static partial class SkeletonKing
{
    /// <summary>The cold fire of the risen dead.</summary>
    public static readonly Color Soul = "#45ffe0";

    /// <summary>
    /// Colours the cloth drawn by Mantle, which makes the part named cloak.
    /// </summary>
    private static readonly Material Cloak = new("#a07be0", "#6443ad", "#40297f", "#241550");

    /// <summary>
    /// The list runs from back to front and names each parent, so the fist comes after the sword to
    /// close over its grip. Aura and flare hang on the sword, and their places follow its tilt: 100
    /// up a blade turned by -10 from -120,-132 is about -137,-230, and 160 up is about -148,-290.
    /// Change the tilt or the grip and both must be placed anew. The circle has no parent, so it
    /// stays on the ground while the king moves. Soul must stay declared above, as Eyes receives
    /// its value here.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("skeleton king", scale: 0.86f)
        .Part("shadow", (0, 0), null, () => GroundShadow(8, 0, 112))
        .Part("circle", (0, 0), null, Circle)
        .Hidden()
        .Additive()
        .Joint("root")
        .Part("cloak", (10, -200), "body", Mantle)
        .Part("collar", (0, -200), "body", Collar)
        .Part("far leg", (-16, -92), "root", () => Leg(Far(Ivory), Far(Iron)).At(-20, 0))
        .Part("near leg", (20, -92), "root", () => Leg(Ivory, Iron).At(24, 0))
        .Part(
            "far arm",
            (-52, -180),
            "body",
            () => Inked(5, Bone(-52, -180, -76, -136, Far(Ivory)), Bone(-76, -136, -114, -132, Far(Ivory)))
        )
        .Part(
            "aura",
            (-138, -230),
            "sword",
            () => Glow(0, 0, 100, Soul, 0.55f).Scaled(0.7f, 1.2f).Turned(-10).At(-138, -230)
        )
        .Additive()
        .Part("sword", (-120, -132), "far arm", () => Sword().Turned(-10).At(-120, -132))
        .Part("fist", (-120, -132), "far arm", () => Inked(5, Fist(-120, -132, Ivory, 16)))
        .Part("hips", (0, -104), "root", Hips)
        .Part("body", (0, -108), "root", Ribs)
        .Part("heart", (-4, -140), "body", () => Group(Glow(-4, -150, 36, Soul, 0.8f), Flame(0.62f).At(-4, -138)))
        .Part("near arm", (58, -180), "body", () => Inked(5, Bone(58, -180, 86, -138, Ivory)))
        .Part("forearm", (86, -138), "near arm", Claw)
        .Part("far pauldron", (-52, -186), "body", () => Pauldron().Scaled(-0.85f, 0.92f).At(-52, -184))
        .Part("pauldron", (56, -186), "body", () => Pauldron().At(56, -184))
        .Part("gullet", (0, -210), "head", () => Fill("-48,-228! 22,-232! 16,-196! -38,-186!", Ink))
        .Part("jaw", (20, -222), "head", Jaw)
        .Part("head", (-6, -200), "body", Skull)
        .Eyes("head", [(-46, -251, 10), (2, -252, 13)], () => Group(Ember(-46, -250, 4.5f), Ember(0, -251, 6)), Soul)
        .KnockedOut("head", Pale.Base, (-46, -251, 5), (2, -252, 7))
        .Part("crown", (-4, -306), "head", () => Crown(Gold, Teal).Scaled(1.08f, 0.92f).Turned(8).At(-4, -291))
        .Part("flare", (-146, -290), "sword", () => Group(Glow(-146, -290, 90, Soul), Spark(-146, -290, 70)))
        .Hidden()
        .Additive();

    /// <summary>The king at rest, for a map or a banner.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>A tongue of cold fire that rises from the origin.</summary>
    public static Mark Flame(float size) =>
        Group(
                Fill("0,2 -17,-10 -15,-32! -8,-25! 2,-56! 10,-32! 16,-38! 18,-12", Soul),
                Fill("0,-1 -8,-9 1,-30! 9,-9", "#eafffb")
            )
            .Scaled(size);

    /// <summary>A long bone with a knuckle at either end.</summary>
    public static Mark Bone(float x0, float y0, float x1, float y1, Material material) =>
        Form(
            Limb(
                (x0, y0, 20),
                (float.Lerp(x0, x1, 0.3f), float.Lerp(y0, y1, 0.3f), 12),
                (float.Lerp(x0, x1, 0.7f), float.Lerp(y0, y1, 0.7f), 12),
                (x1, y1, 20)
            ),
            material
        );

    /// <summary>The light in an eye socket.</summary>
    public static Mark Ember(float x, float y, float radius) =>
        Group(Glow(x, y, radius * 3.6f, Soul), Disc(x, y, radius, "#e6fffa"));

    /// <summary>
    /// Drawn as a true circle and then flattened to a fifth, so that it lies on the ground: the
    /// ring reaches 170 to each side but only 34 up and down. The star's tips, at 166, stop just
    /// inside the ring.
    /// </summary>
    private static Mark Circle() =>
        Group(Glow(0, 0, 200, Soul, 0.7f), Line(Oval(0, 0, 170), Soul, 12), Line(Star(7, 166, 96), Soul, 8))
            .Scaled(1, 0.2f);

    /// <summary>
    /// The dark panel goes over the cloth as the cloak's inside, and the gold lines run down close
    /// to its two slanting edges, so the three should move together. The small ink shape near the
    /// right edge reads as a tear.
    /// </summary>
    private static Mark Mantle() =>
        Inked(
            Form(
                "-54,-200! -74,-120 -82,-18! -58,-34! -42,-10! -4,-30! 36,-8! 58,-32! 88,-6! 98,-38! 134,-20! 116,-64! 126,-70! 96,-140 66,-204!",
                Cloak,
                Fill("-40,-200! -56,-10! 62,-10! 42,-200!", "#21134a"),
                Line("M-42-190L-57-30M44-190L61-30", Gold.Shade, 4),
                Brush("72,-150,0 86,-90,6 97,-40,2", Cloak.Line, 0.7f),
                Fill("100,-84! 108,-72! 102,-60! 97,-72!", Ink)
            )
        );

    /// <summary>
    /// The shade covers x -64 to 64, behind the head, and leaves the tall outer points bright.
    /// Being listed before the body and the head, the collar stands behind both. It hangs on the
    /// body rather than the head, so it stays put when he nods.
    /// </summary>
    private static Mark Collar() =>
        Inked(
            Form(
                "-44,-196! -74,-232 -92,-284! -66,-266! -60,-282! -40,-256! 40,-256! 66,-290! 72,-268! 102,-288! 84,-234 50,-192!",
                Red,
                Line("M-48-210L-84-272M52-206L94-276", Red.Shade, 3),
                Shade(Oval(0, -220, 64, 54), 0.5f)
            )
        );

    /// <summary>
    /// The sole rests on y 0 and the hip is at x 0, so a caller needs only a sideways move: At(24,
    /// 0) puts the near hip at 24,-94, close to its pivot at 20,-92. Taking the materials as
    /// arguments lets the far leg use dimmer tones with the same art. The bone ends at -56 and the
    /// boot starts near -50; the gold kneecap, spanning -66 to -40, is drawn last to hide that
    /// join.
    /// </summary>
    private static Mark Leg(Material bone, Material iron) =>
        Inked(
            5,
            Bone(0, -94, -4, -56, bone),
            Form(
                "-19,-50! -4,-44! 14,-52! 12,-22 15,0! -42,0! -46,-10! -30,-13 -16,-22",
                iron,
                Line("M-20-20Q-4-14 13-20", iron.Line, 2),
                Glint("-12,-42,0 -11,-33,4 -11,-24,0", 0.5f)
            ),
            Form("-4,-66! 9,-54! -4,-40! -19,-54!", Gold)
        );

    /// <summary>
    /// The origin lies within the grip, which runs from -24 to 30, so once placed the sword turns
    /// about the fist. The white fill has its edge on the centre line and covers only the left
    /// half, which gives the blade two facets. The guard is drawn after blade and grip to hide
    /// where they meet, and the red stone sits on top of it.
    /// </summary>
    private static Mark Sword() =>
        Inked(
            6,
            Form(
                "-16,-28! -21,-150! 0,-190! 21,-150! 19,-122! 10,-114! 18,-106! 16,-28!",
                Teal,
                Fill("0,-190! 0,-28! -18,-28! -23,-150!", Color.White, 0.5f),
                Line("M-5-56l10-8l-10-8M0-84v-16m-5 5l10 6M-5-124l5-12l5 12", Teal.Line, 2.4f)
            ),
            Form(Limb("0,-24,11 0,30,10"), Hide),
            Form(Limb("-40,-44,0 -26,-26,13 0,-24,15 26,-26,13 40,-44,0"), Gold),
            Form(Oval(0, -26, 8), Red),
            Form("0,24! 10,34! 0,48! -10,34!", Gold)
        );

    /// <summary>
    /// The belt is drawn over the cloth and hides its straight top edge at -106. The gold buckle
    /// carries two dots and a short stroke below them, which make a tiny face.
    /// </summary>
    private static Mark Hips() =>
        Inked(
            5,
            Form(
                "-34,-106! 38,-106! 44,-74! 26,-82! 14,-52! 0,-70! -14,-50! -24,-80! -42,-72!",
                Red,
                Shade(Oval(0, -104, 50, 12))
            ),
            Form(Limb("-34,-108,14 0,-103,15 38,-108,14"), Hide),
            Form(Oval(-4, -103, 13), Gold, Disc(-9, -105, 3, Ink), Disc(0, -105, 3, Ink), Line("M-8-97h8", Ink, 2))
        );

    /// <summary>
    /// Order builds the depth: the spine, then a dark cavity that hides its upper part, then the
    /// ribs, and the collarbones over all. The ribs run from the lowest up, so each overlaps the
    /// one beneath. For the first, with Y -142 and Reach 32, the left half goes from -32,-151
    /// through -24,-142 to -16,-140. The left halves stop at x -16 and the right at 10, leaving a
    /// gap in the middle for the heart, a later part centred near x -4.
    /// </summary>
    private static Mark Ribs() =>
        Group(
            Inked(5, Form(Limb("0,-206,15 2,-110,14"), Ivory, Line("M-8-122h20M-8-130h20", Ivory.Line, 2))),
            Fill("-40,-186! -40,-150 0,-130 42,-150 42,-186!", Ink),
            Each(
                [(Y: -142f, Reach: 32f), (Y: -157, Reach: 42), (Y: -172, Reach: 46)],
                rib =>
                    Inked(
                        4,
                        Form(
                            Limb((-rib.Reach, rib.Y - 9, 10), (-rib.Reach + 8, rib.Y, 11), (-16, rib.Y + 2, 8)),
                            Ivory
                        ),
                        Form(
                            Limb((rib.Reach + 2, rib.Y - 9, 11), (rib.Reach - 8, rib.Y + 1, 12), (10, rib.Y + 2, 8)),
                            Ivory
                        )
                    )
            ),
            Inked(4, Form(Limb("-48,-190,13 -3,-181,14 52,-190,13"), Ivory))
        );

    /// <summary>
    /// The forearm starts at 86,-138, the very point where the near arm's bone ends, and that is
    /// also its pivot, so the elbow stays joined as it bends. The palm is drawn after the fingers
    /// to cover their roots, and the red stone sits on the middle one like a ring.
    /// </summary>
    private static Mark Claw() =>
        Inked(
            5,
            Bone(86, -138, 70, -106, Ivory),
            Each(
                ["62,-100,9 46,-98,8 40,-88,4", "64,-96,9 54,-82,8 55,-70,4", "72,-96,9 70,-80,8 75,-69,4"],
                finger => Form(Limb(finger), Ivory)
            ),
            Form(Oval(68, -100, 13, 11), Ivory),
            Form(Oval(56, -84, 5.5f), Red)
        );

    /// <summary>
    /// The spike comes first so that the iron plate covers its root. It leans right, away from the
    /// body on the near shoulder; the far shoulder scales x by -0.85, which mirrors it, and the tip
    /// at 36,-54 lands near -83,-234 after the move.
    /// </summary>
    private static Mark Pauldron() =>
        Inked(
            6,
            Form(Limb("12,-16,18 30,-30,12 36,-54,0"), Ivory),
            Form(
                "-26,-6! -12,-24 18,-24 38,-2 40,16! 6,10",
                Iron,
                Line("-28,-6 6,8 42,14", Gold.Base, 9),
                Glint("-12,-14,0 0,-19,4 14,-17,0", 0.6f)
            )
        );

    /// <summary>
    /// The right end rises to -232, beside the pivot at 20,-222, so it swings like a hinge. Its
    /// tooth lines sit at nearly the same x as the skull's, from -38 to -2, so the rows meet when
    /// it is shut. The gullet is a part of its own on the head, so the dark behind the teeth stays
    /// still when the jaw drops.
    /// </summary>
    private static Mark Jaw() =>
        Inked(
            5,
            Form(
                "-48,-206! -16,-204 10,-210! 16,-232! 28,-232! 24,-200 -10,-184 -44,-189",
                Ivory,
                Line("M-37-207v9M-26-207v10M-14-207v10M-2-209v9", Ivory.Line, 1.8f)
            )
        );

    /// <summary>
    /// The gold tooth spans x -25 to -15, filling the space between the lines at -26 and -14, and
    /// is drawn after them. The shade along the top darkens the brow where the crown rests. The
    /// sockets are filled last and must keep enclosing the eye positions in Skeleton, -46,-251 and
    /// 2,-252.
    /// </summary>
    private static Mark Skull() =>
        Inked(
            6,
            Form(
                "-64,-262 -50,-296 -6,-308 36,-294 50,-260 40,-234 14,-226! 10,-213! -18,-210 -48,-213! -50,-226! -66,-236",
                Ivory,
                Line("M-38-222v14M-26-221v14M-14-221v14M-2-222v14", Ivory.Line, 1.8f),
                Fill(RoundBox(-25, -221, 10, 12), Gold.Base),
                Line("32,-292! 26,-280! 34,-273! 31,-264!", Ivory.Line, 2),
                Line("M14-234Q28-234 34-244", Ivory.Shade, 3),
                Shade(Oval(-4, -300, 60, 18), 0.2f)
            ),
            Fill("-60,-272! -32,-257! -37,-240 -56,-242", Ink),
            Fill("-17,-257! 22,-275! 22,-248 0,-237", Ink),
            Fill("-26,-245! -19,-229! -26,-232! -33,-228!", Ink)
        );
}
