namespace Vornel.Tools;

/// <summary>How each screen and panel on the way into a battle and through it is told from the others, by a few places on it.</summary>
internal static class Screens
{
    private static readonly Rect[] Corners = [new(0, 0, 200, 200), new(1720, 880, 1920, 1080)];

    /// <summary>Where the curtain's cloth shows between its hems, its pelmet and its fringe; its folds catch some light.</summary>
    private static readonly Rect[] CurtainSides = [new(40, 380, 200, 680), new(1720, 380, 1880, 680)];

    /// <summary>The two ends of the ribbon over a battle's result panel.</summary>
    private static readonly Rect[] RibbonEnds = [new(680, 840, 720, 880), new(1200, 840, 1240, 880)];

    /// <summary>The game's pale emblem on the dark.</summary>
    public static bool IsSplash(Sight sight) =>
        Corners.All(corner => sight.Share(corner, IsDarkPurple) > 0.9f)
        && sight.Share(new Rect(940, 640, 980, 680), IsPale) > 0.5f;

    /// <summary>The title with its PLAY button, which appears once the opening logo is over.</summary>
    public static bool IsTitle(Sight sight) => sight.Share(new Rect(740, 100, 780, 210), IsGreen) > 0.8f;

    /// <summary>The map, with the sub-level buttons risen to their places.</summary>
    public static bool IsMap(Sight sight, Vector2 levelButton) =>
        sight.Share(Rect.Around(levelButton, new Vector2(24, 24)), IsBlue) > 0.8f;

    /// <summary>The dark curtain, with the golden shield in its middle and the gold fringe along its foot.</summary>
    public static bool IsLoading(Sight sight) =>
        CurtainSides.All(side => sight.Share(side, IsDarkPurple) > 0.6f)
        && sight.Share(new Rect(200, 46, 1720, 54), IsGold) > 0.8f
        && sight.Share(new Rect(930, 520, 990, 560), IsGold) > 0.5f;

    /// <summary>A battle by day: the sky above the clouds, between the stars and the pause button.</summary>
    public static bool IsDayBattle(Sight sight) => sight.Share(new Rect(1060, 1045, 1780, 1075), IsSky) > 0.9f;

    /// <summary>The pause panel's buttons, green, orange and blue from the top.</summary>
    public static bool IsPaused(Sight sight) =>
        sight.Share(new Rect(770, 580, 800, 640), IsGreen) > 0.6f
        && sight.Share(new Rect(770, 450, 800, 490), IsOrange) > 0.6f
        && sight.Share(new Rect(770, 320, 800, 360), IsBlue) > 0.6f;

    /// <summary>The result panel with a blue ribbon and the button to the next level.</summary>
    public static bool IsWon(Sight sight) =>
        RibbonEnds.All(end => sight.Share(end, colour => colour.B > colour.R + 0.5f) > 0.8f)
        && sight.Share(new Rect(860, 120, 900, 180), IsGreen) > 0.6f;

    /// <summary>The result panel with a purple ribbon.</summary>
    public static bool IsLost(Sight sight) =>
        RibbonEnds.All(end =>
            sight.Share(end, colour => colour.R > colour.G + 0.1f && colour.B > colour.G + 0.2f) > 0.8f
        );

    public static bool IsPale(Color colour) => colour is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    private static bool IsGreen(Color colour) => colour.G > colour.R + 0.2f && colour.G > colour.B;

    private static bool IsOrange(Color colour) => colour.R > colour.G + 0.25f && colour.G > colour.B;

    private static bool IsBlue(Color colour) => colour.B > colour.R + 0.4f;

    private static bool IsDarkPurple(Color colour) =>
        colour is { R: < 0.25f, G: < 0.15f, B: < 0.35f } && colour.B > colour.G;

    private static bool IsGold(Color colour) => colour.R > 0.7f && colour.B < colour.G - 0.15f;

    private static bool IsSky(Color colour) => colour is { B: > 0.75f, R: < 0.6f };
}
