/*
 * Builds a shark that lunges through the water in profile, with one eye and its snout to the left.
 * Body and tail hang from "root" and are pivoted at y = 0, so they bend and stretch from the
 * surface, while fin, flipper and face ride on the body. Porpoise is the gait, and Moves joins it
 * with a gloat and the surf, which runs in every state. Static fields are set in text order, so
 * Moves has to follow the two it reads.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A pirate shark that porpoises toward the shore, jaws first.</summary>
public static class Shark
{
    /// <summary>
    /// Four tones from light to dark, placed above Skeleton so that they are set before any part is
    /// drawn.
    /// </summary>
    private static readonly Material Sharkskin = new("#d2c8ff", "#8f7fe0", "#5a4cae", "#2c2468");

    /// <summary>
    /// The mouth's pivot at y = -76 is close to the upper lip, so scaling its height drops the
    /// lower lip and leaves the upper one nearly still. The lower fangs have a negative length
    /// because y grows downward and they point up.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("shark", scale: 0.76f)
        .Afloat(-66, 128)
        .Part(
            "tail",
            (112, 0),
            "root",
            () =>
                Inked(
                        Form(
                            "94,16! 104,-20 106,-40! 92,-62 92,-88! 112,-74 124,-54! 142,-62 162,-58! 146,-40 128,-32! 128,16!",
                            Sharkskin
                        )
                    )
                    .Wading()
        )
        .Part(
            "fin",
            (26, -96),
            "body",
            () => Inked(Form("-4,-108! 18,-144 58,-166! 52,-142! 44,-138! 52,-130! 54,-104 68,-68!", Sharkskin))
        )
        .Part("body", (0, 0), "root", Body)
        .Part(
            "mouth",
            (-50, -76),
            "body",
            () =>
                Mouth(
                    "-98,-80! -56,-76 -8,-82! -14,-56 -40,-38 -72,-44",
                    Tongue(-36, -40, 22, 11),
                    Fangs((-96, -82), (-10, -80), 6, 17),
                    Fangs((-76, -40), (-22, -40), 4, -15)
                )
        )
        .Eyes("body", [(-34, -105, 13)], () => Scowl(-34, -105, 16, 14, Gold.Shade, "#fff6b8"))
        .Part(
            "flipper",
            (26, -46),
            "body",
            () =>
                Inked(
                    6,
                    Form("14,-48 32,-56 56,-40 74,-14! 44,-18 22,-30", Sharkskin, Line("M42-46L32-26", Gold.Base, 7))
                )
        )
        .Foaming((-66, 76), (100, 130));

    /// <summary>
    /// The mouth scales between 0.65 and 1.05, so the lower lip, 38 below the pivot at rest, moves
    /// between about 25 and 40. The tail has its own phases and lags out of step with the body, as
    /// if the push ran through it.
    /// </summary>
    private static readonly Motion Porpoise = Motion
        .Loop(0.75f)
        .Turn("body", Wave(6, centre: 2))
        .ScaleY("body", Wave(0.06f, phase: 0.25f, centre: 0.98f))
        .MoveX("root", Wave(-6, phase: -0.1f))
        .ScaleY("mouth", Wave(0.2f, phase: 0.3f, centre: 0.85f))
        .Turn("fin", Wave(5, phase: -0.25f))
        .Turn("flipper", Wave(18, phase: 0.2f, centre: 10))
        .Turn("tail", Wave(17, phase: -0.3f))
        .ScaleY("tail", Wave(-0.16f, phase: 0.2f, centre: 0.95f));

    /// <summary>
    /// The fixed 0.85 is a base for the gape that the shared laugh adds, whose own factor runs from
    /// about 1.17 to 1.55. The flipper slaps between -5 and 45 degrees, once for each chuckle.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Porpoise,
        Motion
            .Loop(1)
            .ScaleY("mouth", 0.85f)
            .Turn("flipper", Wave(25, cycles: 4, centre: 20))
            .Turn("tail", Wave(20, cycles: 4)),
        Surf.Churn
    );

    /// <summary>
    /// The outline runs down to y = 22, below the pivot, so no gap opens at the surface when the
    /// body stretches. Belly and shade come before the gills and the pink strokes, which would
    /// otherwise be painted over.
    /// </summary>
    private static Mark Body() =>
        Inked(
                Form(
                    "-120,-106 -96,-126 -46,-132 8,-116 52,-72 74,-20 76,22! -52,22! -68,-22 -86,-56 -106,-84",
                    Sharkskin,
                    Fill("-122,-94! -70,-88 -14,-92 6,-66 8,-24 20,24! -122,24!", Snow.Base),
                    Shade("-70,-26! -36,-24 8,-44! 20,24! -70,24!", 0.16f),
                    Line("M14-92Q22-82 20-70M26-88Q34-78 32-67", Sharkskin.Line, 2.6f),
                    Line("M-76-122L-66-100M-78-110L-68-115M-74-103L-63-108", Pink.Light, 2.6f),
                    Fill(Oval(-103, -106, 4, 2.6f, 20), Sharkskin.Line),
                    Glint("-110,-113,0 -96,-121,4 -82,-124,0", 0.7f)
                )
            )
            .Wading();
}
