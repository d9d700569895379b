/*
 * Tests what stroke capture reports when strokes are drawn with a simulated mouse or finger. A
 * DrawingBoard holds the game and the capture and collects each reported name and score. A stroke
 * is reported when it ends: narrow ones as a line with a fixed score, others by way of the
 * recogniser. Modes such as single direction or a chosen rune are set on the capture before the
 * stroke is drawn.
 */
namespace Vornel.Tests;

public sealed class StrokeCaptureTests
{
    /// <summary>
    /// A box 23 wide and 100 high still counts as a line, while 24 does not, as the next test
    /// shows. A stroke that doubles back is named for its way back: out to 400 and home to 100 is a
    /// left line. Y grows upwards, so 100 to 200 is up.
    /// </summary>
    [Theory]
    [InlineData("100,100 400,160", "RightLine")]
    [InlineData("400,100 100,100", "LefttLine")]
    [InlineData("100,100 400,100 100,110", "LefttLine")]
    [InlineData("100,100 123,200", "UpLine")]
    [InlineData("100,400 100,100", "DownLine")]
    [InlineData("100,100 100,400 110,100", "DownLine")]
    [InlineData("100,100 109,100", "RightLine")]
    public void AStrokeInANarrowBoxIsALine(string stroke, string name)
    {
        using var board = new DrawingBoard();

        board.Drag(stroke);

        Assert.Equal([(name, 0.99f)], board.Reports);
    }

    [Theory]
    [InlineData("100,100 124,200")]
    [InlineData("100,100 200,124")]
    [InlineData("100,100 200,200")]
    public void AWiderStrokeGoesToTheRecogniserUntilTheToleranceAllowsIt(string stroke)
    {
        using var board = new DrawingBoard();

        board.Drag(stroke);
        board.Capture.SetSingleDirOffAngle(60);
        board.Drag(stroke);

        Assert.Contains(board.Reports[0].Name, Symbols.All.Select(symbol => symbol.Rune));
        // At a tolerance of 60 the boxes of 24 by 100 become lines, but the square one of 100 by
        // 100 still goes to the recogniser.
        Assert.Equal(stroke != "100,100 200,200", board.Reports[1].Name.EndsWith("Line"));
    }

    [Fact]
    public void ATapOrATrembleReportsNothing()
    {
        using var board = new DrawingBoard();
        List<Vector3> kept = [];
        board.Capture.FuncSamplingPoint = kept.Add;

        board.Drag("500,300");
        board.Drag("500,300 508,308 492,292");

        Assert.Empty(board.Reports);
        // Each stroke keeps its first point alone, since moves of 8 from it are too small to
        // count. Points are reported relative to (400, 240), so (500, 300) arrives as (100, 60).
        Assert.Equal([new(100, 60, 0), new(100, 60, 0)], kept);
    }

    [Theory]
    [InlineData("10003", 0)]
    [InlineData("10007", -0.03)]
    [InlineData("10008", 0.03)]
    [InlineData("10009", 0.03)]
    [InlineData("10012", 0.03)]
    [InlineData("10013", 0.03)]
    public void SomeRunesHaveTheirScoreCorrected(string rune, double correction)
    {
        using var board = new DrawingBoard();
        List<Point2D> kept = [];
        // Adding 400 and 240 undoes that shift and rebuilds the stroke in screen coordinates.
        board.Capture.FuncSamplingPoint = point => kept.Add(new Point2D(point.X + 400, point.Y + 240));

        board.Game.Draw(rune);

        // Running the kept points through the same recogniser gives the raw score, so the
        // difference from the report is exactly the correction for that rune.
        Assert.Equal([(rune, (float)(board.Capture.geometricrec.recognize(kept).score + correction))], board.Reports);
    }

