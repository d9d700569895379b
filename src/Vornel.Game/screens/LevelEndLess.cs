/*
 * Fills the lobby from the save once, in OnStart, and then waits for buttons. There are two ways
 * out, both completed by OnFrame: Back and the hero buttons record a scene name that the next
 * frame opens, while EnterGame starts the curtain, which is stepped each frame until it is shut
 * and opens the loading screen itself.
 */
namespace Vornel.Game;

/// <summary>The lobby of the endless battle: the crowns that open it, its medals and the best score's band.</summary>
public sealed class LevelEndLess : MenuScreen
{
    public const int CrownsNeeded = 5;

    /// <summary>The scores at which the honour bar rises, and how far.</summary>
    public static readonly IReadOnlyList<(int Score, float Fill)> HonourBands =
    [
        (100, 0.15f),
        (200, 0.32f),
        (300, 0.5f),
        (500, 0.67f),
        (1000, 1),
    ];

    public Canvas mainCanvas = null!;
    public AudioSource audioMain = null!;
    public SceneObject effectUI = null!;
    public SceneObject lockIcon = null!;

    /// <summary>The crown marks.</summary>
    public SceneObject[] endLessStars = [];

    // By hero: the empty socket, the medal that fills it, the cover of a hero not owned and the seal of the one in use.
    public Image[] achievementbg = [];
    public SceneObject[] achievements = [];
    public SceneObject[] herosGrey = [];
    public SceneObject[] herosSeal = [];

    public SceneObject[] mTips = [];
    public Image HornorInfo = null!;
    public Label bestScore = null!;

    /// <summary>Paiming: ranking.</summary>
    public Button mBtnPaiMing = null!;

    private AudioSource audioBG = null!;
    private Curtain curtain = null!;
    private bool isUnimitedOpen;
    private string? nextLevelName;

    protected override AudioSource ButtonSource => audioBG;

    private static XmlHelper.LevelInfo Record => Save.dic_levelInfo["level0"];

    public void EnterGame()
    {
        // Set by ShowCrowns; while the battle is locked, a press does nothing and makes no sound.
        if (!isUnimitedOpen)
            return;
        ClickSound();
        curtain.CloseOn(0);
        effectUI.Active = false;
    }

    public void Btn_Back()
    {
        Click();
        // Keeps a destination that is already set, so Back can't override a hero button pressed
        // earlier in the same frame.
        nextLevelName ??= "LevelSelect";
    }

    public void ButtonHero(int index)
    {
        Click();
        if (nextLevelName is null)
            (LevelHeroMain.currentIndex, nextLevelName) = (index, "LevelHero");
    }

    public void ButtonTips(int index)
    {
        ClickSound();
        // The chosen tip toggles and the others close, so at most one is open. An index outside
        // the array closes them all.
        foreach (var (i, tip) in mTips.Index())
            tip.Active = i == index && !tip.Active;
    }

    public void Bt_PaiMing()
    {
        ClickSound();
        GameCenterManager.GetInstance().ShowEndlessLeaderboard();
    }

    protected override void OnCreate()
    {
        audioBG = mainCanvas.Object.Child("BG").Get<AudioSource>();
        audioBG.ObeySoundSetting();
    }

    protected override void OnStart()
    {
        FitToScreen(mainCanvas, "AnchorTopOffset", "AnchorBottomOffset");
        PlayMenuMusic(audioMain);
        // OnFrame steps the curtain without a null check, so it has to be created here.
        curtain = new Curtain(mainCanvas.Object.Child("blackbg"));
        ShowCrowns();
        ShowHornorScore();
        InitHeroUI();
        mBtnPaiMing.Clicked += Bt_PaiMing;
    }

    protected override void OnFrame()
    {
        if (nextLevelName is not null)
            Scenes.Open(nextLevelName);
        curtain.BlackScreenMove();
    }

    private void ShowCrowns()
    {
        // Looks at level1 up to level{Save.Level}; a level with no entry counts as having no
        // crown. With 3 crowns, the first three marks light up and the lock stays.
        int crowns = Enumerable
            .Range(1, Save.Level)
            .Count(i => Save.dic_levelInfo.GetValueOrDefault($"level{i}") is { crown: true });
        isUnimitedOpen = crowns >= CrownsNeeded;
        lockIcon.Active = !isUnimitedOpen;
        foreach (var (i, mark) in endLessStars.Index())
            mark.Active = i < crowns;
    }

    private void ShowHornorScore()
    {
        int score = Record.bestScore;
        // Takes the last band reached, so the bands must stay in ascending order: 250 passes 100
        // and 200 and fills 0.32. Below 100 no band matches, and the default tuple gives 0.
        HornorInfo.Fill = HonourBands.LastOrDefault(band => score >= band.Score).Fill;
        // The figure appears only from the top band's score: 1000 shows "Best 1000", 999 shows
        // nothing.
        bestScore.Text = score >= HonourBands[^1].Score ? $"Best {score}" : "";
    }

    private void InitHeroUI()
    {
        // The position in HeroKeys picks both the medal and its socket, so the two arrays must
        // follow that order and be at least as long.
        foreach (var (i, won) in XmlHelper.HeroKeys.Select(Record.HasMedal).Index())
            (achievements[i].Active, achievementbg[i].Enabled) = (won, !won);
        MarkHeroes(herosSeal, herosGrey);
    }
}
