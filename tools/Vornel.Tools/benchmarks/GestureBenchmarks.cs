/*
 * Times CatchGesture on one seeded copy of a symbol, with the templates loaded and the stroke
 * drawn in setup so that neither counts towards the time.
 */
using BenchmarkDotNet.Attributes;

namespace Vornel.Tools;

public class GestureBenchmarks
{
    private readonly DCGesture capture = new() { geometricrec = new GeometricRecognizer() };
    private List<Point2D> stroke = [];

    [GlobalSetup]
    public void DrawAnEight()
    {
        capture.geometricrec.loadTemplates();
        var copy = new Handwriting(seed: 1).Copy(Symbols.Of("10012").Points, moments: 60);
        // Scales by 200 about (960, 540), so (0.5, -1) becomes (1060, 340).
        stroke = [.. copy.Select(point => new Point2D(960 + 200 * point.X, 540 + 200 * point.Y))];
    }

    /// <summary>The budget is 15 µs.</summary>
    [Benchmark]
    public RecognitionResult ClassifySixtyPoints() => capture.CatchGesture(stroke);
}
