using SkiaSharp;

namespace Vornel.Content;

/// <summary>What a shape is filled or lined with: a colour, which may be written as "#rrggbb", or a gradient.</summary>
public abstract record Paint
{
    public static implicit operator Paint(Color color) => new Flat(color);

    public static implicit operator Paint(string hex) => new Flat(hex);

    internal abstract void Apply(SKPaint brush, Rect shapeBounds);

    private sealed record Flat(Color Color) : Paint
    {
        internal override void Apply(SKPaint brush, Rect shapeBounds) => brush.ColorF = Color.ToSkia();
    }
}

/// <summary>Colours that blend along a line or out from a centre, placed in fractions of the shape's bounds.</summary>
public sealed record Gradient((float At, Color Color)[] Stops, bool IsRadial) : Paint
{
    private Vector2 Start { get; init; } = IsRadial ? new Vector2(0.5f) : Vector2.Zero;
    private Vector2 End { get; init; } = IsRadial ? new Vector2(1, 0.5f) : Vector2.UnitY;
    private bool IsInPixels { get; init; }

    /// <summary>Places a linear gradient; (0, 0, 1, 0) runs from left to right.</summary>
    public Gradient Along(float x0, float y0, float x1, float y1) =>
        this with
        {
            Start = new(x0, y0),
            End = new(x1, y1),
        };

    /// <summary>Places a radial gradient.</summary>
    public Gradient Around(float x, float y, float radius) => Along(x, y, x + radius, y);

    /// <summary>Takes the placing as coordinates of the drawing, so that several shapes can share one gradient.</summary>
    public Gradient InPixels() => this with { IsInPixels = true };

    internal override void Apply(SKPaint brush, Rect shapeBounds)
    {
        var colors = Array.ConvertAll(Stops, stop => (SKColor)stop.Color.ToSkia());
        var places = Array.ConvertAll(Stops, stop => stop.At);
        var size = Vector2.Max(shapeBounds.Size, new Vector2(0.01f));
        var matrix = IsInPixels
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(size.X, size.Y, shapeBounds.Min.X, shapeBounds.Min.Y);
        using var shader = IsRadial
            ? SKShader.CreateRadialGradient(
                Start,
                Vector2.Distance(Start, End),
                colors,
                places,
                SKShaderTileMode.Clamp,
                matrix
            )
            : SKShader.CreateLinearGradient(Start, End, colors, places, SKShaderTileMode.Clamp, matrix);
        brush.Shader = shader;
    }
}
