namespace Vornel.Game;

/// <summary>Shapes of screen, not devices.</summary>
public enum ScreenType
{
    /// <summary>Nearly square.</summary>
    IPad,

    /// <summary>Very wide.</summary>
    IphoneX,

    /// <summary>Commonly wide.</summary>
    Iphone,
    UnKnown,
}

/// <summary>Measures the screen's shape once, for everything whose layout depends on it.</summary>
public sealed class UIAutoConfig : Component
{
    private const float WideRatio = 1.515f;
    private const float VeryWideRatio = 1.97f;

    public ScreenType mScreenType;

    static UIAutoConfig() => Runtime.Resetting += () => Instance = null!;

    /// <summary>The one created last, which stays readable after its scene has ended.</summary>
    public static UIAutoConfig Instance { get; private set; } = null!;

    /// <summary>How much further back the battle's cameras stand on this screen.</summary>
    public static float DepthOffset => Instance.mScreenType == ScreenType.IPad ? 3.4f : 0;

    protected override void OnCreate()
    {
        Instance = this;
        mScreenType = ((float)Screen.Width / Screen.Height) switch
        {
            < WideRatio => ScreenType.IPad,
            < VeryWideRatio => ScreenType.Iphone,
            >= VeryWideRatio => ScreenType.IphoneX,
            _ => ScreenType.UnKnown,
        };
    }
}
