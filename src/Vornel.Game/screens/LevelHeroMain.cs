namespace Vornel.Game;

/// <summary>The hero screen: a page for each hero with its weapon and its skills, where the player picks the one to fight with.</summary>
public sealed partial class LevelHeroMain : MenuScreen
{
    private const string LeaveState = "levelhero_out";
    private const float AllButOver = 0.95f;

    /// <summary>The page that the screen opens on: 0 archer, 1 caster, 2 robot, 3 saber. Its callers set it.</summary>
    public static int currentIndex;

    public GuidFinger guideFinger = null!;

    /// <summary>The hero pages in page order, each named by its hero's key.</summary>
    public SceneObject[] panelArray = [];

    /// <summary>The gold total. Its parent is the gold display, which stays hidden.</summary>
    public Label goldMainText = null!;

    // By hero, in page order: the small seal of the one in use, and its face in colour and in grey.
    public SceneObject[] sealArray = [];
    public Image[] imageArray = [];
    public Image[] imageGreyArray = [];

    public Toggle tg_archerUse = null!;
    public Toggle tg_casterUse = null!;
    public Toggle tg_robotUse = null!;
    public Toggle tg_saberUse = null!;

    public Pager_Controller mscController = null!;

    private Animator animBg = null!;
    private AudioSource audioMain = null!;
    private AudioSource audioBg = null!;
    private GoldCounter goldCounter = null!;
    private bool isCanOut;

    /// <summary>The level map, built and waiting for the backdrop to finish leaving.</summary>
    private SceneLoad? asyn;

    static LevelHeroMain() => Runtime.Resetting += () => currentIndex = 0;

    protected override AudioSource ButtonSource => audioBg;

    public void ButtonBack()
    {
        Click();
        if (isCanOut)
            return;
        animBg.Fire("Out");
        isCanOut = true;
        asyn = Scenes.Load("LevelSelect");
    }

    /// <summary>Shows a pooled interface effect for so many seconds.</summary>
    public void PlayEffect(string name, Vector3 pos, float time) => UIEffect_Controller.PlayEffect(name, pos, time);

    protected override void OnCreate()
    {
        var canvas = Scenes.Tagged("Canvas");
        FitToScreen(canvas.Get<Canvas>(), "AnchorTopOffset", "AnchorBottomOffset");
        Clock.Scale = 1;
        Save.ReadeConfigFile();
        SetPrices();
        LoadMenuPacks();

        var background = canvas.Child("BG");
        (animBg, audioBg) = (background.Get<Animator>(), background.Get<AudioSource>());
        audioMain = Object.Get<AudioSource>();
        (isCanOut, asyn) = (false, null);
        SetAudioSource();
    }

    protected override void OnStart()
    {
        EventManager.updateUIEvent += UpdateSmallFaceIcon;
        goldCounter = new GoldCounter(goldMainText);
        goldMainText.Object.Parent!.Active = false;

        (ui_SealBigScale, isSealChange, isBig2Small, sealChangeSpeed) = (new Vector3(2), false, true, 12);
        InitCardParam();
        mscController.NeedJumpToPage(currentIndex);
        guideFinger.Object.Active = false;
    }

    protected override void OnFrame()
    {
        SealMove();
        UiOutAnimation();
    }

    protected override void OnDestroy() => EventManager.updateUIEvent -= UpdateSmallFaceIcon;

    protected override void OnFocusChanged(bool focused) => FocusLog.Write(focused);

    private void SetAudioSource() => PlayMenuMusic(audioMain);

    /// <summary>Lets the map in once the backdrop has all but faded.</summary>
    private void UiOutAnimation()
    {
        if (!isCanOut || !animBg.HasReached(LeaveState, AllButOver))
            return;
        asyn!.HeldBack = false;
        isCanOut = false;
    }
}