    [Fact]
    public void SwitchingCaptureOffLosesTheStrokeSoFar()
    {
        using var board = new DrawingBoard();
        board.Game.Hand.Drag(DrawingBoard.Points("100,500 300,300 500,100 500,300 500,500"));
        board.Game.Step(2);

        // Two points are taken before the switch and the third passes while capture is off. What
        // remains runs from (500, 300) to (500, 500), hence an up line and no rune.
        board.Capture.SetGestureEnable(false);
        board.Game.Step();
        board.Capture.SetGestureEnable(true);
        board.Game.FinishStroke();
        board.Capture.SetGestureEnable(false);
        board.Game.Draw("10003");

        Assert.Equal([("UpLine", 0.99f)], board.Reports);
    }

    [Fact]
    public void AFlickWithinOneFrameOfAPausedGameIsStillAStroke()
    {
        using var board = new DrawingBoard();
        board.Game.Clock.Scale = 0;

        // Press and release are both queued before the first step, so the whole stroke falls
        // within one frame while game time stands still.
        board.Game.Input.QueuePress(new Vector2(100, 100));
        board.Game.Input.QueueRelease(new Vector2(400, 100));
        board.Game.Step(3);

        Assert.Equal([("RightLine", 0.99f)], board.Reports);
    }

    /// <summary>
    /// The larger difference between first and last point decides. "100,300 900,0 250,100" ends 150
    /// to the right and 200 down, so it is "Down" whatever lies between, and equal differences give
    /// "Unknown".
    /// </summary>
    [Theory]
    [InlineData("100,100 300,250", "Right")]
    [InlineData("300,100 100,250", "Left")]
    [InlineData("100,100 250,300", "Up")]
    [InlineData("100,300 900,0 250,100", "Down")]
    [InlineData("100,100 300,300", "Unknown")]
    public void SingleDirectionModeLooksOnlyAtTheEnds(string stroke, string name)
    {
        using var board = new DrawingBoard();
        board.Capture.SetGestureEnable(true, issingledir: true);

        board.Drag(stroke);

        Assert.Equal([(name, 0f)], board.Reports);
    }

    [Fact]
    public void ChoosingOneRuneLeavesNothingToRecogniseUntilAllAreChosenAgain()
    {
        using var board = new DrawingBoard();

        board.Capture.SetCurDistRune("10003");
        board.Game.Draw("10003");
        // The score of 0 is what the recogniser returns when its main list is empty.
        Assert.Equal(("Unknown", 0), board.Reports[^1]);
        Assert.Equal(0, board.Capture.GetPassScore("10003"));

        board.Capture.SetCurDistRune("All");
        board.Game.Draw("10003");
        Assert.Equal("10003", board.Reports[^1].Name);
        Assert.Equal(0.93f, board.Capture.GetPassScore("10003"));
    }

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.IPhone)]
    public void APhoneFollowsOneFingerToWhereItLifts(PlatformKind phone)
    {
        using var board = new DrawingBoard(phone);
        board.Drag("100,100 400,100");

        Feel(Finger(TouchPhase.Began, 900, 900));
        Feel(Finger(TouchPhase.Moved, 100, 900));
        Feel(Finger(TouchPhase.Canceled, 100, 900));
        // Covers two cases at once: the mouse drag, which a phone ignores, and the finger stroke
        // that was cancelled.
        Assert.Empty(board.Reports);

        Feel(Finger(TouchPhase.Began, 100, 100));
        // None of the positions at 900 may count: a stationary finger adds no point, and a frame
        // with two touches is passed over. The end comes from where the finger lifts, (100, 400),
        // which makes the stroke an up line.
        Feel(Finger(TouchPhase.Stationary, 900, 100));
        Feel(Finger(TouchPhase.Moved, 900, 100), Finger(TouchPhase.Ended, 5, 5));
        Feel(Finger(TouchPhase.Ended, 100, 400));
        Assert.Equal([("UpLine", 0.99f)], board.Reports);

        static Touch Finger(TouchPhase phase, float x, float y) => new(0, phase, new Vector2(x, y));

        void Feel(params Touch[] touches)
        {
            board.Game.Input.Touches = touches;
            board.Game.Step();
        }
    }
}
