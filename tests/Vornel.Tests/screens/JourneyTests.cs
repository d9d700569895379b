/*
 * Plays one long session through the menus and a won battle, then restarts and checks that the
 * choices and results were kept. The order matters: each step leaves the scene that the next one
 * clicks in. Before the restart it sets the sound, hero and pet and wins level 1003; afterwards it
 * looks for silence, the stop, the hero's seal, the pet's picture and the stars.
 */
namespace Vornel.Tests;

public sealed class JourneyTests : ScreenTest
{
    private LevelSelectMain Map => Game.Scenes.Tagged("MainCamera").Get<LevelSelectMain>();

    [Fact]
    public void APlayerWhoPicksAHeroAndThePetAndWinsFindsItAllAsLeftAfterARestart()
    {
        // With progress 0 the bt_sub3 button of stop 1 leads nowhere; 1 opens it as level 1003.
        Saved.ChangeNodeAttribute("level", "number", "1");
        Game.OpenSettings();
        Game.Click("bt_sound");
        Game.Click("bt_setting");
        Leave("bt_start", "LevelSelect");

        Leave("bt_robot", "LevelHero");
        Game.Wait(1.5f);
        Game.Click(Game.Scenes.Named("robot").Child("bt_hero_card/bt_use"));
        Leave("bt_back", "LevelSelect");
        Game.Wait(1);
        Game.Click("bt_dragon");
        Game.Wait(0.5f);
        Game.Click("bt_use");
        Game.Click("bt_close");

        Leave("bt_sub3", "LevelDay");
        var level = LevelMain.Instance;
        Assert.Equal(
            (1003, "robot", true),
            (level.currentLevel, level.selectHeroScr.heroName, level.select_Pet is not null)
        );
        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
        var back = Game.Scenes.Tagged("Canvas").Child("WinPanelBg/bt/Bt_Back");
        // The button is found before the win panel shows it, so the click has to wait until it is
        // active.
        Game.WaitUntil(() => back.IsActiveInScene);
        Game.Wait(2);
        Game.Click(back);
        Game.WaitUntil(() => Game.Scenes.Current == "LevelSelect");
        Game.Wait(2);
        Game.Click("bt_right");
        Game.Wait(1.5f);
        Assert.Equal(2, Stop);

        Game.Restart();
        Game.EnterTitle();
        Assert.Empty(Game.Runtime.Sound.Voices);
        Leave("bt_start", "LevelSelect");
        Game.Wait(2);
        Assert.Equal(2, Stop);
        Assert.Equal([false, false, true, false], Map.heroSeal.Select(seal => seal.Active));
        Game.Click("bt_dragon");
        Game.Wait(0.5f);
        // Compares by reference, so loading the same path again must give the very picture that
        // the map uses.
        Assert.Same(Game.Runtime.Assets.Load<Picture>("Sprite/kai"), Map.dragonUseSprite.Picture);
        Game.Click("bt_close");

        // The map reopened on stop 2, and the level that was won belongs to stop 1.
        Game.Click("bt_left");
        Game.Wait(1.5f);
        var played = Game.Scenes.Named("bt_sub3");
        Assert.Equal([true, true, true], Enumerable.Range(1, 3).Select(star => played.Child($"Image{star}").Active));
    }

    /// <summary>Clicks a control and waits for the scene that it leads to.</summary>
    private void Leave(string control, string scene)
    {
        Game.Click(control);
        Game.WaitUntil(() => Game.Scenes.Current == scene);
    }
}
