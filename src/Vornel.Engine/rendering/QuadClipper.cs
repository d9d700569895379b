/*
 * Trims a quad to an upright rectangle by four cuts, one for each edge, and adds what is left as
 * quads. The cuts alternate between two buffers, each reading what the one before wrote, so the
 * fourth result ends up in shape.
 */
namespace Vornel.Engine;

/// <summary>Cuts quads to a mask on the processor, so that masks never break a batch.</summary>
internal static class QuadClipper
{
    /// <summary>Each of the four edges can add one corner.</summary>
    private const int MostCorners = 8;

    public static void AddClipped(DrawList list, in Quad quad, Rect area)
    {
        Span<Vertex> shape = stackalloc Vertex[MostCorners * 2];
        Span<Vertex> spare = stackalloc Vertex[MostCorners * 2];
        (shape[0], shape[1], shape[2], shape[3]) = (quad.A, quad.B, quad.C, quad.D);

        int count = Cut(shape[..4], spare, Vector2.UnitX, area.Min.X);
        // Negating both sides turns an upper bound into a lower one: with Max.X 100, a corner at
        // 130 has depth -130 + 100 = -30 and is dropped.
        count = Cut(spare[..count], shape, -Vector2.UnitX, -area.Max.X);
        count = Cut(shape[..count], spare, Vector2.UnitY, area.Min.Y);
        count = Cut(spare[..count], shape, -Vector2.UnitY, -area.Max.Y);

        // Fans out from corner 0, two triangles to a quad. Five corners give 0 1 2 3 and 0 3 4 4,
        // whose second triangle is empty; fewer than three give nothing.
        for (int i = 1; i + 1 < count; i += 2)
            list.Add(new Quad(quad.Picture, shape[0], shape[i], shape[i + 1], shape[Math.Min(i + 2, count - 1)]));
    }

    /// <summary>Keeps what lies at least <paramref name="limit"/> along <paramref name="inward"/>.</summary>
    private static int Cut(ReadOnlySpan<Vertex> shape, Span<Vertex> kept, Vector2 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % shape.Length]);
            var (depthA, depthB) = (Vector2.Dot(a.Position, inward) - limit, Vector2.Dot(b.Position, inward) - limit);
            if (depthA >= 0)
                kept[count++] = a;
            // Strictly opposite sides only: a corner exactly on the edge was already kept and must
            // not be added twice.
            if (depthA * depthB < 0)
            {
                // Depths 30 and -10 give 0.75, the share of the way from a to b at which the edge
                // is met.
                float t = depthA / (depthA - depthB);
                kept[count++] = new Vertex(
                    Vector2.Lerp(a.Position, b.Position, t),
                    Vector2.Lerp(a.Uv, b.Uv, t),
                    a.Color
                );
            }
        }
        return count;
    }
}
