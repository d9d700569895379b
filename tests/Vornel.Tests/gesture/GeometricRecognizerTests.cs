/*
 * Tests the stroke recogniser on its own, without a game or a pointer. Strokes written as "x,y"
 * text are parsed into point lists and passed either to single steps (resampling, normalising,
 * measuring distance) or through Recognise, which runs the whole chain and returns name and score.
 * xUnit builds a new instance of the class for each test case, so a test starts with an empty
 * recogniser and must add or load its templates before it asks for a match.
 */
using CsCheck;

namespace Vornel.Tests;

public sealed class GeometricRecognizerTests
{
    private const string Corner = "0,0 0,100 100,100";
    private const string Zigzag = "0,90 100,100 10,0 120,5";

    private readonly OpenRecognizer recognizer = new();

    [Fact]
    public void ResamplingRoundsDistancesToSinglePrecisionAndGrowsTheGivenPath()
    {
        // Twenty points need 19 steps of 30/19. Each step's point is inserted into the given list
        // as well, so the 2 points become 21. Rounding leaves the last step a hair short of 30.
        var line = PointList.Parse("0,0 30,0");

        var even = recognizer.resample(line);

        Assert.Equal((20, 21), (even.Count, line.Count));
        Assert.Equal(29.99999994353244, even[^1].x);
    }

    [Fact]
    public void ANormalisedPathFillsTheSquareAroundItsCentroid()
    {
        var path = recognizer.normalizePath(PointList.Parse(Corner));

        // The corner's 200 units make steps of 10.526, so ten points lie on the upright edge and
        // ten on the level one. The centroid is (26.32, 73.68). Scaling 100 units to 50 and
        // centring puts the first point at (-13.16, -36.84) and the last x at 50 - 13.16 = 36.84.
        double[] expected =
        [
            -13.1578948221709,
            -36.8421053271902,
            -10.5263158497057,
            13.1578946728098,
            36.8421051778291,
        ];
        double[] actual = [path[0].x, path[0].y, path[10].x, path[10].y, path[19].x];
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 1e-12);
    }

    /// <summary>
    /// Strokes of no length, such as one point repeated, are filtered out, so a positive length is
    /// the precondition for the twenty points.
    /// </summary>
    [Fact]
    public void EveryStrokeResamplesToTwentyPoints() =>
        Gen.Select(Gen.Int[0, 1920], Gen.Int[0, 1080], (x, y) => new Point2D(x, y))
            .List[2, 80]
            .Where(stroke => recognizer.pathLength(stroke) > 0)
            .Sample(stroke => recognizer.resample(stroke).Count == 20, iter: 5000);

    [Fact]
    public void TheNearestTemplateWinsAndOfEqualOnesTheFirst()
    {
        recognizer.addTemplate("level", PointList.Parse("0,5 100,5"));
        recognizer.addTemplate("zigzag", PointList.Parse(Zigzag));
        recognizer.addTemplate("corner", PointList.Parse(Corner));
        recognizer.addTemplate("twin", PointList.Parse(Corner));

        // "corner" and "twin" are equally near, and the one added first keeps the win.
        Assert.Equal(("corner", 1), Recognise(Corner));
        Assert.Equal("zigzag", Recognise("500,700 900,690 520,500 880,480").Name);
        // A level stroke matches nothing, not even the template made from the same points, and
        // still scores 1. The name has to be read together with the score.
        Assert.Equal(("Unknown", 1), Recognise("0,5 100,5"));
    }

    [Fact]
    public void TheScoreFallsWithTheMeanDistance()
    {
        recognizer.addTemplate("corner", PointList.Parse(Corner));
        var stroke = recognizer.normalizePath(PointList.Parse(Zigzag));

        double distance = recognizer.distanceAtBestAngle(stroke, recognizer.Templates[0]);

        // Distance 0 scores 1, and a mean distance of 17.68 would score about 0.9.
        Assert.Equal(1 - distance / 176.77670288085938, Recognise(Zigzag).Score);
    }

    [Theory]
    [InlineData(1, "main")]
    [InlineData(2, "letter")]
    [InlineData(3, "digit")]
    [InlineData(4, "Unknown")]
    public void TheRuneTypeChoosesTheList(int runeType, string name)
    {
        recognizer.RuneType = runeType;
        recognizer.addDownCharTemplate("letter", PointList.Parse(Corner));
        recognizer.addNumberTemplate("digit", PointList.Parse(Corner));
        // While the main list is empty the answer is "Unknown" with score 0 for each rune type,
        // even though the letter and digit lists are filled.
        Assert.Equal(("Unknown", 0), Recognise(Corner));

        recognizer.addTemplate("main", PointList.Parse(Corner));
        Assert.Equal((name, 1), Recognise(Corner));

        recognizer.loadTemplates();
        // Loading the built-in set drops the added letter, so type 2 no longer finds a match,
        // while types 1 and 3 do.
        Assert.Equal(runeType is 2 or 4, Recognise(Corner).Name == "Unknown");
    }

    [Fact]
    public void WithRotationIgnoredATurnedPathNormalisesAsTheUprightOne()
    {
        recognizer.setRotationInvariance(true);

        var upright = recognizer.normalizePath(PointList.Parse(Zigzag));
        var turned = recognizer.normalizePath(recognizer.rotateBy(PointList.Parse(Zigzag), 2));

        Assert.InRange(recognizer.pathDistance(upright, turned), 0, 0.001);
    }

    [Fact]
    public void TheBuiltInSetHoldsEachDrawingBothWaysHoweverOftenItIsLoaded()
    {
        recognizer.loadTemplates();
        // The second load must replace the first, or the counts below would double.
        recognizer.loadTemplates();

        var templates = recognizer.Templates;
        int[] counts = [1, 1, 6, 8, 6, 6, 6, 6, 2, 6, 4, 6, 8, 6, 6, 2, 8, 4, 2, 4, 2, 6, 6];
        var names = Enumerable.Range(10001, 14).Concat(Enumerable.Range(20001, 9));
        Assert.Equal(
            names.Zip(counts, (n, count) => Enumerable.Repeat($"{n}", count)).SelectMany(n => n),
            templates.Select(t => t.name)
        );
        Assert.All(templates, template => Assert.Equal(20, template.points.Count));
        Assert.Equal(new SampleGestures().getGesture10003(), templates[2].points);
        // The first two names have one template each. From index 2 on they come in pairs, a
        // drawing and then its reverse, so each odd index mirrors the one before it.
        for (int i = 3; i < templates.Count; i += 2)
            Assert.Equal(Enumerable.Reverse(templates[i - 1].points), templates[i].points);
        // Each template is passed as a copy because resampling inserts points into the list it is
        // given.
        Assert.All(
            templates.Skip(2),
            template => Assert.Equal(template.name, recognizer.recognize([.. template.points]).name)
        );
    }

    private (string Name, double Score) Recognise(string stroke)
    {
        var result = recognizer.recognize(PointList.Parse(stroke));
        return (result.name, result.score);
    }

    /// <summary>
    /// Opens the inherited template list to the tests, so they can check its order and points.
    /// </summary>
    private sealed class OpenRecognizer : GeometricRecognizer
    {
        public List<GestureTemplate> Templates => templates;
    }
}
