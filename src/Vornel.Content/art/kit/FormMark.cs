using SkiaSharp;
using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>
/// A shape shaded by the one rule that gives the game its look. Light comes from the upper left: a lit copy slides
/// that way over the shade colour, a bright edge follows the rim, details are clipped inside and a line closes it.
/// </summary>
public sealed record FormMark(Shape Shape, Material Material, Mark Details) : Mark
{
    private const float DepthPerShortSide = 0.15f;
    private const float LeastDepth = 2.5f;
    private const float GreatestDepth = 16;
    private const float NarrowestWithEdge = 16;

    private float? Depth { get; init; }
    private float LineWidth { get; init; } = 2.2f;

    public override Rect Bounds => Shape.Bounds.Grown(LineWidth / 2);

    /// <summary>Sets how far the shade reaches up from the lower edge.</summary>
    public FormMark Deep(float depth) => this with { Depth = depth };

    /// <summary>Sets the width of the outline; 0 leaves it off.</summary>
    public FormMark Lined(float width) => this with { LineWidth = width };

    internal override void Draw(SKCanvas canvas)
    {
        var (light, body, shade, line) = Material;
        float shortSide = MathF.Min(Shape.Bounds.Width, Shape.Bounds.Height);
        float depth = Depth ?? Math.Clamp(shortSide * DepthPerShortSide, LeastDepth, GreatestDepth);
        var lit = Radial((0, Mix(light, body, 0.25f)), (0.55f, body), (1, Mix(body, shade, 0.25f)));

        Fill(Shape, shade).Draw(canvas);
        Clipped(
                Shape,
                Fill(Shape, lit.Around(0.32f, 0.2f, 0.9f)).At(-0.6f * depth, -depth),
                shortSide > NarrowestWithEdge ? Line(Shape, light, 2.6f, 0.75f).At(1.8f, 2.4f) : Nothing,
                Details
            )
            .Draw(canvas);
        if (LineWidth > 0)
            Line(Shape, line, LineWidth).Draw(canvas);
    }

    internal override Mark Ink(float width) => Patch(Shape, Palette.Ink, width);
}
