using SkiaSharp;

namespace Vornel.Desktop;

/// <summary>A frame read back from the graphics card: opaque RGBA, top row first.</summary>
public sealed record Snapshot(byte[] Pixels, int Width, int Height)
{
    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, Pixels);
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
