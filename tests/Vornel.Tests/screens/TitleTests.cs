/*
 * Leads a headless game through the logo, title, settings tray and dialogs, and checks what can be
 * seen, heard and clicked. Each test gets its own game from the base class and drives it by
 * clicks, key presses and waits, so the waits are part of what is tested: they place an action
 * before or after a time limit. Results are read from the scene by object name, from the sounding
 * voices, and from the platform, which records quit requests and opened pages.
 */
namespace Vornel.Tests;

public sealed class TitleTests : ScreenTest
{
    /// <summary>
    /// Reads the voices afresh at each use, so two assertions in one test see the sound at two
    /// different moments. Compared with a one-item list, it also proves that nothing else is
    /// sounding.
    /// </summary>
    private IEnumerable<string> Playing => Game.Runtime.Sound.Voices.Select(voice => voice.Clip.Name);

    [Fact]
    public void TheLogosLeadToTheTitleAndATapCutsOnlyTheirLastSecond()
    {
        Game.Open("LevelEnter");
        Game.Wait(0.5f);
        Game.Click(Vector2.One);
        Assert.Equal("LevelEnter", Game.Scenes.Current);

        // The first tap, at 0.5 s, must be ignored and the second, at 1.1 s, must work, so the
        // logos become skippable somewhere between the two.
        Game.Wait(0.6f);
        Game.Click(Vector2.One);
        Assert.Equal("LevelStart", Game.Scenes.Current);
        Assert.Equal(["team_video"], Playing);

        // Brackets the moment of opening: 4.5 s after the title scene loads the game is not yet
        // open, and at 4.9 s it is, with the logo's clip replaced by the title music.
        Game.Wait(4.5f);
        Assert.False(VornelConfig.isGameOpened);
        Game.Wait(0.4f);
        Assert.True(VornelConfig.isGameOpened);
        Assert.False(XmlHelper.GetInstance().commonInfo.isFirstOpen);
        Assert.Equal(["level_Circle"], Playing);
    }

    [Fact]
    public void ALaterVisitSkipsTheLogoAndKeepsOnePersistentSet()
    {
        Game.EnterTitle();
        // Loads the title scene a second time in the same run. Single then fails if the persistent
        // objects were created again beside the first set.
        Game.Open("LevelStart");
        Game.Step();

        Assert.Null(Game.Scenes.FindNamed("Logo"));
        Assert.Single(Game.Scenes.Objects, o => o.Name == "StartPersistentItems");
    }

    [Fact]
    public void TheSoundSwitchSilencesTheTitleAndOutlastsARestart()
    {
        Game.OpenSettings();
        Game.Click("bt_sound");
        Assert.Empty(Playing);

        // Silence after the restart shows that the switch was read back from the save and not
        // merely kept in memory.
        Game.Restart();
        Game.OpenSettings();
        Assert.Empty(Playing);
        Assert.Same(
            Game.Runtime.Assets.Load<Picture>("Sprite/bg_sound_close"),
            Game.Scenes.Named("bt_sound").Get<Image>().Picture
        );

        Game.Click("bt_sound");
        Assert.Equal(["level_Circle"], Playing);
    }

    [Fact]
    public void TheTrayIsOutOfReachWhileClosedAndQuitsWhileOpen()
    {
        Game.EnterTitle();
        // Taken while the tray is closed, because the test asks what a pointer would hit there.
        // Hitting nothing at all passes too, since null differs from the name.
        var closedPlace = HeadlessGame.CentreOf(Game.Scenes.Named("bt_quit"));
        Assert.NotEqual("bt_quit", Game.Runtime.Widgets.HitTest(closedPlace)?.Name);

        Game.Click("bt_setting");
        Game.Wait(0.3f);
        Game.Click("bt_quit");
        Assert.True(Game.Platform.QuitRequested);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        Game.EnterTitle();
        Game.Press(Key.Escape);
        Game.Click("bt_cancel");
        Assert.Null(Game.Scenes.FindNamed("ExitPanel"));
        Assert.False(Game.Platform.QuitRequested);

        Game.Press(Key.Escape);
        Game.Click("bt_exit");
        Assert.True(Game.Platform.QuitRequested);
    }

