namespace Vornel.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private IEnumerable<string> Playing => game.Runtime.Sound.Voices.Select(voice => voice.Clip.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLogosLeadToTheTitleAndATapCutsOnlyTheirLastSecond()
    {
        game.Open("LevelEnter");
        game.Wait(0.5f);
        game.Click(Vector2.One);
        Assert.Equal("LevelEnter", game.Scenes.Current);

        game.Wait(0.6f);
        game.Click(Vector2.One);
        Assert.Equal("LevelStart", game.Scenes.Current);
        Assert.Equal(["team_video"], Playing);

        game.Wait(4.5f);
        Assert.False(VornelConfig.isGameOpened);
        game.Wait(0.4f);
        Assert.True(VornelConfig.isGameOpened);
        Assert.False(XmlHelper.GetInstance().commonInfo.isFirstOpen);
        Assert.Equal(["level_Circle"], Playing);
    }

    [Fact]
    public void ALaterVisitSkipsTheLogoAndKeepsOnePersistentSet()
    {
        game.EnterTitle();
        game.Open("LevelStart");
        game.Step();

        Assert.Null(game.Scenes.FindNamed("Logo"));
        Assert.Single(game.Scenes.Objects, o => o.Name == "StartPersistentItems");
    }

    [Fact]
    public void TheSoundSwitchSilencesTheTitleAndOutlastsARestart()
    {
        game.OpenSettings();
        game.Click("bt_sound");
        Assert.Empty(Playing);

        game.Restart();
        game.OpenSettings();
        Assert.Empty(Playing);
        Assert.Same(
            game.Runtime.Assets.Load<Picture>("Sprite/bg_sound_close"),
            game.Scenes.Named("bt_sound").Get<Image>().Picture
        );

        game.Click("bt_sound");
        Assert.Equal(["level_Circle"], Playing);
    }

    [Fact]
    public void TheTrayIsOutOfReachWhileClosedAndQuitsWhileOpen()
    {
        game.EnterTitle();
        var closedPlace = HeadlessGame.CentreOf(game.Scenes.Named("bt_quit"));
        Assert.NotEqual("bt_quit", game.Runtime.Widgets.HitTest(closedPlace)?.Name);

        game.Click("bt_setting");
        game.Wait(0.3f);
        game.Click("bt_quit");
        Assert.True(game.Platform.QuitRequested);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        game.EnterTitle();
        game.Press(Key.Escape);
        game.Click("bt_cancel");
        Assert.Null(game.Scenes.FindNamed("ExitPanel"));
        Assert.False(game.Platform.QuitRequested);

        game.Press(Key.Escape);
        game.Click("bt_exit");
        Assert.True(game.Platform.QuitRequested);
    }

    [Fact]
    public void TheAchievementsShowWhatIsSavedAndClose()
    {
        XmlHelper.GetInstance().ChangeNodeAttribute("level1", "crown", "true");
        XmlHelper.GetInstance().ChangeNodeAttribute("level2", "crown", "true");
        game.OpenSettings();
        game.Click("bt_achievement");

        Assert.Equal(11, game.Scenes.Named("Achievements").AllBelow<Slider>().Count());
        Assert.Equal("40%", game.Scenes.Named("Crown Jewels").Child("Percent").Get<Label>().Text);
        game.Wait(0.5f);
        game.Click("bt_close");
        Assert.Null(game.Scenes.FindNamed("Achievements"));
    }

    [Fact]
    public void OnlyAWebAddressGetsAButton()
    {
        BuildSettings.Addresses = new()
        {
            PrivacyPolicy = "https://example.org/privacy",
            TermsOfService = "file:///bin/sh",
        };
        game.OpenSettings();
        game.Click("bt_members");
        Assert.Null(game.Scenes.FindNamed("bt_service"));
        Assert.Null(game.Scenes.FindNamed("bt_contract"));

        game.Wait(0.5f);
        game.Click("bt_policy");
        LevelStartMain.Instance!.Bt_Service();
        Assert.Equal([new Uri("https://example.org/privacy")], game.Platform.OpenedPages);

        game.Wait(0.5f);
        game.Click("bt_close");
        Assert.Null(game.Scenes.FindNamed("MemberListBg"));
    }

    [Fact]
    public void ASecondToastGetsOnlyWhatIsLeftOfTheFirstOnesSecond()
    {
        game.EnterTitle();
        GUIHelper.Instance!.DisplayText("first");
        game.Wait(0.5f);
        GUIHelper.Instance.DisplayText("0123456789");
        game.Wait(0.4f);
        var box = game.Scenes.Named("Toast").Get<Box>();
        Assert.Equal(385, box.Size.X, 0.01f);
        Assert.Equal(360, box.OnScreen(box.Object.FindAbove<Canvas>()!.Camera).Max.Y, 0.01f);

        game.Wait(0.2f);
        Assert.Null(game.Scenes.FindNamed("Toast"));
    }

    [Fact]
    public void ADialogAnswersAndGoesButAButtonWithoutACallbackIsIdle()
    {
        game.EnterTitle();
        int answer = 0;
        GUIHelper.Instance!.ShowAcountDiffPanel(
            game.Scenes.Named("Canvas2"),
            "Sure?",
            7,
            platform => answer = platform,
            null
        );

        game.Click("no");
        game.Click("yes");
        Assert.Equal(7, answer);
        Assert.Null(game.Scenes.FindNamed("Question"));
    }
}
