namespace Vornel.Game;

/// <summary>The loading screen. In its first frame it reads all that a level needs and opens the battle.</summary>
public sealed class LoadSceneMain : Component
{
    private const float SecondsToReadFailure = 5;

    /// <summary>The scene of a main level or the endless battle. Sub-levels share two scenes instead.</summary>
    public static string SceneNumber = "";

    /// <summary>The identifier of the level to load.</summary>
    public static int SceneLevel;

    public static LoadSceneMain instance = null!;

    public SceneObject? gearObj;

    /// <summary>Names the step in hand. It is shown only when one fails.</summary>
    public Label? logText;

    private bool hasBegun;

    static LoadSceneMain() => Runtime.Resetting += () => (SceneNumber, SceneLevel, instance) = ("", 0, null!);

    /// <summary>Leaves the open scene for a level, by way of this screen.</summary>
    public static void Enter(int level)
    {
        (SceneNumber, SceneLevel) = ($"Level{level}", level);
        Scenes.Open("LevelLoading");
    }

    /// <summary>Reads the player file, the level's tables and every pack that is not yet loaded.</summary>
    /// <param name="announce">Hears the name of each step before it is taken.</param>
    public static void LoadLevelData(int level, Action<string>? announce = null)
    {
        var store = GameResourse.GetInstance();
        (string Name, Action Load)[] steps =
        [
            ("load config", () => XmlHelper.GetInstance().ReadeConfigFile()),
            ("load words", store.LoadWordTexture),
            ("load levelmonster", () => store.LoadLevelMonsterOutConfigFile(level)),
            ("load levelmode", () => store.LoadLevelModeOutConfigFile(level)),
            ("load levelboss", () => store.LoadLevelBossOutConfigFile(level)),
            ("load runetexture", store.ReadRuneTextureObj),
            ("load monster templates", store.LoadMonsterTemplates),
            ("check level tables", () => store.CheckLevelTables(level)),
            ("load effecttemplates", store.LoadEffectTemplates),
            ("load uieffecttemplates", store.LoadUIEffectTemplates),
            ("load audioresources", store.LoadAudioResourses),
            ("load petstemplates", store.LoadPetsTemplates),
        ];
        foreach (var (name, load) in steps)
        {
            announce?.Invoke(name);
            load();
        }
        GameResourse.loadedLevel = level;
    }

    public void LoadScene()
    {
        VornelConfig.allSpeed = 1;
        try
        {
            LoadLevelConfig();
        }
        catch (Exception e)
        {
            ShowFailure(e);
        }
    }

    public void ShowLog(string line) => logText?.Text = line;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        gearObj?.Active = false;
        logText?.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        LoadScene();
    }

    protected override void OnFocusChanged(bool focused) => FocusLog.Write(focused);

    private void LoadLevelConfig()
    {
        ShowLog("start load level config");
        VornelConfig.SetCurrentLevel(LevelSub.GetInstance());
        LoadLevelData(SceneLevel, ShowLog);
        ShowLog("load over");

        VornelConfig.CurLevel = SceneLevel;
        if (SceneLevel < LevelMain.LevelsPerStop)
        {
            Scenes.Open(SceneNumber);
            return;
        }

        bool byDay = int.IsOddInteger(SceneLevel);
        VornelConfig.CurLevelType = byDay ? LevelMain.LevelType.day : LevelMain.LevelType.night;
        Scenes.Open(byDay ? "LevelDay" : "LevelNight");
    }

    private void ShowFailure(Exception failure)
    {
        Log.Error($"Level {SceneLevel} could not be loaded: {failure}");
        ShowLog(failure.Message);
        logText?.Object.Active = true;

        // The player may have come from a paused battle.
        Clock.Scale = 1;
        After(SecondsToReadFailure, () => Scenes.Open("LevelSelect"));
    }
}
