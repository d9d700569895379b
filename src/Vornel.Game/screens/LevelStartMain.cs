/*
 * Runs the title from the logos to the start button. OnCreate loads the sounds and effects, finds
 * the controls and sets up the logos; OnStart adds the persistent objects and starts the music.
 * OnFrame then fades the logos until EnterStart, which sets isEntering so that it runs once, and
 * isGameOpened so that later visits skip the logos. The settings panel and the button's pulse move
 * in every frame, logos or not.
 */
namespace Vornel.Game;

/// <summary>The title screen. Its first visit in a run reads the settings and shows the logos before it enters.</summary>
public sealed partial class LevelStartMain : MenuScreen
{
    public const string PersistentItems = "StartPersistentItems";

    private const float PulseTime = 2;

    /// <summary>Canvas units a frame, whatever the frame time.</summary>
    private const float moveSpeed = 50;

    private static readonly Vector3 SettingPos = new(0, -50, 0);
    /// <summary>
    /// The two places are 440 units apart, so the panel takes 9 frames at moveSpeed.
    /// </summary>
    private static readonly Vector3 SettingClosePos = new(0, 390, 0);

    public Canvas mCanvasScale2 = null!;
    /// <summary>
    /// Seconds into the current pulse.
    /// </summary>
    public float mTouchBtnTimeLong;

    /// <summary>The start button's scale over one pulse.</summary>
    public Curve mButtonCurve = 1;

    public SceneObject mStartBtnScale = null!;
    public SceneObject settingui = null!;
    public SceneObject MemberListBg = null!;
    public SceneObject mEffectUIStart = null!;

    private Image to_SoundImage = null!;
    private AudioSource audioMain = null!;
    private AudioSource audioCanvas = null!;
    private Animator animBg = null!;
    private SceneObject logoParent = null!;
    private SceneObject penal_Exit = null!;
    private SceneObject penal_Touch = null!;
    private LogoShow logos = null!;
    private bool isSetting;
    /// <summary>
    /// Ends the logo phase, and also decides which track PlayMusic picks.
    /// </summary>
    private bool isEntering;

    static LevelStartMain() => Runtime.Resetting += () => Instance = null;

    /// <summary>
    /// The latest title screen: each OnCreate replaces it, and a runtime reset clears it.
    /// </summary>
    public static LevelStartMain? Instance { get; private set; }

    protected override AudioSource ButtonSource => audioCanvas;

    protected override void OnCreate()
    {
        Instance = this;
        mTouchBtnTimeLong = 0;
        Clock.Scale = 1;
        // Later visits go on with the settings already read. This must come before SetAudioSource
        // and EnterStart, which use them.
        if (!VornelConfig.isGameOpened)
        {
            Save.CreateCommonFile();
            Save.ReadFile_Common();
        }
        GameResourse.GetInstance().LoadAudioResoursesAtStartScene();
        GameResourse.GetInstance().LoadUIEffectTemplatesAtStartScene();

        FindControls(Scenes.Named("Canvas"), Scenes.Named("Canvas2"));
        // On a later visit the logos start hidden, which LogoFadeExit takes as its sign to enter
        // in the first frame. The LogoShow is built all the same, because that frame still calls
        // it.
        logoParent.Active = !VornelConfig.isGameOpened;
        logos = new LogoShow(logoParent.Child("logoArr"), waitTime: 4, cutAlpha: 0.1f);
        // TouchLogin shows penal_Touch, so it has to wait until FindControls has found it.
        if (VornelConfig.isLogined)
            TouchLogin();
    }

    protected override void OnStart()
    {
        // The clone outlives the scene, so a return to the title finds it by name and makes no
        // second one.
        if (Scenes.FindNamed(PersistentItems) is null)
            Assets.Load<Template>(PersistentItems).Clone(Vector3.Zero, Quaternion.Identity).Persistent = true;
        FitToScreen(mCanvasScale2);
        SetAudioSource();
    }

    protected override void OnFrame()
    {
        settingui.LocalPosition = Maths.MoveToward(
            settingui.LocalPosition,
            isSetting ? SettingPos : SettingClosePos,
            moveSpeed
        );
        if (Input.WasPressed(Key.Escape))
            PopExitPenal();
        if (!isEntering)
            LogoFadeExit();

        mTouchBtnTimeLong += Clock.FrameTime;
        // Wraps before the curve is read, so the curve's argument runs from 0 to just below 1:
        // half a second into the pulse gives 0.25.
        if (mTouchBtnTimeLong >= PulseTime)
            mTouchBtnTimeLong = 0;
        mStartBtnScale.LocalScale = new Vector3(mButtonCurve.Evaluate(mTouchBtnTimeLong / PulseTime));
    }

    protected override void OnFocusChanged(bool focused) => FocusLog.Write(focused);

    /// <summary>
    /// Finds the controls by their paths in the scene, so an object renamed there must be renamed
    /// here too. It runs once for each screen, which keeps each handler attached once.
    /// </summary>
    private void FindControls(SceneObject canvasMain, SceneObject canvasMain2)
    {
        to_SoundImage = canvasMain2.Child("RightTopAnchor/mask/settingui/bt_sound").Get<Image>();
        audioMain = Object.Get<AudioSource>();
        audioCanvas = canvasMain.Get<AudioSource>();
        animBg = canvasMain.Child("BG").Get<Animator>();
        logoParent = canvasMain.Child("Logo");
        penal_Touch = canvasMain2.Child("touch");
        penal_Exit = canvasMain2.Child("ExitPanel");

        canvasMain.Child("BG/bt_logout").Get<Button>().Clicked += Bt_LogOut;
        penal_Exit.Child("bt_exit").Get<Button>().Clicked += Bt_Exit;
        penal_Exit.Child("bt_cancel").Get<Button>().Clicked += Bt_Cancel;
        penal_Exit.Child("bt_logout").Get<Button>().Clicked += Bt_LogOut;
    }

    private void LogoFadeExit()
    {
        if (Input.PointerPressed)
            logos.Tap();
        logos.Fade(Clock.FrameTime);
        if (logos.IsOver || !logoParent.Active)
            EnterStart();
    }

    private void EnterStart()
    {
        // Must be set before PlayMusic, which would otherwise start the logos' track again.
        isEntering = VornelConfig.isGameOpened = true;
        PlayMusic();
        (mEffectUIStart.Active, logoParent.Active) = (true, false);
        if (Save.commonInfo.isFirstOpen)
            Save.ChangeNodeAb_Common(Save.FileNameCommon, "common", "firstopen", "false");
        animBg.SetBool("Enter", true);
    }

    private void SetAudioSource()
    {
        // Mutes by disabling both sources. PlayMusic is called either way, so the track for the
        // present phase is chosen afresh whenever the sound is switched.
        audioMain.Enabled = audioCanvas.Enabled = Save.SoundIsOn;
        to_SoundImage.Picture = Assets.Load<Picture>(Save.SoundIsOn ? "Sprite/bg_sound" : "Sprite/bg_sound_close");
        PlayMusic();
    }

    private void PlayMusic()
    {
        // The logos have their own, louder track. On a later visit OnStart still asks for it, and
        // EnterStart changes it in the first frame.
        var (music, volume) = isEntering ? ("level_Circle", 0.3f) : ("team_video", 0.8f);
        audioMain.PlayNamed(music, loop: true, volume);
    }
}
