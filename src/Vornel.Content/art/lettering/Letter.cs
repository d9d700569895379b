using System.Collections.Concurrent;
using static Vornel.Content.Kit;

namespace Vornel.Content;

/// <summary>
/// A character as the path of a round pen, from the left end of the baseline. It is measured in the units of
/// <see cref="LatinStrokes"/>, in which a capital with the pen's width is <see cref="CapHeight"/> high.
/// </summary>
internal sealed record Letter(Shape? Path, float Pen, float Advance)
{
    public const float CapHeight = 14 + LatinPen;

    private const float LatinPen = 2.9f;
    private const float Bearing = 2.55f;
    private const float DigitAdvance = 13.4f;
    private const float SpaceAdvance = 6;
    private const float ChineseSquare = 19.5f;
    private const float ChineseAdvance = 23;

    // A side that is round or mostly empty looks farther from its neighbour than it is, so it moves closer.
    private const string RoundOnLeft = "CGOQSacdegoqs";
    private const string RoundOnRight = "BCDEGOQRSbceops";
    private const string OpenOnLeft = "AJTVWXYfjtvwxy/";
    private const string OpenOnRight = "AFKLPTVWXYfklrtvwxy/";

    private static readonly ConcurrentDictionary<char, Letter> Known = new();

    /// <summary>The character itself, or a question mark if there is no letter for it.</summary>
    public static char Shown(char character) =>
        char.IsWhiteSpace(character)
        || LatinStrokes.Paths.ContainsKey(character)
        || ChineseStrokes.Paths.ContainsKey(character)
            ? character
            : '?';

    public static Letter Of(char character) => Known.GetOrAdd(Shown(character), Read);

    /// <summary>The ink under the letter. It sits a little low, which makes the letter stand out of the page.</summary>
    public Mark Outline(Paint paint, float border) =>
        Path is null
            ? Nothing
            : Group(Line(Path, paint, Pen + 2 * border), Line(Path.At(0, border / 2), paint, Pen + 2 * border));

    public Mark Face(Paint paint) => Path is null ? Nothing : Line(Path, paint, Pen);

    private static Letter Read(char character)
    {
        if (char.IsWhiteSpace(character))
            return new Letter(null, 0, char.IsControl(character) ? 0 : SpaceAdvance);
        return LatinStrokes.Paths.TryGetValue(character, out string? path)
            ? Latin(character, path)
            : Chinese(character, ChineseStrokes.Paths[character]);
    }

    private static Letter Latin(char character, Shape path)
    {
        float width = path.Bounds.Width;
        float left = Side(RoundOnLeft, OpenOnLeft),
            right = Side(RoundOnRight, OpenOnRight);

        // Digits share one width, so that a running counter does not jitter.
        if (char.IsAsciiDigit(character))
            left = right = (DigitAdvance - width) / 2;
        return new Letter(path.At(left - path.Bounds.Min.X, LatinPen / 2 - CapHeight), LatinPen, left + width + right);

        float Side(string round, string open) =>
            Bearing
            - (
                open.Contains(character) ? 0.6f
                : round.Contains(character) ? 0.2f
                : 0
            );
    }

    private static Letter Chinese(char character, Shape path)
    {
        bool isSign = char.IsPunctuation(character);

        // The more strokes, the finer the pen, or the gaps between them would close.
        float pen = isSign ? LatinPen : Math.Clamp(2.5f - 0.055f * path.Contours.Length, 1.5f, 2.1f);
        var placed = path.Scaled(ChineseSquare / 100)
            .At((ChineseAdvance - ChineseSquare) / 2, -(CapHeight + ChineseSquare) / 2);
        return new Letter(placed, pen, isSign ? ChineseAdvance * 0.7f : ChineseAdvance);
    }
}
