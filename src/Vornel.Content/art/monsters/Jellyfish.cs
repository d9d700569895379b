/*
 * Builds a jellyfish whose bell and tentacles move apart from each other. Arms, skirt, mouth and
 * eyes hang on the "head", so they follow each squeeze of the bell, while the tentacles are the
 * "body" and hang on the root. Pulse widens the bell as it flattens and narrows it as it
 * stretches, and its keys end on their starting values so the loop joins up. Moves combines the
 * skeleton and Pulse, so it is declared after them.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.MonsterKit;
using static Vornel.Content.Palette;
using static Vornel.Engine.Curve;

namespace Vornel.Content;

/// <summary>A haughty jellyfish that wades on its tentacles and crackles at their tips.</summary>
public static class Jellyfish
{
    private static readonly Material Jelly = new("#ffe0f4", "#ff9ad5", "#cf5cb8", "#70287a");
    /// <summary>
    /// Mixed from Jelly during initialization, so it must stay below it.
    /// </summary>
    private static readonly Material Frill = Jelly.Toward(Purple, 0.5f);

    /// <summary>
    /// The outer tentacles, at -30 and 34, come first in the list and pass the x test, so they are
    /// darker and lie behind the inner pair. For x = -9 the limb bends through -15 and -3 and
    /// returns to -9 at its tip. The span -46 to 52 is given to both Afloat and Foaming; change the
    /// two together.
    /// </summary>
    public static readonly Skeleton Skeleton = new Rig("jellyfish", scale: 0.76f)
        .Afloat(-46, 52)
        .Part("far arm", (-36, -66), "head", () => Stinger(-0.9f).At(-36, -66))
        .Part("near arm", (40, -66), "head", () => Stinger(1).At(40, -66))
        .Part(
            "body",
            (0, 0),
            "root",
            () =>
                Inked(
                        5,
                        Each(
                            [-30, 34, -9, 13],
                            x =>
                                Form(
                                    Limb((x, -84, 17f), (x - 6, -48, 16f), (x + 6, -22, 14f), (x, 16, 11f)),
                                    x is < -20 or > 20 ? Far(Frill) : Frill
                                )
                        )
                    )
                    .Wading()
        )
        .Part(
            "skirt",
            (0, -80),
            "head",
            () =>
                Inked(
                    6,
                    Form(
                        "M-66-88H68Q88-58 56-60Q46-42 26-55Q8-38-8-54Q-28-40-40-57Q-84-50-66-88Z",
                        Frill,
                        Line("M56-60L50-76M26-55L24-72M-8-54V-72M-40-57L-36-74", Frill.Line, 2)
                    )
                )
        )
        .Part("head", (0, -76), "root", Bell)
        .Part(
            "mouth",
            (-20, -100),
            "head",
            () =>
                Mouth(
                    "-38,-99! -20,-98 2,-104! -4,-89 -18,-85 -31,-89",
                    Tongue(-14, -84, 10, 6),
                    Tooth("-12,-102! -2,-105! -6,-92!")
                )
        )
        .Eyes("head", (-44, -120), (-2, -121), 16, Purple.Base)
        .Foaming((-46, 52));

    /// <summary>The bell squeezes quickly and lifts her, then relaxes as she sinks.</summary>
    private static readonly Motion Pulse = Motion
        .Loop(1.2f)
        .ScaleX("head", Keys((0, 1.1f), (0.22f, 0.88f), (0.6f, 1), (1, 1.1f)))
        .ScaleY("head", Keys((0, 0.9f), (0.22f, 1.1f), (0.6f, 1), (1, 0.9f)))
        .MoveY("head", Keys((0, -12), (0.35f, 6), (1, -12)))
        .ScaleY("body", Keys((0, 0.86f), (0.35f, 1.08f), (1, 0.86f)))
        .ScaleX("skirt", Wave(0.07f, centre: 1))
        .Turn("head", Wave(4, phase: -0.1f, centre: 3))
        .Turn("near arm", Wave(17, phase: 0.3f))
        .Turn("far arm", Wave(-17, phase: 0.2f));

    /// <summary>
    /// Here both arms follow the same wave and swing together, while in Pulse their signs and
    /// phases differ.
    /// </summary>
    public static readonly StateMachine Moves = MonsterMoves.For(
        Skeleton,
        Pulse,
        Motion.Loop(1).Turn("near arm", Wave(18, cycles: 2)).Turn("far arm", Wave(18, cycles: 2)),
        Surf.Churn
    );

    /// <summary>
    /// Drawn from the origin because a negative size mirrors it around x = 0; the caller then moves
    /// it to the shoulder. The height takes the absolute size so the arm stays upright: at -0.9 the
    /// star goes from (66, -36) to (-59.4, -32.4).
    /// </summary>
    private static Mark Stinger(float size) =>
        Group(
                Inked(5, Form(Limb("0,0,15 22,26,13 52,24,11 66,-2,9 64,-22,6"), Frill)),
                Glow(66, -36, 30, Gold.Light),
                Inked(4, Form(Star(6, 19, 8).At(66, -36), Gold with { Base = Gold.Light }))
            )
            .Scaled(size, MathF.Abs(size));

    /// <summary>
    /// The rim lies close to the head's pivot at y = -76, so scaling mostly moves the crown: at 1.1
    /// its top goes from -172 to about -182.
    /// </summary>
    private static Mark Bell() =>
        Inked(
            Form(
                    "-76,-88 -68,-132 -36,-164 6,-172 50,-154 74,-116 74,-82 40,-74 0,-72 -44,-74",
                    Jelly,
                    Each(
                        [(34, -140, 13, 9), (56, -112, 8, 10), (6, -158, 9, 5), (36, -116, 4, 4)],
                        spot => Fill(Oval(spot.Item1, spot.Item2, spot.Item3, spot.Item4, 25), Jelly.Light, 0.85f)
                    ),
                    Blush(20, -98, 11),
                    Glint("-60,-130,0 -46,-149,8 -22,-161,0")
                )
                .Deep(11)
        );
}
