/*
 * Builds the drawings that can cover the screen: a stretchable slab, a dark sheet with a round
 * hole, and a curtain with its crest. The static fields pair a name with a function that returns
 * the marks, and DrawCurtain is the function behind the curtain. It stacks the results of its
 * local functions from back to front, so their order decides what hides what. The uneven look of
 * the cloth comes from arithmetic on the loop index, not from random numbers, so the curtain has
 * the same shape whenever it is drawn.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What hides the whole screen: the curtain and the closing iris.</summary>
public static class CoverArt
{
    /// <summary>
    /// Shared by the iris, the curtain's backing, the dark side of its folds and its shading, so a
    /// change here moves them together.
    /// </summary>
    public static readonly Color Darkness = "#170c26";

    /// <summary>
    /// Half the width of the cloth. The gold edge strips are centred on it and end at 999, and the
    /// shadow reaches 1009 before its blur. The canvas ends at 1060, so a wider cloth needs a wider
    /// canvas too.
    /// </summary>
    private const float HemX = 985;

    /// <summary>Plain white that stretches to any size with sharp edges.</summary>
    public static readonly Drawing Slab = new("slab", 16, 16, () => Fill(RoundBox(-9, -9, 18, 18), "#fff"))
    {
        Border = new Vector2(3),
    };

    /// <summary>
    /// The gradient's radius is 36, so the hole is clear out to 32.4, is 80% dark at 33.84 and is
    /// solid at 36. The box overruns the 100-unit canvas by one unit on each side, which keeps its
    /// own edges out of the picture.
    /// </summary>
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
        // The borders between folds, from left to right. Neighbours share a border, so 13 numbers
        // make 12 folds, and the uneven gaps (160, 120, 190 and so on) keep the cloth from looking
        // ruled. The list must stay in ascending order, since each pair is read as left and right.
        float[] folds = [-1000, -840, -720, -530, -400, -190, -40, 130, 330, 460, 650, 830, 1000];
        // The shading goes over the folds but under the sheen, so the highlights are not dimmed by
        // it. The fringe and valance then cover the foot and head of the folds, and the edge
        // strips come last to cover the ends of both.
        return Group(
            Fill(RoundBox(-HemX - 24, -600, 2 * HemX + 48, 1200), Darkness, 0.5f).Blurred(14),
            Fill(RoundBox(-HemX, -600, 2 * HemX, 1200), Darkness),
            Repeat(folds.Length - 1, i => Fold(folds[i], folds[i + 1], i)),
            Fill(
                RoundBox(-HemX, -550, 2 * HemX, 1100),
                Linear((0, Darkness.Faded(0.7f)), (0.4f, Darkness.Faded(0)), (1, Darkness.Faded(0.55f)))
            ),
            Repeat(folds.Length - 1, i => Sheen(folds[i], folds[i + 1], i)),
            Fringe(492),
            Valance(),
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

        // Light catches the crest of each fold, more toward its top, where the cloth hangs straight.
        static Mark Sheen(float left, float right, int index)
        {
            // Gives -16, 0 or 16 in turn. Fold uses the same formula, so the highlight bends the
            // same way as its cloth; change both together.
            float sway = index % 3 * 16 - 16;
            // Close to the lightest stop of the fold's gradient, at 0.3 of its width. For the
            // first fold, -1000 to -840, this is -948.8.
            float crest = left + (right - left) * 0.32f;
            return Brush(
                    $"{crest - 4},-500,0 {crest + sway * 0.5f},-120,9 {crest + sway * 0.3f},260,5 {crest - 6},520,0",
                    "#8a5cc8",
                    0.3f
                )
                .Blurred(6);
        }

        // The gold fringe along the foot of the curtain, its tassels unevenly spaced as they swing.
        static Mark Fringe(float y) =>
            Group(
                Inked(5, Form(RoundBox(-HemX, y - 12, 2 * HemX, 24, 10), Gold)),
                Repeat(
                    49,
                    i =>
                    {
                        // The remainder runs from 0 to 12, so a tassel moves at most 6 from its
                        // even place, 40 apart. The first three stand at -969, -918 and -880, with
                        // gaps of 51 and 38.
                        float x = -HemX + 22 + i * 40 + (i * 37 % 13 - 6);
                        // Multiplication and remainder go from left to right, so this adds 0, 3,
                        // 6, 9 or 12. The longest drop is 46, which puts the tip at 538, inside
                        // the canvas's lower edge at 545.
                        float drop = 34 + i * 23 % 5 * 3;
                        return Inked(
                            4,
                            Form(
                                $"{x - 4},{y + 6}! {x + 4},{y + 6}! {x + 3},{y + 14} {x + 9},{y + drop - 4} {x},{y + drop} {x - 9},{y + drop - 4} {x - 3},{y + 14}",
                                Gold
                            )
                        );
                    }
                )
            );

        // The pelmet across the top: scalloped swags of the same cloth over a gold braid.
        static Mark Valance()
        {
            const float top = -560;
            // Ten swags of this width span 1980, just over the cloth's 1970, so no gap is left at
            // the right.
            const float swag = 198;
            return Group(
                Fill(RoundBox(-HemX, top, 2 * HemX, 190), "#000", 0.35f).Blurred(12).At(0, 14),
                Repeat(
                    10,
                    i =>
                    {
                        float left = -HemX + i * swag;
                        float right = left + swag;
                        float middle = (left + right) / 2;
                        // Cycles through 178, 198 and 188, so neighbouring swags never hang to the
                        // same depth.
                        float depth = 178 + i * 29 % 3 * 10;
                        return Group(
                            Fill(
                                Blob(
                                    (left - 6, top, true),
                                    (right + 6, top, true),
                                    (right + 6, top + 112, true),
                                    (middle, top + depth),
                                    (left - 6, top + 112, true)
                                ),
                                Linear((0, "#4a2070"), (0.6f, "#6a3296"), (1, "#3a1a5c"))
                                    .Along(0, top, 0, top + depth)
                                    .InPixels()
                            ),
                            Brush(
                                $"{left + 30},{top + 96},0 {middle},{top + depth - 30},8 {right - 30},{top + 96},0",
                                "#9a6cd8",
                                0.35f
                            ),
                            Line(Open($"{left},{top + 112} {middle},{top + depth} {right},{top + 112}"), Gold.Base, 7),
                            Line(
                                Open($"{left},{top + 112} {middle},{top + depth} {right},{top + 112}"),
                                Gold.Shade,
                                2.5f,
                                0.7f
                            ),
                            Inked(
                                4,
                                Form(
                                    Oval(right, top + 112, 14),
                                    Gold,
                                    Glint(
                                        $"{right - 7},{top + 112},0 {right - 4},{top + 105},3 {right + 2},{top + 102},0",
                                        0.6f
                                    )
                                )
                            )
                        );
                    }
                ),
                Inked(5, Form(RoundBox(-HemX, top - 10, 2 * HemX, 34, 12), Gold))
            );
        }

        // The top edge stays put, the middle shifts by the sway, and the foot spreads 10 on each
        // side so that neighbours overlap there. The gradient runs across this fold's own width,
        // so each fold has its own light and dark side.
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
