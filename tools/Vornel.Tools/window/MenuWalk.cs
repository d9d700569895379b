namespace Vornel.Tools;

/// <summary>The way from the launch into a sub-level, as a player takes it with the mouse.</summary>
internal static class MenuWalk
{
    /// <summary>Seconds for which the player looks at the title before pressing its button.</summary>
    private const int SecondsOnTitle = 2;

    /// <summary>Plays from the launch until the battle shows.</summary>
    /// <returns>From when to when the title was shown, since the launch.</returns>
    public static (TimeSpan Shown, TimeSpan Left) EnterBattle(LiveGame game, Landmarks marks)
    {
        game.WaitToSee("the game starts at its splash", Screens.IsSplash);
        game.WaitToSee("the title follows with its PLAY button", Screens.IsTitle);
        var shown = game.Process.Age;
        Thread.Sleep(TimeSpan.FromSeconds(SecondsOnTitle));
        var left = game.Process.Age;
        game.Click(marks.Start);
        game.WaitToSee(
            "a click shorter than a frame presses it, and the map opens",
            sight => Screens.IsMap(sight, marks.Level)
        );
        game.Click(marks.Level);
        game.WaitToSee("its first sub-level's button leads to the loading screen", Screens.IsLoading);
        game.WaitToSee("and on to the battle", Screens.IsDayBattle);
        return (shown, left);
    }
}
