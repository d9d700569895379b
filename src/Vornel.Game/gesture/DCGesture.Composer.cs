namespace Vornel.Game;

// The composer joins up to three named strokes into a letter or digit. No mode of the game feeds it strokes.
public sealed partial class DCGesture
{
    private const double LeastCharScore = 0.8f;

    // Degrees from the horizontal: a segment is upright above the first, level below the second, and slanted between.
    private const float line_angel_up = 60;
    private const float line_angel_right = 30;

    public string cname0 = "";
    public string cname1 = "";
    public string cname2 = "";

    private readonly inputChar[] inputCharArray = new inputChar[3];
    private int inputCharIndex = -1;

    /// <summary>Reports the character that the stored strokes make, and forgets them.</summary>
    public void CombileChars()
    {
        string character = recogChar();
        if (character != "")
            FuncGetGesture?.Invoke(0.99f, character);
        else
            FuncGetGesture?.Invoke(0, "UnKnown");
        clearInputString();
    }

    public List<Point2D> resample(List<Point2D> points) => StrokeGeometry.Resample(points, 20);

    /// <summary>Stores a named stroke; a fourth replaces the third.</summary>
    private void inputString(string str, List<Point2D> charPoints, double score)
    {
        inputCharIndex = Math.Min(inputCharIndex + 1, inputCharArray.Length - 1);
        inputCharArray[inputCharIndex] = new inputChar(str, charPoints, score);
    }

    private void clearInputString()
    {
        Array.Fill(inputCharArray, new inputChar("", null, 0));
        inputCharIndex = -1;
    }

    private string recogChar()
    {
        var strokes = inputCharArray[..(inputCharIndex + 1)];
        if (strokes.Length == 0 || strokes.Any(stroke => stroke.charScore < LeastCharScore))
            return "";

        cname0 = inputCharArray[0].charName ?? "";
        cname1 = inputCharArray[1].charName ?? "";
        cname2 = inputCharArray[2].charName ?? "";
        clearInputString();
        return CharacterRules.Compose(
            RuneType,
            [.. strokes.Select(stroke => stroke.charName!)],
            [.. strokes.Select(stroke => stroke.charPoints!)]
        );
    }

    /// <summary>The directions that a stroke takes, segment by segment, each named once for as long as it is kept.</summary>
    private List<string> JustGestureSingleDirLPC(List<Point2D> points)
    {
        var path = resample([.. points]);
        List<string> directions = [];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var (dx, dy) = (to.x - from.x, to.y - from.y);
            string direction = double.RadiansToDegrees(Math.Atan2(Math.Abs(dy), Math.Abs(dx))) switch
            {
                > line_angel_up => dy > 0 ? "UpLine" : "DownLine",
                < line_angel_right => dx > 0 ? "RightLine" : "LefttLine",
                double.NaN => RecognitionResult.Unknown,
                _ => (dx > 0 ? "Right" : "Left") + (dy > 0 ? "Up" : "Down"),
            };
            if (direction != directions.LastOrDefault())
                directions.Add(direction);
        }
        return directions;
    }

    private readonly record struct inputChar(string? charName, List<Point2D>? charPoints, double charScore);
}
