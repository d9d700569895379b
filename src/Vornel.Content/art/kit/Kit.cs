using static Vornel.Content.Palette;

namespace Vornel.Content;

/// <summary>
/// The drawing kit, meant for <c>using static</c> together with <see cref="Palette"/>. Coordinates are design pixels
/// with y down, a figure's feet at the origin; marks are listed back to front.
/// </summary>
public static partial class Kit
{
    public static Mark Nothing { get; } = new GroupMark([]);

    /// <summary>A shaded shape, with details clipped to it.</summary>
    public static FormMark Form(Shape shape, Material material, params IEnumerable<Mark> details) =>
        new(shape, material, Group(details));

    /// <summary>Marks over one bold ink outline round all the forms among them: a part that moves as one.</summary>
    public static Mark Inked(params IEnumerable<Mark> marks) => Inked(7, marks);

    /// <summary>As <see cref="Inked(IEnumerable{Mark})"/>, with another width of ink: 5 suits small parts.</summary>
    public static Mark Inked(float width, params IEnumerable<Mark> marks)
    {
        var all = Group(marks);
        return new GroupMark([all.Ink(width)!.At(0.5f, 0.9f), all]) { IsInked = true };
    }

    public static Mark Fill(Shape shape, Paint paint, float opacity = 1) => new FillMark(shape, paint, opacity);

    /// <summary>An open line through points, in ink unless a paint is given.</summary>
    public static LineMark Line(string points, Paint? paint = null, float width = 2.5f, float opacity = 1) =>
        Line(Open(points), paint, width, opacity);

    /// <summary>A line along a shape, in ink unless a paint is given.</summary>
    public static LineMark Line(Shape shape, Paint? paint = null, float width = 2.5f, float opacity = 1) =>
        new(shape, paint ?? Ink, width, opacity);

    /// <summary>A flat fill with a line round it.</summary>
    public static Mark Patch(Shape shape, Paint paint, float lineWidth = 2.5f, Paint? line = null) =>
        Group(Fill(shape, paint), Line(shape, line, lineWidth));

    public static Mark Disc(float x, float y, float radius, Paint paint, float opacity = 1) =>
        Fill(Oval(x, y, radius), paint, opacity);

    /// <summary>A tapered brush stroke along "x,y,width" points, in ink unless a paint is given.</summary>
    public static Mark Brush(string points, Paint? paint = null, float opacity = 1) =>
        Fill(Limb(points), paint ?? Ink, opacity);

    public static Mark Group(params IEnumerable<Mark> marks) => new GroupMark([.. marks]);

    public static Mark Clipped(Shape shape, params IEnumerable<Mark> marks) => Group(marks).Inside(shape);

    /// <summary>A mark for each number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static Mark Repeat(int count, Func<int, Mark> draw) => Group(Enumerable.Range(0, count).Select(draw));

    /// <summary>A mark for each item.</summary>
    public static Mark Each<T>(IEnumerable<T> items, Func<T, Mark> draw) => Group(items.Select(draw));

    /// <summary>A gradient from top to bottom, until <see cref="Gradient.Along"/> places it otherwise.</summary>
    public static Gradient Linear(params (float At, Color Color)[] stops) => new(stops, IsRadial: false);

    public static Gradient Linear(params Color[] colors) => Linear(EvenStops(colors));

    /// <summary>A gradient from the middle out, until <see cref="Gradient.Around"/> places it otherwise.</summary>
    public static Gradient Radial(params (float At, Color Color)[] stops) => new(stops, IsRadial: true);

    public static Gradient Radial(params Color[] colors) => Radial(EvenStops(colors));

    public static Color Mix(Color a, Color b, float share) => Color.Lerp(a, b, share);

    public static Color Alpha(Color color, float opacity) => color.Faded(opacity);

    private static (float, Color)[] EvenStops(Color[] colors) =>
        [.. colors.Select((color, i) => (i / (colors.Length - 1f), color))];
}
