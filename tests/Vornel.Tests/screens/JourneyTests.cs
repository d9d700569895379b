namespace Vornel.Tests;

public sealed class JourneyTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static XmlHelper Save => XmlHelper.GetInstance();

    private LevelSelectMain Map => game.Scenes.Tagged("MainCamera").Get<LevelSelectMain>();

    private int Stop => game.Scenes.Named("Level_Scroll_Panel").Get<LevelSelect_Scroller>().CurrentIndex;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerWhoPicksAHeroAndThePetAndWinsFindsItAllAsLeftAfterARestart()
    {
        Save.ChangeNodeAttribute("level", "number", "1");
        game.OpenSettings();
        game.Click("bt_sound");
        game.Click("bt_setting");
        Leave("bt_start", "LevelSelect");

        Leave("bt_robot", "LevelHero");
        game.Wait(1.5f);
        game.Click(game.Scenes.Named("robot").Child("bt_hero_card/bt_use"));
        Leave("bt_back", "LevelSelect");
        game.Wait(1);
        game.Click("bt_dragon");
        game.Wait(0.5f);
        game.Click("bt_use");
        game.Click("bt_close");

        Leave("bt_sub3", "LevelDay");
        var level = LevelMain.Instance;
        Assert.Equal(
            (1003, "robot", true),
            (level.currentLevel, level.selectHeroScr.heroName, level.select_Pet is not null)
        );
        Assert.Equal(Outcome.Won, game.PlayOut(Ability.Expert).Outcome);
        var back = game.Scenes.Tagged("Canvas").Child("WinPanelBg/bt/Bt_Back");
        game.WaitUntil(() => back.IsActiveInScene);
        game.Wait(2);
        game.Click(back);
        game.WaitUntil(() => game.Scenes.Current == "LevelSelect");
        game.Wait(2);
        game.Click("bt_right");
        game.Wait(1.5f);
        Assert.Equal(2, Stop);

        game.Restart();
        game.EnterTitle();
        Assert.Empty(game.Runtime.Sound.Voices);
        Leave("bt_start", "LevelSelect");
        game.Wait(2);
        Assert.Equal(2, Stop);
        Assert.Equal([false, false, true, false], Map.heroSeal.Select(seal => seal.Active));
        game.Click("bt_dragon");
        game.Wait(0.5f);
        Assert.Same(game.Runtime.Assets.Load<Picture>("Sprite/kai"), Map.dragonUseSprite.Picture);
        game.Click("bt_close");

        game.Click("bt_left");
        game.Wait(1.5f);
        var played = game.Scenes.Named("bt_sub3");
        Assert.Equal([true, true, true], Enumerable.Range(1, 3).Select(star => played.Child($"Image{star}").Active));
    }

    /// <summary>Clicks a control and waits for the scene that it leads to.</summary>
    private void Leave(string control, string scene)
    {
        game.Click(control);
        game.WaitUntil(() => game.Scenes.Current == scene);
    }
}
