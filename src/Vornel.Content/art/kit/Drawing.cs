using SkiaSharp;

namespace Vornel.Content;

/// <summary>
/// A picture made of marks. They are built when the picture is first measured or shown, so a drawing in a static field
/// costs nothing until then. The marks' origin is the picture's.
/// </summary>
public sealed class Drawing : Picture
{
    /// <summary>Clear pixels kept round the marks, without which the edges of a turned picture would be jagged.</summary>
    private const float Margin = 2;

    private readonly Lazy<Mark> mark;
    private readonly Lazy<Rect> area;

    /// <summary>A drawing just large enough for its marks.</summary>
    public Drawing(string name, Func<Mark> draw)
        : base(name)
    {
        mark = new Lazy<Mark>(draw);
        area = new Lazy<Rect>(Measure);
    }

    /// <summary>A drawing cut to exactly <paramref name="area"/>, which is given y down like its marks.</summary>
    public Drawing(string name, Rect area, Func<Mark> draw)
        : base(name)
    {
        mark = new Lazy<Mark>(draw);
        this.area = new Lazy<Rect>(area);
    }

    /// <summary>A drawing cut to exactly this size, centred on its origin.</summary>
    public Drawing(string name, float width, float height, Func<Mark> draw)
        : this(name, Rect.Around(Vector2.Zero, new Vector2(width, height)), draw) { }

    /// <summary>The marks, for use inside another drawing.</summary>
    public Mark Mark => mark.Value;

    public override Rect Bounds => new(area.Value.Min.X, -area.Value.Max.Y, area.Value.Max.X, -area.Value.Min.Y);

    public override unsafe void Rasterise(Span<byte> pixels, int width, int height)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels[..format.BytesSize].Clear();
        fixed (byte* address = pixels)
        {
            using var surface = SKSurface.Create(format, (nint)address, format.RowBytes);
            surface.Canvas.Scale(width / area.Value.Width, height / area.Value.Height);
            surface.Canvas.Translate(-area.Value.Min);
            Mark.Draw(surface.Canvas);
        }
    }

    private Rect Measure()
    {
        var (min, max) = (Mark.IsEmpty ? default : Mark.Bounds).Grown(Margin / MathF.Min(Detail, 1));
        return new Rect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y));
    }
}
