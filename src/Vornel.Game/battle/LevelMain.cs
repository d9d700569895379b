namespace Vornel.Game;

/// <summary>
/// Runs one battle: spawns its waves, hands strokes to the monsters, and ends it in a win or a loss. The sub-levels, the
/// story levels and the endless battle each derive their controller from it.
/// </summary>
public abstract partial class LevelMain : Component
{
    /// <summary>A sub-level's identifier is its map stop times this, plus its number.</summary>
    public const int LevelsPerStop = 1000;

    private const int EndlessLevel = 0;
    private const int MainLevelNumber = 5;

    /// <summary>The controller that started last. It outlives its scene.</summary>
    public static LevelMain Instance = null!;

    public LevelType levelType;
    public LevelModeEnum levelMode;
    public int currentLevel;

    /// <summary>Also the name of the level's saved record.</summary>
    public string levelName = "";

    /// <summary>The opening story has been told. The dragon waits for this.</summary>
    public bool isStoryOver;

    /// <summary>The pause panel is open, or the countdown after it is running.</summary>
    public bool IsPause;

    /// <summary>Holds spawning.</summary>
    public bool isPauseCreate;

    /// <summary>The monsters on the field, oldest first.</summary>
    public List<Monster> MonsterList = [];

    /// <summary>The chapter of a story level; 0 elsewhere.</summary>
    protected int nLevelNum;

    // Neither follows the saved record, so every visit plays the story and the tutorial.
    protected bool isClear;
    protected bool isNew;

    /// <summary>The curtain has opened.</summary>
    protected bool gameIsStart;

    private bool IsSkillPauseCreate;
    private double SkillPauseCreateEndtime;

    static LevelMain() => Runtime.Resetting += () => Instance = null!;

    public enum LevelType
    {
        day,
        night,
    }

    public enum LevelModeEnum
    {
        normal = 1,
        unlimited,
    }

    public int curMainLevel => IsSubLevel ? currentLevel / LevelsPerStop : currentLevel;
    public int curSubLevel => SubLevelOf(currentLevel);

    /// <summary>The battle is lost, or its win is booked.</summary>
    public bool IsOver { get; protected set; }

    /// <summary>The battle itself has switched stroke capture off, so a skill that ends must not switch it on.</summary>
    public virtual bool HoldsStrokes => IsOver;

    public bool isWin { get; protected set; }

    protected static XmlHelper Saved => XmlHelper.GetInstance();
    protected static GameResourse Resources => GameResourse.GetInstance();

    private bool IsEndless => currentLevel == EndlessLevel;
    private bool IsSubLevel => currentLevel >= LevelsPerStop;

    public void SetLevel(int level)
    {
        currentLevel = level;
        levelName = $"level{level}";
        levelMode = IsEndless ? LevelModeEnum.unlimited : LevelModeEnum.normal;
    }

    public void SetLevelType(LevelType type) => levelType = type;

    public bool CheckGamePause() => IsPause;

    protected override void OnCreate() => InitSceneData();

    protected override void OnStart()
    {
        FitScreenShape();
        Instance = this;
        EventManager.addDragonEnergyEvent += AddDragonEnergy;
        SetDataWhenStart();
    }

    protected override void OnFrame()
    {
        if (!gameIsStart || (isPauseCreate && !IsWaitForPause) || IsOver)
            GameStart();
        else if (IsWaitForPause)
            CountDown();
        else if (IsSkillPauseCreate)
            IsSkillPauseCreate = !Clock.HasReached(SkillPauseCreateEndtime);
        else
            CreateEnemy();

        CheckForWin();
        DestroyDeathMonster();
        GetKey();
        RepeatOwedSound();
    }

    protected override void OnDestroy() => EventManager.addDragonEnergyEvent -= AddDragonEnergy;

    protected override void OnFocusChanged(bool focused) => FocusLog.Write(focused);

    private static int SubLevelOf(int level) => level < LevelsPerStop ? MainLevelNumber : level % LevelsPerStop;
}
