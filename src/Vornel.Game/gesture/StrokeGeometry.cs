using System.Runtime.InteropServices;

namespace Vornel.Game;

/// <summary>
/// Measurements of a stroke. Sums run in list order and every distance is rounded to single precision: that rounding
/// decides ties between templates, so the order of operations here is part of the game's rules.
/// </summary>
internal static class StrokeGeometry
{
    public static double Distance(Point2D a, Point2D b)
    {
        double dx = b.x - a.x;
        double dy = b.y - a.y;
        return MathF.Sqrt((float)(dx * dx + dy * dy));
    }

    public static double Length(List<Point2D> points)
    {
        double length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The mean distance from each point of the first path to the point in the same place of the second.</summary>
    public static double MeanDistance(List<Point2D> first, List<Point2D> second)
    {
        var from = CollectionsMarshal.AsSpan(first);
        var to = CollectionsMarshal.AsSpan(second)[..from.Length];
        double sum = 0;
        for (int i = 0; i < from.Length; i++)
            sum += Distance(from[i], to[i]);
        return sum / from.Length;
    }

    public static Point2D Centroid(List<Point2D> points)
    {
        double x = 0;
        double y = 0;
        foreach (var point in points)
        {
            x += point.x;
            y += point.y;
        }
        return new Point2D(x / points.Count, y / points.Count);
    }

    /// <summary>The lower left and upper right corners of the box round the points. A NaN widens nothing.</summary>
    public static (Point2D Min, Point2D Max) Extent(List<Point2D> points)
    {
        var min = new Point2D(double.MaxValue, double.MaxValue);
        var max = new Point2D(double.MinValue, double.MinValue);
        foreach (var (x, y) in points)
        {
            min = new Point2D(x < min.x ? x : min.x, y < min.y ? y : min.y);
            max = new Point2D(x > max.x ? x : max.x, y > max.y ? y : max.y);
        }
        return (min, max);
    }

    /// <summary>Evenly spaced points along the path. The new points are also inserted into the path itself.</summary>
    public static List<Point2D> Resample(List<Point2D> points, int count)
    {
        double interval = Length(points) / (count - 1);
        var result = new List<Point2D>(count) { points[0] };
        double walked = 0;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            double step = Distance(a, b);
            if (walked + step >= interval)
            {
                double t = (interval - walked) / step;
                var point = new Point2D(a.x + t * (b.x - a.x), a.y + t * (b.y - a.y));
                result.Add(point);
                points.Insert(i, point);
                walked = 0;
            }
            else
                walked += step;
        }

        // Rounding can leave the last interval a hair short.
        if (result.Count == count - 1)
            result.Add(points[^1]);
        return result;
    }
}
