namespace Vornel.Engine;

/// <summary>Shows one picture, in the world or on a canvas, from both sides.</summary>
public sealed class Image(Picture? picture = null) : Renderer
{
    private const int SectorsPerTurn = 8;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Scales the picture without scaling the object.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Stretches the picture to this size around the origin, keeping its <see cref="Engine.Picture.Border"/>.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Stretches the picture over the object's <see cref="Box"/> instead.</summary>
    public bool FillsBox { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Shifts the picture within its area by fractions of its size; what leaves on one side comes in on the other.</summary>
    public Vector2 Scroll { get; set; }

    public override void CollectPictures(ISet<Picture> pictures) => Picture?.CollectPictures(pictures);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture)
            return;

        var area =
            FillsBox ? Object.Box!.Area
            : Size is { } size ? Rect.Around(Vector2.Zero, size)
            : picture.Bounds;
        area = new Rect(area.Min * Zoom, area.Max * Zoom);
        if (FillMode == FillMode.Clockwise && Fill < 1)
        {
            DrawSectors(painter, picture, area);
            return;
        }

        var border = Vector2.Min(picture.Border * Zoom, area.Size / 2) / area.Size;
        var uvBorder = picture.Border / picture.Bounds.Size;
        var columns = Slice(
            stackalloc Band[3],
            border.X,
            uvBorder.X,
            Scroll.X,
            FillMode == FillMode.Rightward ? Fill : 1
        );
        var rows = Slice(stackalloc Band[3], border.Y, uvBorder.Y, Scroll.Y, FillMode == FillMode.Upward ? Fill : 1);
        foreach (var y in rows)
        foreach (var x in columns)
        {
            var cell = new Rect(area.At(new(x.From, y.From)), area.At(new(x.To, y.To)));
            painter.Draw(picture, cell, new Rect(x.UvFrom, y.UvFrom, x.UvTo, y.UvTo), Tint, Additive);
        }
    }

    private static Span<Band> Slice(Span<Band> bands, float border, float uvBorder, float scroll, float fill)
    {
        scroll -= MathF.Floor(scroll);
        ReadOnlySpan<Band> whole =
            scroll > 0 ? [new(0, 1 - scroll, scroll, 1), new(1 - scroll, 1, 0, scroll)]
            : border > 0
                ?
                [
                    new(0, border, 0, uvBorder),
                    new(border, 1 - border, uvBorder, 1 - uvBorder),
                    new(1 - border, 1, 1 - uvBorder, 1),
                ]
            : [new(0, 1, 0, 1)];

        int count = 0;
        foreach (var band in whole)
            if (band.From < Math.Min(fill, band.To))
                bands[count++] = band.To <= fill ? band : band.CutAt(fill);
        return bands[..count];
    }

    private void DrawSectors(Painter painter, Picture picture, Rect area)
    {
        var centre = new Vector2(0.5f);
        for (int i = 0; i < Fill * SectorsPerTurn; i++)
        {
            var (from, to) = (Rim((float)i / SectorsPerTurn), Rim(Math.Min(Fill, (i + 1f) / SectorsPerTurn)));
            var sector = new Corners(area.Centre, area.At(from), area.At(to), area.At(to));
            painter.Draw(picture, sector, new Corners(centre, from, to, to), Tint, Additive);
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return centre + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    /// <summary>A stretch of the area along one axis, in fractions, and the stretch of the picture that it shows.</summary>
    private readonly record struct Band(float From, float To, float UvFrom, float UvTo)
    {
        public Band CutAt(float end) => new(From, end, UvFrom, float.Lerp(UvFrom, UvTo, (end - From) / (To - From)));
    }
}

public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
