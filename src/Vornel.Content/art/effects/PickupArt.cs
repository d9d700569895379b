/*
 * Draws the pickups as vector marks centred on the origin, and each Drawing is handed a function
 * that builds its mark. The coins all pass through Coin, which takes an outline, a metal and a
 * stamp and scales its trim from the outline's width. Jewel makes the stamp for the two coins that
 * carry a gem, while the ember is built directly from nested flames.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>What monsters drop. The more a coin is worth, the larger and richer it is.</summary>
internal static class PickupArt
{
    private static readonly Material Copper = new("#ffd0a0", "#e0894f", "#a8503c", "#5e2a2a");

    public static readonly Drawing CopperCoin = new(
        "copper coin",
        () => Coin(Oval(0, 0, 21), Copper, Patch(RoundBox(-5, -5, 10, 10, 2), Copper.Line, 2, Copper.Light))
    );

    /// <summary>
    /// The stamp's base is lifted to Steel.Light so it stands out from the darker field; "with"
    /// makes a changed copy and leaves the shared Steel alone.
    /// </summary>
    public static readonly Drawing SilverCoin = new(
        "silver coin",
        () =>
            Coin(Oval(0, 0, 25), Steel, Form("0,-12! 9,0! 0,12! -9,0!", Steel with { Base = Steel.Light }).Lined(1.6f))
    );

    public static readonly Drawing GoldCoin = new(
        "gold coin",
        () => Coin(Oval(0, 0, 29), Gold, Form(Star(5, 15, 7.5f), Gold with { Base = Gold.Light }).Lined(1.6f))
    );

    public static readonly Drawing RubyCoin = new(
        "ruby coin",
        () => Coin(Ring(8, _ => (36, true)).Turned(22.5f), Gold, Jewel(17, Red))
    );

    /// <summary>
    /// The star's inner radius of 38 exceeds the coin's 35, so purple shows even between the
    /// points.
    /// </summary>
    public static readonly Drawing RoyalCoin = new(
        "royal coin",
        () => Group(Inked(5, Form(Star(12, 47, 38), Purple).Deep(3)), Coin(Oval(0, 0, 35), Gold, Jewel(21, Teal)))
    );

    /// <summary>A mouthful of the dragon's fire.</summary>
    public static readonly Drawing Ember = new(
        "ember",
        () =>
            Inked(
                5,
                Form(
                        "-22,10 -20,-10 -15,-22! -9,-13! -4,-30 8,-43! 9,-26 17,-15! 22,-22! 25,4 16,24 -6,28",
                        Orange with
                        {
                            Base = "#ff6a2b",
                        },
                        Fill("-13,12 -8,-4! -3,2! 4,-18! 12,0 15,14 2,24", Gold.Base),
                        Fill("-5,16 2,3! 8,16 2,22", "#fff")
                    )
                    .Deep(4)
            )
    );

    /// <summary>
    /// Marks are painted in order: offset edge, face, sunken field, stamp, then shine. The arc is
    /// centred on the origin, so the outline must be too.
    /// </summary>
    private static Mark Coin(Shape outline, Material metal, Mark stamp)
    {
        // For the copper coin, radius is 21, the field reaches 15.54 and the shine lies at 18.06,
        // on the rim between them.
        float radius = outline.Bounds.Width / 2;
        var field = outline.Scaled(0.74f);
        return Inked(
            5,
            Form(outline.At(2.5f, 1.5f), metal.Toward(metal.Shade, 0.8f)),
            Form(
                    outline,
                    metal,
                    Fill(field, metal.Shade),
                    Clipped(field, Fill(field.At(1.5f, 2.5f), Mix(metal.Base, metal.Shade, 0.25f))),
                    stamp,
                    Line(Arc(0, 0, radius * 0.86f, 195, 250), "#fff", 3)
                )
                .Deep(3)
        );
    }

    private static Mark Jewel(float radius, Material stone)
    {
        var cut = Ring(6, _ => (radius, true));
        return Form(
            cut,
            stone,
            Patch(cut.Scaled(0.55f), stone.Light, 1.2f, stone.Shade),
            Spark(-radius * 0.35f, -radius * 0.4f, radius * 0.5f)
        );
    }
}
