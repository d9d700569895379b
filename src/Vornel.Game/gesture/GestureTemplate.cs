namespace Vornel.Game;

/// <summary>One normalised drawing of a symbol, under the symbol's rune name.</summary>
public sealed class GestureTemplate(string name, List<Point2D> points)
{
    public string name = name;
    public List<Point2D> points = points;
}
