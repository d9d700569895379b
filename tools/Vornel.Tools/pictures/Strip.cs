namespace Vornel.Tools;

/// <summary>One entry of a sheet: a still, or a run of frames, in design pixels round the subject's origin.</summary>
internal sealed record Strip(string Caption, Quad[][] Frames)
{
    /// <summary>The area that holds every frame.</summary>
    public Rect Bounds { get; } =
        Frames
            .SelectMany(frame => frame)
            .SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })
            .Select(corner => new Rect(corner.Position, corner.Position))
            .DefaultIfEmpty()
            .Aggregate((all, corner) => all.Union(corner));

    public static Strip Of(string caption, Picture picture) =>
        new(
            caption,
            [
                [QuadOf(picture, picture.Bounds)],
            ]
        );

    public static Quad QuadOf(Picture picture, Rect area)
    {
        return new Quad(picture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v) => new(area.At(new Vector2(u, v)), new Vector2(u, v), Color.White.Pack());
    }

    /// <summary>The quad scaled about the origin and then moved.</summary>
    public static Quad Placed(Quad quad, float scale, Vector2 offset)
    {
        return new Quad(quad.Picture, Move(quad.A), Move(quad.B), Move(quad.C), Move(quad.D));

        Vertex Move(Vertex corner) => corner with { Position = corner.Position * scale + offset };
    }
}
