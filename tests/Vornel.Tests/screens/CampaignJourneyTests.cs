namespace Vornel.Tests;

/// <summary>One saved game, played by pointer alone from the first launch to the endless battle.</summary>
public sealed class CampaignJourneyTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static XmlHelper Save => XmlHelper.GetInstance();

    private LevelSelect_Scroller Carousel => game.Scenes.Named("Level_Scroll_Panel").Get<LevelSelect_Scroller>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstLaunchGoesThroughEveryStopAndTheStarGiftsIntoTheEndlessBattle()
    {
        game.EnterTitle();
        game.ClickThrough("bt_start");
        Assert.Equal("LevelSelect", game.Scenes.Current);

        HashSet<int> won = [];
        while (Campaign.Levels.FirstOrDefault(level => !won.Contains(level) && IsOpen(level)) is > 0 and var level)
        {
            Enter(level);
            var report = game.PlayOut(Ability.Expert, seed: level);
            Assert.True(report.Outcome == Outcome.Won, $"level {level}: {report}");
            won.Add(level);
            game.Wait(4);
            game.ClickThrough("Bt_Back");
            Assert.Equal("LevelSelect", game.Scenes.Current);
        }

        Assert.Equal(Campaign.Levels.Order(), won.Order());
        Assert.All(Enumerable.Range(1, LevelSelectMain.LastStop), stop => Assert.True(Crowned(stop), $"stop {stop}"));

        foreach (int gift in (int[])[1, 2, 3])
        {
            game.ClickThrough("bt_gift");
            Assert.True(Save.dic_GuideInfo[$"stargift{gift}"].isDone, $"gift {gift}");
        }
        Assert.Null(game.Scenes.FindNamed("bt_gift"));

        TurnTo(0);
        game.ClickThrough("Stop0");
        Assert.Equal("LevelEndLess", game.Scenes.Current);
        game.ClickThrough("bt_enter");
        game.WaitUntil(() => game.Scenes.Current == "Level0", limit: 10);
        Assert.Equal(Outcome.Lost, game.PlayOut(Ability.Idle).Outcome);
    }

    private static bool Crowned(int stop) => Save.dic_levelInfo[$"level{stop}"].crown;

    private static (int Stop, int Button) PlaceOf(int level) =>
        level < LevelMain.LevelsPerStop
            ? (level, SubLevelChoose.MainLevelButton)
            : Math.DivRem(level, LevelMain.LevelsPerStop);

    /// <summary>A stop's panel opens once the stop before it is won; its buttons, as the saved progress says.</summary>
    private static bool IsOpen(int level) =>
        PlaceOf(level) is var (stop, button) && button == SubLevelChoose.MainLevelButton
            ? stop <= Save.Level + 1
            : Save.IsLevelUnlocked(stop, button);

    /// <summary>Turns the map to the level's stop and clicks its panel or its button, as a player would.</summary>
    private void Enter(int level)
    {
        var (stop, button) = PlaceOf(level);
        TurnTo(stop);
        game.ClickThrough(button == SubLevelChoose.MainLevelButton ? $"Stop{stop}" : $"bt_sub{button}");
        game.WaitUntil(
            () => game.Scenes.Current is not ("LevelSelect" or "LevelLoading"),
            limit: 10,
            what: $"level {level} to begin"
        );
        Assert.Equal(level, LoadSceneMain.SceneLevel);
    }

    private void TurnTo(int stop)
    {
        while (Carousel.CurrentIndex != stop)
            game.ClickThrough(Carousel.CurrentIndex < stop ? "bt_right" : "bt_left");
    }
}
