namespace Vornel.Engine;

/// <summary>The four corners of a convex shape, in order round it.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Extent =>
        new(
            Vector2.MinNative(Vector2.MinNative(A, B), Vector2.MinNative(C, D)),
            Vector2.MaxNative(Vector2.MaxNative(A, B), Vector2.MaxNative(C, D))
        );

    /// <summary>Anticlockwise from the lower left.</summary>
    public static implicit operator Corners(Rect r) => new(r.Min, new(r.Max.X, r.Min.Y), r.Max, new(r.Min.X, r.Max.Y));
}
