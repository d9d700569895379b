namespace Vornel.Game;

// The composer joins up to three named strokes into a letter or digit. No mode of the game feeds it strokes.
public sealed partial class DCGesture
{
    private const double LeastCharScore = 0.8f;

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

    private readonly record struct inputChar(string? charName, List<Point2D>? charPoints, double charScore);
}
