/*
 * Draws shapes on a Skia canvas, filled or as lines. Both kinds go through FillMark.Draw, and
 * LineMark differs only in handing over a brush already set to stroke.
 */
using SkiaSharp;

namespace Vornel.Content;

internal sealed record FillMark(Shape Shape, Paint Paint, float Opacity) : Mark
{
    public override Rect Bounds => Shape.Bounds;

    internal override void Draw(SKCanvas canvas) => Draw(canvas, new SKPaint());

    /// <summary>Paints the shape with a brush, which it uses up.</summary>
    internal void Draw(SKCanvas canvas, SKPaint brush)
    {
        using (brush)
        {
            using var path = Shape.ToSkia();
            brush.IsAntialias = true;
            Paint.Apply(brush, Shape.Bounds);
            // Comes after Apply so that it scales the alpha left there: 0.5 at an opacity of 0.4
            // gives 0.2.
            brush.ColorF = brush.ColorF.WithAlpha(brush.ColorF.Alpha * Opacity);
            canvas.DrawPath(path, brush);
        }
    }
}

/// <summary>A line of even width along a shape, with round ends and joins.</summary>
public sealed record LineMark(Shape Shape, Paint Paint, float Width, float Opacity) : Mark
{
    private float[]? Dashes { get; init; }

    /// <summary>
    /// A stroke lies half on either side of its path, so a width of 6 adds 3 all round.
    /// </summary>
    public override Rect Bounds => Shape.Bounds.Grown(Width / 2);

    public LineMark Dashed(float dash, float gap) => this with { Dashes = [dash, gap] };

    internal override void Draw(SKCanvas canvas)
    {
        using var dashes = Dashes is null ? null : SKPathEffect.CreateDash(Dashes, 0);
        var brush = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        // The brush is disposed in there, while the dash effect lives until this method ends.
        new FillMark(Shape, Paint, Opacity).Draw(canvas, brush);
    }
}
