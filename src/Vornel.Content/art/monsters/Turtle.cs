/*
 * Puts together a swimming turtle whose cannon, neck and flipper hang on the shell and whose head
 * hangs on the neck. Surf supplies the water: Afloat opens the rig with the pool, ripple and root,
 * Foaming closes it with the foam, and Surf.Churn moves what they added. Row and the motion inside
 * Moves drive the turtle's own parts by name. Moves reads Skeleton and Row, so it must stay below
 * both.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>An ironclad snapping turtle with a cannon on its back.</summary>
public static class Turtle
{
    /// <summary>
    /// Afloat has to come first, since the body hangs on the root it adds and the water must lie
    /// behind; Foaming has to come last to lie in front. From -92 to 118 the pool's middle is 13.
    /// The foam hangs on the root, so it stays level while the body rocks. Gullet, jaw and head are
    /// listed in that order, so the turning jaw uncovers the gullet from under the head.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("turtle", scale: 0.82f)
        .Afloat(-92, 118)
        .Part("cannon", (40, -128), "body", Cannon)
        .Part(
            "neck",
            (-30, -24),
            "body",
            () =>
                Inked(
                    Form(
                        Limb("-26,-22,46 -56,-34,42 -72,-62,40"),
                        Lime,
                        Line("M-62-12L-48-50M-76-28L-56-56", Lime.Shade, 2.4f)
                    )
                )
        )
        .Part("body", (30, 0), "root", Shell)
        .Part(
            "gullet",
            (-80, -60),
            "head",
            () => Mouth("-122,-70! -64,-72! -66,-48! -112,-44!", Tongue(-90, -48, 18, 7))
        )
        .Part(
            "jaw",
            (-60, -58),
            "head",
            () =>
                Inked(
                    5,
                    Form(
                        "-130,-68! -118,-54! -90,-54 -66,-66! -52,-54 -66,-36 -100,-32 -126,-42",
                        Lime,
                        Fill(Oval(-100, -32, 36, 11), Ivory.Base)
                    )
                )
        )
        .Part("head", (-62, -54), "neck", Head)
        .Eyes("head", [(-90, -87, 12)], () => Scowl(-90, -87, 15, 13, Red.Base, "#fff6b8"))
        .Part(
            "flipper",
            (-4, -18),
            "body",
            () =>
                Inked(
                    6,
                    Form(
                        "-18,-20 0,-32 30,-24 62,0! 20,4 -10,-4",
                        Lime,
                        Disc(8, -18, 4, Lime.Shade),
                        Disc(24, -12, 3.4f, Lime.Shade),
                        Disc(37, -7, 2.6f, Lime.Shade)
                    )
                )
        )
        .Foaming((-74, 118));

    /// <summary>
    /// Key times are fractions of the 1.8 second loop. The flipper takes 0.99 seconds to reach 42
    /// and only 0.45 to swing back past rest to -8. The jaw moves to 10 over 0.72 seconds, then
    /// snaps back in about 0.14. Both lists end on the value they start with; otherwise the part
    /// would jump when the loop restarts.
    /// </summary>
    private static readonly Motion Row = Motion
        .Loop(1.8f)
        .Turn("body", Wave(2.6f))
        .MoveY("body", Wave(2.5f, phase: 0.25f))
        .Turn("flipper", Keys((0, 0), (0.55f, 42), (0.8f, -8), (1, 0)))
        .MoveX("neck", Wave(5, phase: -0.2f))
        .Turn("head", Wave(-5, phase: -0.15f))
        .Turn("jaw", Keys((0, -8), (0.4f, 10), (0.48f, -10), (1, -8)))
        .Turn("cannon", Wave(5, phase: -0.25f));

    /// <summary>
    /// Churn keeps its own timing beside the other two motions and names only parts that Afloat and
    /// Foaming add, so it depends on both having been called.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Row,
        Motion.Loop(1).Turn("flipper", Wave(24, cycles: 4, centre: 22)).Turn("cannon", Wave(6, cycles: 4, centre: -8)),
        Surf.Churn
    );

    /// <summary>
    /// The muzzle points left, the way the head faces. The dark bore is set 2 units left of the
    /// centre of its gold ring, which makes the ring look thicker on the inner side. The knob at
    /// the right is drawn first so that the barrel overlaps it.
    /// </summary>
    private static Mark Cannon() =>
        Inked(
            Form(Oval(74, -128, 8), Iron),
            Form(
                "-26,-160! 44,-158 68,-146 68,-120 44,-112 -28,-130!",
                Iron,
                Line("M26-162L22-110", Gold.Base, 7),
                Glint("-12,-153,0 14,-152,5 52,-148,0", 0.6f)
            ),
            Form(Oval(-28, -145, 10, 21, 5), Gold, Fill(Oval(-30, -145, 5, 13, 5), Ink))
        );

    /// <summary>
    /// The wooden mount belongs here, not to the cannon, so it stays still while the barrel turns
    /// behind it; its rivet at (43, -124) sits close to the cannon's pivot at (40, -128). Each of
    /// the six plates is a six-pointed ring of radius 23 moved to its centre. The studs leave a gap
    /// between x = -38 and 52, where the flipper lies over the steel band. Wading must come last,
    /// on the finished mark: the outline goes down to y = 18, and what lies below 4 is dimmed and
    /// blurred.
    /// </summary>
    private static Mark Shell() =>
        Inked(
                Form("18,-100! 26,-130 44,-138 60,-126 66,-96!", Wood, Rivet(43, -124, 5)),
                Form(
                        "-48,18! -44,-44 -16,-92 34,-110 84,-92 112,-44 116,18!",
                        Green,
                        Each(
                            [(-26, -52), (10, -88), (12, -44), (54, -86), (54, -44), (94, -54)],
                            plate =>
                                Patch(
                                    Ring(6, _ => (23, true)).At(plate.Item1, plate.Item2),
                                    Linear(Green.Light, Green.Base),
                                    3,
                                    Green.Line
                                )
                        ),
                        Shade("70,-110! 88,-60 80,20! 130,20! 130,-110!")
                    )
                    .Deep(10),
                Form(Limb("-48,-30,17 -10,-20,19 60,-17,19 118,-28,17"), Steel),
                Each(
                    [(-38, -27), (52, -17), (80, -20), (106, -25)],
                    stud => Disc(stud.Item1, stud.Item2, 3.2f, Steel.Line)
                )
            )
            .Wading();

    /// <summary>
    /// Only the upper half of the head: the lower jaw is a part of its own, so that it can open.
    /// The horn narrows to nothing at its tip and is drawn before the helmet, which covers its
    /// thick end; the iron band comes last to hide the helmet's lower edge.
    /// </summary>
    private static Mark Head() =>
        Inked(
            6,
            Form(
                "-132,-60! -138,-80 -122,-100 -88,-108 -58,-98 -46,-74 -54,-54! -68,-68! -92,-64 -120,-70!",
                Lime,
                Disc(-125, -85, 2.6f, Lime.Line),
                Shade(Oval(-88, -106, 50, 10))
            ),
            Form(Limb("-84,-122,14 -80,-146,0"), Gold),
            Form("-118,-104! -108,-122 -82,-128 -58,-116 -48,-92!", Steel, Glint("-108,-110,0 -100,-119,4 -86,-123,0")),
            Form(Limb("-124,-103,9 -84,-105,10 -44,-90,9"), Iron)
        );
}
