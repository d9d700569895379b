namespace Vornel.Content;

public static partial class Kit
{
    /// <summary>A smooth closed shape through computed points: (x, y), or (x, y, true) for a corner.</summary>
    public static Shape Blob(params IEnumerable<Knot> knots) =>
        new(new Contour([.. Spline.Through([.. knots], true)], true));

    /// <summary>A closed shape with straight sides.</summary>
    public static Shape Polygon(params IEnumerable<Knot> knots) =>
        Blob(knots.Select(knot => knot with { Corner = true }));

    /// <summary>A smooth open run of points, for a line.</summary>
    public static Shape Open(string points) => Shape.Parse(points, closed: false);

    /// <inheritdoc cref="Open(string)"/>
    public static Shape Open(params IEnumerable<Knot> knots) =>
        new(new Contour([.. Spline.Through([.. knots], false)], false));

    /// <summary>A tapered, round-ended limb along "x,y,width" points.</summary>
    public static Shape Limb(string points) => Limb(Knot.ParseAll(points));

    /// <summary>A tapered, round-ended limb along (x, y, width) points.</summary>
    public static Shape Limb(params IEnumerable<Knot> knots) => new(Spline.Around([.. knots]));

    public static Shape Oval(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY, float degrees = 0) =>
        new(EllipseArc(radiusX, radiusY, degrees, new Vector2(x, y), 0, 360) with { Closed = true });

    /// <summary>An open part of a circle. Angles run clockwise from the right.</summary>
    public static Shape Arc(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        new(EllipseArc(radius, radius, 0, new Vector2(x, y), fromDegrees, toDegrees));

    /// <summary>A box from its upper left corner.</summary>
    public static Shape RoundBox(float x, float y, float width, float height, float radius = 0)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var inner = new Rect(x, y, x + width, y + height).Grown(-radius);
        Vector2[] centres = [inner.Max, inner.At(Vector2.UnitY), inner.Min, inner.At(Vector2.UnitX)];
        List<Vector2> points = [new(x + width, inner.Min.Y)];
        for (int i = 0; i < centres.Length; i++)
        {
            var corner = EllipseArc(radius, radius, 0, centres[i], i * 90, i * 90 + 90).Points;
            points.AddLine(corner[0]);
            points.AddRange(corner[1..]);
        }
        return new Shape(new Contour([.. points], Closed: true));
    }

    /// <summary>A closed shape of points spread evenly round the origin, clockwise from the top.</summary>
    public static Shape Ring(int count, Func<int, (float Radius, bool Corner)> point) =>
        Blob(
            Enumerable
                .Range(0, count)
                .Select(point)
                .Select((p, i) => (Knot)Polar(p.Radius, 360f * i / count - 90) with { Corner = p.Corner })
        );

    /// <summary>A star round the origin, one point up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) =>
        Star(points, _ => outerRadius, innerRadius);

    /// <summary>A star whose points reach as far as the function gives for each, clockwise from the top.</summary>
    public static Shape Star(int points, Func<int, float> outerRadius, float innerRadius) =>
        Ring(points * 2, i => (i % 2 == 0 ? outerRadius(i / 2) : innerRadius, true));

    /// <summary>A star with a point for each reach, as a share of the radius, and corners at the waist between them.</summary>
    public static Shape JaggedStar(float radius, float waist, float[] reach) =>
        Star(reach.Length, point => radius * reach[point], radius * waist);

    /// <summary>The point at an angle that runs clockwise from the right.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    private static Contour EllipseArc(float radiusX, float radiusY, float tilt, Vector2 centre, float from, float to)
    {
        var ellipse =
            Matrix3x2.CreateScale(radiusX, radiusY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt))
            * Matrix3x2.CreateTranslation(centre);
        List<Vector2> points = [Vector2.Transform(Polar(1, from), ellipse)];
        points.AddArc(ellipse, float.DegreesToRadians(from), float.DegreesToRadians(to - from));
        return new Contour([.. points], Closed: false);
    }
}
