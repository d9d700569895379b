namespace Vornel.Game;

/// <summary>One normalised drawing of a symbol, under the symbol's rune name.</summary>
public sealed class GestureTemplate(string _name, List<Point2D> _points)
{
    public string name = _name;
    public List<Point2D> points = _points;
}
