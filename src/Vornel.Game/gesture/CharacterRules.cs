/*
 * Turns one to three named strokes into a character by matching the list of names, then testing
 * where the strokes lie. Names and strokes run in parallel, so once a pattern has fixed the number
 * of names, its placing test can index as many strokes. Number, order and direction count: LDown
 * alone gives l, LDown then RightLine can give t, and UpLine fits no rule. A listed letter
 * followed by exactly Down gives that letter in lower case, so ADown becomes a. What no rule
 * accepts gives an empty string.
 */
using static Vornel.Game.StrokePlacing;

namespace Vornel.Game;

/// <summary>Which character a run of named strokes makes, by their names and by where they lie. The first rule wins.</summary>
internal static class CharacterRules
{
    /// <summary>The character under rule set 1 (upper case), 2 (lower case) or 3 (digits), or "" for none.</summary>
    public static string Compose(int ruleSet, string[] names, List<Point2D>[] strokes) =>
        ruleSet switch
        {
            1 => UpperCase(names, strokes),
            2 => LowerCase(names, strokes),
            3 => Digit(names, strokes),
            _ => "",
        };

    // csharpier-ignore
    private static string UpperCase(string[] names, List<Point2D>[] p) => names switch
    {
        ["CUpper" or "GUpper" or "JUpper" or "OUpper" or "SUpper" or "UUpper" or "WUpper" or "ZUpper"] => names[0][..1],
        ["EUpperSecond"] => "L",
        ["NUpperSecond"] => "V",

        ["DownLine", "BUpperSecond"] when StartTogether(p) && EndTogether(p) && isPointInArea(Mid(p[0]), p[1], 45) => "B",
        ["DownLine", "DUpperSecond"] when StartTogether(p) && EndTogether(p) => "D",
        ["DownLine", "KUpperSecond"] when isPointInArea(Mid(p[0]), p[1], 50) => "K",
        ["DownLine", "MUpperSecond"] when StartTogether(p) => "M",
        ["DownLine", "NUpperSecond"] when StartTogether(p) => "N",
        ["DownLine", "PUpperSecond"] when StartTogether(p) && isPointInArea(p[1][^1], p[0], 20, 50) => "P",
        ["OUpper", "RightDown"] when isPointInArea(p[1][0], p[0], 60, 75) => "Q",
        ["DownLine", "RUpperSecond"] when StartTogether(p) => "R",
        ["RightLine", "DownLine"] when isPointInArea(p[1][0], p[0], 50) => "T",
        ["RightDown", "LeftDown"] when isPointInArea(Mid(p[0]), p[1], 50) => "X",
        ["RightDown", "YUpperSecond"] when isPointInArea(p[0][^1], p[1], 30, 45) => "Y",

        ["LeftDown", "RightDown", "RightLine"] when StartTogether(p) && Bridges(p[2], p[0], p[1], 45) => "A",
        ["RightLine", "EUpperSecond", "RightLine"] when StartTogether(p) && isPointInArea(p[2][0], p[1], 20, 40) => "E",
        ["RightLine", "DownLine", "RightLine"] when StartTogether(p) && isPointInArea(p[2][0], p[1], 20, 40) => "F",
        ["DownLine", "DownLine", "RightLine"] when Bridges(p[2], p[0], p[1], 50) => "H",
        ["RightLine", "DownLine", "RightLine"] when Bridges(p[1], p[0], p[2], 50) => "I",
        _ => "",
    };

    // csharpier-ignore
    private static string LowerCase(string[] names, List<Point2D>[] p) => names switch
    {
        ["FDownFirst"] => "s",
        ["IDownFirst"] => "z",
        [[var letter, .. "Down"]] when "ABCDEGHKLMNOQRSUVWYZ".Contains(letter) => $"{char.ToLowerInvariant(letter)}",

        ["FDownFirst", "RightLine"] when isPointInArea(Mid(p[1]), p[0], 20, 50) => "f",
        ["IDownFirst" or "XDownFirst" or "ZDown", var dot] when IsDot(dot) && isLineNear(p[1], p[0]) => "i",
        ["JDownFirst" or "PDownFirst" or "PDownSecond", var dot] when IsDot(dot) && isLineNear(p[1], p[0]) => "j",
        ["JDownFirst" or "DownLine", "PDownSecond" or "YDown"]
            when isPointInArea(p[1][0], p[0], 0, 20) && isPointInArea(p[1][^1], p[0], 30, 70) => "p",
        ["LDown" or "CDown", "RightLine"] when isPointInArea(Mid(p[1]), p[0], 10, 30) => "t",
        ["XDownFirst", "XDownSecond"] when isPointInArea(Mid(p[0]), p[1], 40, 60) => "x",
        _ => "",
    };

    // csharpier-ignore
    private static string Digit(string[] names, List<Point2D>[] p) => names switch
    {
        ["DownLine"] => "1",
        ["Num2" or "Num3" or "Num6" or "Num7"] => names[0][^1..],
        ["Num8" or "Num81" or "Num82" or "Num83" or "Num84"] => "8",
        ["Num9" or "Num91" or "Num92"] => "9",
        ["Num0" or "Num01" or "Num02" or "Num03"] => "0",

        ["Num4First", "DownLine"] when isPointInArea(Mid(p[1]), p[0], 50, 95) => "4",
        ["DownLine", "Num4First"] when isPointInArea(Mid(p[0]), p[1], 50, 95) => "4",
        ["Num5First", "RightLine"] when isPointInArea(p[1][0], p[0], 0, 30) => "5",
        ["RightLine", "Num5First"] when isPointInArea(p[0][0], p[1], 0, 30) => "5",
        _ => "",
    };

    /// <summary>
    /// Goes by the name alone, not the size, so the rules for i and j also require isLineNear.
    /// XDownFirst is a dot when it comes second, yet can be the body of an i when it comes first.
    /// The later x rule stays reachable because its second stroke, XDownSecond, is no dot.
    /// </summary>
    private static bool IsDot(string name) => name is "DownLine" or "RightDown" or "XDownFirst";

    /// <summary>
    /// Finds the middle by count of points, not by length: 20 points give index 9, 5 give index 1,
    /// and 2 or 3 give the first point. A stroke needs at least two points, because with fewer the
    /// index is −1 and the access throws.
    /// </summary>
    private static Point2D Mid(List<Point2D> stroke) => stroke[stroke.Count / 2 - 1];

    private static bool StartTogether(List<Point2D>[] p) => isPointInArea(p[0][0], p[1], 0);

    /// <summary>
    /// Needed by B and D, whose second stroke must come back to the end of the stem; P instead
    /// wants that stroke to end between 20 and 50 along it.
    /// </summary>
    private static bool EndTogether(List<Point2D>[] p) => isPointInArea(p[0][^1], p[1], 100);

    /// <summary>Whether a bar begins on one stroke and ends on another, the same share of the way along each.</summary>
    private static bool Bridges(List<Point2D> bar, List<Point2D> from, List<Point2D> to, float percent) =>
        isPointInArea(bar[0], from, percent) && isPointInArea(bar[^1], to, percent);
}
