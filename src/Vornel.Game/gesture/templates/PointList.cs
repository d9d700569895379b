using System.Globalization;

namespace Vornel.Game;

/// <summary>The text form of a drawing: "x,y" pairs with a space between them.</summary>
public static class PointList
{
    public static List<Point2D> Parse(ReadOnlySpan<char> text)
    {
        var points = new List<Point2D>(text.Count(','));
        foreach (var range in text.Split(' '))
        {
            var pair = text[range];
            int comma = pair.IndexOf(',');
            points.Add(new Point2D(Number(pair[..comma]), Number(pair[(comma + 1)..])));
        }
        return points;
    }

    private static double Number(ReadOnlySpan<char> text) => double.Parse(text, CultureInfo.InvariantCulture);
}
