namespace Vornel.Tools;

/// <summary>The 43 levels of the story.</summary>
public static class Campaign
{
    /// <summary>In the order that a player meets them: each stop's main level, and then its sub-levels.</summary>
    public static IReadOnlyList<int> Levels { get; } =
    [.. Enumerable.Range(1, LevelSelectMain.LastStop).SelectMany(LevelsOf)];

    private static IEnumerable<int> LevelsOf(int stop)
    {
        yield return stop;
        for (int button = SubLevelBtn.FirstOf(stop); button < SubLevelChoose.MainLevelButton; button++)
            yield return SubLevelChoose.LevelOf(stop, button);
    }
}
