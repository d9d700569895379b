/*
 * Draws the parts of sliders, bars and tick boxes, each about the middle of its picture. BarFill
 * makes both fills from the same shape, so that they differ only in name and material.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The pictures of sliders, bars and tick boxes.</summary>
public static class ControlArt
{
    public static readonly Drawing GoldFill = BarFill("gold", Gold);
    public static readonly Drawing GreenFill = BarFill("green", Green);

    /// <summary>
    /// Both discs share one Inked group; the red one comes second, so it lies on the gold and
    /// leaves a ring of 15.
    /// </summary>
    public static readonly Drawing Knob = new(
        "knob",
        84,
        84,
        () =>
            Inked(
                6,
                Form(Oval(0, 0, 35), Gold, Glint("-29,-8,0 -22,-21,4 -8,-29,0")).Deep(5),
                Form(Oval(0, 0, 20), Red, Glint("-13,0,0 -9,-9,5 0,-13,0"))
            )
    );

    public static readonly Drawing Tick = new(
        "tick",
        96,
        96,
        () =>
            Inked(
                6,
                Form(
                    "-29,-3! -18,-14! -5,0! 12,-20 31,-36! 39,-25! 16,-3 -4,26!",
                    Lime,
                    Glint("0,2,0 13,-14,3.5 29,-29,0", 0.6f)
                )
            )
    );

    private static Drawing BarFill(string colour, Material material) =>
        new(
            $"bar fill {colour}",
            80,
            36,
            () =>
                Form(RoundBox(-38, -16, 76, 32, 16), material, Fill(RoundBox(-30, -11, 60, 9, 5), Color.White, 0.5f))
                    .Deep(6)
        )
        {
            // The round end takes up 18 from the side, 2 of margin and a radius of 16, so a border
            // of 20 holds it whole.
            Border = new Vector2(20, 0),
        };
}
