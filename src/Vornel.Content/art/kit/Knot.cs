/*
 * Outline points come from tuples, vectors or text and all end up as the same value, with a width
 * of 0 and no corner unless given.
 */
using System.Globalization;

namespace Vornel.Content;

/// <summary>A placed point of an outline. <paramref name="Width"/> matters to limbs alone.</summary>
public readonly record struct Knot(float X, float Y, float Width = 0, bool Corner = false)
{
    public Vector2 Position => new(X, Y);

    public static implicit operator Knot(Vector2 point) => new(point.X, point.Y);

    public static implicit operator Knot((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Knot((float X, float Y, bool Corner) point) =>
        new(point.X, point.Y, 0, point.Corner);

    /// <summary>
    /// The type of the third item picks the conversion: (1, 2, 3) sets the width, (1, 2, true) a
    /// corner.
    /// </summary>
    public static implicit operator Knot((float X, float Y, float Width) point) => new(point.X, point.Y, point.Width);

    /// <summary>Reads "x,y", "x,y!" and "x,y,width", separated by white space.</summary>
    internal static Knot[] ParseAll(string text) =>
        Array.ConvertAll(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), Parse);

    private static Knot Parse(string word)
    {
        bool corner = word.EndsWith('!');
        // "3,4!" gives a corner at (3, 4) and "3,4,5!" one with width 5; one number or four throw.
        return word.TrimEnd('!').Split(',') switch
        {
            [var x, var y] => new Knot(Number(x), Number(y), 0, corner),
            [var x, var y, var width] => new Knot(Number(x), Number(y), Number(width), corner),
            _ => throw new FormatException($"'{word}' is not a point."),
        };

        // The invariant culture keeps the decimal mark a full stop on every machine, as commas
        // already separate the numbers.
        static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);
    }
}
