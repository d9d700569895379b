/*
 * Builds the point lists that contours are made of: a first point, then three for each cubic
 * curve. Through fits a smooth line to knots, and Around uses it twice to outline a limb. The Add
 * methods extend a list from its last point, so the list must not be empty; PathData relies on
 * them for lines, quadratics and arcs.
 */
namespace Vornel.Content;

/// <summary>Turns a few placed points into smooth cubic curves.</summary>
internal static class Spline
{
    private const float HandleLength = 0.35f;

    /// <summary>How far the handles of a limb's round end reach, in half widths.</summary>
    private const float CapReach = 1.3f;

    public static List<Vector2> Through(Knot[] knots, bool closed)
    {
        int count = knots.Length;
        if (count < 2)
            throw new FormatException("An outline needs two points or more.");

        List<Vector2> points = [knots[0].Position];
        // A closed outline has one more curve, back to the first knot: four knots give 13 points
        // closed and 10 open.
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            int j = (i + 1) % count;
            Vector2 from = knots[i].Position,
                to = knots[j].Position;
            float reach = Vector2.Distance(from, to) * HandleLength;
            // A missing tangent makes its whole handle null. Two handles give a cubic, one gives a
            // quadratic that bends only towards the smooth knot, and none gives a straight line.
            switch (from + Tangent(i) * reach, to - Tangent(j) * reach)
            {
                case ({ } leaving, { } arriving):
                    points.AddRange(leaving, arriving, to);
                    break;
                case var (leaving, arriving):
                    points.AddQuadratic(leaving ?? arriving ?? (from + to) / 2, to);
                    break;
            }
        }
        return points;

        Vector2? Tangent(int i)
        {
            if (knots[i].Corner || !closed && (i == 0 || i == count - 1))
                return null;
            var here = knots[i].Position;
            // Both directions have length 1, so a near neighbour counts as much as a far one. If
            // the path doubles back they cancel, and the zero tangent leaves the handle on the
            // knot.
            var incoming = Direction(here - knots[(i + count - 1) % count].Position);
            return Direction(incoming + Direction(knots[(i + 1) % count].Position - here));
        }
    }

    /// <summary>The outline round a spine whose knots give the width, with round ends.</summary>
    public static Contour Around(Knot[] spine)
    {
        int last = spine.Length - 1;
        var left = new Knot[spine.Length];
        var right = new Knot[spine.Length];
        for (int i = 0; i <= last; i++)
        {
            var along = HalfWidthAlong(i);
            // A quarter turn to the left of travel as seen with y down. The right side is filled
            // from the far end, so that the outline runs on round the limb.
            var across = new Vector2(along.Y, -along.X);
            left[i] = spine[i].Position + across;
            right[last - i] = spine[i].Position - across;
        }

        // For a width of 10 the handles reach 6.5, and a cubic's middle gets three quarters of
        // that, 4.9, which is close to the half width of 5.
        Vector2 tip = HalfWidthAlong(last) * CapReach,
            root = -HalfWidthAlong(0) * CapReach;
        return new Contour(
            [
                .. Through(left, closed: false),
                left[last].Position + tip,
                right[0].Position + tip,
                .. Through(right, closed: false),
                right[last].Position + root,
                left[0].Position + root,
                left[0].Position,
            ],
            Closed: true
        );

        // The ends have one neighbour and use it alone. A width of 0 brings both sides and the cap
        // together in a point.
        Vector2 HalfWidthAlong(int i) =>
            Direction(spine[Math.Min(i + 1, last)].Position - spine[Math.Max(i - 1, 0)].Position) * spine[i].Width / 2;
    }

    /// <summary>
    /// Handles two thirds of the way to the quadratic's handle give exactly the same curve as a
    /// cubic.
    /// </summary>
    public static void AddQuadratic(this List<Vector2> points, Vector2 handle, Vector2 to) =>
        points.AddRange(Vector2.Lerp(points[^1], handle, 2f / 3), Vector2.Lerp(to, handle, 2f / 3), to);

    public static void AddLine(this List<Vector2> points, Vector2 to) => points.AddQuadratic((points[^1] + to) / 2, to);

    /// <summary>Continues along the unit circle as the matrix places it. Angles are in radians.</summary>
    public static void AddArc(this List<Vector2> points, Matrix3x2 ellipse, float start, float sweep)
    {
        // One curve covers up to a quarter turn. The small allowance keeps rounding from splitting
        // an exact quarter in two.
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2) - 0.001f));
        float step = sweep / pieces;
        // The usual length for a circular arc, 0.55 for a quarter turn. It is negative when the
        // sweep is, which turns the handles round too.
        float reach = 4f / 3 * MathF.Tan(step / 4);
        for (int i = 0; i < pieces; i++)
        {
            float angle = start + i * step;
            points.AddRange(Handle(angle, reach), Handle(angle + step, -reach), Handle(angle + step, 0));
        }

        Vector2 Handle(float angle, float length)
        {
            var (sin, cos) = MathF.SinCos(angle);
            return Vector2.Transform(new Vector2(cos - sin * length, sin + cos * length), ellipse);
        }
    }

    private static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
}
