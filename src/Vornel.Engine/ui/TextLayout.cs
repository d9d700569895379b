/*
 * Turns marked-up text into placed letters in one pass of the constructor. Each source line goes
 * through Parse, which resolves the colour tags, and Wrap, which cuts it to the width; the
 * resulting lines are then positioned from the top down.
 */
using System.Text.RegularExpressions;

namespace Vornel.Engine;

/// <summary>The letters of a text, coloured, broken into lines and placed around the origin.</summary>
internal sealed partial class TextLayout
{
    /// <summary>From here on come the scripts that are written without spaces, whose lines may break anywhere.</summary>
    private const char FirstIdeograph = '\u2e80';

    public TextLayout(Font font, string text, float size, float align, float wrapWidth)
    {
        var lines = text.Split('\n').SelectMany(line => Wrap(Parse(font, line, size), wrapWidth)).ToList();
        float lineHeight = font.LineHeight * size;
        // The first line counts only its capitals' height. With size 40, line height 50 and three
        // lines, the height is 40 + 100 = 140, and the baselines fall at 30, -20 and -70.
        Extent = new Vector2(lines.Max(WidthOf), size + (lines.Count - 1) * lineHeight);

        float baseline = Extent.Y / 2 - size;
        foreach (var line in lines)
        {
            float x = -WidthOf(line) * align;
            foreach (var letter in line)
            {
                Letters.Add(letter with { Position = new Vector2(x, baseline) });
                x += letter.Width;
            }
            baseline -= lineHeight;
        }
    }

    public List<Letter> Letters { get; } = [];
    public Vector2 Extent { get; }

    [GeneratedRegex("<color=(?<color>#[0-9a-fA-F]+)>|</color>|.")]
    private static partial Regex Tokens { get; }

    private static float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width);

    private static List<Letter> Parse(Font font, string line, float size)
    {
        var letters = new List<Letter>();
        // Colour starts afresh on each source line but carries over wrapped ones, as wrapping
        // comes later. Null leaves the choice to the label.
        Color? color = null;
        foreach (Match token in Tokens.Matches(line))
        {
            if (token.Length == 1)
            {
                var glyph = font.GlyphOf(token.Value[0], size);
                letters.Add(new Letter(token.Value[0], glyph, size / glyph.CapHeight, color));
            }
            else
                color = Color.TryParse(token.Groups["color"].ValueSpan, out var parsed) ? parsed : (Color?)null;
        }
        return letters;
    }

    private static IEnumerable<List<Letter>> Wrap(List<Letter> letters, float wrapWidth)
    {
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character is ' ' or >= FirstIdeograph)
                lastBreak = i;
            width += letters[i].Width;
            // A line takes at least one letter, even one wider than the limit.
            if (width <= wrapWidth || i == start)
                continue;

            // Without a break after the line's start, it is cut before the letter that overflows.
            // With letters 10 wide and a limit of 45, "ab cd" overflows at d and is cut at the
            // space, which is dropped; the width restarts at 20 for "cd".
            int end = lastBreak > start ? lastBreak : i;
            yield return letters[start..end];
            start = letters[end].Character == ' ' ? end + 1 : end;
            width = WidthOf(letters[start..(i + 1)]);
        }
        yield return letters[start..];
    }

    public readonly record struct Letter(char Character, Glyph Glyph, float Zoom, Color? Color)
    {
        public Vector2 Position { get; init; }
        public float Width => Glyph.Advance * Zoom;
        public Matrix3x2 Place => new(Zoom, 0, 0, Zoom, Position.X, Position.Y);
    }
}
