using SkiaSharp;

namespace Vornel.Content;

/// <summary>A piece of a drawing, in design pixels with y down. Marks never change, so they can be shared.</summary>
public abstract record Mark
{
    /// <summary>The bounds of a mark that shows nothing; a union with them changes nothing.</summary>
    private protected static readonly Rect Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    /// <summary>An area that holds all of the mark, y down.</summary>
    public abstract Rect Bounds { get; }

    public bool IsEmpty => Bounds is { Width: < 0 } or { Height: < 0 };

    public Mark At(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Mark At(Vector2 place) => At(place.X, place.Y);

    public Mark Scaled(float scale) => Scaled(scale, scale);

    public Mark Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Mark Turned(float degrees, float x = 0, float y = 0) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    /// <summary>Flipped about x = 0, lighting and all.</summary>
    public Mark Mirrored() => Scaled(-1, 1);

    public Mark Transformed(Matrix3x2 matrix) => new TransformMark(this, matrix);

    /// <summary>Made translucent as a whole, so that its own overlaps do not show.</summary>
    public Mark Faded(float opacity) => opacity >= 1 ? this : new LayerMark(this) { Opacity = opacity };

    /// <summary>Softened; the blur fades out over about three times <paramref name="radius"/>.</summary>
    public Mark Blurred(float radius) => new LayerMark(this) { Blur = radius };

    /// <summary>Washed with a colour, as strongly as its alpha says. An opaque colour leaves a silhouette.</summary>
    public Mark Washed(Color color) => new LayerMark(this) { Wash = color };

    /// <summary>Only what lies inside the shape.</summary>
    public Mark Inside(Shape shape) => new ClipMark(this, shape, KeepsInside: true);

    /// <summary>Only what lies outside the shape.</summary>
    public Mark Outside(Shape shape) => new ClipMark(this, shape, KeepsInside: false);

    internal abstract void Draw(SKCanvas canvas);

    /// <summary>The forms in this mark as flat ink, spread by a line of the given width.</summary>
    internal virtual Mark? Ink(float width) => null;
}
