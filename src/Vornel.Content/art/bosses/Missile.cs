/*
 * Draws a toothy rocket and sets it flying with its flame flickering. The hull carries everything
 * else, so turning "body" takes flame, mouth, eyes and fin along. Moves combines the flight and a
 * second, nose-tilted motion with Burn and a hover, and must come after Skeleton and Burn because
 * static fields fill in textual order.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The missile monster: a stubby rocket that is mostly teeth.</summary>
public static class Missile
{
    /// <summary>
    /// The two rows of fangs differ in the sign of their length, 15 against -10, so that they point
    /// toward each other.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("missile", scale: 0.76f, detail: 2.2f)
        .Joint("root")
        .Part("flame", (78, 0), "body", Flame)
        .Part("body", (0, 0), "root", Hull)
        .Part(
            "mouth",
            (-34, 10),
            "body",
            () =>
                Mouth(
                    "-74,9! -36,12 8,2! -4,24 -36,32 -60,24",
                    Tongue(-18, 33, 18, 9),
                    Fangs((-72, 8), (6, 3), 5, 15),
                    Fangs((-58, 28), (-10, 30), 3, -10)
                )
        )
        .Eyes("body", (-52, -15), (-16, -17), 15, Red.Base, "#fff6b8")
        .Part("fin", (44, 6), "body", () => Inked(5, Form("30,4! 62,0 96,14! 84,22 44,16!", Gold)));

    /// <summary>
    /// The waves run opposite ways: at 1.2 times its length the flame is 0.9 times as thick. It
    /// pivots at x 78, where its drawing begins, so it stays on the nozzle.
    /// </summary>
    private static readonly Motion Burn = Motion
        .Loop(0.14f)
        .ScaleX("flame", Wave(0.2f, centre: 1))
        .ScaleY("flame", Wave(-0.1f, centre: 1));

    /// <summary>
    /// Flight and hover share a length of 0.7, and five burns fit into it.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Motion
            .Loop(0.7f)
            .Turn("body", Wave(4))
            .ScaleY("mouth", Wave(0.12f, cycles: 2, centre: 1))
            .Turn("fin", Wave(8, cycles: 2)),
        Motion.Loop(1).Turn("body", -14).Turn("fin", Wave(20, cycles: 4)),
        Burn,
        MonsterMoves.Hover(0.7f, height: 70, bob: 4)
    );

    private static Mark Flame() =>
        Group(
            Glow(104, 0, 52, Orange.Light, 0.7f),
            Patch("78,-17! 106,-22 128,-16! 120,-8! 156,0! 122,9! 130,18! 104,22 78,17!", Orange.Base, 3, Red.Shade),
            Fill("78,-11! 102,-12 132,0! 102,12 78,11!", Gold.Base),
            Fill("78,-6! 94,-7 110,0! 94,7 78,6!", Cream)
        );

    /// <summary>
    /// Fins and nozzle come first so that the hull covers their inner ends. The red bands reach 50
    /// up and down, past the hull's 44, so no gap shows at its edge.
    /// </summary>
    private static Mark Hull() =>
        Inked(
            Form("22,-32! 52,-60 90,-64! 76,-44 70,-16!", Red),
            Form("22,32! 52,60 90,64! 76,44 70,16!", Far(Red)),
            Form("62,-18! 86,-24! 86,24! 62,18!", Iron),
            Form(
                "-104,0! -74,-30 -20,-44 36,-38 70,-22! 70,22! 36,38 -20,44 -74,30",
                Steel,
                Patch("-110,-50! -76,-50! -70,-14 -76,50! -110,50!", Red.Base, 2),
                Patch("18,-50! 36,-50! 42,0 36,50! 18,50! 24,0", Red.Base, 2),
                Shade(Oval(0, 52, 110, 22)),
                Glint("-92,-8,0 -80,-20,5 -62,-30,0"),
                Glint("-20,-37,0 8,-36,4 50,-26,0"),
                Rivet(54, -14),
                Rivet(55, 26)
            )
        );
}
