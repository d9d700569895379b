using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The lights of the stroke's trail and of the special bubble. What is white here is tinted where it is used.</summary>
internal static class GlitterArt
{
    private const float NibSize = 64;
    private const float NibRadius = NibSize / 2 - 1;

    public static readonly Drawing HardNib = Nib("hard nib", (0.9f, 1), (1, 0));
    public static readonly Drawing SoftNib = Nib("soft nib", (0, 1), (0.3f, 0.8f), (0.65f, 0.25f), (1, 0));

    /// <summary>A solid core in a pale band, which lightens whatever colour it lies on.</summary>
    public static readonly Drawing CoreNib = Nib("core nib", (0.42f, 1), (0.52f, 0.55f), (0.88f, 0.45f), (1, 0));

    public static readonly Drawing Twinkle = new("twinkle", () => Group(Glow(0, 0, 12, "#fff", 0.6f), Spark(0, 0, 14)));

    public static readonly Drawing Flare = new(
        "flare",
        () =>
            Group(
                Glow(0, 0, 34, "#fff", 0.8f),
                Fill(Star(4, 30, 6).Turned(45), "#fff", 0.9f),
                Fill(Star(4, 52, 7), "#fff"),
                Spark(0, 0, 34)
            )
    );

    /// <summary>A wheel of golden rays, a little wider than a bubble.</summary>
    public static readonly Drawing Sunburst = new(
        "sunburst",
        () =>
            Group(
                Disc(0, 0, 92, Radial((0.6f, Gold.Light), (0.76f, Gold.Light.Faded(0.6f)), (1, Gold.Light.Faded(0)))),
                Patch(
                    Star(16, point => point % 2 == 0 ? 88 : 77, 63),
                    Radial((0.68f, "#fff"), (0.84f, Gold.Base)),
                    2.5f,
                    Gold.Shade
                )
            )
    );

    public static readonly Drawing GoldStar = new(
        "gold star",
        () =>
            Inked(
                6,
                Form(
                        Star(5, 22, 11.5f),
                        Gold.Toward(Gold.Light, 0.3f),
                        Repeat(5, i => Fill("0,0! 0,-23! 7,-9.5!", Gold.Shade, 0.28f).Turned(i * 72)),
                        Disc(-4, -5, 2.6f, "#fff")
                    )
                    .Deep(3)
            )
    );

    private static Drawing Nib(string name, params (float At, float Opacity)[] falloff) =>
        new(
            name,
            NibSize,
            NibSize,
            () => Disc(0, 0, NibRadius, Radial([.. falloff.Select(stop => (stop.At, Color.White.Faded(stop.Opacity)))]))
        );
}
