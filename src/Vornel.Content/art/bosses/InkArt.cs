/*
 * Draws a splash of ink and animates its life: Splat throws it on and holds it, and Clear fades it
 * once the "Clear" flag is set. Reach shapes both the blot's arms and the loose drops, so changing
 * it alters both.
 */
using static Vornel.Content.Kit;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A blot of the octopus's ink, as if thrown against the screen.</summary>
public static class InkArt
{
    /// <summary>How far each arm of the splash reaches, clockwise from the top.</summary>
    private static readonly float[] Reach = [168, 140, 186, 150, 176, 146, 162, 190, 142, 178, 148];

    public static readonly Skeleton Skeleton = new Rig("ink", detail: 1)
        .Joint("root")
        .Part("drips", (0, 90), "root", Drips)
        .Part("drops", (0, 0), "root", Drops)
        .Part("blot", (0, 0), "root", Blot);

    /// <summary>
    /// Key times are shares of the whole: the blot overshoots to 1.14 and settles by 0.07 of 5, or
    /// 0.35.
    /// </summary>
    private static readonly Motion Splat = Motion
        .Once(5)
        .Scale("root", Keys((0, 0.15f), (0.025f, 1.14f), (0.05f, 0.97f), (0.07f, 1)))
        .Scale("drops", Keys((0, 0.7f), (0.06f, 1)))
        .ScaleY("drips", Settle(0.4f, 1));

    private static readonly Motion Clear = Motion
        .Once(InkBlot.ClearingTime)
        .Fade("root", Keys((0, 1), (0.9f, 0)))
        .MoveY("root", Keys((0, 0), (1, -40)));

    public static readonly StateMachine Moves = new StateMachine()
        .State("Splat", Splat)
        .FinalState("Clear", Clear)
        .Go("Splat", "Clear", When.On("Clear"));

    /// <summary>
    /// Three points make an arm: two at the tip and one in the dip. For the first arm they lie 168,
    /// 161 and 118 from the centre.
    /// </summary>
    private static Mark Blot() =>
        Inked(
            5,
            Form(
                Ring(Reach.Length * 3, i => (i % 3 == 2 ? 118 : Reach[i / 3] - i % 3 * 7, false)),
                Octopus.Sepia,
                Glint("-104,-30,0 -86,-72,13 -40,-100,0", 0.55f),
                Disc(-20, -104, 6, Color.White, 0.55f),
                Line(Arc(0, 0, 98, 10, 70), Octopus.Sepia.Light, 5, 0.6f),
                Line(Oval(44, -24, 13), Octopus.Sepia.Light, 3, 0.7f),
                Line(Oval(-26, 40, 8), Octopus.Sepia.Light, 3, 0.7f)
            )
        );

    private static Mark Drips() =>
        Inked(
            5,
            Each(
                ["-66,90,44 -68,170,17 -68,214,26", "4,90,50 6,190,20 6,252,30", "70,90,38 72,156,14 72,192,21"],
                drip => Form(Limb(drip), Octopus.Sepia)
            )
        );

    /// <summary>
    /// Uses the first seven entries of Reach, each plus 36, to set the distance. Drop 2 lies 222
    /// out, turned by 228 degrees.
    /// </summary>
    private static Mark Drops() =>
        Inked(
            4,
            Repeat(
                7,
                i => Form(Oval(Reach[i] + 36, 0, 15 - i % 3 * 3, 11 - i % 3 * 2).Turned(150 + i * 39), Octopus.Sepia)
            )
        );
}
