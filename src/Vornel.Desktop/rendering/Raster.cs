using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>The pixels of one picture at one size, made once by whichever thread gets to them first.</summary>
internal sealed class Raster
{
    /// <summary>Design pixels covered by the largest picture that still shares an atlas.</summary>
    private const float LargestShared = 480 * 480;

    private readonly Lock making = new();
    private volatile uint[]? pixels;

    public Raster(Picture picture, float scale, int maxSide)
    {
        // The allowance keeps a size that is whole but for rounding, as a backdrop's is, from gaining a pixel.
        int PixelsAlong(float length) => Math.Clamp((int)MathF.Ceiling(length * scale - 0.05f), 1, maxSide);

        var size = picture.Bounds.Size * picture.Detail;
        (Picture, Width, Height) = (picture, PixelsAlong(size.X), PixelsAlong(size.Y));
        IsLarge = size.X * size.Y > LargestShared || Math.Max(Width, Height) > maxSide / 2;
    }

    public Picture Picture { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>It gets a texture of its own, which can be given back.</summary>
    public bool IsLarge { get; }

    /// <summary>Pixels of repeated edge all round, so that filtering neither fades it nor reaches a neighbour.</summary>
    public int Margin => IsLarge ? 0 : 1;

    public int OuterWidth => Width + 2 * Margin;
    public int OuterHeight => Height + 2 * Margin;

    /// <summary>What the picture threw, leaving its pixels clear.</summary>
    public Exception? Failure { get; private set; }

    public void Make()
    {
        lock (making)
            pixels ??= Rasterise();
    }

    /// <summary>Hands over the pixels with their margin, top row first, and lets go of them.</summary>
    public uint[] Take()
    {
        Make();
        (var taken, pixels) = (pixels!, []);
        return taken;
    }

    private uint[] Rasterise()
    {
        var made = new uint[OuterWidth * OuterHeight];
        try
        {
            Picture.Rasterise(MemoryMarshal.AsBytes(made.AsSpan(0, Width * Height)), Width, Height);
        }
        catch (Exception e)
        {
            Failure = e;
            Array.Clear(made);
        }

        if (Margin > 0)
            SpreadIntoMargin(made);
        return made;
    }

    /// <summary>Moves the tightly packed rows to their places, last first so that none is overwritten.</summary>
    private void SpreadIntoMargin(Span<uint> image)
    {
        for (int y = Height - 1; y >= 0; y--)
        {
            var row = image.Slice((y + 1) * OuterWidth, OuterWidth);
            image.Slice(y * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        image.Slice(OuterWidth, OuterWidth).CopyTo(image);
        image.Slice(Height * OuterWidth, OuterWidth).CopyTo(image[^OuterWidth..]);
    }
}
