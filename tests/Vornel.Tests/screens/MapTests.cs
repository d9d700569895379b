/*
 * Tests the level map: which controls open a level, how the carousel moves, and what the gifts,
 * the pet panel and the exits do. EnterMap writes progress and stop into the save before the map
 * opens, so each test starts from a known place. Clicks and drags then act on named controls, and
 * the results are read from the scene, the save or the level handed to LoadSceneMain.
 */
namespace Vornel.Tests;

public sealed class MapTests : ScreenTest
{
    private IEnumerable<SceneObject> LevelButtons =>
        Game.Scenes.Named("Chooser").Children.Where(child => child.Active && child.Find<SubLevelBtn>() is not null);

    /// <summary>
    /// A stop itself opens one ahead of the progress, as stop 2 does at progress 1, while the
    /// bt_sub buttons need the progress to have reached their stop. Buttons 1 to 4 give stop * 1000
    /// + number, so bt_sub2 of stop 3 gives 3002; bt_sub5 gives the stop's own number.
    /// </summary>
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
        Game.EnterMap(progress, stop);
        Game.Click(control);
        for (int frame = 0; frame < Clock.FramesPerSecond && Game.Scenes.Current == "LevelSelect"; frame++)
            Game.Step();

        Assert.Equal(level is null ? "LevelSelect" : "LevelLoading", Game.Scenes.Current);
        Assert.Equal(level ?? 0, LoadSceneMain.SceneLevel);
    }

    [Fact]
    public void TheButtonsRiseEvenWhenTheCarouselOpensOnItsTarget()
    {
        Game.EnterMap(progress: 1, stop: 1);

        // Comparing the labels first proves that there are buttons, since Assert.All passes on an
        // empty sequence.
        Assert.Equal(["1-1", "1-2", "1-3"], LevelButtons.Select(button => button.Child("Text").Get<Label>().Text));
        Assert.All(LevelButtons, button => Assert.Equal(0, button.LocalPosition.Y));
    }

    [Fact]
    public void TheEndlessStopHasNoLevelButtonsAndOpensTheLobby()
    {
        Game.EnterMap(progress: 3, stop: 0);
        Assert.Empty(LevelButtons);
        // Called directly because this stop has no button to click; the call must leave the map
        // open.
        Game.Scenes.Named("Chooser").Get<SubLevelChoose>().ChooseSubLevel(3);
        Game.Wait(1);
        Assert.Equal("LevelSelect", Game.Scenes.Current);

        Game.Click("crownArr");
        Game.Wait(0.5f);
        Game.Click("bt_unlimitLocked");
        Assert.Null(Game.Scenes.FindNamed("bt_unlimitLocked"));

        Game.Click("Stop0");
        Assert.Equal("LevelEndLess", Game.Scenes.Current);
    }

    /// <summary>
    /// Dragging left raises the stop. From 4, a drag of -14 springs back, -200 moves one stop and
    /// -1500 moves three, unlike the hero pages, which turn one at most.
    /// </summary>
    [Theory]
    [InlineData(-14, 4)]
    [InlineData(-200, 5)]
    [InlineData(-1500, 7)]
    [InlineData(200, 3)]
    public void ADragMovesOneStopMoreThanItsLengthAndEntersNothing(float pixels, int stop)
    {
        Game.EnterMap(progress: 9, stop: 4);
        // Starts on a stop that a click would enter, so the release must not count as a click.
        var from = HeadlessGame.CentreOf(Game.Scenes.Named("Stop4"));
        Game.Drag(from, from + new Vector2(pixels, 0));
        Game.Wait(2);

        Assert.Equal((stop, stop), (Stop, Saved.LastChooseMainLevel));
        Assert.Equal(960, HeadlessGame.CentreOf(Game.Scenes.Named($"Stop{stop}")).X, 1f);
    }

    [Fact]
    public void ArrowsAndSidePanelsMoveTheCarouselAndAnArrowGoesAtItsEnd()
    {
        Game.EnterMap(progress: 9, stop: 1);
        var steps = new[] { ("bt_left", 0), ("Stop1", 1), ("bt_right", 2), ("Stop1", 1), ("bt_left", 0) };
        // The first five steps end on stop 0, so nine clicks to the right visit stops 1 to 9 in
        // turn.
        foreach (var (control, stop) in steps.Concat(Enumerable.Range(1, 9).Select(stop => ("bt_right", stop))))
        {
            Game.Click(control);
            Game.Wait(1.5f);
            Assert.Equal(stop, Stop);
            Assert.Equal((stop > 0, stop < 9), (Shown("bt_left"), Shown("bt_right")));
        }

        bool Shown(string arrow) => Game.Scenes.FindNamed(arrow) is not null;
    }

    [Fact]
    public void GiftsAreTakenInTurnAsTheStarsAllowAndAddNoGold()
    {
        // Nine stops with three levels each, at three stars a level, make 81 stars. That covers
        // the 60 shown after the first gift but not the 100 shown after the second, so the third
        // tap is refused.
        foreach (
            int level in Enumerable.Range(1, 9).SelectMany(stop => new[] { stop, stop * 1000 + 3, stop * 1000 + 4 })
        )
            Saved.ChangeNodeAttribute($"level{level}", "star", "3");
        Game.EnterMap(progress: 9, stop: 1);

        (string Toast, string Counter)[] taps =
        [
            ("成功获得300金币奖励，再接再厉！", "81/60"),
            ("成功获得500金币奖励，再接再厉！", "81/100"),
            ("您的星星还不够哦，继续加油吧", "81/100"),
        ];
        foreach (var expected in taps)
        {
            Game.Click("bt_gift");
            var counter = Game.Scenes.Tagged("MainCamera").Get<LevelSelectMain>().giftStarText;
            Assert.Equal(expected, (GUIHelper.Instance!.toastText.Text, counter.Text));
        }
        Assert.Equal(0, Saved.Golds);
    }

    [Fact]
    public void ThePetSwitchSavesAndItsPanelCloses()
    {
        Game.EnterMap(progress: 0, stop: 1);
        Game.Click("bt_dragon");
        Game.Wait(0.5f);
        foreach (string pet in new[] { "dragon", "" })
        {
            Game.Click("bt_use");
            Assert.Equal(pet, Saved.usePet);
        }
        Game.Click("bt_close");
        Assert.Null(Game.Scenes.FindNamed("dragonPanel"));
    }

    [Fact]
    public void TheFirstWayOutHolds()
    {
        Game.EnterMap(progress: 0, stop: 1);
        Game.Click("bt_back");
        // Clicked while the way back is already under way. Had it counted, the index would be
        // robot's 2 and not 0.
        Game.Click("bt_robot");
        Game.WaitUntil(() => Game.Scenes.Current != "LevelSelect");

        Assert.Equal(("LevelStart", 0), (Game.Scenes.Current, LevelHeroMain.currentIndex));
    }

    [Fact]
    public void TheBackKeyLeavesForTheTitle()
    {
        Game.EnterMap(progress: 0, stop: 1);
        Game.Press(Key.Escape);
        Game.Wait(0.5f);

        Assert.Equal("LevelStart", Game.Scenes.Current);
    }
}
