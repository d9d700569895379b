/*
 * Builds the bubble faces, four styles with one drawing for each symbol, and the locked face.
 * Faces pairs a style's rim with its tint, and each drawing layers the rim, the pearl face, the
 * shine and the symbol, in that order. Everything is centred on the origin, and the face, shine
 * and symbol are scaled together so that they keep their fit.
 */
using static Vornel.Content.Kit;
using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>The faces of the bubbles. Each bubble method has a colour and a rim of its own, so either tells it.</summary>
public static class BubbleArt
{
    /// <summary>A bubble's width and height in design pixels; neighbours in a row touch at this size.</summary>
    public const float Size = 127;

    /// <summary>
    /// Symbols.OfBubble is asked for each number from 1 to this one.
    /// </summary>
    private const int SymbolCount = 14;
    private const float FaceRadius = 47;

    public static IReadOnlyList<Drawing> Round { get; } = Faces(() => Rim(Oval(0, 0, 59), Blue), Blue);
    /// <summary>
    /// A hexagon with corners at 60 is only about 52 from centre to side, so the face shrinks from
    /// 47 to about 44 to keep the rim visible.
    /// </summary>
    public static IReadOnlyList<Drawing> Hexagon { get; } = Faces(HexagonRim, Gold, faceScale: 0.93f);
    public static IReadOnlyList<Drawing> Petals { get; } = Faces(PetalRim, Pink);
    public static IReadOnlyList<Drawing> Spikes { get; } = Faces(SpikeRim, Purple);

    /// <summary>What a locked bubble wears in place of its symbol.</summary>
    public static Drawing Lock { get; } = new("40015", Size, Size, Locked);

    /// <summary>A style's faces, named by their symbol's number.</summary>
    private static Drawing[] Faces(Func<Mark> rim, Material tint, float faceScale = 1) =>
        [
            .. Enumerable
                .Range(1, SymbolCount)
                .Select(number => new Drawing(
                    $"{number}",
                    Size,
                    Size,
                    () => Group(rim(), Group(Face(tint), Shine(), Lettered(Symbols.OfBubble(number))).Scaled(faceScale))
                )),
        ];

    private static Mark Rim(Shape outline, Material material, params IEnumerable<Mark> details) =>
        Inked(5.5f, Form(outline, material, details).Deep(5));

    private static Mark HexagonRim() =>
        Rim(
            Ring(6, _ => (60, true)),
            Gold,
            Repeat(6, i => Line(Open(Polar(44, i * 60 - 90), Polar(62, i * 60 - 90)), Gold.Shade, 2.4f))
        );

    /// <summary>
    /// Four points make a petal: a tip at 60, a shoulder at 57.6, a sharp notch at 50.5 and another
    /// shoulder. Forty points thus give ten petals, matching the ten highlights 36 degrees apart.
    /// </summary>
    private static Mark PetalRim() =>
        Rim(
            Ring(40, i => i % 4 == 2 ? (50.5f, true) : (i % 4 == 0 ? 60 : 57.6f, false)),
            Pink,
            Repeat(10, i => Line(Arc(0, -46, 9.5f, -125, -75), Pink.Light, 2.4f).Turned(i * 36))
        );

    /// <summary>
    /// Each triangle shades one half of a spike, so both counts of 14 must agree. The float in 360f
    /// keeps the step at 25.7 degrees instead of rounding the angles down.
    /// </summary>
    private static Mark SpikeRim() =>
        Rim(
            Star(14, 60, 50),
            Purple,
            Repeat(14, i => Fill("0,-61! 11,-48! 0,-44!", Purple.Shade, 0.45f).Turned(i * 360f / 14))
        );

    private static Mark Face(Material tint)
    {
        var face = Oval(0, 0, FaceRadius);
        var pearl = Radial((0, "#fff"), (0.68f, Mix("#fff", tint.Light, 0.14f)), (1, Mix("#fff", tint.Base, 0.42f)));
        // The tinted oval shows only outside one shifted up and left, which leaves a crescent of
        // shade at the lower right; the white stroke then goes over it.
        return Group(
            Patch(face, pearl.Around(0.46f, 0.43f, 0.6f), 2.2f, tint.Line),
            Fill(Oval(0, 0, FaceRadius - 1), tint.Base, 0.24f).Outside(Oval(-3, -5, FaceRadius)),
            Brush("8,42,0 28,32,3.6 41,11,0", "#fff")
        );
    }

    private static Mark Shine() => Group(Glint("-49,-17,0 -38,-35,6.5 -19,-48,0", 0.95f), Disc(-10, -51, 2.4f, "#fff"));

    /// <summary>The longer the stroke, the thinner its line, so that loops stay open.</summary>
    private static Mark Lettered(Symbol symbol)
    {
        // A Length of 5 gives 10.75, while 2 or less stops at 13.5 and 8 or more at 8.
        float width = Math.Clamp(15.5f - 0.95f * symbol.Length, 8, 13.5f);
        float radius = symbol.Length < 3 ? 30 : FaceRadius - 4 - width / 2;
        return Line(symbol.Within(radius), Ink, width);
    }

    private static Mark Locked() =>
        Group(
            Rim(Oval(0, 0, 59), Iron, Repeat(4, i => Rivet(0, -53).Turned(i * 90))),
            Patch(Oval(0, 0, FaceRadius), Radial("#aab0d0", "#7a7fa8").Around(0.42f, 0.36f, 0.66f), 2.2f, Iron.Line),
            Shade(Oval(0, 0, FaceRadius)).Outside(Oval(3, 6, FaceRadius)),
            Glint("-53,-6,0 -51,-16,4 -47,-25,0", 0.6f),
            Chain().Turned(42),
            Chain().Turned(-42),
            Padlock().Scaled(1.15f)
        );

    /// <summary>
    /// The short upright links at 37 overlap the ovals on both sides and join them. The middle is
    /// left empty for the padlock, which Locked paints last.
    /// </summary>
    private static Mark Chain() =>
        Group(
            Each([-49, -25, 25, 49], x => Link(Oval(x, 0, 9.5f, 6))),
            Each([-37, 37], x => Link(Open((x - 6, 0), (x + 6, 0))))
        );

    private static Mark Link(Shape shape) => Group(Line(shape, Ink, 7.5f), Line(shape, "#dfe8f5", 3.4f));

    /// <summary>A gold padlock about 44 wide, centred on the origin.</summary>
    internal static Mark Padlock()
    {
        const string shackle = "M-11,-4 V-13 C-11,-28 11,-28 11,-13 V-4";
        // The shackle goes first, so the body covers its feet.
        return Group(
            Line(shackle, Ink, 11),
            Line(shackle, Linear(Steel.Light, Steel.Base), 5.5f),
            Inked(5, Form(RoundBox(-19, -7, 38, 31, 7), Gold, Glint("-14,8,0 -14,0,3.5 -7,-3,0"))),
            Disc(0, 5, 4.5f, Ink),
            Line("0,6 0,15", Ink, 4)
        );
    }
}
