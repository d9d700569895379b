/*
 * Draws what is laid over the battle: the combo burst and its word, the countdown digits, and the
 * cloth, tape, red glow and fangs of a boss's warning. Headline is the shared way to letter them:
 * it writes the text twice, first in ink 9% of the letter height lower, then in gilt or in a given
 * paint. The result titles use it too, so a change to it reaches beyond the battle.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The pictures of the combo, the countdown and a boss's warning.</summary>
public static class OverlayArt
{
    /// <summary>
    /// The 24 radii make 12 points: odd steps are notches at 66, steps 0, 6, 12 and 18 reach 108,
    /// and the other eight reach 92. The orange star takes the same 1.4 by 0.85 stretch, so it
    /// keeps to the outline's proportions.
    /// </summary>
    public static readonly Drawing ComboBurst = new(
        "combo burst",
        () =>
            Inked(
                Form(
                    Ring(
                            24,
                            i =>
                                (
                                    i % 2 == 1 ? 66
                                    : i % 6 == 0 ? 108
                                    : 92,
                                    true
                                )
                        )
                        .Scaled(1.4f, 0.85f),
                    Red,
                    Fill(Star(12, 74, 54).Scaled(1.4f, 0.85f), Orange.Base)
                )
            )
    );

    public static readonly Drawing ComboWord = new("combo", () => Headline("COMBO!", 46)) { Detail = 1.3f };

    /// <summary>The digits 1 to 3 (daojishi: countdown).</summary>
    public static readonly Drawing[] Countdown = [Digit(1, Green), Digit(2, Orange), Digit(3, Red)];

    /// <summary>
    /// The box is 40 by 104 on a canvas of 32 by 100, so its edges fall outside the picture and
    /// pieces set side by side show no seam from them.
    /// </summary>
    public static readonly Drawing WarningCloth = new(
        "warning cloth",
        32,
        100,
        () =>
            Fill(
                RoundBox(-20, -52, 40, 104),
                Linear(Alpha("#2a0c28", 0.92f), Alpha(Red.Shade, 0.72f), Alpha("#2a0c28", 0.92f))
            )
    );

    /// <summary>
    /// Stripes start every 64 units from -1220, and the last ends at 1192, so 38 are enough for the
    /// tape's 2400. The ink lines, 6 wide at 14 from the middle, reach 17 and fit the 36-high
    /// canvas.
    /// </summary>
    public static readonly Drawing WarningTape = new(
        "warning tape",
        2400,
        36,
        () =>
            Group(
                Fill(RoundBox(-1200, -14, 2400, 28), Linear(Gold.Light, Gold.Base, Gold.Shade)),
                Repeat(38, i => Fill("14,-14! 44,-14! 30,14! 0,14!", Ink).At(i * 64 - 1220, 0)),
                Line("M-1200-14H1200M-1200 14H1200", Ink, 6)
            )
    );

    /// <summary>A red light that gathers at the edges of the screen.</summary>
    public static readonly Drawing Alarm = new(
        "alarm",
        192,
        108,
        () =>
            Fill(
                RoundBox(-100, -60, 200, 120),
                Radial((0.5f, Alpha(Red.Base, 0)), (1, Alpha(Red.Base, 0.75f))).Around(0.5f, 0.5f, 0.7f)
            )
    );

    /// <summary>A row of fangs that hang from the origin's height, longest at the corners.</summary>
    public static readonly Drawing Spikes = new(
        "spikes",
        new Rect(-1000, 0, 1000, 130),
        () => Group(Repeat(24, i => Spike(i - 11.5f, Red, 0.7f)), Repeat(25, i => Spike(i - 12, Iron, 1)))
    );

    /// <summary>Polished gold, for lettering.</summary>
    public static Gradient Gilt => Linear("#fffbe0", "#ffdf66", "#ffa52b");

    /// <summary>Gilt lettering that stands out from its own shadow, centred on the origin.</summary>
    public static Mark Headline(string text, float capHeight, Paint? paint = null) =>
        Group(Writing(text, 0, capHeight * 0.09f, capHeight, Ink), Writing(text, 0, 0, capHeight, paint ?? Gilt));

    /// <summary>
    /// The number forms both the name and the lettering. Cream replaces the usual gilt, which sets
    /// the digit apart from the gold rim.
    /// </summary>
    private static Drawing Digit(int digit, Material face) =>
        new(
            $"daojishi{digit}",
            () =>
                Group(
                    Glow(0, 0, 230, Color.White, 0.6f),
                    Inked(
                        9,
                        Form(Oval(0, 0, 138), Gold, Glint("-122,-34,0 -94,-86,9 -36,-121,0", 0.9f)).Deep(8),
                        Form(Oval(0, 0, 116), face).Lined(5)
                    ),
                    Headline($"{digit}", 132, Cream)
                )
        );

    /// <summary>
    /// Place counts fangs from the middle, 82 units apart. The iron row uses whole places and the
    /// red row half places, so red shows between the iron.
    /// </summary>
    private static Mark Spike(float place, Material material, float length)
    {
        // The square lengthens fangs toward the sides, and the remainder adds 0, 6 or 12 for
        // unevenness. At place 0 the reach is 58, and at 11 it is 58 + 43.56 + 12 = 113.56, the
        // longest, which fits the drawing's height of 130.
        float reach = length * (58 + place * place * 0.36f + (int)MathF.Abs(place * 7) % 3 * 6);
        return Inked(
                6,
                Form(
                    Blob((-42, -10, true), (42, -10, true), (14, reach * 0.5f), (0, reach, true), (-16, reach * 0.5f)),
                    material
                )
            )
            .At(place * 82, 0);
    }
}
