/*
 * Builds a broom rider whose broomstick belongs to the "body" part, so that one turn of the body
 * tilts broom, rider, cape and head together. Swoop is the gait, while Wind and the hover are
 * passed as loops for every state, so the cloth flutters even during a stagger or a laugh. Moves
 * reads Skeleton, Swoop and Wind, and static fields are set in text order, so it has to follow
 * them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A lantern-headed witch, swooping on a broom.</summary>
public static class Pumpkin
{
    /// <summary>
    /// The light inside the head, seen through every hole that Carved cuts.
    /// </summary>
    private static readonly Color Candle = "#fff08a";

    /// <summary>
    /// The hat tip hangs from the hat and the hat from the head, so a nod carries both. The tip is
    /// listed before the hat, whose cone then covers the joint.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("pumpkin", scale: 0.7f)
        .Joint("root")
        .Part(
            "cape",
            (14, 4),
            "body",
            () =>
                Inked(
                    Form(
                        "6,-4! 40,-10 66,-22 96,-18! 82,-6! 92,10! 68,12! 66,28! 20,30!",
                        Green,
                        Line("30,8 56,2 82,-6", Green.Line, 2)
                    )
                )
        )
        .Part(
            "bristles",
            (56, 50),
            "body",
            () =>
                Inked(
                    Form(
                        "54,40! 88,30 132,28! 118,42! 140,52! 118,60! 128,78! 88,72 54,60!",
                        Gold,
                        Line("M70 46L118 42M70 55L118 60M84 51H108", Gold.Shade, 2.4f)
                    ),
                    Form(Limb("58,38,11 58,62,11"), Red)
                )
        )
        .Part("body", (0, 44), "root", Rider)
        .Part(
            "leg",
            (0, 42),
            "body",
            () =>
                Inked(
                    5,
                    Form(Limb("2,42,14 -14,52,12 -8,70,11"), Snow, Line("M-22 56L0 52M-20 66L0 62", Green.Base, 5)),
                    Form("-16,68! 0,66! 0,82! -22,84 -36,72! -24,75", Plum)
                )
        )
        .Part("head", (-6, 6), "body", Head)
        .Part(
            "mouth",
            (-24, -12),
            "head",
            () =>
                Carved(
                    "-54,-15! -42,-9! -36,-14! -28,-7! -18,-13! -10,-8! 8,-18! 0,-2! -12,3! -18,-2! -28,5! -37,0! -45,1!"
                )
        )
        .Eyes(
            "head",
            [(-47, -30, 9), (-10, -31, 12)],
            () => Group(Carved("-57,-42! -37,-28! -53,-22!"), Carved("-23,-28! 5,-45! 1,-22!"))
        )
        .Part(
            "hat tip",
            (8, -88),
            "hat",
            () => Inked(Form("-8,-84! 6,-108 32,-116 56,-100! 34,-101 22,-80!", Plum), Form(Oval(58, -97, 6), Gold))
        )
        .Part("hat", (-10, -56), "head", Hat);

    /// <summary>
    /// Its 1.8 seconds match the hover in Moves, which keeps tilt and bob in step; change one and
    /// they drift apart. The leg kicks twice in that time, between -8 and 24 degrees.
    /// </summary>
    private static readonly Motion Swoop = Motion
        .Loop(1.8f)
        .Turn("body", Wave(-7, phase: 0.25f, centre: 2))
        .Turn("head", Wave(5, phase: 0.15f))
        .Turn("leg", Wave(16, cycles: 2, centre: 8));

    /// <summary>
    /// A short loop of its own, with a different phase for each part so that they don't flap as
    /// one.
    /// </summary>
    private static readonly Motion Wind = Motion
        .Loop(0.45f)
        .Turn("cape", Wave(7))
        .ScaleX("cape", Wave(0.08f, phase: 0.25f, centre: 1))
        .Turn("hat tip", Wave(7, phase: 0.3f))
        .Turn("bristles", Wave(5, phase: 0.6f));

    /// <summary>
    /// In the laugh the hat moves by 4 either way about a centre of 4, so it hops between 0 and 8
    /// and never sinks into the head. Four cycles match the four chuckles of the shared laugh.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Swoop,
        Motion
            .Loop(1)
            .Turn("body", Wave(4, centre: -10))
            .Turn("leg", Wave(30, cycles: 4, centre: -20))
            .MoveY("hat", Wave(4, cycles: 4, centre: 4)),
        Wind,
        MonsterMoves.Hover(1.8f, height: 84, bob: 9)
    );

    /// <summary>
    /// The glow is the same hole shifted by (1, 1.5) and clipped to the unshifted one, so a dark
    /// sliver stays along the upper left edge and gives the rind its thickness.
    /// </summary>
    private static Mark Carved(Shape hole) =>
        Group(Patch(hole, Orange.Line, 4, Orange.Line), Clipped(hole, Fill(hole.At(1, 1.5f), Candle)));

    /// <summary>
    /// Order matters: the stick comes first, the robe sits over it, and the arm and fist come last
    /// so that the hand closes round the handle.
    /// </summary>
    private static Mark Rider() =>
        Inked(
            Form(Limb("-116,24,11 -94,36,8 -40,44,9 60,50,9"), Wood),
            Form("-24,0! 18,-2! 30,26 38,52! 22,48! 12,56! -2,48! -24,48!", Plum, Shade(Oval(-6, 4, 36, 14))),
            Form(Limb("-8,20,14 -30,30,13 -50,34,15"), Plum),
            Fist(-60, 39, Green, 10)
        );

    /// <summary>
    /// The side lobes are drawn first and the middle one, from x = -53 to 13, overlaps both.
    /// </summary>
    private static Mark Head() =>
        Inked(
            Form(Oval(-44, -25, 23, 31), Orange).Deep(5),
            Form(Oval(12, -25, 25, 32), Orange).Deep(8),
            Form(
                    Oval(-20, -24, 33, 35),
                    Orange,
                    Line("-22,-60 -28,-24 -22,12", Orange.Shade, 2, 0.6f),
                    Shade(Oval(-12, -58, 60, 12))
                )
                .Deep(6)
                .Lined(1.4f)
        );

    private static Mark Hat() =>
        Inked(
            Form("-82,-48! -50,-62 0,-68 40,-64 60,-52! 24,-50 -30,-50", Plum),
            Form(
                "-40,-58! -24,-80 -2,-100! 20,-92! 30,-58! -4,-55",
                Plum,
                Fill("-42,-72! 34,-72! 34,-52! -42,-52!", Green.Base),
                Line(RoundBox(-20, -71, 14, 13, 2), Gold.Base, 3.5f)
            )
        );
}
