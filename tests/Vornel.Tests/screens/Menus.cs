namespace Vornel.Tests;

/// <summary>The ways through the menus that the screen tests take, clicked as a player clicks them.</summary>
internal static class Menus
{
    /// <summary>The map's carousel of stops.</summary>
    public static LevelSelect_Scroller Carousel(this HeadlessGame game) =>
        game.Scenes.Named("Level_Scroll_Panel").Get<LevelSelect_Scroller>();

    /// <summary>Clicks each control in turn, and gives each two seconds to play out what it opens.</summary>
    public static void ClickThrough(this HeadlessGame game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Click(control);
            game.Wait(2);
        }
    }

    /// <summary>Opens the map from the title, on a stop and with as much progress as the save is given here.</summary>
    public static void EnterMap(this HeadlessGame game, int progress = 0, int stop = 1)
    {
        var saved = XmlHelper.GetInstance();
        saved.ChangeNodeAttribute("level", "number", $"{progress}");
        saved.ChangeNodeAttribute("lastchoosemainlevel", "lastchoosemainlevel", $"{stop}");
        game.EnterTitle();
        game.ClickThrough("bt_start");
    }

    /// <summary>Clicks a hero's face on the map, and waits until the hero screen has settled on that hero's page.</summary>
    public static void EnterHeroScreen(this HeadlessGame game, string face)
    {
        game.EnterMap();
        game.Click(face);
        game.WaitUntil(() => game.Scenes.Current == "LevelHero");
        game.Wait(1.5f);
    }

    /// <summary>Opens the title's tray of settings.</summary>
    public static void OpenSettings(this HeadlessGame game)
    {
        game.EnterTitle();
        game.Click("bt_setting");
        game.Wait(0.3f);
    }
}
