namespace Vornel.Game;

/// <summary>Where one stroke of a character lies against another.</summary>
internal static class StrokePlacing
{
    /// <summary>What counts as near a stroke, as a share of its length.</summary>
    private const double Reach = 0.3f;
    private const float PercentStep = 5;

    /// <summary>Whether a point is near the stroke's point at the given percentage of its point count.</summary>
    public static bool isPointInArea(Point2D chkPoint, List<Point2D> points, float percentfrombegin)
    {
        float radius = (float)(StrokeGeometry.Length(points) * Reach);
        int index = Math.Clamp((int)MathF.Round(points.Count * percentfrombegin / 100), 0, points.Count - 1);
        double dx = points[index].x - chkPoint.x;
        double dy = points[index].y - chkPoint.y;
        return dx * dx + dy * dy <= radius * radius;
    }

    /// <summary>Whether a point is near the stroke anywhere between two percentages.</summary>
    public static bool isPointInArea(Point2D chkPoint, List<Point2D> points, float percentfrombegin, float percenttoend)
    {
        for (float percent = percentfrombegin; percent <= percenttoend; percent += PercentStep)
            if (isPointInArea(chkPoint, points, percent))
                return true;
        return false;
    }

    /// <summary>Whether the short line stands above the long one as the dot does on an i.</summary>
    public static bool isLineNear(List<Point2D> shortline, List<Point2D> longline)
    {
        double margin = getLineWidth(longline, out double left, out double right) / 3;
        double height = getLineHeight(longline, out double top, out _);
        return shortline.TrueForAll(p =>
            p.x > left - margin && p.x < right + margin && p.y > top && p.y < top + height
        );
    }

    private static double getLineWidth(List<Point2D> points, out double mostleftx, out double mostrightx)
    {
        ((mostleftx, _), (mostrightx, _)) = StrokeGeometry.Extent(points);
        return mostrightx - mostleftx;
    }

    private static double getLineHeight(List<Point2D> points, out double mostupy, out double mostdowny)
    {
        ((_, mostdowny), (_, mostupy)) = StrokeGeometry.Extent(points);
        return mostupy - mostdowny;
    }
}
