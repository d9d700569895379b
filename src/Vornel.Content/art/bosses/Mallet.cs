/*
 * Assembles a hammer with a face, which can hang from a rotor or tumble along the ground. One rig
 * serves both: Hang shows the mast and hides the shadow, while Tumble leaves them as the rig has
 * them. Moves layers these motions with blinking and staggering and switches between them on the
 * flags "Roll", "Move" and "Laugh". Handle and Head also draw the plain hammer in Mark, so a
 * change to either shows there too.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The transformer's hammer: it comes down under a rotor, and then goes head over heel toward the castle.</summary>
public static class Mallet
{
    /// <summary>
    /// The root sits at (0, -96), inside the head, so a tumble turns about the head and not about
    /// the foot. The rotor needs no Hidden of its own because it hangs from the mast. The handle
    /// comes before the body so that its top, at -84, is tucked behind the head, whose box ends at
    /// -78.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("mallet", scale: 0.76f)
        .Part("shadow", (0, 0), null, () => GroundShadow(0, 0, 56))
        .Joint("root", (0, -96))
        .Part(
            "mast",
            (0, -156),
            "body",
            () => Inked(5, Form(Limb("0,-150,9 0,-178,8"), Iron), Form(Oval(0, -181, 9, 8), Red))
        )
        .Hidden()
        .Part(
            "rotor",
            (0, -175),
            "mast",
            () =>
                Inked(
                    5,
                    Form("0,-175! -40,-184 -78,-178 -44,-169", Gold),
                    Form("0,-175! 40,-181 78,-173 44,-166", Gold)
                )
        )
        .Part("handle", (0, -84), "body", Handle)
        .Part("body", (0, -96), "root", Head)
        .Part(
            "mouth",
            (-10, -104),
            "body",
            () =>
                Mouth(
                    "-34,-104! -10,-105 18,-109! 12,-91 -10,-87 -28,-91",
                    Tooth("-36,-108! 20,-112! 18,-101! -36,-97!"),
                    Line("M-20-106V-98M-6-107V-99M8-108V-100", Ink, 1.6f),
                    Tongue(-4, -85, 12, 6)
                )
        )
        .Eyes("body", (-27, -126), (8, -127), 15, Red.Base, "#fff6b8");

    /// <summary>
    /// Scaling the rotor from 1 through 0 to -1 and back makes flat blades look as if they spin.
    /// </summary>
    private static readonly Motion Hang = Motion
        .Loop(1.2f)
        .Show("mast")
        .Hide("shadow")
        .ScaleX("rotor", Wave(1, cycles: 8))
        .Turn("root", Wave(7))
        .Turn("handle", Wave(14, phase: -0.2f));

    /// <summary>
    /// In the crouch the handle shrinks to 0.72 of its 84, losing about 23.5, and the root sinks by
    /// 24 to keep the foot on the ground. The turn ends on 360, which looks the same as 0, so the
    /// loop closes without a jump.
    /// </summary>
    private static readonly Motion Tumble = Motion
        .Loop(1.1f)
        .Turn("root", Keys((0.3f, 0), (0.9f, 360)))
        .MoveY("root", Keys((0, 0), (0.16f, -24), (0.3f, 0), (0.6f, 26), (0.95f, 0)))
        .ScaleY("handle", Keys((0, 1), (0.16f, 0.72f), (0.3f, 1)))
        .ScaleX("body", Keys((0, 1), (0.16f, 1.08f), (0.3f, 0.96f), (0.5f, 1)))
        .ScaleX("shadow", Keys((0.3f, 1), (0.6f, 1.3f), (0.9f, 1)));

    /// <summary>
    /// No transition leads from "Move" to "Fall", so a dropped hammer must be put into "Fall" from
    /// outside. "Jolt" is the stagger with Hang still layered on, which keeps the rotor in view
    /// when a falling hammer is stopped.
    /// </summary>
    public static readonly StateMachine Moves = new StateMachine()
        .State("Fall", Motion.Loop(1).With(Hang).With(MonsterMoves.Blink))
        .State("Jolt", MonsterMoves.Stagger(Skeleton).With(Hang))
        .State("Move", Tumble.With(MonsterMoves.Blink))
        .State("Stagger", MonsterMoves.Stagger(Skeleton))
        .FinalState("Laugh", Motion.Loop(1).Turn("handle", Wave(10, cycles: 2)).Laughing(Skeleton))
        .StartsOn("Move")
        .Go("Fall", "Move", When.On("Roll"))
        .Go("Fall", "Jolt", When.Off("Move"), blend: 0.02f)
        .Go("Jolt", "Fall", When.On("Move"))
        .Go("Move", "Stagger", When.Off("Move"), blend: 0.06f)
        .Go("Stagger", "Move", When.On("Move"))
        .GoFromAny("Laugh", When.On("Laugh"));

    /// <summary>The hammer at rest, with the foot of its handle at the origin.</summary>
    internal static Mark Mark => Group(Handle(), Head());

    private static Mark Handle() =>
        Inked(
            Form(
                Limb("0,-84,22 0,-14,24"),
                Wood,
                Shade(Oval(0, -80, 24, 14)),
                Line("M-14-52L14-44M-14-40L14-32M-14-28L14-20", Red.Shade, 7)
            ),
            Form(RoundBox(-19, -16, 38, 16, 7), Gold)
        );

    /// <summary>
    /// The steel caps are drawn last because they overlap the ends of the box, at -54 and 54, by a
    /// few units. The mouth and eyes are separate parts, which is why Mark has no face.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(
                RoundBox(-54, -156, 108, 78, 12),
                Blue,
                Glint("-38,-146,0 -14,-149,5 20,-148,0", 0.7f),
                Rivet(34, -143),
                Rivet(34, -93)
            ),
            Form(
                "-50,-160! -72,-164! -78,-118 -72,-70! -50,-74! -53,-118",
                Steel,
                Glint("-68,-154,0 -70,-138,4 -70,-116,0")
            ),
            Form(
                "48,-160! 72,-164! 78,-118 72,-70! 48,-74! 51,-118",
                Steel,
                Line("M74-140L62-134L68-126", Steel.Line, 2)
            )
        );
}
