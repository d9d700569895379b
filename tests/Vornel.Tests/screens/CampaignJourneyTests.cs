/*
 * Plays the campaign through in a single test, so that each win has to open the way to the next
 * level. The loop picks an open level that is not yet won, enters it from the map, lets a
 * simulated expert play it and returns to the map. When nothing more is open, the test checks
 * levels and crowns, collects the star gifts and goes on to the endless battle. Progress is read
 * from the saved data and never written directly.
 */
namespace Vornel.Tests;

/// <summary>One saved game, played by pointer alone from the first launch to the endless battle.</summary>
public sealed class CampaignJourneyTests : ScreenTest
{
    [Fact]
    public void AFirstLaunchGoesThroughEveryStopAndTheStarGiftsIntoTheEndlessBattle()
    {
        Game.EnterTitle();
        Game.ClickThrough("bt_start");
        Assert.Equal("LevelSelect", Game.Scenes.Current);

        HashSet<int> won = [];
        // FirstOrDefault yields 0 when no open level is left to win, and the pattern "> 0" then
        // ends the loop.
        while (Campaign.Levels.FirstOrDefault(level => !won.Contains(level) && IsOpen(level)) is > 0 and var level)
        {
            Enter(level);
            // The level number serves as seed, giving each level a fixed one of its own.
            var report = Game.PlayOut(Ability.Expert, seed: level);
            Assert.True(report.Outcome == Outcome.Won, $"level {level}: {report}");
            won.Add(level);
            Game.Wait(4);
            Game.ClickThrough("Bt_Back");
            Assert.Equal("LevelSelect", Game.Scenes.Current);
        }

        // The loop also stops if a level never opens, and this comparison is what notices it.
        Assert.Equal(Campaign.Levels.Order(), won.Order());
        Assert.All(Enumerable.Range(1, LevelSelectMain.LastStop), stop => Assert.True(Crowned(stop), $"stop {stop}"));

        foreach (int gift in (int[])[1, 2, 3])
        {
            Game.ClickThrough("bt_gift");
            Assert.True(Saved.dic_GuideInfo[$"stargift{gift}"].isDone, $"gift {gift}");
        }
        // After the third gift the button must be gone from the map.
        Assert.Null(Game.Scenes.FindNamed("bt_gift"));

        TurnTo(0);
        Game.ClickThrough("Stop0");
        Assert.Equal("LevelEndLess", Game.Scenes.Current);
        Game.ClickThrough("bt_enter");
        Game.WaitUntil(() => Game.Scenes.Current == "Level0", limit: 10);
        // The endless battle cannot be won, so a player who does nothing is expected to lose.
        Assert.Equal(Outcome.Lost, Game.PlayOut(Ability.Idle).Outcome);
    }

    private static bool Crowned(int stop) => Saved.dic_levelInfo[$"level{stop}"].crown;

    /// <summary>
    /// Numbers below LevelsPerStop are a stop's main level. Larger ones split into stop and button:
    /// at 1000 to a stop, 4003 is button 3 of stop 4.
    /// </summary>
    private static (int Stop, int Button) PlaceOf(int level) =>
        level < LevelMain.LevelsPerStop
            ? (level, SubLevelChoose.MainLevelButton)
            : Math.DivRem(level, LevelMain.LevelsPerStop);

    /// <summary>A stop's panel opens once the stop before it is won; its buttons, as the saved progress says.</summary>
    private static bool IsOpen(int level) =>
        PlaceOf(level) is var (stop, button) && button == SubLevelChoose.MainLevelButton
            ? stop <= Saved.Level + 1
            : Saved.IsLevelUnlocked(stop, button);

    /// <summary>Turns the map to the level's stop and clicks its panel or its button, as a player would.</summary>
    private void Enter(int level)
    {
        var (stop, button) = PlaceOf(level);
        TurnTo(stop);
        Game.ClickThrough(button == SubLevelChoose.MainLevelButton ? $"Stop{stop}" : $"bt_sub{button}");
        // The loading screen comes between map and battle, so the wait ends when neither is
        // showing.
        Game.WaitUntil(
            () => Game.Scenes.Current is not ("LevelSelect" or "LevelLoading"),
            limit: 10,
            what: $"level {level} to begin"
        );
        Assert.Equal(level, LoadSceneMain.SceneLevel);
    }

    private void TurnTo(int stop)
    {
        // Stop is read again after each click, so the direction and the end depend on where the
        // map really stands.
        while (Stop != stop)
            Game.ClickThrough(Stop < stop ? "bt_right" : "bt_left");
    }
}
