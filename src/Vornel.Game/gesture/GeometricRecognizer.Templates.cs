/*
 * Fills the main template list that recognize searches when RuneType is 1. loadTemplates empties
 * it, takes ready-made point lists from SampleGestures and stores them under rune names, mostly
 * through AddBothWays, which makes two templates from one drawing. Order matters, because
 * recognize keeps the first of equally near templates. A list needs at least as many points as a
 * resampled stroke, or the point-by-point comparison throws.
 */
namespace Vornel.Game;

public partial class GeometricRecognizer
{
    /// <summary>
    /// Replaces the templates with the built-in set. Its lists are normalised already, and a second normalisation
    /// would move their points, so they are stored as they are.
    /// </summary>
    public void loadTemplates()
    {
        // Without this a second call would store the set twice. It also drops any lower-case
        // letters added earlier.
        Clear();
        var set = new SampleGestures();
        // These two names skip AddBothWays, so a stroke is compared with their points in the
        // listed order only.
        templates.Add(new GestureTemplate("10001", set.getGesture10001()));
        templates.Add(new GestureTemplate("10002", set.getGesture10002()));
        AddBothWays("10003", set.getGesture10003(), set.getGesture10003_1(), set.getGesture10003_2());
        AddBothWays(
            "10004",
            set.getGesture10004(),
            set.getGesture10004_1(),
            set.getGesture10004_2(),
            set.getGesture10004_3()
        );
        AddBothWays("10005", set.getGesture10005(), set.getGesture10005_1(), set.getGesture10005_2());
        AddBothWays("10006", set.getGesture10006(), set.getGesture10006_1(), set.getGesture10006_2());
        AddBothWays("10007", set.getGesture10007(), set.getGesture10007_1(), set.getGesture10007_2());
        AddBothWays("10008", set.getGesture10008(), set.getGesture10008_1(), set.getGesture10008_2());
        // One drawing still gives two templates; the whole set comes to 112.
        AddBothWays("10009", set.getGesture10009());
        AddBothWays("10010", set.getGesture10010(), set.getGesture10010_1(), set.getGesture10010_2());
        AddBothWays("10011", set.getGesture10011(), set.getGesture10011_1());
        AddBothWays("10012", set.getGesture10012(), set.getGesture10012_1(), set.getGesture10012_2());
        AddBothWays(
            "10013",
            set.getGesture10013(),
            set.getGesture10013_1(),
            set.getGesture10013_2(),
            set.getGesture10013_3()
        );
        AddBothWays("10014", set.getGesture10014(), set.getGesture10014_1(), set.getGesture10014_2());
        AddBothWays("20001", set.getGesture20001(), set.getGesture20001_1(), set.getGesture20001_2());
        AddBothWays("20002", set.getGesture20002());
        AddBothWays(
            "20003",
            set.getGesture20003(),
            set.getGesture20003_1(),
            set.getGesture20003_2(),
            set.getGesture20003_3()
        );
        AddBothWays("20004", set.getGesture20004(), set.getGesture20004_1());
        AddBothWays("20005", set.getGesture20005());
        AddBothWays("20006", set.getGesture20006(), set.getGesture20006_1());
        AddBothWays("20007", set.getGesture20007());
        AddBothWays("20008", set.getGesture20008(), set.getGesture20008_1(), set.getGesture20008_2());
        AddBothWays("20009", set.getGesture20009(), set.getGesture20009_1(), set.getGesture20009_2());
    }

    /// <summary>Stores each drawing forwards and backwards, so that the symbol may be begun at either end.</summary>
    private void AddBothWays(string name, params ReadOnlySpan<List<Point2D>> drawings)
    {
        foreach (var drawing in drawings)
        {
            // The template keeps the list it is given, so the forward one needs its own copy
            // before the reversal below changes the drawing in place.
            templates.Add(new GestureTemplate(name, [.. drawing]));
            drawing.Reverse();
            // The reversed list itself is stored, so the caller must hand over drawings it no
            // longer needs.
            templates.Add(new GestureTemplate(name, drawing));
        }
    }
}
