namespace Vornel.Game;

/// <summary>The hero screen.</summary>
public sealed partial class LevelHeroMain : Component
{
    /// <summary>The page that the screen opens on.</summary>
    public static int currentIndex;

    static LevelHeroMain() => Runtime.Resetting += () => currentIndex = 0;
}
