namespace Vornel.Engine;

/// <summary>
/// An image that can be rasterised at any resolution. It is measured in design pixels, those of a 1920 × 1080 screen.
/// Pixels are cached by instance, so a picture is made once and shared by everything that shows it.
/// </summary>
public abstract class Picture(string name) : IAsset
{
    public string Name { get; } = name;

    /// <summary>The area that the picture covers around its origin, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Pixels spent on a design pixel: more for a picture shown enlarged, fewer for a soft one.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Width and height of the border that keeps its size when an <c>Image</c> stretches the picture.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Fills the buffer with premultiplied RGBA, top row first. Any thread may call this.</summary>
    public abstract void Rasterise(Span<byte> pixels, int width, int height);

    public void CollectPictures(ISet<Picture> pictures) => pictures.Add(this);

    public override string ToString() => Name;
}
