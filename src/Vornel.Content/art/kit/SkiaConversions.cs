/*
 * Converts the engine's values to their Skia counterparts, copying the numbers into new Skia
 * objects.
 */
using SkiaSharp;

namespace Vornel.Content;

internal static class SkiaConversions
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the two off-diagonal terms
    /// change places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPath ToSkia(this Shape shape)
    {
        using var path = new SKPathBuilder();
        foreach (var (points, closed) in shape.Contours)
        {
            path.MoveTo(points[0]);
            // Three points make a curve, which starts where the last one ended.
            for (int i = 1; i + 2 < points.Length; i += 3)
                path.CubicTo(points[i], points[i + 1], points[i + 2]);
            if (closed)
                path.Close();
        }
        return path.Detach();
    }
}
