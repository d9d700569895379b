/*
 * Draws the winged drop that shares its jelly colour and wing shape with the big slime, and sets
 * it flying. One squashing loop serves for two of the state machine's motions, and a wingbeat is
 * laid on top. The face hangs from the body, so it stretches along with it.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A furious drop of the slime, on wings that carry it.</summary>
public static class SmallSlime
{
    /// <summary>
    /// The wings are listed first so that the body covers their roots. The negative size mirrors
    /// the far one.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("small slime")
        .Joint("root")
        .Part("far wing", (-24, -52), "body", () => Slime.Wing(-0.45f).At(-24, -52))
        .Part("near wing", (28, -46), "body", () => Slime.Wing(0.55f).At(28, -46))
        .Part("body", (0, -30), "root", Body)
        .Part(
            "mouth",
            (-12, -26),
            "body",
            () =>
                Mouth(
                    "-28,-25! -12,-27 6,-28! -1,-12 -18,-11",
                    Tongue(-10, -10, 9, 6),
                    Tooth("-10,-29! -6,-19! -1,-29!")
                )
        )
        .Eyes("body", (-28, -44), (2, -46), 12.5f, Red.Base, "#fffbd0");

    /// <summary>
    /// Height grows as width shrinks: 1.1 by 0.92 is about 1.01, so the bulk hardly changes. The
    /// joint is at mid-body, so top and bottom both move.
    /// </summary>
    private static readonly Motion Wobble = Motion
        .Loop(0.5f)
        .ScaleY("body", Wave(0.1f, centre: 1))
        .ScaleX("body", Wave(-0.08f, centre: 1));

    /// <summary>
    /// Has to stay below Wobble, since static fields are set in written order.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Wobble,
        Wobble,
        MonsterMoves.Wingbeat(0.22f, 26, 4)
    );

    /// <summary>
    /// The brush of light along the bottom and the glint at the upper left repeat the big slime's
    /// shading.
    /// </summary>
    private static Mark Body() =>
        Inked(
            6,
            Form(
                "-44,-10 -48,-42 -24,-72 2,-82 18,-100! 24,-76 44,-50 48,-14 28,0 -20,1",
                Slime.Goo,
                Brush("-34,-8,0 0,-4,6 38,-14,0", Slime.Goo.Light, 0.85f),
                Line(Oval(30, -30, 5), Slime.Goo.Light, 2),
                Glint("-34,-56,0 -22,-67,6 -4,-74,0")
            )
        );
}
