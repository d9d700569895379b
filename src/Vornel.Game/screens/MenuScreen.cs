namespace Vornel.Game;

/// <summary>What the controllers of the title, the map, the hero screen and the lobby share: the feedback of their buttons.</summary>
public abstract class MenuScreen : Component
{
    private const string ClickName = "bt_click";
    private const float ClickEffectTime = 0.6f;

    protected static XmlHelper Save => XmlHelper.GetInstance();

    /// <summary>The source that the screen's buttons sound on.</summary>
    protected abstract AudioSource? ButtonSource { get; }

    public void PlayAudioSource(string MuName, bool loop, float volume = 1) =>
        ButtonSource.PlayNamed(MuName, loop, volume);

    protected void ClickSound() => PlayAudioSource(ClickName, false);

    /// <summary>Sparkles at the control that was just pressed, if there is one.</summary>
    protected static void ClickEffect()
    {
        if (Runtime.Current.Widgets.Selected is { } control)
            UIEffect_Controller.PlayEffect(ClickName, control.Position, ClickEffectTime);
    }

    /// <summary>Both the sound and the sparkle.</summary>
    protected void Click()
    {
        ClickSound();
        ClickEffect();
    }

    /// <summary>Keeps the layout's height on a very wide screen and its width on any other.</summary>
    protected static void FitToScreen(Canvas canvas) =>
        canvas.Match = UIAutoConfig.Instance.mScreenType == ScreenType.IphoneX ? 1 : 0;

    /// <summary>Also moves the two named bands in from the edges of a squarish screen.</summary>
    protected static void FitToScreen(Canvas canvas, string topBand, string bottomBand)
    {
        bool isSquarish = UIAutoConfig.Instance.mScreenType == ScreenType.IPad;
        Scenes.Named(topBand).Get<Box>().AnchoredPosition = new Vector2(0, isSquarish ? -100 : 0);
        Scenes.Named(bottomBand).Get<Box>().AnchoredPosition = new Vector2(0, isSquarish ? 170 : 0);
        FitToScreen(canvas);
    }

    protected static void LoadMenuPacks()
    {
        GameResourse.GetInstance().LoadAudioResourses();
        GameResourse.GetInstance().LoadUIEffectTemplates();
    }

    /// <summary>Starts the menus' music, or silences the screen if sound is off.</summary>
    protected void PlayMenuMusic(AudioSource audioMain)
    {
        ButtonSource.ObeySoundSetting();
        audioMain.ObeySoundSetting();
        audioMain.PlayNamed("level_other", loop: true, volume: 0.7f);
    }

    /// <summary>Shows the seal of the hero in use and the grey cover of each that is not owned. Both lists are in page order.</summary>
    protected static void MarkHeroes(SceneObject[] seals, SceneObject[] covers)
    {
        foreach (var (i, key) in XmlHelper.HeroKeys.Index())
        {
            seals[i].Active = key == Save.useHero;
            covers[i].Active = i > 0 && !Save.dic_HeroInfo[key].exit;
        }
    }
}