    [Fact]
    public void TheAchievementsShowWhatIsSavedAndClose()
    {
        // Written to the save before the panel opens. Two crowned levels must show as 40%, which
        // is two out of five.
        XmlHelper.GetInstance().ChangeNodeAttribute("level1", "crown", "true");
        XmlHelper.GetInstance().ChangeNodeAttribute("level2", "crown", "true");
        Game.OpenSettings();
        Game.Click("bt_achievement");

        Assert.Equal(11, Game.Scenes.Named("Achievements").AllBelow<Slider>().Count());
        Assert.Equal("40%", Game.Scenes.Named("Crown Jewels").Child("Percent").Get<Label>().Text);
        Game.Wait(0.5f);
        Game.Click("bt_close");
        Assert.Null(Game.Scenes.FindNamed("Achievements"));
    }

    [Fact]
    public void OnlyAWebAddressGetsAButton()
    {
        // One address is a web page, one is a file address and one is left unset. The last two
        // must leave their buttons out of the panel.
        BuildSettings.Addresses = new()
        {
            PrivacyPolicy = "https://example.org/privacy",
            TermsOfService = "file:///bin/sh",
        };
        Game.OpenSettings();
        Game.Click("bt_members");
        Assert.Null(Game.Scenes.FindNamed("bt_service"));
        Assert.Null(Game.Scenes.FindNamed("bt_contract"));

        Game.Wait(0.5f);
        Game.Click("bt_policy");
        // Calls the handler directly, as there is no button to click. The list of opened pages
        // must still hold the privacy page alone, so the handler itself has to refuse the address.
        LevelStartMain.Instance!.Bt_Service();
        Assert.Equal([new Uri("https://example.org/privacy")], Game.Platform.OpenedPages);

        Game.Wait(0.5f);
        Game.Click("bt_close");
        Assert.Null(Game.Scenes.FindNamed("MemberListBg"));
    }

    [Fact]
    public void ASecondToastGetsOnlyWhatIsLeftOfTheFirstOnesSecond()
    {
        Game.EnterTitle();
        GUIHelper.Instance!.DisplayText("first");
        Game.Wait(0.5f);
        // The second text comes at 0.5 s. It must still show at 0.9 s, in a box sized for its ten
        // characters, and be gone at 1.1 s. A timer restarted by the second text would keep it
        // until 1.5 s.
        GUIHelper.Instance.DisplayText("0123456789");
        Game.Wait(0.4f);
        var box = Game.Scenes.Named("Toast").Get<Box>();
        Assert.Equal(385, box.Size.X, 0.01f);
        Assert.Equal(360, box.OnScreen(box.Object.FindAbove<Canvas>()!.Camera).Max.Y, 0.01f);

        Game.Wait(0.2f);
        Assert.Null(Game.Scenes.FindNamed("Toast"));
    }

    [Fact]
    public void ADialogAnswersAndGoesButAButtonWithoutACallbackIsIdle()
    {
        Game.EnterTitle();
        // Starts at 0, so that 7 can only have come through the callback, which is handed the
        // number given to the dialog.
        int answer = 0;
        GUIHelper.Instance!.ShowAcountDiffPanel(
            Game.Scenes.Named("Canvas2"),
            "Sure?",
            7,
            platform => answer = platform,
            null
        );

        // This button's callback is null. The click must neither throw nor close the dialog, or
        // the next click would find no button to answer with.
        Game.Click("no");
        Game.Click("yes");
        Assert.Equal(7, answer);
        Assert.Null(Game.Scenes.FindNamed("Question"));
    }
}
