namespace Vornel.Engine;

/// <summary>One stroke of a trail's look.</summary>
/// <param name="Nib">A round picture: its upright diameter is drawn along the path, and the whole of it at ends and corners.</param>
/// <param name="Width">Design pixels.</param>
/// <param name="Tinted">Whether the trail's tint applies; a white core stays white.</param>
public sealed record TrailStroke(Picture Nib, float Width, Color Color, bool Tinted = true, bool Additive = false);

/// <summary>A ribbon along the path that its object has taken, drawn as strokes one over the other.</summary>
public sealed class Trail(params TrailStroke[] strokes) : Renderer
{
    /// <summary>The cosine of the sharpest bend that the ribbon follows without a round corner.</summary>
    private const float SharpBend = 0.8f;

    private const float MinStep = 3 * Maths.UnitsPerPixel;

    private static readonly Corners Diameter = new Rect(0.5f, 0, 0.5f, 1);

    private readonly List<(Vector3 Position, double Time)> points = [];
    private readonly List<Vector2> path = [];

    /// <summary>Game seconds for which a point of the path stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Factor on the width, from the tail at 0 to the head at 1.</summary>
    public Curve Taper { get; init; } = Curve.Settle(0, 1);

    /// <summary>While false the path does not grow, and what there is of it runs out.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => points.Count;

    public void Clear() => points.Clear();

    public override void CollectPictures(ISet<Picture> pictures) => pictures.UnionWith(strokes.Select(s => s.Nib));

    protected override void OnDisable() => Clear();

    protected override void OnAnimate()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Object.Position) >= MinStep))
            points.Add((Object.Position, Clock.Time));
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;

        painter.MoveTo(points[^1].Position, Maths.UnitsPerPixel);
        float length = RoundPath();
        foreach (var stroke in strokes)
            Draw(painter, stroke, length);
    }

    /// <summary>Fills <see cref="path"/> with the points in pixels from the head, corners cut; returns its length.</summary>
    private float RoundPath()
    {
        path.Clear();
        path.Add(Pixels(0));
        for (int i = 1; i < points.Count - 1; i++)
        {
            var (from, corner, to) = (Pixels(i - 1), Pixels(i), Pixels(i + 1));
            var (before, after) = (Vector2.Lerp(corner, from, 0.3f), Vector2.Lerp(corner, to, 0.3f));
            path.AddRange(before, (before + after + 2 * corner) / 4, after);
        }
        path.Add(Vector2.Zero);

        float length = 0;
        for (int i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;

        Vector2 Pixels(int i) => (points[i].Position - points[^1].Position).AsVector2() / Maths.UnitsPerPixel;
    }

    private void Draw(Painter painter, TrailStroke stroke, float length)
    {
        var color = stroke.Tinted ? stroke.Color * Tint : stroke.Color.Faded(Tint.A);
        bool additive = Additive || stroke.Additive;
        float travelled = 0;
        var side = Vector2.Zero;
        for (int i = 0; i < path.Count; i++)
        {
            var (arriving, leaving) = (Normal(i - 1), Normal(i));
            travelled += i > 0 ? Vector2.Distance(path[i - 1], path[i]) : 0;
            float radius = stroke.Width * Taper.Evaluate(travelled / length) / 2;
            bool sharp = Vector2.Dot(arriving, leaving) < SharpBend;
            var end = (sharp ? arriving : Vector2.Normalize(arriving + leaving)) * radius;

            if (i > 0)
            {
                var piece = new Corners(path[i - 1] - side, path[i] - end, path[i] + end, path[i - 1] + side);
                painter.Draw(stroke.Nib, piece, Diameter, color, additive);
            }
            if (sharp)
                painter.Draw(stroke.Nib, Rect.Around(path[i], new Vector2(2 * radius)), Rect.Unit, color, additive);
            side = sharp ? leaving * radius : end;
        }
    }

    /// <summary>The left-hand normal of a piece of the path; zero beyond its ends.</summary>
    private Vector2 Normal(int piece)
    {
        if (piece < 0 || piece + 1 >= path.Count)
            return Vector2.Zero;
        var along = new Vector3(path[piece + 1] - path[piece], 0).Unit();
        return new Vector2(-along.Y, along.X);
    }
}
