/*
 * Covers the services that outlive a scene: screen shape, events, sound by name and the host
 * object with its components and keys. Much of their state is static, so the tests rely on the
 * Relaunch in the base constructor to start from defaults. One test calls Relaunch itself to prove
 * that handlers and settings do not leak from run to run.
 */
namespace Vornel.Tests;

public sealed class SharedServicesTests : FoundationTest
{
    /// <summary>
    /// Width over height decides: 1.5 is still an iPad, 1.515 and 1.78 an iPhone, 1.97 an iPhone X.
    /// A zero height does not throw: 100 by 0 counts as the widest shape and 0 by 0 as unknown.
    /// </summary>
    [Theory]
    [InlineData(960, 640, ScreenType.IPad)]
    [InlineData(1515, 1000, ScreenType.Iphone)]
    [InlineData(1920, 1080, ScreenType.Iphone)]
    [InlineData(1970, 1000, ScreenType.IphoneX)]
    [InlineData(100, 0, ScreenType.IphoneX)]
    [InlineData(0, 0, ScreenType.UnKnown)]
    public void TheScreensShapeIsMeasuredAndOutlivesItsScene(int width, int height, ScreenType shape)
    {
        using var game = new HeadlessGame(screen: new ScreenSize(width, height));

        game.Open(scene => scene.Add("Shape").Add<UIAutoConfig>());
        // Opening a second, empty scene ends the first, and the measured shape must still be
        // readable.
        game.Open(_ => { });

        Assert.Equal(shape, UIAutoConfig.Instance.mScreenType);
    }

    [Fact]
    public void NothingOfOneRunReachesTheNext()
    {
        List<int> heard = [];
        EventManager.addScoreEvent += heard.Add;
        EventManager.InvokeAddScoreEvent(250);
        (VornelConfig.allSpeed, VornelConfig.CurLevel, GameResourse.loadedLevel) = (0.8f, 7, 7);
        HttpOp.Instance.isEnableHttp = false;

        Relaunch();
        // The handler added before the relaunch must not hear this, so the list keeps just the
        // 250.
        EventManager.InvokeAddScoreEvent(1);

        Assert.Equal([250], heard);
        Assert.Equal((1, 1, 0), (VornelConfig.allSpeed, VornelConfig.CurLevel, GameResourse.loadedLevel));
        Assert.True(HttpOp.Instance.isEnableHttp);
    }

    [Fact]
    public void EachEventCallsItsHandlersInTheOrderTheyCameAndLosesTheLastEqualOneFirst()
    {
        // Raising an event that has no handlers must do nothing, not fail.
        EventManager.InvokeUpdateUIEvent();
        EventManager.InvokeMonsterDieEvent();
        EventManager.InvokeAddDragonEnergyEvent();
        List<string> heard = [];
        var listener = new SkillListener(heard);

        EventManager.addSkillEvent += listener.Heard;
        EventManager.addSkillEvent += index => heard.Add($"other {index}");
        EventManager.addSkillEvent += listener.Heard;
        EventManager.InvokeAddSkillEvent(2);
        // Delegates are equal when method and target instance match. This is another instance, so
        // nothing is removed. The next line takes away the last of the two equal handlers, which
        // leaves "heard" before "other".
        EventManager.addSkillEvent -= new SkillListener(heard).Heard;
        EventManager.addSkillEvent -= listener.Heard;
        EventManager.InvokeAddSkillEvent(3);
        Assert.Equal(["heard 2", "other 2", "heard 2", "heard 3", "other 3"], heard);

        // Removes itself while the event is being raised. The handler after it must still run in
        // that same round.
        void Once()
        {
            heard.Add("once");
            EventManager.monsterDieEvent -= Once;
        }
        EventManager.monsterDieEvent += Once;
        EventManager.monsterDieEvent += () => heard.Add("always");
        EventManager.InvokeMonsterDieEvent();
        EventManager.InvokeMonsterDieEvent();
        Assert.Equal(["once", "always", "always"], heard[^3..]);

        // An exception leaves the Invoke method and keeps the later handlers from being called.
        EventManager.updateUIEvent += () => throw new InvalidOperationException("broken");
        EventManager.updateUIEvent += () => heard.Add("after the fault");
        Assert.Throws<InvalidOperationException>(EventManager.InvokeUpdateUIEvent);
        Assert.DoesNotContain("after the fault", heard);
    }

    [Fact]
    public void ASourcePlaysAndStopsClipsByNameUnlessSoundIsOff()
    {
        Library.AddToPack("soundab", () => [new SoundClip("horn", 5, 1, () => [])]);
        Resources.LoadAudioResourses();
        var source = OpenWith(new AudioSource());
        source.ObeySoundSetting();

        Assert.True(source.PlayNamed("horn", loop: true, volume: 0.5f));
        Assert.False(source.PlayNamed("unknown"));
        // Naming a clip other than the playing one must not stop the source. The failed PlayNamed
        // above has left the loop and volume as they were, too.
        source.StopNamed("drum");
        Assert.Equal((true, true, 0.5f), (source.IsPlaying, source.Loop, source.Volume));
        source.StopNamed("horn");
        Assert.False(source.IsPlaying);

        var store = XmlHelper.GetInstance();
        store.CreateCommonFile();
        store.ChangeNodeAb_Common(store.FileNameCommon, "common", "sound", "false");
        // The source takes up the changed setting through this call, after which even a known clip
        // is refused.
        source.ObeySoundSetting();
        Assert.False(source.PlayNamed("horn"));
    }

    [Fact]
    public void TheHostOutlivesItsSceneAndCarriesOneComponentOfAClass()
    {
        var host = OpenWith(new Singlton());
        Game.Open(_ => { });

        // Asking by class name yields a component on the surviving host, and asking again yields
        // the same one.
        var kit = Singlton.GetInstance("SDKManager");

        Assert.Same(host.Object.Get<SDKManager>(), kit);
        Assert.Same(kit, Singlton.GetInstance("SDKManager"));
        Assert.Same(host, Singlton.GetInstance("Singlton"));
        Assert.Equal(["Singlton Type ERROR!!! (CheckNetworkSpeed)"], Warnings);
    }

    [Fact]
    public void TheHostServesItsKeys()
    {
        OpenWith(new Singlton());
        Game.Open(scene => scene.Add("NPCStory").At(1, 2, 3));

        Game.Press(Key.Escape);
        Game.Press(Key.F2);
        // The story object keeps its x and y and has just its z set to -700.
        Assert.Equal(new Vector3(1, 2, -700), Game.Scenes.Named("NPCStory").LocalPosition);
        Assert.Equal(SaveFolder, Path.GetDirectoryName(Assert.Single(Game.Platform.Screenshots)));

        // Z is held, not pressed once, so each of the three frames takes a screenshot: 1 + 3 = 4.
        Game.Input.QueueKey(Key.Z, down: true);
        Game.Step(3);
        Assert.Equal(4, Game.Platform.Screenshots.Count);
        // Month, day and time are padded to two digits, but the milliseconds are not padded to
        // three: 42 stays 42.
        Assert.Equal(
            "Saxtrel_ScreenShot_2025_03_03_14_05_09_42.png",
            Singlton.ScreenshotName(new DateTime(2025, 3, 3, 14, 5, 9, 42))
        );
    }

    /// <summary>
    /// Has no equality of its own, so two listeners that share a list still count as different
    /// targets of an event.
    /// </summary>
    private sealed class SkillListener(List<string> heard)
    {
        public void Heard(int index) => heard.Add($"heard {index}");
    }
}
