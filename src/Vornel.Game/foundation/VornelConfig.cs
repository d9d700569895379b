using System.Diagnostics.CodeAnalysis;

namespace Vornel.Game;

/// <summary>The few values that screens and battles share during one run. None of them is saved.</summary>
public static class VornelConfig
{
    public static readonly string IOS_appId = BuildSettings.StoreId;

    /// <summary>The identifier of the level that the loading screen has prepared.</summary>
    public static int CurLevel;

    /// <summary>The light of the sub-level prepared last.</summary>
    public static LevelMain.LevelType CurLevelType;

    /// <summary>The monsters' speed factor in the first story level, which falls with each replay.</summary>
    public static float allSpeed;

    /// <summary>The number of the next endless battle. Every fourth is fought at night.</summary>
    public static int unlimitedCount;

    /// <summary>The player has gone through the title in this run.</summary>
    public static bool isGameOpened;

    public static bool isLogined;
    public static bool isLoginFromParlet;
    public static bool isLoginADShowed;
    public static bool isCreateLumskObj;
    public static bool isMusicOn;
    public static string SceneName1;
    public static string UnlimitedLevel;
    public static string? preLevelName;
    public static string? currentLevelName;

    private static LevelMain? CurrentLevel;

    static VornelConfig()
    {
        Reset();
        Runtime.Resetting += Reset;
    }

    /// <summary>Stores the controller, dead or alive, and returns whether it is alive.</summary>
    public static bool SetCurrentLevel(LevelMain? level)
    {
        CurrentLevel = level;
        return level is { IsAlive: true };
    }

    /// <summary>The running battle's controller. It is null before the first battle, and stale between battles.</summary>
    public static LevelMain GetCurrentLevel() => CurrentLevel!;

    [MemberNotNull(nameof(SceneName1), nameof(UnlimitedLevel))]
    private static void Reset()
    {
        CurrentLevel = null;
        CurLevel = unlimitedCount = 1;
        CurLevelType = LevelMain.LevelType.day;
        allSpeed = 1;
        isGameOpened = isLogined = isLoginFromParlet = isLoginADShowed = isCreateLumskObj = false;
        isMusicOn = true;
        SceneName1 = "Level1";
        UnlimitedLevel = "UnlimitedLevel";
        preLevelName = currentLevelName = null;
    }
}
