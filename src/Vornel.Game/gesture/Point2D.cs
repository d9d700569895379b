using static System.FormattableString;

namespace Vornel.Game;

/// <summary>A point of a stroke or a template, y up.</summary>
public readonly record struct Point2D(double x, double y)
{
    public static implicit operator Vector3(Point2D point) => new((float)point.x, (float)point.y, 0);

    public string GetString() => Invariant($"({x},{y})");
}

/// <summary>An upright box, given by its lower left corner and its size.</summary>
public readonly record struct Rectangle(double x, double y, double width, double height);
