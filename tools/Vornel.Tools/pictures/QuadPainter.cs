/*
 * Draws quads into a Skia bitmap in software. Paint first gives each picture among the quads a
 * shader, then draws the quads in list order, so later ones land on top. The shaders are
 * rasterised to suit the painter's zoom and kept for later Paint calls until Dispose frees them,
 * while the returned bitmap is left for the caller to dispose.
 */
using SkiaSharp;

namespace Vornel.Tools;

/// <summary>Paints a frame's quads without a window or a GPU, as a screen <paramref name="zoom"/> times ours would.</summary>
public sealed class QuadPainter(float zoom = 1) : IDisposable
{
    private const int LargestSide = 8192;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly ushort[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Dictionary<Picture, SKShader> textures = [];

    /// <summary>Paints the part of the screen that <paramref name="view"/> covers over a plain colour.</summary>
    public SKBitmap Paint(IReadOnlyList<Quad> quads, Rect view, Color background)
    {
        var missing = quads.Select(quad => quad.Picture).Distinct().Where(p => !textures.ContainsKey(p)).ToList();
        // Only the rasterising runs in parallel. ToList gathers the results before the calling
        // thread stores them, because a Dictionary does not allow concurrent writes.
        foreach (var (picture, texture) in missing.AsParallel().Select(p => (p, Rasterise(p))).ToList())
            textures[picture] = texture;

        var size = Pixels(view.Size * zoom);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint();
        canvas.Clear(Straight(background.Pack()));
        // The screen's y points up and Skia's down, hence the negative scale. Points are
        // translated first and scaled after, so the view's top left corner lands on pixel (0, 0),
        // and at zoom 2 a point 10 below the top lands on row 20.
        canvas.Scale(zoom, -zoom);
        canvas.Translate(-view.Min.X, -view.Max.Y);
        foreach (var (picture, a, b, c, d) in quads)
        {
            Vertex[] corners = [a, b, c, d];
            // Zero alpha in all four premultiplied corners marks light to be added. Such colours
            // are given full alpha further down, since Skia would otherwise multiply them away to
            // nothing.
            bool additive = corners.All(corner => corner.Color >> 24 == 0);
            brush.Shader = textures[picture];
            brush.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            canvas.DrawVertices(
                SKVertexMode.Triangles,
                Array.ConvertAll(corners, corner => (SKPoint)corner.Position),
                Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X, 1 - corner.Uv.Y)),
                Array.ConvertAll(corners, corner => Straight(additive ? corner.Color | 0xff000000 : corner.Color)),
                SKBlendMode.Modulate,
                TwoTriangles,
                brush
            );
        }
        return bitmap;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    private SKShader Rasterise(Picture picture)
    {
        var size = Pixels(picture.Bounds.Size * picture.Detail * zoom);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Rasterise(bitmap.GetPixelSpan(), size.Width, size.Height);
        bitmap.SetImmutable();
        // Maps the bitmap onto a unit square, so quads can use coordinates from 0 to 1 whatever
        // size the picture was rasterised at.
        var toUnitSquare = SKMatrix.CreateScale(1f / size.Width, 1f / size.Height);
        return bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toUnitSquare);
    }

    /// <summary>
    /// Rounds up, so 10.2 becomes 11, and holds each side between 1 and 8192, so an empty size
    /// still gives a bitmap of one pixel.
    /// </summary>
    private static SKSizeI Pixels(Vector2 size) =>
        new(
            Math.Clamp((int)MathF.Ceiling(size.X), 1, LargestSide),
            Math.Clamp((int)MathF.Ceiling(size.Y), 1, LargestSide)
        );

    /// <summary>
    /// SKColor takes colours that are not premultiplied, so each channel is divided by alpha: 64 at
    /// alpha 128 becomes 64 * 255 / 128 = 127. Max avoids dividing by zero, and Min caps a channel
    /// that exceeds its alpha.
    /// </summary>
    private static SKColor Straight(uint premultiplied)
    {
        uint alpha = premultiplied >> 24;
        return new SKColor(Channel(0), Channel(8), Channel(16), (byte)alpha);

        byte Channel(int shift) => (byte)Math.Min(255, (premultiplied >> shift & 0xff) * 255 / Math.Max(alpha, 1));
    }
}
