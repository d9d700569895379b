namespace Vornel.Tests;

public sealed class MapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static XmlHelper Save => XmlHelper.GetInstance();

    private int Stop => game.Scenes.Named("Level_Scroll_Panel").Get<LevelSelect_Scroller>().CurrentIndex;

    private IEnumerable<SceneObject> LevelButtons =>
        game.Scenes.Named("Chooser").Children.Where(child => child.Active && child.Find<SubLevelBtn>() is not null);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, "Stop1", 1)]
    [InlineData(0, 1, "bt_sub3", null)]
    [InlineData(0, 2, "Stop2", null)]
    [InlineData(1, 1, "bt_sub3", 1003)]
    [InlineData(1, 1, "bt_sub4", 1004)]
    [InlineData(1, 2, "Stop2", 2)]
    [InlineData(4, 3, "bt_sub1", 3001)]
    [InlineData(4, 3, "bt_sub2", 3002)]
    [InlineData(4, 4, "bt_sub5", 4)]
    [InlineData(4, 5, "bt_sub5", null)]
    [InlineData(10, 9, "Stop9", 9)]
    public void OnlyWhatIsOpenLeadsToItsLevel(int progress, int stop, string control, int? level)
    {
        game.EnterMap(progress, stop);
        game.Click(control);
        for (int frame = 0; frame < Clock.FramesPerSecond && game.Scenes.Current == "LevelSelect"; frame++)
            game.Step();

        Assert.Equal(level is null ? "LevelSelect" : "LevelLoading", game.Scenes.Current);
        Assert.Equal(level ?? 0, LoadSceneMain.SceneLevel);
    }

    [Fact]
    public void TheButtonsRiseEvenWhenTheCarouselOpensOnItsTarget()
    {
        game.EnterMap(progress: 1, stop: 1);

        Assert.Equal(["1-1", "1-2", "1-3"], LevelButtons.Select(button => button.Child("Text").Get<Label>().Text));
        Assert.All(LevelButtons, button => Assert.Equal(0, button.LocalPosition.Y));
    }

    [Fact]
    public void TheEndlessStopHasNoLevelButtonsAndOpensTheLobby()
    {
        game.EnterMap(progress: 3, stop: 0);
        Assert.Empty(LevelButtons);
        game.Scenes.Named("Chooser").Get<SubLevelChoose>().ChooseSubLevel(3);
        game.Wait(1);
        Assert.Equal("LevelSelect", game.Scenes.Current);

        game.Click("crownArr");
        game.Wait(0.5f);
        game.Click("bt_unlimitLocked");
        Assert.Null(game.Scenes.FindNamed("bt_unlimitLocked"));

        game.Click("Stop0");
        Assert.Equal("LevelEndLess", game.Scenes.Current);
    }

    [Theory]
    [InlineData(-14, 4)]
    [InlineData(-200, 5)]
    [InlineData(-1500, 7)]
    [InlineData(200, 3)]
    public void ADragMovesOneStopMoreThanItsLengthAndEntersNothing(float pixels, int stop)
    {
        game.EnterMap(progress: 9, stop: 4);
        var from = HeadlessGame.CentreOf(game.Scenes.Named("Stop4"));
        game.Drag(from, from + new Vector2(pixels, 0));
        game.Wait(2);

        Assert.Equal((stop, stop), (Stop, Save.LastChooseMainLevel));
        Assert.Equal(960, HeadlessGame.CentreOf(game.Scenes.Named($"Stop{stop}")).X, 1f);
    }

    [Fact]
    public void ArrowsAndSidePanelsMoveTheCarouselAndAnArrowGoesAtItsEnd()
    {
        game.EnterMap(progress: 9, stop: 1);
        var steps = new[] { ("bt_left", 0), ("Stop1", 1), ("bt_right", 2), ("Stop1", 1), ("bt_left", 0) };
        foreach (var (control, stop) in steps.Concat(Enumerable.Range(1, 9).Select(stop => ("bt_right", stop))))
        {
            game.Click(control);
            game.Wait(1.5f);
            Assert.Equal(stop, Stop);
            Assert.Equal((stop > 0, stop < 9), (Shown("bt_left"), Shown("bt_right")));
        }

        bool Shown(string arrow) => game.Scenes.FindNamed(arrow) is not null;
    }

    [Fact]
    public void GiftsAreTakenInTurnAsTheStarsAllowAndAddNoGold()
    {
        foreach (
            int level in Enumerable.Range(1, 9).SelectMany(stop => new[] { stop, stop * 1000 + 3, stop * 1000 + 4 })
        )
            Save.ChangeNodeAttribute($"level{level}", "star", "3");
        game.EnterMap(progress: 9, stop: 1);

        (string Toast, string Counter)[] taps =
        [
            ("成功获得300金币奖励，再接再厉！", "81/60"),
            ("成功获得500金币奖励，再接再厉！", "81/100"),
            ("您的星星还不够哦，继续加油吧", "81/100"),
        ];
        foreach (var expected in taps)
        {
            game.Click("bt_gift");
            var counter = game.Scenes.Tagged("MainCamera").Get<LevelSelectMain>().giftStarText;
            Assert.Equal(expected, (GUIHelper.Instance!.toastText.Text, counter.Text));
        }
        Assert.Equal(0, Save.Golds);
    }

    [Fact]
    public void ThePetSwitchSavesAndItsPanelCloses()
    {
        game.EnterMap(progress: 0, stop: 1);
        game.Click("bt_dragon");
        game.Wait(0.5f);
        foreach (string pet in new[] { "dragon", "" })
        {
            game.Click("bt_use");
            Assert.Equal(pet, Save.usePet);
        }
        game.Click("bt_close");
        Assert.Null(game.Scenes.FindNamed("dragonPanel"));
    }

    [Fact]
    public void TheFirstWayOutHolds()
    {
        game.EnterMap(progress: 0, stop: 1);
        game.Click("bt_back");
        game.Click("bt_robot");
        game.WaitUntil(() => game.Scenes.Current != "LevelSelect");

        Assert.Equal(("LevelStart", 0), (game.Scenes.Current, LevelHeroMain.currentIndex));
    }

    [Fact]
    public void TheBackKeyLeavesForTheTitle()
    {
        game.EnterMap(progress: 0, stop: 1);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal("LevelStart", game.Scenes.Current);
    }
}
