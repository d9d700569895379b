namespace Vornel.Game;

/// <summary>
/// Names a stroke after its nearest template. Both are resampled, stretched into a square and centred, then compared
/// point by point.
/// </summary>
public partial class GeometricRecognizer
{
    /// <summary>The list that is searched: 1 the main one, 2 the lower-case letters, 3 the digits.</summary>
    public int RuneType = 1;

    /// <summary>The distance that scores 0: half the diagonal of a 250-unit square, whatever the square's size.</summary>
    protected double halfDiagonal = 176.7766952966369f;
    protected double angleRange;
    protected double anglePrecision = 2;
    protected double goldenRatio = 0.618034f;
    protected bool shouldIgnoreRotation;

    protected readonly List<GestureTemplate> templates = [];
    protected readonly List<GestureTemplate> downchartemplates = [];
    protected readonly List<GestureTemplate> numbertemplates = [];

    public int addTemplate(string name, List<Point2D> points) => Add(templates, name, points);

    public int addDownCharTemplate(string name, List<Point2D> points) => Add(downchartemplates, name, points);

    public int addNumberTemplate(string name, List<Point2D> points) => Add(numbertemplates, name, points);

    /// <summary>Empties the main list and the lower-case letters; the digits stay.</summary>
    public void Clear()
    {
        templates.Clear();
        downchartemplates.Clear();
    }

    /// <summary>No rune has a set of its own, so this leaves the recogniser empty.</summary>
    public void loadOneTemplates(string name) => Clear();

    public void setRotationInvariance(bool ignoreRotation)
    {
        shouldIgnoreRotation = ignoreRotation;
        angleRange = ignoreRotation ? 15 : 0;
    }

    public bool getRotationInvariance() => shouldIgnoreRotation;

    /// <summary>Names the stroke, which gains the points that resampling inserts. Of equal matches the first wins.</summary>
    public RecognitionResult recognize(List<Point2D> points)
    {
        if (templates.Count == 0)
        {
            Log.Warning("No templates loaded so no symbols to match.");
            return new RecognitionResult(RecognitionResult.Unknown, 0);
        }

        var stroke = normalizePath(points);
        List<GestureTemplate> candidates = RuneType switch
        {
            1 => templates,
            2 => downchartemplates,
            3 => numbertemplates,
            _ => [],
        };

        // With no range to search, every template meets the stroke at angle 0, so one turned copy serves them all.
        var upright = angleRange == 0 ? rotateBy(stroke, 0) : null;
        GestureTemplate? nearest = null;
        double best = double.MaxValue;
        foreach (var template in candidates)
        {
            double distance = upright is null
                ? distanceAtBestAngle(stroke, template)
                : (float)pathDistance(upright, template.points);
            if (distance < best)
                (best, nearest) = (distance, template);
        }

        if (nearest is not null)
            return new RecognitionResult(nearest.name, 1 - best / halfDiagonal);
        Log.Warning("Couldn't find a good match.");
        return new RecognitionResult(RecognitionResult.Unknown, 1);
    }

    public double distanceAtAngle(List<Point2D> points, GestureTemplate aTemplate, double rotation) =>
        pathDistance(rotateBy(points, rotation), aTemplate.points);

    /// <summary>The least distance that a golden-section search finds within the range of angles.</summary>
    public double distanceAtBestAngle(List<Point2D> points, GestureTemplate aTemplate)
    {
        double from = -angleRange;
        double to = angleRange;
        var low = Probe(from, to);
        var high = Probe(to, from);
        while ((float)Math.Abs(to - from) > anglePrecision)
        {
            if (low.Distance < high.Distance)
            {
                (to, high) = (high.Angle, low);
                low = Probe(from, to);
            }
            else
            {
                (from, low) = (low.Angle, high);
                high = Probe(to, from);
            }
        }
        return (float)low.Distance < (float)high.Distance ? (float)low.Distance : (float)high.Distance;

        (double Angle, double Distance) Probe(double near, double far)
        {
            double angle = goldenRatio * near + (1 - goldenRatio) * far;
            return (angle, distanceAtAngle(points, aTemplate, angle));
        }
    }

    private int Add(List<GestureTemplate> list, string name, List<Point2D> points)
    {
        if (pathLength(points) == 0)
            throw new ArgumentException($"The template '{name}' has no length.", nameof(points));
        list.Add(new GestureTemplate(name, normalizePath(points)));
        return 0;
    }
}
