/*
 * Builds a flying chest whose lid serves as its head. Wings, hoard, tongue and lid hang on the
 * body and rock with it, while the glow hangs on the root and stays out of that rocking. Snap
 * works the lid and tongue; wingbeat and hover are motions of their own, handed to Moves after the
 * two main ones. Moves reads Skeleton and Snap, so both stand above it.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The treasure monster: a chest on stolen wings, snapping its lid over a mouthful of gold.</summary>
public static class Mimic
{
    /// <summary>
    /// The hoard is listed before the body, so the chest's front hides the lower coins. The tongue
    /// comes after it and hangs over the rim.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("mimic", scale: 0.76f)
        .Joint("root")
        .Part("glow", (0, 0), "root", () => Glow(0, 0, 120, Gold.Light, 0.7f))
        .Part("far wing", (-44, 16), "body", () => DoveWing(-0.85f).At(-50, 18))
        .Part("near wing", (52, 12), "body", () => DoveWing(1).At(52, 12))
        .Part("hoard", (0, 0), "body", Hoard)
        .Part("body", (0, 20), "root", Box)
        .Part(
            "tongue",
            (-30, 6),
            "body",
            () =>
                Inked(
                    5,
                    Form(
                        Limb("-24,4,14 -50,6,20 -62,26,20 -62,42,16"),
                        Pink,
                        Line("-36,4 -56,12 -62,34", Pink.Shade, 2.4f)
                    )
                )
        )
        .Part("head", (54, 4), "body", Lid)
        .Eyes("head", (-31, -54), (1, -46), 14, Purple.Base, "#fff6b8")
        .Part("twinkle", (-64, -62), "body", () => Spark(-64, -62, 16));

    /// <summary>
    /// The lid's keys add to the 15 degrees already drawn into Lid: -12 leaves it about 3 degrees
    /// open at half the loop, and 9 then throws it wide to 24.
    /// </summary>
    private static readonly Motion Snap = Motion
        .Loop(1)
        .Turn("head", Keys((0, 0), (0.5f, -12), (0.62f, 9), (0.75f, 3), (1, 0)))
        .Turn("body", Wave(4, phase: 0.2f))
        .Turn("tongue", Wave(9, cycles: 2));

    /// <summary>
    /// The twinkle's scale is zero at four of its five points, so the spark flashes once early in
    /// the loop and is gone when the loop restarts.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Snap,
        Motion.Loop(1).Turn("head", Wave(7, cycles: 4)).Turn("tongue", Wave(14, cycles: 4)),
        MonsterMoves.Wingbeat(0.5f, swing: 28, lift: 6),
        MonsterMoves
            .Hover(1.5f, height: 82, bob: 4)
            .Scale("twinkle", Through(0, 1.2f, 0, 0, 0))
            .Scale("glow", Wave(0.1f, centre: 1))
    );

    /// <summary>
    /// The negative length makes these fangs stand up: the first has its tip near (-47, -8). Their
    /// roots, at y = 8 to 10, are hidden by the gold rim of Box, which starts at 4.
    /// </summary>
    private static Mark Hoard() =>
        Group(
            Mouth("M-50 10L-44-26L52-4V10Z"),
            Each(
                [(-34, 2), (22, 2), (-16, -4), (4, -2), (-4, 6)],
                coin => Form(Oval(coin.Item1, coin.Item2, 12, 10), Gold)
            ),
            Fangs((-56, 8), (-4, 10), 3, -16)
        );

    /// <summary>
    /// The corner at x = 20 parts the front from the shaded side, so bands, shade and rivets all
    /// refer to it.
    /// </summary>
    private static Mark Box() =>
        Inked(
            Form(
                    "-56,8! 56,8! 50,62! 20,66! -50,62!",
                    Red,
                    Line("M-56 30H56M-54 46H54", Red.Line, 2),
                    Shade("20,8! 58,8! 58,68! 20,68!"),
                    Line("M-52 8L-47 64M20 8V66M54 8L48 64", Gold.Base, 9)
                )
                .Deep(7),
            Form(RoundBox(-60, 4, 120, 13, 5), Gold),
            Form(RoundBox(-54, 56, 108, 11, 5), Gold),
            Form("-28,12! -2,12! -2,34 -15,44! -28,34", Gold, Disc(-15, 24, 4.5f, Ink), Line("M-15 24V34", Ink, 4)),
            Rivet(20, 10),
            Rivet(48, 10)
        );

    /// <summary>
    /// Drawn level, then turned around (54, 4), the same point as the head's pivot, so that Snap's
    /// turns continue around one hinge. The eyes are separate parts already placed for the tilted
    /// lid; a new angle here means moving them as well.
    /// </summary>
    private static Mark Lid() =>
        Group(
                Fangs((-58, 0), (22, 0), 5, 17),
                Inked(
                    Form(
                            "-58,-4! -54,-36 -32,-54! 30,-54! 50,-38 57,-4!",
                            Red,
                            Shade("20,0! 20,-36 34,-56! 60,-56! 60,0!"),
                            Line("M20-4Q18-40 34-54M54-4Q52-40 34-54", Gold.Base, 9),
                            Glint("-40,-43,0 -28,-49,4 0,-49,0", 0.6f)
                        )
                        .Deep(5),
                    Form(RoundBox(-62, -11, 122, 13, 5), Gold),
                    Form(Oval(37, -22, 6, 8), Teal),
                    Rivet(20, -5),
                    Rivet(-52, -5)
                )
            )
            .Turned(15, 54, 4);
}
