/*
 * Draws a small octopus standing in water and gives it a paddling loop and a scolding loop. The
 * tentacles and the siphon come from the big octopus's own drawing code, used here with smaller
 * numbers, so changes there reach this figure too. The shell, mouth and eyes hang from the head,
 * and the head and arms from the body. The water's motion is added to both loops by the state
 * machine at the end.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>The octopus's page, who wears a whelk for a helmet.</summary>
public static class SmallOctopus
{
    /// <summary>
    /// No "root" is declared here, yet the body hangs from it, so the call that sets the figure
    /// afloat has to come first. The arms enclose the head in the list, one behind and one in
    /// front. Tentacle points give x, y and thickness, thinning from 22 to 4 on the far arm. Only
    /// the head and arms are marked as wading; the shell and mouth sit higher up.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("small octopus")
        .Afloat(-60, 66)
        .Joint("body", (0, 0), "root")
        .Part(
            "far arm",
            (-34, 2),
            "body",
            () =>
                Inked(
                        6,
                        Octopus.Tentacle(
                            Far(Coral),
                            (-30, 4, 22),
                            (-60, -8, 18),
                            (-80, -30, 14),
                            (-76, -52, 9),
                            (-64, -50, 4)
                        )
                    )
                    .Wading()
        )
        .Part("head", (0, -10), "body", Head)
        .Part("shell", (12, -104), "head", Shell)
        .Eyes("head", (-30, -62), (4, -64), 14, Purple.Base)
        .Part("mouth", (-16, -36), "head", () => Octopus.Siphon(Coral).Scaled(0.45f).At(-16, -36))
        .Part(
            "near arm",
            (30, 2),
            "body",
            () =>
                Inked(6, Octopus.Tentacle(Coral, (26, 4, 24), (56, -8, 20), (80, -26, 15), (82, -52, 10), (66, -54, 4)))
                    .Wading()
        )
        .Foaming((-52, 56));

    /// <summary>
    /// The shell's turn is out of step with the head's stretch, so it seems to sit loosely. The
    /// arms are offset by 0.3 of a cycle and do not paddle as a pair.
    /// </summary>
    private static readonly Motion Paddle = Motion
        .Loop(0.8f)
        .MoveY("body", Wave(3, centre: -1))
        .ScaleY("head", Wave(0.05f, phase: 0.25f, centre: 1))
        .Turn("shell", Wave(5, phase: -0.2f))
        .Turn("far arm", Wave(12))
        .Turn("near arm", Wave(12, phase: 0.3f));

    /// <summary>
    /// The arms swing around -12 and 12, which holds them to opposite sides while they wave. The
    /// mouth pulses three times to one nod of the head.
    /// </summary>
    private static readonly Motion Scold = Motion
        .Loop(0.7f)
        .Turn("head", Wave(5, centre: 3))
        .Scale("mouth", Wave(0.18f, cycles: 3, centre: 1.1f))
        .Turn("far arm", Wave(16, cycles: 2, centre: -12))
        .Turn("near arm", Wave(16, cycles: 2, centre: 12))
        .MoveY("shell", Wave(3, cycles: 2, centre: 3));

    /// <summary>
    /// The standing motion is given whole, so the churning water has to be folded into it here.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves
        .For(Skeleton, Paddle, Scold, Surf.Churn)
        .Standing(Scold.With(Surf.Churn));

    /// <summary>
    /// The outline reaches down to y 12, past the arms' joints at y 2, and so covers the place
    /// where the far arm begins.
    /// </summary>
    private static Mark Head() =>
        Inked(
                Form(
                    "-40,12! -38,-22 -52,-60 -38,-104 10,-120 54,-98 60,-56 40,-22 44,12!",
                    Coral,
                    Disc(40, -74, 7, Coral.Shade, 0.6f),
                    Disc(44, -54, 4, Coral.Shade, 0.6f),
                    Blush(22, -40),
                    Glint("-44,-74,0 -35,-95,6 -18,-107,0")
                )
            )
            .Wading();

    /// <summary>
    /// The lower rim, between y -106 and -86, overlaps the top of the head at -120, so no gap opens
    /// when the shell rocks.
    /// </summary>
    private static Mark Shell() =>
        Inked(
            6,
            Form(
                "-22,-106! -10,-132 14,-140! 24,-154 38,-154! 58,-168! 56,-144! 62,-130 54,-118! 58,-100 46,-86! 14,-102",
                Ivory,
                Line("M14-140Q38-136 54-118M38-154Q50-152 56-144", Ivory.Line, 2.2f),
                Line("M-12-118Q24-120 50-98", Teal.Base, 6)
            )
        );
}
