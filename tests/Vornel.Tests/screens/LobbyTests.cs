/*
 * Tests the endless mode's lobby: its entry condition, best score and tips. Each test writes the
 * save it needs first and then calls Enter, which opens the scene from the title and hands back
 * the lobby component for reading.
 */
namespace Vornel.Tests;

public sealed class LobbyTests : ScreenTest
{
    [Theory]
    [InlineData(4, 9, false)]
    [InlineData(5, 4, false)]
    [InlineData(5, 5, true)]
    public void FiveCrownsWithinTheProgressOpenTheBattle(int crowns, int progress, bool opens)
    {
        Saved.ChangeNodeAttribute("level", "number", progress.ToString());
        for (int stop = 1; stop <= crowns; stop++)
            Saved.ChangeNodeAttribute($"level{stop}", "crown", "true");
        var lobby = Enter();
        // Crowns beyond the progress do not count: five crowns with progress 4 light four marks,
        // so the battle stays shut.
        Assert.Equal(Math.Min(crowns, progress), lobby.endLessStars.Count(mark => mark.Active));

        List<string> opened = [];
        Game.Scenes.Opened += scene => opened.Add(scene.Name);
        Game.Click("bt_enter");
        // Stops at the first opened scene but gives up after a second's worth of frames, because
        // two rows expect that nothing opens.
        for (int frame = 0; frame < Clock.FramesPerSecond && opened.Count == 0; frame++)
            Game.Step();
        Assert.Equal(opens ? ["LevelLoading"] : [], opened);
        Assert.Equal(opens ? "Level0" : "", LoadSceneMain.SceneNumber);
    }

    /// <summary>
    /// The fill moves in steps: one point more takes it from 0 to 0.15 at 100 and from 0.67 to 1 at
    /// 1000, where the text first appears.
    /// </summary>
    [Theory]
    [InlineData(99, 0, "")]
    [InlineData(100, 0.15f, "")]
    [InlineData(999, 0.67f, "")]
    [InlineData(1000, 1, "Best 1000")]
    public void TheBestScoreShowsInItsBandAndOnTheLeaderboard(int best, float fill, string line)
    {
        Saved.ChangeNodeAttribute("level0", "bestsc", best.ToString());
        var lobby = Enter();
        Assert.Equal((fill, line), (lobby.HornorInfo.Fill, lobby.bestScore.Text));

        Game.Click("bt_paiming");
        Assert.Equal(best.ToString(), Game.Scenes.Named("Leaderboard").Child("Panel/Score").Get<Label>().Text);
        Game.Wait(0.5f);
        Game.Click("bt_close");
        Assert.Null(Game.Scenes.FindNamed("Leaderboard"));
    }

    [Fact]
    public void OneTipShowsAtATimeAndItsButtonHidesItAgain()
    {
        var lobby = Enter();
        // The -1 matches no index, so after the second press of button 1 all three tips must be
        // hidden.
        foreach (var (pressed, shown) in new[] { (0, 0), (2, 2), (1, 1), (1, -1) })
        {
            Game.Click($"bt_tip{pressed}");
            Assert.Equal([shown == 0, shown == 1, shown == 2], lobby.mTips.Select(tip => tip.Active));
        }
    }

    private LevelEndLess Enter()
    {
        Game.EnterTitle();
        Game.Open("LevelEndLess");
        Game.Wait(1);
        return Game.Scenes.Named("Lobby").Get<LevelEndLess>();
    }
}
