namespace Vornel.Game;

public partial class GeometricRecognizer
{
    protected int numPointsInGesture = 20;
    protected int squareSize = 50;

    /// <summary>The form in which paths are compared. The given path gains the points that resampling inserts.</summary>
    public List<Point2D> normalizePath(List<Point2D> points)
    {
        var path = resample(points);
        if (shouldIgnoreRotation)
            path = rotateToZero(path);
        return translateToOrigin(scaleToSquare(path));
    }

    public List<Point2D> resample(List<Point2D> points) => StrokeGeometry.Resample(points, numPointsInGesture);

    /// <summary>Scales each axis by itself. A path with no extent on one ends as NaN there and so matches nothing.</summary>
    public List<Point2D> scaleToSquare(List<Point2D> points)
    {
        var box = boundingBox(points);
        double scaleX = squareSize / box.width;
        double scaleY = squareSize / box.height;
        return points.ConvertAll(p => new Point2D(p.x * scaleX, p.y * scaleY));
    }

    public List<Point2D> translateToOrigin(List<Point2D> points)
    {
        var centre = centroid(points);
        return points.ConvertAll(p => new Point2D(p.x - centre.x, p.y - centre.y));
    }

    /// <summary>Turns the path until its centroid lies straight to the right of its first point.</summary>
    public List<Point2D> rotateToZero(List<Point2D> points)
    {
        var centre = centroid(points);
        return rotateBy(points, -MathF.Atan2((float)(centre.y - points[0].y), (float)(centre.x - points[0].x)));
    }

    /// <summary>Turns the path about its centroid, by an angle in radians.</summary>
    public List<Point2D> rotateBy(List<Point2D> points, double rotation)
    {
        double cos = MathF.Cos((float)rotation);
        double sin = MathF.Sin((float)rotation);
        var (cx, cy) = centroid(points);
        return points.ConvertAll(p => new Point2D(
            cx + (cos * (p.x - cx) - sin * (p.y - cy)),
            cy + (sin * (p.x - cx) + cos * (p.y - cy))
        ));
    }

    public Rectangle boundingBox(List<Point2D> points)
    {
        var (min, max) = StrokeGeometry.Extent(points);
        return new Rectangle(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    public Point2D centroid(List<Point2D> points) => StrokeGeometry.Centroid(points);

    public double pathLength(List<Point2D> points) => StrokeGeometry.Length(points);

    public double getDistance(Point2D p1, Point2D p2) => StrokeGeometry.Distance(p1, p2);

    public double pathDistance(List<Point2D> pts1, List<Point2D> pts2) => StrokeGeometry.MeanDistance(pts1, pts2);
}
