/*
 * Draws the masked rat with his sack and stolen crown, and moves him through running, a somersault
 * out of smoke and a fall. Pieces form chains: the crown hangs from the far arm and the twinkle
 * from the crown, the sack from the body and the flag from the sack, so one turn carries whatever
 * follows it. His legs point right while his face looks left, back over his shoulder. The flags
 * "Jump" and "Death" steer the state machine, and the twinkle is laid over the states by Glitter.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The treasure thief: a masked rat who runs for the right with the level's crown, jeering over his shoulder.</summary>
public static class Thief
{
    /// <summary>
    /// The far ear uses a darkened copy of this fur and the snout a blend with ivory, so they
    /// follow when these colours change.
    /// </summary>
    private static readonly Material Pelt = new("#e6dcf0", "#a99cc4", "#73679c", "#3a2f5c");
    /// <summary>
    /// Only the sack is coloured with this; its fold lines take the shade.
    /// </summary>
    private static readonly Material Sacking = new("#f6dca0", "#d9ab68", "#a06f52", "#5a3634");

    /// <summary>
    /// The root sits at (0, -100), about the waist, so turning it spins him round his middle and
    /// not round his feet. The shadow has no parent and stays flat on the ground through that. The
    /// near arm comes after the sack, which puts the fist over the sack's neck. The far ear lies
    /// behind the head, and the near one in front of the cap. The flag waits hidden until he falls.
    /// The scowls are drawn at the eye centres, so both sets of numbers have to move together.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("thief", scale: 0.88f)
        .Part("shadow", (0, 0), null, () => GroundShadow(-14, 0, 88))
        .Joint("root", (0, -100))
        .Part("tail", (-22, -56), "body", Tail)
        .Part("far leg", (10, -58), "root", () => Leg(Far(Navy), Far(Red)).At(18, 0))
        .Part(
            "far arm",
            (28, -112),
            "body",
            () => Inked(Sleeve("26,-112,24 72,-110,20 106,-136,17"), Form(Oval(112, -144, 15, 14), Navy))
        )
        .Part(
            "crown",
            (116, -154),
            "far arm",
            () => Group(Glow(0, 0, 86, Gold.Light, 0.7f), Emblems.Crown.Mark.Scaled(0.92f)).Turned(14).At(126, -188)
        )
        .Part("twinkle", (156, -218), "crown", () => Spark(156, -218, 22))
        .Part("sack", (-24, -124), "body", Sack)
        .Part("near leg", (-8, -58), "root", () => Leg(Navy, Red))
        .Part("body", (0, -58), "root", Jumper)
        .Part("far ear", (-22, -204), "head", () => Ear(Far(Pelt)).Scaled(0.8f).At(-34, -222))
        .Part("head", (8, -132), "body", Head)
        .Part("mouth", (-22, -156), "head", Grin)
        .Part("snout", (-20, -168), "head", Snout)
        .Eyes(
            "head",
            [(-27, -187, 9), (13, -185, 13)],
            () =>
                Group(Scowl(-27, -187, -11, 13, Gold.Shade, "#fff6b8"), Scowl(13, -185, 16, 15, Gold.Shade, "#fff6b8")),
            Cream
        )
        .Part("cap", (4, -208), "head", Cap)
        .Part("ear", (42, -196), "head", () => Ear(Pelt).At(52, -216))
        .Part(
            "near arm",
            (14, -108),
            "body",
            () => Inked(Sleeve("16,-108,24 0,-86,21 -24,-104,18"), Fist(-28, -112, Navy, 15))
        )
        .Part("flag", (-96, -150), "sack", Surrender)
        .Hidden();

    /// <summary>The figure at rest, about 280 pixels tall, with its feet at the origin.</summary>
    public static Mark Mark => Rig.Still(Skeleton);

    /// <summary>
    /// The twinkle swells to 1.2 and is gone again for the last third of the loop. Its turn jumps
    /// from 180 back to 0 while its size is 0, so the jump is not seen.
    /// </summary>
    private static readonly Motion Glitter = Motion
        .Loop(1.3f)
        .Scale("twinkle", Through(0, 1.2f, 0, 0))
        .Turn("twinkle", Ramp(0, 180));

    /// <summary>
    /// The swing is negative because he runs to the right, where the small skeleton, facing left,
    /// strides with a positive one. The body leans around -7 and the head turns back around 5, so
    /// his face stays nearly level. The sack and tail are out of step with the body and seem to
    /// drag behind.
    /// </summary>
    private static readonly Motion Scamper = Motion
        .Loop(0.5f)
        .Striding(swing: -42, lift: 12, bounce: 5)
        .Turn("body", Wave(2, cycles: 2, centre: -7))
        .Turn("head", Wave(4, phase: 0.15f, cycles: 2, centre: 5))
        .Turn("sack", Wave(6, phase: -0.15f, cycles: 2))
        .Turn("tail", Wave(12, phase: 0.2f))
        .Turn("ear", Wave(9, cycles: 2))
        .Turn("far ear", Wave(7, cycles: 2))
        .Turn("far arm", Wave(7, phase: 0.3f))
        .MoveY("crown", Wave(3, phase: -0.1f, cycles: 2, centre: 2));

    /// <summary>He pops out of his own smoke and turns one somersault.</summary>
    private static readonly Motion Jump = Motion
        .Once(1.25f)
        .Scale("root", Keys((0, 0.2f), (0.14f, 1)))
        .Turn("root", Keys((0.14f, 0), (0.66f, -360)))
        .Turn("near leg", Keys((0.1f, -30), (0.35f, 70), (0.75f, 0)))
        .Turn("far leg", Keys((0.1f, -40), (0.35f, 60), (0.75f, 0)))
        .ScaleY("root", Keys((0.78f, 1.1f), (0.86f, 0.8f), (1, 1)))
        .MoveY("root", Keys((0.78f, 0), (0.86f, -20), (1, 0)))
        .Fade("shadow", Keys((0.76f, 0), (0.82f, 1)))
        .Hide("eyes", 0, 0.8f)
        .Show("glee", 0, 0.8f);

    /// <summary>He trips and lands on his back, the crown flies out of his hand, and the sack gives up.</summary>
    private static readonly Motion Death = Motion
        .Once(1.2f)
        .Turn("root", Keys((0, 0), (0.36f, 82), (0.48f, 66), (0.6f, 72)))
        .MoveY("root", Keys((0, 0), (0.16f, 56), (0.36f, -34), (0.46f, -16), (0.56f, -30)))
        .Turn("sack", Keys((0.1f, 0), (0.4f, -72)))
        .Turn("head", Keys((0.2f, 0), (0.5f, -40)))
        .Turn("near leg", Wave(24, cycles: 4, centre: 30))
        .Turn("far leg", Wave(-24, cycles: 4, centre: 40))
        .Turn("tail", Keys((0, 0), (0.4f, 110)))
        .MoveX("crown", Keys((0.1f, 0), (0.7f, 150)))
        .Turn("crown", Keys((0.1f, 0), (0.7f, -418)))
        .Scale("crown", Keys((0.1f, 1), (0.7f, 1.35f)))
        .Show("flag", 0.5f)
        .Scale("flag", Keys((0.5f, 0), (0.62f, 1)))
        .Turn("flag", Wave(14, cycles: 4))
        .ScaleY("mouth", 1.5f)
        .Hide("eyes")
        .Show("wince");

    /// <summary>
    /// Jump starts at a fifth of his size, so it is entered with no blend; mixing in the running
    /// pose would show him large before the smoke clears. Stagger can also lead to Jump, so a hit
    /// does not hold him back. Death can be reached from any state and has no way out. Glitter is
    /// added to Jump and Death by hand, because they are given as whole motions.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(
            Skeleton,
            Scamper,
            Motion.Loop(1).Turn("far arm", Wave(14, cycles: 2, centre: 10)).Turn("tail", Wave(16, cycles: 2)),
            Glitter
        )
        .State("Jump", Jump.With(Glitter))
        .FinalState("Death", Death.With(Glitter))
        .GoFromAny("Death", When.On("Death"), blend: 0.04f)
        .Go("Move", "Jump", When.On("Jump"), blend: 0)
        .Go("Stagger", "Jump", When.On("Jump"), blend: 0)
        .GoAtEnd("Jump", "Move");

    /// <summary>
    /// The third number at each point is the thickness, falling from 15 at the root to 2 at the
    /// tip. The root lies by the joint at (-22, -56), so the tail wags from the body.
    /// </summary>
    private static Mark Tail() =>
        Inked(
            6,
            Form(
                Limb("-20,-56,15 -62,-28,13 -112,-22,11 -146,-46,8 -138,-78,5 -120,-74,2"),
                Pink,
                Line("M-58-40L-54-20M-82-32L-82-14M-106-30L-110-14M-126-38L-136-24", Pink.Shade, 2.5f)
            )
        );

    /// <summary>
    /// The hip is at x -8 and the sole at y 0. The near leg is used as it is, with its joint at
    /// (-8, -58), and the far one moves by 18 to reach its joint at (10, -58). The toe curls up to
    /// the right, with the gold bobble at its tip.
    /// </summary>
    private static Mark Leg(Material breeches, Material slipper) =>
        Inked(
            Form(Limb("-8,-60,30 2,-36,20 -8,-16,15"), breeches),
            Form(
                "-21,0! -22,-14 -14,-25! 2,-22! 18,-16 36,-26! 38,-10 22,0!",
                slipper,
                Glint("-14,-16,0 -4,-16,3 10,-12,0", 0.5f)
            ),
            Form(Oval(37, -28, 5), Gold)
        );

    /// <summary>
    /// Takes points as x, y and thickness. The stripes are added here, so every sleeve matches the
    /// jumper without the caller's help.
    /// </summary>
    private static Mark Sleeve(string arm) => Form(Limb(arm), Teal, Stripes());

    /// <summary>
    /// Five bands, each 19 below the one before, cover a height of 76. They use the figure's
    /// coordinates and run from x -50 to 110, wide enough for both the trunk and the raised far
    /// sleeve, so at rest the stripes line up across the pieces. Once an arm turns, its stripes
    /// turn with it.
    /// </summary>
    private static Mark Stripes() =>
        Repeat(
            5,
            i => Line(Open((-50, -134 + i * 19), (4, -126 + i * 19), (110, -140 + i * 19)), Navy.Shade, 8, 0.85f)
        );

    /// <summary>
    /// The belt and its buckle go on after the stripes and cover them. The red neckerchief is a
    /// form of its own and comes last, which hides the collar where the head joins.
    /// </summary>
    private static Mark Jumper() =>
        Inked(
            Form(
                "-18,-136 -36,-96 -36,-58 0,-44 38,-58 42,-96 30,-136",
                Teal,
                Stripes(),
                Patch("-44,-70! 0,-62 48,-70! 48,-40! -44,-40!", Hide.Base, 2),
                Patch(RoundBox(10, -66, 17, 16, 4), Gold.Base, 2)
            ),
            Form("-24,-138! 8,-144 42,-136! 38,-120 26,-116! 24,-98! 4,-116! -18,-122", Red)
        );

    /// <summary>
    /// The coin and the teal scrap come first, so the sack covers their lower ends and they seem to
    /// stick out of it. The cream stitches cross the side edges of the purple patch, for instance
    /// from -122 to -113 over its left edge, to look sewn on. The neck at (-24, -122) lies by the
    /// joint, so the sack swings from his fist.
    /// </summary>
    private static Mark Sack() =>
        Inked(
            Form(Oval(-92, -146, 15, 13), Gold, Line(Oval(-92, -146, 8, 7), Gold.Shade, 2)),
            Form("-70,-140! -66,-160! -50,-156! -48,-136!", Teal),
            Form(
                "-24,-122! -56,-140 -104,-138 -134,-100 -124,-56 -78,-42 -36,-58 -26,-96",
                Sacking,
                Line("M-30-116Q-60-122-82-112M-32-108Q-52-100-62-84", Sacking.Shade, 3),
                Patch("-118,-98! -90,-102! -85,-74! -113,-68!", Purple.Base, 2, Purple.Line),
                Line("M-122-90H-113M-120-78H-111M-92-94H-84M-90-82H-82", Cream, 2.2f)
            )
        );

    /// <summary>
    /// The pole's foot is near the joint at (-96, -150), so the flag grows out of the sack and
    /// waves from its lower end.
    /// </summary>
    private static Mark Surrender() =>
        Inked(
            5,
            Form(Limb("-96,-134,7 -100,-232,6"), Wood),
            Form("-102,-230! -130,-236 -164,-226! -158,-208 -164,-190! -130,-198 -101,-192!", Snow)
        );

    /// <summary>
    /// The mask spans y -206 to -166, and the eyes at -187 and -185 must stay inside it. The pale
    /// muzzle is laid under the mask. Mouth, snout and eyes are left out because they move or
    /// change as pieces of their own.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                "-42,-196 -46,-164 -28,-138 10,-128 44,-138! 66,-146! 54,-154! 70,-166! 54,-172! 48,-204 4,-222",
                Pelt,
                Fill("-50,-160 -10,-166 34,-160 30,-132 -20,-124", Ivory.Base),
                Patch("-50,-206! 4,-206 60,-204! 60,-180! 20,-166 -10,-176! -30,-170 -50,-178!", Navy.Shade, 2),
                Blush(38, -156)
            )
        );

    /// <summary>
    /// The teeth begin at y -162, above the lip at -158, so no gap shows between them. The gold one
    /// is a plain patch added after the white ones.
    /// </summary>
    private static Mark Grin() =>
        Mouth(
            "-50,-158! -14,-158 26,-164! 12,-143 -16,-137 -38,-144",
            Tongue(-2, -136, 15, 8),
            Tooth("-38,-162! -26,-162! -27,-146! -37,-147!"),
            Tooth("-26,-162! -14,-162! -16,-146! -27,-146!"),
            Patch("2,-164! 14,-166! 11,-154! 3,-152!", Gold.Base, 1.8f)
        );

    /// <summary>
    /// Separate from the head and listed after the mouth, so the muzzle and whiskers lie over the
    /// grin. The whiskers stay outside the inked group, as an outline would thicken such fine
    /// lines.
    /// </summary>
    private static Mark Snout() =>
        Group(
            Inked(
                5,
                Form("-8,-170 -34,-176 -76,-178 -72,-162 -40,-155 -12,-158", Pelt.Toward(Ivory, 0.5f)),
                Form(Oval(-80, -175, 12, 10), Pink, Disc(-84, -179, 3, "#fff"))
            ),
            Line("M-44-166Q-20-176 2-172M-44-164Q-70-152-88-138M-48-166Q-76-160-100-156", Ink, 1.8f)
        );

    /// <summary>
    /// Drawn around the origin, so the caller places it. Both ears are set about 20 above their
    /// joints, (52, -216) over (42, -196) for the near one, and so they flap from the root and not
    /// from the middle.
    /// </summary>
    private static Mark Ear(Material pelt) =>
        Inked(
            6,
            Form(
                Oval(0, 0, 25, 29, 14),
                pelt,
                Fill(Oval(-2, 2, 15, 19, 14), Pink.Base),
                Fill(Oval(-4, 7, 9, 12, 14), Pink.Shade, 0.6f)
            )
        );

    /// <summary>
    /// The red brim is drawn after the crown of the cap to cover its lower edge. It spans x -42 to
    /// 46, roughly the width of the head beneath.
    /// </summary>
    private static Mark Cap() =>
        Inked(
            Form(
                "-36,-210! -24,-238 8,-254 40,-256! 30,-240 44,-210!",
                Plum,
                Line("M-14-214Q-10-232 2-244M10-214Q12-230 22-244", Plum.Shade, 2.5f)
            ),
            Form(Limb("-42,-206,14 2,-212,16 46,-206,14"), Red),
            Form(Oval(46, -258, 10), Red)
        );
}
