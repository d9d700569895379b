/*
 * Prepares the level map from the save and turns taps into a scroll, a closing curtain or a
 * departure. OnCreate reads the save first, then finds the scene's objects and dresses the panels;
 * OnStart draws the pet switch, the next gift and the heroes' marks. From then on the buttons only
 * start things: the scroller moves its panels itself, while OnFrame steps the curtain and the
 * departure.
 */
namespace Vornel.Game;

/// <summary>The level map: its ten stops, and the ways from it into a level or to another screen.</summary>
public sealed partial class LevelSelectMain : MenuScreen
{
    /// <summary>Stops 1 to 9 are the story's; stop 0 is the endless battle.</summary>
    public const int LastStop = 9;

    public Canvas mainCanvas = null!;

    /// <summary>Child i is the panel of stop i.</summary>
    public SceneObject levelPenal = null!;

    public SubLevelChoose? subLevelControler;
    public SceneObject[] heroSeal = [];
    public SceneObject[] herosGrey = [];

    /// <summary>The saved progress. The stop after it is the last that is open.</summary>
    public int bossClearLevel;

    public AudioSource audioBG = null!;

    private LevelSelect_Scroller levelSelectScr = null!;
    private Animator? anim_Crown;
    private Curtain curtain = null!;
    private Departure departure = null!;

    protected override AudioSource ButtonSource => audioBG;

    private SceneObject LockedNotice => mainCanvas.Object.Child("BG/bt_unlimitLocked");

    /// <summary>A tap on a panel brings it to the middle, and a tap on the open one in the middle enters it.</summary>
    public void Bt_SelectLevel(int level)
    {
        ClickSound();
        // Stop bossClearLevel + 1 is the last open one. With a saved progress of 3, stop 4 can be
        // entered from the middle, while a tap on stop 5 only calls for a move to it, even when it
        // is already there.
        if (level != levelSelectScr.CurrentIndex || level > bossClearLevel + 1)
            levelSelectScr.PenalMove(level);
        else if (level > 0)
            curtain.CloseOn(level);
        else
        {
            // Stop 0 uses no curtain: its scene opens at once, unless a departure is already under
            // way.
            ClickEffect();
            if (!departure.isOutScene)
                Scenes.Open("LevelEndLess");
        }
    }

    public void Bt_SelectLevel_Sub(int level)
    {
        ClickSound();
        curtain.CloseOn(level);
    }

    public void ButtonHero(int index)
    {
        Click();
        // The hero screen reads currentIndex in its OnStart. It is set only when Begin returns
        // true, so a refused tap leaves the earlier choice alone.
        if (departure.Begin("LevelHero"))
            LevelHeroMain.currentIndex = index;
    }

    public void Bt_Back()
    {
        Click();
        departure.Begin("LevelStart");
    }

    /// <summary>
    /// The notice stays up until HideBtUnlimitLocked is called. The shake is skipped if the crowns
    /// have no animator.
    /// </summary>
    public void AnimCrownShake()
    {
        anim_Crown?.Fire("Shake");
        LockedNotice.Active = true;
    }

    public void HideBtUnlimitLocked() => LockedNotice.Active = false;

    protected override void OnCreate()
    {
        // Level_1_UI can set the scale to 0, 0.2 or 2, so the map sets its own.
        Clock.Scale = 1;
        Save.ReadeConfigFile();
        LoadMenuPacks();
        // Must follow ReadeConfigFile and come before DressPanels, which opens the stops by this
        // number.
        bossClearLevel = Save.Level;
        goldText = new GoldCounter(Scenes.Named("goldText").Get<Label>());
        Scenes.Named("goldDisplay").Active = false;

        var background = mainCanvas.Object.Child("BG");
        audioBG = background.Get<AudioSource>();
        departure = new Departure(background.Get<Animator>(), "levelselect_out");
        curtain = new Curtain(mainCanvas.Object.Child("blackbg"));
        levelSelectScr = background.Child("Level_Scroll_Panel").Get<LevelSelect_Scroller>();
        PlayMenuMusic(Object.Get<AudioSource>());
        DressPanels();
        FitToScreen(mainCanvas, "TopAnchorOffset", "BottomAnchorOffset");
    }

    protected override void OnStart()
    {
        ShowPetSwitch();
        ShowNextGift();
        MarkHeroes(heroSeal, herosGrey);
    }

    protected override void OnFrame()
    {
        // The same way out as Bt_Back, but without the click.
        if (Input.WasPressed(Key.Escape))
            departure.Begin("LevelStart");

        // The egg's glitter would shine through the curtain.
        if (curtain.IsClosing)
            ef_ui_dragonegg_button.Active = false;
        curtain.BlackScreenMove();
        departure.UiOutAnimation();
    }

    protected override void OnFocusChanged(bool focused) => FocusLog.Write(focused);

    /// <summary>
    /// bg1 is the open face and bg2 the locked one.
    /// </summary>
    private static void Unlock(SceneObject panel) =>
        (panel.Child("bg1").Active, panel.Child("bg2").Active) = (true, false);

    private void DressPanels()
    {
        var panels = levelPenal.Children;
        // The |= can only show the endless panel; it does not hide one that the scene already
        // shows.
        panels[0].Active |= Save.dic_levelInfo["level1"].clear;

        int crowns = 0;
        // Dresses the open stops: 1 to 4 for a saved progress of 3, and 1 to 9 for 8 or more,
        // where the cap keeps to the story's stops. Crowns are counted on the way, so one on a
        // closed stop would not count.
        for (int stop = 1; stop <= Math.Min(bossClearLevel + 1, LastStop); stop++)
        {
            var record = Save.dic_levelInfo[$"level{stop}"];
            var face = panels[stop].Child("bg1");
            Unlock(panels[stop]);
            face.Child("grown").Active = record.crown;
            face.Child("wancheng").Active = record.clear; // Completed
            face.Get<Image>().Picture = Assets.Load<Picture>(record.clear ? "Sprite/levelbg3" : "Sprite/levelbg1");
            crowns += record.crown ? 1 : 0;
        }

        var crownArr = panels[0].Child("bg1/crownArr");
        anim_Crown = crownArr.Find<Animator>();
        // Gilds the first places, one for each crown, whichever stops they were won on. Take
        // simply ends early if there are fewer places than crowns.
        foreach (var place in crownArr.Children.Take(crowns))
            place.Child("gold").Active = true;
        if (crowns >= LevelEndLess.CrownsNeeded)
            Unlock(panels[0]);
    }
}
