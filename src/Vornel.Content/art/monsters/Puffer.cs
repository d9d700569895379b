/*
 * Builds a round fish that swells and shrinks on the water. Skeleton hangs spines, fins and face
 * on the body, Huff breathes as the gait, and Paddle runs beside the surf in every state. Moves
 * reads the three fields above it, so it must stay last among them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A pufferfish that bobs along like a mine, swelling with every breath.</summary>
public static class Puffer
{
    /// <summary>
    /// Height of the body's centre; y grows downward, so up is negative. Body and spines share it
    /// to stay concentric, but the face and spots have their own numbers and won't follow.
    /// </summary>
    private const float Middle = -66;

    /// <summary>
    /// The spines turn and scale about the body's centre, but the body itself about y = -20, so a
    /// breath lifts its top far more than its underside.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("puffer", scale: 0.8f)
        .Afloat(-58, 62)
        .Part("tail", (62, -58), "body", () => Fin().Scaled(1.35f).Turned(-14).At(62, -58))
        .Part("far fin", (-62, -50), "body", () => Fin().Scaled(-0.8f, 0.8f).At(-62, -50))
        .Part("spines", (0, Middle), "body", Spines)
        .Part("body", (0, -20), "root", Body)
        .Part(
            "mouth",
            (-30, -58),
            "body",
            () =>
                Group(
                    Inked(4, Form(Oval(-30, -45, 19, 16), Coral, Glint("-43,-49,0 -37,-56,3 -28,-57,0"))),
                    Mouth(Oval(-31, -45, 10, 7.5f), Tooth("M-37-54H-26V-46H-37Z"))
                )
        )
        .Grin("body", -28, -58, size: 1.2f)
        .Eyes("body", (-48, -84), (-2, -84), 19, Teal.Shade)
        .Part("near fin", (34, -46), "body", () => Fin().Turned(12).At(34, -46))
        .Foaming((-58, 62));

    /// <summary>
    /// Each set of keys ends on its first value, so the loop closes without a jump. The breath
    /// fills until 0.55 of 1.6 seconds, holds, and is out by 0.8, when the mouth is widest.
    /// </summary>
    private static readonly Motion Huff = Motion
        .Loop(1.6f)
        .Scale("body", Keys((0, 0.92f), (0.55f, 1.07f), (0.7f, 1.07f), (0.8f, 0.88f), (1, 0.92f)))
        .Scale("spines", Keys((0, 0.88f), (0.5f, 0.95f), (0.58f, 1.08f), (0.7f, 1.04f), (0.82f, 0.84f), (1, 0.88f)))
        .Scale("mouth", Keys((0, 1), (0.55f, 0.8f), (0.7f, 0.8f), (0.8f, 1.2f), (1, 1)))
        .Turn("body", Wave(5));

    /// <summary>
    /// The far fin points the other way, so opposite turns make both tips rise and fall together.
    /// </summary>
    private static readonly Motion Paddle = Motion
        .Loop(0.36f)
        .Turn("near fin", Wave(20))
        .Turn("far fin", Wave(-20))
        .Turn("tail", Wave(10, phase: 0.3f));

    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Huff,
        Motion.Loop(1).Scale("spines", Wave(0.08f, cycles: 4, centre: 1)),
        Paddle,
        Surf.Churn
    );

    private static Mark Fin() =>
        Inked(
            5,
            Form(
                "-2,-6! 16,-20 34,-20! 32,-9! 40,0! 32,8! 33,19! 14,16 -2,6!",
                Coral,
                Line("M6-3L32-9M6 3L32 8", Coral.Shade, 2)
            )
        );

    /// <summary>
    /// Nine spines, 24 degrees apart from -186 to 6, fan over the top, with the fifth straight up
    /// at -90. Their bases lie 66 from the centre, hidden under a body about 73 in radius.
    /// </summary>
    private static Mark Spines() =>
        Inked(5, Repeat(9, i => Form("0,-10! 30,0! 0,10!", Ivory).At(66, 0).Turned(i * 24 - 186).At(0, Middle)));

    private static Mark Body() =>
        Inked(
                Form(
                        Oval(0, Middle, 74, 72),
                        Gold,
                        Fill("-80,-54! -30,-62 30,-50 80,-34! 60,20! -80,20!", Ivory.Light, 0.85f),
                        Shade(Oval(10, 2, 80, 22), 0.2f),
                        Each(
                            [(20, -120, 7), (42, -104, 8), (56, -80, 6), (-6, -126, 5), (34, -82, 4)],
                            spot => Disc(spot.Item1, spot.Item2, spot.Item3, Orange.Base, 0.8f)
                        ),
                        Blush(10, -56, 12),
                        Glint("-56,-104,0 -42,-121,6 -22,-130,0")
                    )
                    .Deep(12)
            )
            .Wading();
}
