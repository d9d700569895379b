namespace Vornel.Engine;

/// <summary>
/// A component that draws. Sizes are design pixels, in the world as on a canvas. A camera draws by <see cref="Order"/>; then
/// the top-level objects from far to near and from high to low; and within one of them, parents and earlier siblings first.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the pictures. Channels above 1 light them up.</summary>
    public Color Tint { get; set; } = Color.White;

    public int Order { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    protected internal abstract void Draw(Painter painter);
}
