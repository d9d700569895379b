using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What hides the whole screen: the curtain and the closing iris.</summary>
public static class CoverArt
{
    public static readonly Color Darkness = "#170c26";

    private const float HemX = 985;

    /// <summary>Plain white that stretches to any size with sharp edges.</summary>
    public static readonly Drawing Slab = new("slab", 16, 16, () => Fill(RoundBox(-9, -9, 18, 18), "#fff"))
    {
        Border = new Vector2(3),
    };

    public static readonly Drawing IrisHole = new(
        "iris",
        100,
        100,
        () =>
            Fill(
                RoundBox(-51, -51, 102, 102),
                Radial((0.9f, Darkness.Faded(0)), (0.94f, Darkness.Faded(0.8f)), (1, Darkness))
                    .Around(0, 0, 36)
                    .InPixels()
            )
    )
    {
        Detail = 7,
    };

    public static readonly Drawing Curtain = new("curtain", 2120, 1090, DrawCurtain) { Detail = 0.6f };

    /// <summary>The castle's arms, worked on the curtain.</summary>
    public static readonly Drawing Crest = new(
        "crest",
        () => Group(Glow(0, 0, 330, Purple.Base, 0.4f), Inked(ResultArt.Shield()).Scaled(1.3f).At(0, 150))
    );

    private static Mark DrawCurtain()
    {
        float[] folds = [-1000, -840, -720, -530, -400, -190, -40, 130, 330, 460, 650, 830, 1000];
        return Group(
            Fill(RoundBox(-HemX - 24, -600, 2 * HemX + 48, 1200), Darkness, 0.5f).Blurred(14),
            Fill(RoundBox(-HemX, -600, 2 * HemX, 1200), Darkness),
            Repeat(folds.Length - 1, i => Fold(folds[i], folds[i + 1], i)),
            Fill(
                RoundBox(-HemX, -550, 2 * HemX, 1100),
                Linear((0, Darkness.Faded(0.7f)), (0.4f, Darkness.Faded(0)), (1, Darkness.Faded(0.55f)))
            ),
            Each(
                [-HemX, HemX],
                x =>
                    Inked(
                        Form(
                            RoundBox(x - 14, -600, 28, 1200),
                            Gold,
                            Repeat(30, i => Line(Open((x - 14, i * 38 - 560), (x + 14, i * 38 - 540)), Gold.Shade, 5))
                        )
                    )
            )
        );

        static Mark Fold(float left, float right, int index)
        {
            float sway = index % 3 * 16 - 16;
            return Fill(
                Blob(
                    (left, -560, true),
                    (right, -560, true),
                    (right + sway, 0),
                    (right + 10, 560, true),
                    (left - 10, 560, true),
                    (left + sway, 0)
                ),
                Linear((0, "#1d0f33"), (0.3f, "#43246e"), (0.55f, "#341b58"), (1, Darkness))
                    .Along(left, 0, right, 0)
                    .InPixels()
            );
        }
    }
}
