namespace Vornel.Game;

public sealed partial class DCGesture
{
    private const double LineScore = 0.99;
    private const double ScoreCorrection = 0.03;

    public GeometricRecognizer geometricrec = null!;

    /// <summary>Chooses the recogniser's list of templates and the composer's set of rules.</summary>
    public int RuneType = 1;

    private float m_SingleDirOffAngle = 13;
    private bool m_IsSingleDir;

    /// <summary>Sets how many degrees a stroke may stray from level or upright and still be a straight line.</summary>
    public void SetSingleDirOffAngle(float angle) => m_SingleDirOffAngle = angle;

    /// <summary>Names a stroke of two points or more: as a straight line if it is one, else by the templates.</summary>
    public RecognitionResult CatchGesture(List<Point2D> stroke)
    {
        if (m_IsSingleDir)
            return new RecognitionResult(JustGestureSingleDir(stroke), 0);
        if (TryToSingleDir(stroke) is var line and not RecognitionResult.Unknown)
            return new RecognitionResult(line, LineScore);

        var result = geometricrec.recognize([.. stroke]);
        if (result.score is not (0 or 1))
            result.score += result.name switch
            {
                "10007" => -ScoreCorrection,
                "10008" or "10009" or "10012" or "10013" => ScoreCorrection,
                _ => 0,
            };
        return result;
    }

    private string TryToSingleDir(List<Point2D> stroke)
    {
        var (min, max) = StrokeGeometry.Extent(stroke);
        float width = (float)max.x - (float)min.x;
        float height = (float)max.y - (float)min.y;
        float slope = MathF.Tan(m_SingleDirOffAngle / 180 * MathF.PI);

        if (height > width && width / height < slope)
            return stroke[0].y < stroke[^1].y ? "UpLine" : "DownLine";
        if (height < width && height / width < slope)
            return stroke[0].x < stroke[^1].x ? "RightLine" : "LefttLine";
        return RecognitionResult.Unknown;
    }

    private static string JustGestureSingleDir(List<Point2D> stroke)
    {
        float dx = (float)(stroke[^1].x - stroke[0].x);
        float dy = (float)(stroke[^1].y - stroke[0].y);
        if (Math.Abs(dx) > Math.Abs(dy))
            return dx > 0 ? "Right" : "Left";
        if (Math.Abs(dy) > Math.Abs(dx))
            return dy > 0 ? "Up" : "Down";
        return RecognitionResult.Unknown;
    }
}
