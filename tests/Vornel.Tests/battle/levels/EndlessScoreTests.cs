/*
 * Checks how the endless battle counts, shows and saves its score. Most battles here begin with
 * StartQuiet, so that points come from Kill alone, with values the test picks. The saved record is
 * written before the battle starts and read back after it, in one test across a restart. Record
 * looks the entry up on each use, so it follows the save as it changes.
 */
namespace Vornel.Tests;

public sealed class EndlessScoreTests : EndlessTest
{
    private const string Board = "FailPanel/Panel_winstar/";

    private static XmlHelper.LevelInfo Record => Saved.dic_levelInfo["level0"];

    [Fact]
    public void TheShownScoreCountsCoinsAsTheyArrive()
    {
        StartQuiet();
        var shown = Widget(Hud + "Score/Text").Get<Label>();
        Kill(5);
        Assert.Equal((5, "0"), (Level.getScore, shown.Text));
        // The kill raises getScore to 5 at once, while the label stays at 0 until the coin lands,
        // hence the wait.
        Game.WaitUntil(() => shown.Text == "5");

        Kill(7);
        Kill(10);
        Game.WaitUntil(() => shown.Text == "5<color=#ff00ff>+10</color>");
        Game.WaitUntil(() => shown.Text == "15");
        // The total holds 5 + 7 + 10 = 22 whatever the label has reached; the waits above follow
        // the label through 5, then +10, to 15.
        Assert.Equal(22, Level.getScore);
    }

    [Fact]
    public void AFinishedBattleTakesNoMoreDragonEnergy()
    {
        Start(0, pet: true);
        // Level gives the battle now open, so the old one has to be kept here, before Open
        // replaces it. The energy event reaches its listeners through EventManager, and the old
        // dragon must no longer be among them.
        var old = Level;
        Game.Open("Level0");
        for (int i = 0; i < Pet_Dragon.FullCharge; i++)
            EventManager.InvokeAddDragonEnergyEvent();
        Assert.Equal((false, true), (old.select_Pet!.bCouldSuperSkill, Level.select_Pet!.bCouldSuperSkill));
    }

    [Theory]
    [InlineData("archer", false, 0, 99, "victory", "ACHIEVEMENTdahueizhang1-1", "dahueizhang1-1")]
    [InlineData("robot", false, 300, 100, "perfect", null, "dahueizhang2")]
    [InlineData("caster", false, 0, 150, "perfect", null, "dahueizhang3")]
    [InlineData("saber", true, 120, 120, "victory", "KEEPGOING", "weitupo")]
    [InlineData("saber", true, 120, 121, "perfect", "NEWRECORD", "tupo")]
    public void ThePanelJudgesTheRunAndSavesMedalAndBest(
        string hero,
        bool hadMedal,
        int best,
        int score,
        string banner,
        string? headline,
        string icon
    )
    {
        Saved.ChangeNodeAttribute("level0", "bestsc", $"{best}");
        Saved.ChangeNodeAttribute("level0", $"{hero}me", hadMedal ? "true" : "false");
        StartQuiet(hero);
        Kill(score);
        Lose(2);
        var total = Widget(Board + "bg_jiesuan/Fill/Text").Get<Label>();
        Game.WaitUntil(() => total.Enabled);

        bool full = score >= 100;
        Assert.Equal($"{score}", total.Text);
        // The panel shows the best from before this run: with 120 saved and 121 scored it still
        // reads 120. Equalling the best is no record, so 120 against 120 gets the KEEPGOING
        // headline.
        Assert.Equal($"Best: {best}", Widget(Board + "BestScore").Get<Label>().Text);
        Assert.Equal(full ? 1 : 0.7f, Widget(Board + "bg_jiesuan/Fill").Get<Image>().Fill, 0.03);
        Assert.Equal((full, full), (Widget(Board + "bg_jiesuan/effect").Active, Sounds.Contains("gamewin")));
        Assert.Equal(!hadMedal, Widget(Board + "crownbg").Active);

        var shown = Active($"ef_ui_{banner}").Single().Child("0");
        Assert.Same(Sprite(icon), shown.Child("icon").FindBelow<Image>()!.Picture);
        Assert.Same(
            headline is null ? ResultArt.Perfect : Sprite(headline),
            shown.Child("text/VICTORY").Get<Image>().Picture
        );

        Game.Restart();
        Assert.Equal(Math.Max(best, score), Record.bestScore);
        // A run of 100 or more leaves a medal for the hero who played and for no other; a run of
        // 99 leaves none.
        Assert.Equal(full ? [hero] : [], XmlHelper.HeroKeys.Where(Record.HasMedal));
    }

    [Fact]
    public void TheResultPanelsHiddenLeaderboardButtonWouldReportTheBestScore()
    {
        Saved.ChangeNodeAttribute("level0", "bestsc", "321");
        StartQuiet();
        var client = GameCenterManager.GetInstance();
        var service = (LocalGameService)client.Service;
        int opened = 0;
        service.LeaderboardRequested += () => opened++;
        Assert.False(Widget("FailPanel/bt/bt_paihang").Active);

        // The button is inactive and cannot be clicked, so its handler is called directly.
        Endless.Bt_PaiMing();

        Assert.Equal((321, 1), (service.BestScores[client.score_1], opened));
    }

    private Picture Sprite(string name) => Game.Runtime.Assets.Load<Picture>($"Sprite/{name}");
}
