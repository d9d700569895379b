/*
 * Builds a coin that flies on two wings while its legs run in the air. Skeleton ties named parts
 * to drawings, and Moves passes it to MonsterMoves.For with a gait, a gloat and two loops that run
 * in every state. Static fields are set in text order, so Skeleton must stay above Moves.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The coin monster: a masked gold piece making off with itself.</summary>
public static class Penny
{
    /// <summary>
    /// Parts go from back to front, and the third argument names the parent, which may come later
    /// in the list. There is no "head" or "jaw", so the shared moves turn the body and stretch the
    /// mouth.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("penny", scale: 0.76f)
        .Joint("root")
        .Part("glow", (0, 0), "root", () => Glow(0, 0, 96, Gold.Light, 0.6f))
        .Part("far wing", (-40, 4), "body", () => DoveWing(-0.7f).At(-42, 4))
        .Part("near wing", (50, 6), "body", () => DoveWing(0.85f).At(50, 6))
        .Part("far leg", (-14, 44), "body", () => Leg().At(-14, 44))
        .Part("near leg", (16, 44), "body", () => Leg().At(16, 44))
        .Part(
            "knot",
            (50, -24),
            "body",
            () => Inked(5, Form("48,-24! 58,-50 80,-60! 74,-38", Navy), Form("48,-24! 72,-36 92,-32! 74,-20", Navy))
        )
        .Part("body", (0, 0), "root", Coin)
        .Part(
            "mouth",
            (-10, 14),
            "body",
            () =>
                Mouth(
                    "-30,13! -10,16 16,9! 6,27 -10,32 -23,26",
                    Tongue(-6, 33, 11, 7),
                    Tooth("-30,10! 16,6! 14,14! -10,21 -30,18!")
                )
        )
        .Eyes(
            "body",
            [(-29, -11, 8), (6, -12, 11)],
            () => Group(Scowl(-29, -11, -10, 11, Green.Base), Scowl(6, -12, 13, 12, Green.Base)),
            Cream
        )
        .Part("twinkle", (-36, -40), "body", () => Spark(-36, -40, 20));

    /// <summary>
    /// Wingbeat and hover keep it aloft even while it staggers or laughs. The twinkle's five keys
    /// are evenly spaced over 1.2 seconds, so it peaks at 0.3 and is gone from 0.6 on.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Motion
            .Loop(1.2f)
            .Turn("body", Wave(9, centre: 4))
            .Turn("near leg", Wave(30, cycles: 3))
            .Turn("far leg", Wave(-30, cycles: 3)),
        Motion
            .Loop(1)
            .Turn("near leg", Wave(20, cycles: 4, centre: 30))
            .Turn("far leg", Wave(-20, cycles: 4, centre: -30)),
        MonsterMoves.Wingbeat(0.34f, swing: 30, lift: 4).Turn("knot", Wave(10, phase: 0.3f)),
        MonsterMoves.Hover(1.2f, height: 92, bob: 7).Scale("twinkle", Through(0, 1.2f, 0, 0, 0))
    );

    private static Mark Leg() =>
        Inked(5, Form(Limb("0,0,8 1,24,7"), Navy), Form("6,20! 7,33! -18,33! -15,24 -4,21", Red));

    /// <summary>
    /// The far face reaches x = 8 + 51 = 59 and the near one -4 + 50 = 46, which leaves a rim of 13
    /// on the right for the ridges. The near face is drawn last and hides their inner ends.
    /// </summary>
    private static Mark Coin() =>
        Inked(
            Form(
                Oval(8, 1, 51, 53),
                Far(Gold),
                Repeat(11, i => Line(Open(Polar(40, i * 15 - 75), Polar(62, i * 15 - 75)), Gold.Line, 2, 0.6f))
            ),
            Form(
                    Oval(-4, 0, 50, 53),
                    Gold,
                    Line(Oval(-4, 0, 41, 44), Gold.Shade, 3),
                    Patch("-56,-24! -14,-24 48,-32! 48,-14! 12,4 -12,-2! -30,3 -56,-6!", Navy.Base, 2),
                    Glint("-36,-32,0 -22,-44,5 -2,-48,0"),
                    Blush(24, 14)
                )
                .Deep(6)
        );
}
