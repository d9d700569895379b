/*
 * Checks how DCGesture joins named strokes into a character and how it splits a stroke into
 * directions. Strokes are stored one by one with a name, points and a score; CombileChars then
 * joins them under the chosen rule set and reports through a callback, which the tests collect in
 * a list. Private methods of DCGesture are reached through accessors.
 */
using System.Runtime.CompilerServices;

namespace Vornel.Tests;

public sealed class ComposerTests
{
    /// <summary>
    /// A stroke is its name followed by its points. Y grows upwards, so a line down runs from 0,100
    /// to 0,0.
    /// </summary>
    private const string Stem = "DownLine 0,100 0,0";
    private const string Top = "RightLine 0,100 60,100";

    private readonly DCGesture composer = new();
    private readonly List<(string Name, float Score)> reports = [];

    /// <summary>
    /// The callback passes the score first, and the pair is turned round here. xUnit builds a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    public ComposerTests() => composer.FuncGetGesture = (score, name) => reports.Add((name, score));

    /// <summary>
    /// The first value picks the rule set, and a null character stands for "UnKnown". Place matters
    /// as much as name: a bar from -50 to 50 over the stem makes a T, but one from 0 to 200 makes
    /// nothing. A dot of length 10 makes an i, while one of length 35 does not.
    /// </summary>
    [Theory]
    [InlineData(1, "G", "GUpper 0,0 9,9")]
    [InlineData(1, "L", "EUpperSecond 0,0 9,9")]
    [InlineData(1, "B", Stem, "BUpperSecond 0,100 50,75 0,50 50,25 0,0")]
    [InlineData(1, "P", Stem, "PUpperSecond 0,100 50,75 0,50")]
    [InlineData(1, "T", "RightLine -50,100 50,100", Stem)]
    [InlineData(1, null, "RightLine 0,100 200,100", Stem)]
    [InlineData(1, "X", "RightDown 0,100 100,0", "LeftDown 100,100 0,0")]
    [InlineData(1, "A", "LeftDown 50,100 0,0", "RightDown 50,100 100,0", "RightLine 25,50 75,50")]
    [InlineData(1, "F", Top, Stem, "RightLine 0,60 50,60")]
    [InlineData(1, "I", "RightLine -40,100 40,100", Stem, "RightLine -40,0 40,0")]
    [InlineData(1, "F", Top, Stem, "DownLine 0,0 9,9", "RightLine 0,60 50,60")]
    [InlineData(2, "q", "QDown 0,0 9,9")]
    [InlineData(2, "s", "FDownFirst 0,0 9,9")]
    [InlineData(2, null, "FDown 0,0 9,9")]
    [InlineData(2, "i", "IDownFirst 0,60 30,0", "DownLine 15,90 15,80")]
    [InlineData(2, null, "IDownFirst 0,60 30,0", "DownLine 15,90 15,55")]
    [InlineData(2, "t", "CDown 0,100 0,0 30,0", "RightLine -20,75 20,75")]
    [InlineData(2, null, Top, Stem, "RightLine 0,60 50,60")]
    [InlineData(3, "1", Stem)]
    [InlineData(3, "7", "Num7 0,0 9,9")]
    [InlineData(3, "8", "Num83 0,0 9,9")]
    [InlineData(3, "4", "Num4First 0,100 -40,40 20,40", Stem)]
    [InlineData(3, "5", Top, "Num5First 0,100 0,60 50,30 0,0")]
    [InlineData(4, null, Stem)]
    public void NamedStrokesMakeACharacterByWhereTheyLie(int ruleSet, string? character, params string[] strokes)
    {
        composer.RuneType = ruleSet;
        foreach (string stroke in strokes)
            Store(stroke, score: 0.9);

        composer.CombileChars();
        // The second call must find no strokes left, which is why each case also expects an
        // "UnKnown" with score 0.
        composer.CombileChars();

        Assert.Equal([character is null ? ("UnKnown", 0) : (character, 0.99f), ("UnKnown", 0)], reports);
    }

    /// <summary>
    /// The score has to be above 0.8; exactly 0.8 is refused.
    /// </summary>
    [Theory]
    [InlineData(0.8, "UnKnown")]
    [InlineData(0.8000001, "C")]
    public void APoorStrokeComposesNothingAndIsForgotten(double score, string name)
    {
        Store("CUpper 0,0 9,9", score);
        composer.CombileChars();
        // If the stroke before it were still stored, this one would not be joined alone into an O.
        Store("OUpper 0,0 9,9", score: 1);
        composer.CombileChars();

        Assert.Equal([name, "O"], reports.Select(report => report.Name));
    }

    /// <summary>
    /// The middle case climbs by 60,80 and then falls by 54,-72. Two equal points have no direction
    /// and give "Unknown", spelled unlike the "UnKnown" of a failed character.
    /// </summary>
    [Theory]
    [InlineData("0,100 0,0 90,0", "DownLine RightLine")]
    [InlineData("0,0 60,80 114,8", "RightUp RightDown")]
    [InlineData("5,5 5,5", "Unknown")]
    public void AStrokeIsToldAsTheDirectionsThatItTakes(string points, string directions) =>
        Assert.Equal(directions.Split(' '), JustGestureSingleDirLPC(composer, PointList.Parse(points)));

    /// <summary>
    /// Bound by name and signature at run time, so renaming the target still compiles but fails
    /// when the test calls it.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern List<string> JustGestureSingleDirLPC(DCGesture composer, List<Point2D> points);

    // No mode of the game stores strokes, so there is no public way in.
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void inputString(DCGesture composer, string name, List<Point2D> points, double score);

    private void Store(string stroke, double score)
    {
        // Splits at the first space only, so the list of points stays whole for PointList.Parse.
        string[] nameAndPoints = stroke.Split(' ', 2);
        inputString(composer, nameAndPoints[0], composer.resample(PointList.Parse(nameAndPoints[1])), score);
    }
}
