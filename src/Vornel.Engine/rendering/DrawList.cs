namespace Vornel.Engine;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Screen pixels from the lower left.</param>
/// <param name="Uv">Place in the picture, 0 to 1 from its lower left.</param>
/// <param name="Color">As packed by <see cref="Engine.Color.Pack"/>.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>The triangles A B C and A C D, in either winding, showing a part of one picture.</summary>
public readonly record struct Quad(Picture Picture, Vertex A, Vertex B, Vertex C, Vertex D);

/// <summary>Everything that one frame shows, back to front, to be blended with premultiplied alpha over black.</summary>
public sealed class DrawList
{
    private Quad[] quads = new Quad[1024];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(in Quad quad)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        quads[count++] = quad;
    }
}
