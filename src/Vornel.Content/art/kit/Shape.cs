namespace Vornel.Content;

/// <summary>One run of cubic curves: a first point, then two handles and an end point for each curve.</summary>
internal sealed record Contour(Vector2[] Points, bool Closed);

/// <summary>An outline made of curves, in design pixels with y down.</summary>
public sealed class Shape
{
    private const int BoundsSamples = 8;

    internal Shape(params Contour[] contours)
    {
        Contours = contours;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var contour in contours)
        {
            var points = contour.Points;
            Include(points[0]);
            for (int i = 0; i + 3 < points.Length; i += 3)
            for (int step = 1; step <= BoundsSamples; step++)
                Include(PointOn(points.AsSpan(i, 4), (float)step / BoundsSamples));
        }
        Bounds = new Rect(min, max);

        void Include(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    public Rect Bounds { get; }

    internal Contour[] Contours { get; }

    /// <summary>
    /// Reads the points of a smooth closed shape, "0,0! 20,-8 40,0!", where "!" marks a corner; or, if the text begins
    /// with "M", SVG path data.
    /// </summary>
    public static implicit operator Shape(string text) => Parse(text, closed: true);

    /// <summary>Both outlines as one shape. Where they run in opposite directions, the overlap is a hole.</summary>
    public static Shape operator +(Shape a, Shape b) => new([.. a.Contours, .. b.Contours]);

    public Shape At(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Shape Scaled(float scale) => Scaled(scale, scale);

    public Shape Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x = 0, float y = 0) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    /// <summary>Flipped about x = 0. A form made from it is still lit from the left, unlike a mirrored form.</summary>
    public Shape Mirrored() => Scaled(-1, 1).Reversed();

    /// <summary>The same outline run backwards: added to a larger shape, it cuts a hole.</summary>
    public Shape Reversed() => new([.. Contours.Select(c => c with { Points = [.. Enumerable.Reverse(c.Points)] })]);

    public Shape Transformed(Matrix3x2 matrix) =>
        new([
            .. Contours.Select(c => c with { Points = Array.ConvertAll(c.Points, p => Vector2.Transform(p, matrix)) }),
        ]);

    internal static Shape Parse(string text, bool closed) =>
        text.AsSpan().TrimStart() is ['M' or 'm', ..]
            ? PathData.Parse(text)
            : new Shape(new Contour([.. Spline.Through(Knot.ParseAll(text), closed)], closed));

    private static Vector2 PointOn(ReadOnlySpan<Vector2> curve, float t)
    {
        float u = 1 - t;
        return u * u * u * curve[0] + 3 * u * t * (u * curve[1] + t * curve[2]) + t * t * t * curve[3];
    }
}
