/*
 * Plays the endless battle from the title screen through the lobby and back, pressing the buttons
 * a player would, and checks that a medal and a score outlast a restart. A second run enters the
 * battle directly and climbs past the last boss band. WalkToLobby and TextOf do the menu steps and
 * the label reading for the first test.
 */
namespace Vornel.Tests;

public sealed class EndlessJourneyTests : EndlessTest
{
    [Fact]
    public void AMedalAndABestScoreAreStillThereAfterARestart()
    {
        Saved.ChangeNodeAttribute("level", "number", "5");
        for (int stop = 1; stop <= LevelEndLess.CrownsNeeded; stop++)
            Saved.ChangeNodeAttribute($"level{stop}", "crown", "true");
        Game.EnterTitle();
        Assert.DoesNotContain(WalkToLobby().achievements, medal => medal.Active);
        Game.ClickThrough("bt_enter");
        Game.WaitUntil(() => Game.Scenes.Current == "Level0");

        var report = Game.PlayOut(Ability.Expert, minutes: 2);
        Assert.Equal(Outcome.Lost, report.Outcome);
        Game.Wait(5);
        Game.ClickThrough("Bt_Back");
        Assert.Equal("LevelSelect", Game.Scenes.Current);

        Game.Restart();
        Game.EnterTitle();
        Game.ClickThrough("bt_setting", "bt_achievement");
        Assert.Equal(("100%", "0%"), (TextOf("True Aim", "Percent"), TextOf("Deep Magic", "Percent")));
        Game.ClickThrough("bt_close", "bt_setting");
        var lobby = WalkToLobby();
        // ThePanelJudgesTheRunAndSavesMedalAndBest gives a medal at 100 points and none at 99, so
        // the two-minute run has to reach 100 as well as end in a loss.
        Assert.Equal([true, false, false, false], lobby.achievements.Select(medal => medal.Active));
        Assert.True(lobby.HornorInfo.Fill > 0);
        Game.ClickThrough("bt_paiming");
        Assert.Equal($"{report.Score}", TextOf("Leaderboard", "Panel/Score"));
    }

    [Fact]
    public void ARunPassesThroughAllNineBandsAndOn()
    {
        Start(0);
        HashSet<string> bosses = [];
        // Names are gathered on every step of the climb, and the set counts a returning name once,
        // so going on from 900 to 1500 points must add no tenth name.
        Game.Stepped += () => bosses.UnionWith(Level.MonsterList.Where(m => m.IsBoss).Select(m => m.Object.Name));
        for (int band = 100; band <= 1500; band += 100)
            KillUntil(() => Endless.currentEnemyScores >= band);

        Assert.False(Level.IsOver);
        Assert.Equal(9, bosses.Count);
    }

    private LevelEndLess WalkToLobby()
    {
        Game.ClickThrough("bt_start");
        var carousel = Game.Carousel();
        for (int stop = carousel.CurrentIndex; stop > 0; stop--)
            Game.ClickThrough("bt_left");
        Game.ClickThrough("Stop0");
        return Game.Scenes.Named("Lobby").Get<LevelEndLess>();
    }

    private string TextOf(string widget, string label) => Game.Scenes.Named(widget).Child(label).Get<Label>().Text;
}
