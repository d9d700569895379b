/*
 * Composite marks wrap other marks to group, transform, clip or layer them, so a picture is a tree
 * of immutable nodes. Draw walks that tree from the root, changing the canvas state on the way
 * down and restoring it afterwards. Ink walks it too, rebuilding the wrappers round whatever flat
 * ink their content yields; a layer yields none, so forms inside it get no shared outline.
 */
using SkiaSharp;

namespace Vornel.Content;

internal sealed record GroupMark(Mark[] Marks) : Mark
{
    /// <summary>
    /// Worked out once, at construction. Empty marks are left out because bounds inverted on one
    /// axis only could still stretch the union on the other.
    /// </summary>
    public override Rect Bounds { get; } =
        Marks.Where(mark => !mark.IsEmpty).Aggregate(Nowhere, (all, mark) => all.Union(mark.Bounds));

    /// <summary>Whether the group has its own ink, which an outer one must not widen.</summary>
    public bool IsInked { get; init; }

    internal override void Draw(SKCanvas canvas)
    {
        foreach (var mark in Marks)
            mark.Draw(canvas);
    }

    /// <summary>
    /// Null tells an outer group to leave this one out; OfType drops such nulls. A group without
    /// its own ink returns a group even when nothing in it has ink.
    /// </summary>
    internal override Mark? Ink(float width) =>
        IsInked ? null : new GroupMark([.. Marks.Select(mark => mark.Ink(width)).OfType<Mark>()]);
}

internal sealed record TransformMark(Mark Content, Matrix3x2 Matrix) : Mark
{
    /// <summary>
    /// Nowhere must not reach Enclose: its infinite negative size times a zero matrix entry gives
    /// NaN, which IsEmpty would not recognise.
    /// </summary>
    public override Rect Bounds { get; } = Content.IsEmpty ? Nowhere : Enclose(Content.Bounds, Matrix);

    internal override void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Concat(Matrix.ToSkia());
        Content.Draw(canvas);
        canvas.Restore();
    }

    internal override Mark? Ink(float width) => Content.Ink(width)?.Transformed(Matrix);

    private static Rect Enclose(Rect area, Matrix3x2 m)
    {
        // Absolute values keep the size positive when mirrored. A 10 by 4 area turned 90 degrees
        // gives (0, 1) * 10 + (1, 0) * 4 = (4, 10).
        var size =
            Vector2.Abs(new Vector2(m.M11, m.M12)) * area.Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * area.Height;
        return Rect.Around(Vector2.Transform(area.Centre, m), size);
    }
}

internal sealed record ClipMark(Mark Content, Shape Shape, bool KeepsInside) : Mark
{
    public override Rect Bounds => KeepsInside ? Content.Bounds.Intersect(Shape.Bounds) : Content.Bounds;

    internal override void Draw(SKCanvas canvas)
    {
        using var path = Shape.ToSkia();
        canvas.Save();
        canvas.ClipPath(path, KeepsInside ? SKClipOperation.Intersect : SKClipOperation.Difference, antialias: true);
        Content.Draw(canvas);
        canvas.Restore();
    }

    internal override Mark? Ink(float width) => Content.Ink(width) is { } ink ? this with { Content = ink } : null;
}

/// <summary>A mark drawn apart and then laid on as a whole.</summary>
internal sealed record LayerMark(Mark Content) : Mark
{
    private const float BlurReach = 3;

    public float Opacity { get; init; } = 1;
    public float Blur { get; init; }
    public Color? Wash { get; init; }

    /// <summary>
    /// A blur of 4 adds 12 on each side.
    /// </summary>
    public override Rect Bounds => Content.IsEmpty ? Nowhere : Content.Bounds.Grown(Blur * BlurReach);

    internal override void Draw(SKCanvas canvas)
    {
        if (IsEmpty)
            return;

        using var blur = Blur > 0 ? SKImageFilter.CreateBlur(Blur, Blur) : null;
        // SrcATop keeps the content's own alpha, so the wash colours only what was drawn.
        using var wash = Wash is { } color
            ? SKColorFilter.CreateBlendMode((SKColor)color.ToSkia(), SKBlendMode.SrcATop)
            : null;
        using var brush = new SKPaint
        {
            ColorF = Color.White.Faded(Opacity).ToSkia(),
            ImageFilter = blur,
            ColorFilter = wash,
        };
        // The brush takes effect at Restore, on the finished layer, so overlapping marks fade as
        // one.
        canvas.SaveLayer(Bounds.Grown(2).ToSkia(), brush);
        Content.Draw(canvas);
        canvas.Restore();
    }
}
