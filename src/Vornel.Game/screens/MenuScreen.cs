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
}
