/*
 * Rasterises the game's icon into a bitmap, then lends its pixels to an SDL surface to set them on
 * a window. Draw needs no window, so it can run ahead of Set.
 */
using SkiaSharp;
using Vornel.Content;

namespace Vornel.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon with straight alpha, as SDL wants it. Any thread may call this.</summary>
    public static SKBitmap Draw()
    {
        var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[format.BytesSize];
        GameIcon.Picture.Rasterise(pixels, Side, Side);

        using var image = SKImage.FromPixelCopy(format, pixels);
        var icon = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        // Reading into the other format converts the alpha: half-transparent red goes from 128, 0,
        // 0, 128 to 255, 0, 0, 128.
        image.ReadPixels(icon.Info, icon.GetPixels());
        return icon;
    }

    public static void Set(nint window, SKBitmap icon)
    {
        // The bytes R, G, B, A, read as a little-endian number, are 0xAABBGGRR, so red has the
        // lowest mask.
        nint surface = Sdl.CreateSurface(
            icon.GetPixels(),
            Side,
            Side,
            32,
            icon.RowBytes,
            0xff,
            0xff00,
            0xff0000,
            0xff000000
        );
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
