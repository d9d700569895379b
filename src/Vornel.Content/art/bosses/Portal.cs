/*
 * Draws a violet whirl in a ring of stones and gives it an opening and a closing animation.
 * Skeleton hangs the parts on one root joint, so Moves can stretch or shrink the whole while Spin
 * turns the parts separately. Spin's turns end where the picture repeats: 1080 and 2160 are whole
 * turns, and 120 is three of the stones' 40-degree steps. Static fields are set in textual order,
 * so Spin must stay above Moves.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The thief's way out: a whirl of violet light in a ring of floating stones, drawn round its middle.</summary>
public static class Portal
{
    private const float Radius = 112;

    public static readonly Skeleton Skeleton = new Rig("portal")
        .Joint("root")
        .Part("halo", (0, 0), "root", () => Glow(0, 0, Radius * 1.8f, Purple.Light, 0.8f))
        .Part("well", (0, 0), "root", Well)
        .Part("outer whirl", (0, 0), "root", () => Whirl(5, Purple.Light, 0.75f))
        .Part(
            "inner whirl",
            (0, 0),
            "root",
            () => Group(Whirl(3, Teal.Light, 0.9f).Scaled(0.62f), Glow(0, 0, 40, "#fff"))
        )
        .Part("stones", (0, 0), "root", () => Repeat(9, i => Stone().At(0, -Radius - 6).Turned(i * 40)));

    /// <summary>Seen at a slant, and never still.</summary>
    private static readonly Motion Spin = Motion
        .Loop(6)
        .ScaleX("root", 0.76f)
        .Turn("outer whirl", Ramp(0, 1080))
        .Turn("inner whirl", Ramp(0, 2160))
        .Turn("stones", Ramp(0, 120))
        .Scale("halo", Wave(0.08f, cycles: 5, centre: 1));

    /// <summary>
    /// Key times are fractions of a motion's length, so Close swells to 1.16 at 0.24 into its 0.8,
    /// then shrinks to nothing.
    /// </summary>
    public static readonly StateMachine Moves = new StateMachine()
        .State(
            "Open",
            Motion
                .Once(0.45f)
                .ScaleY("root", Keys((0, 0.1f), (0.4f, 1.15f), (1, 1)))
                .ScaleX("root", Keys((0.2f, 0.06f), (0.7f, 1.15f), (1, 1)))
                .With(Spin)
        )
        .FinalState("Close", Motion.Once(0.8f).Scale("root", Keys((0, 1), (0.3f, 1.16f), (1, 0))).With(Spin))
        .GoFromAny("Close", When.On("Close"));

    private static Mark Well() =>
        Group(
            Patch(
                Oval(0, 0, Radius),
                Radial((0, Teal.Base), (0.3f, Plum.Line), (0.75f, Purple.Shade), (1, Purple.Base)),
                6
            ),
            Line(Oval(0, 0, Radius - 7), Pink.Light, 6)
        );

    /// <summary>
    /// Dividing by 6f keeps the fraction, so seven knots run from 0 to 1 in sixths. Five arms stand
    /// 72 degrees apart, three stand 120.
    /// </summary>
    private static Mark Whirl(int arms, Color color, float opacity) =>
        Repeat(
            arms,
            arm =>
                Fill(Limb(Enumerable.Range(0, 7).Select(i => Bend(i / 6f))), color, opacity).Turned(360f * arm / arms)
        );

    private static Knot Bend(float along)
    {
        // Halfway along, the knot lies 57 out at 95 degrees; the tip ends at 100, inside Radius.
        var point = Polar(14 + 86 * along, 190 * along);
        // The sine brings the thickness to nothing at both ends and to 15 halfway, which tapers
        // the arm.
        return (point.X, point.Y, 15 * MathF.Sin(MathF.PI * along));
    }

    /// <summary>
    /// Drawn about its own origin, so that the caller can lift it by 118 and then turn it round the
    /// ring.
    /// </summary>
    private static Mark Stone() =>
        Inked(5, Form("-21,-12! 0,-19! 22,-12! 16,13! -15,13!", Rock, Fill("0,-10! 7,-1! 0,8! -7,-1!", Teal.Light)));
}
