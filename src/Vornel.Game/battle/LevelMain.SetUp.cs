/*
 * Prepares a battle in three stages. InitSceneData looks up the scene's objects and fills the
 * fields that the rest of the class reads. SetDataWhenStart then subscribes to the player's
 * events, measures the screen and creates the hero and any pet. GameStart, called repeatedly,
 * slides the curtain away and sets gameIsStart once it has gone. The first stage must be complete
 * before the second, because the lanes, the hero's anchor and the skill icons are all found there.
 */
namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>Layout pixels a frame.</summary>
    private const float blackMoveSpeed = 200;

    private static readonly Vector3 blackTargetPos = new(1920, 0, 0);

    /// <summary>The three lanes. Every monster stands at its lane's depth.</summary>
    public SceneObject MonsterCreater_land = null!;
    public SceneObject MonsterCreater_sky = null!;
    public SceneObject MonsterCreater_sea = null!;

    public SceneObject heroPosParent = null!;
    public SceneObject ui_GamePlaying = null!;
    public SceneObject mGamePlayingTopOffset = null!;

    protected SceneObject mainCanvas = null!;
    protected SceneObject ui_FailPanel = null!;

    /// <summary>The endless battle has none.</summary>
    protected SceneObject ui_WinPanel = null!;

    private GamePlayer Player = null!;
    private SceneObject ui_ThroughMask = null!;

    private void InitSceneData()
    {
        SetLevel(VornelConfig.CurLevel);
        // Bt_Pause sets the scale to 0, so a new battle puts it back to 1 and does not depend on
        // how the last one was left.
        Clock.Scale = 1;
        FindField();
        FindInterface();
        if (!IsEndless)
        {
            FindBossBanner();
            ui_WinPanel = FindPanel("WinPanelBg");
        }
        // Marks the portraits on the result panels, so the panels must be found first. The endless
        // battle skips the win panel both here and in the lookup above.
        InitHeroUI();
        FindSkillIcons();
        FindDragonDisplay();
        CreateCountdownDigit();

        audioMain = Object.Get<AudioSource>();
        audioCanvas = mainCanvas.Get<AudioSource>();
        // The base SetAudioSource switches both sources on or off and starts the music on
        // audioMain, so the two fields must be assigned before it.
        SetAudioSource();
        SetGold();
        isNew = true;
        SaveRecord("isnew", "false");
    }

    private void FindField()
    {
        MonsterCreater_land = Scenes.Named("EnemyHouse_land");
        MonsterCreater_sea = Scenes.Named("EnemyHouse_sea");
        MonsterCreater_sky = Scenes.Named("EnemyHouse_sky");
        heroPosParent = Scenes.Tagged("HeroPos");
        Player = Scenes.Tagged("Player").Get<GamePlayer>();
        stationAnim = Scenes.Tagged("Castle").FindBelow<Animator>();
        mRuneCamera = Scenes.Named("RuneCamera").Get<Camera>();
    }

    private void FindInterface()
    {
        mainCanvas = Scenes.Tagged("Canvas");
        ui_GamePlaying = mainCanvas.Child("GamePlaying");
        mGamePlayingTopOffset = ui_GamePlaying.Child("GamePlayingTopOffset");
        ui_penalPause = mGamePlayingTopOffset.Child("Penal_Pause");
        ui_FailPanel = FindPanel("FailPanel");
        ui_blackOver = mainCanvas.Child("blackOver");
        ui_ThroughMask = mainCanvas.Child("throughMask");
        // Shown from the start, and hidden again only when GameStart has moved it all the way
        // aside.
        ui_ThroughMask.Active = true;
        // Only a developer's scene carries the diagnostic panel.
        if (mainCanvas.FindChild("Debug") is { } debug)
            debug.Active = false;
    }

    private SceneObject FindPanel(string name)
    {
        var panel = mainCanvas.Child(name);
        panel.Get<Box>().CoverParent();
        return panel;
    }

    private void SetDataWhenStart()
    {
        Player.OnEventGameOver += PlayerDeathEvent;
        Player.OnEventReduceHp += PlayerReduceHpEvent;
        if (!IsEndless)
        {
            StartWaves();
            LayOutRewards();
        }
        // Projects through the main camera, so the camera must already be in place. CallPets puts
        // the dragon at one of these corners and therefore has to come later.
        CountValidScreenRange();
        JudgeHero();
        JudgeLevelClear();
        CallPets();
        if (Saved.IsDebug)
            FindDebugSlider();
    }

    private void JudgeLevelClear() => isClear = false;

    /// <summary>Draws the curtain aside by one step.</summary>
    private void GameStart()
    {
        // The move stops at the target: from 0, nine calls reach 1800 and the tenth ends at 1920,
        // not 2000.
        ui_ThroughMask.LocalPosition = Maths.MoveToward(ui_ThroughMask.LocalPosition, blackTargetPos, blackMoveSpeed);
        if (gameIsStart || ui_ThroughMask.LocalPosition.X < blackTargetPos.X)
            return;

        // With this set, later calls return above, so the effect is cloned once a battle. It stays
        // inactive until something needs it.
        gameIsStart = true;
        ui_ThroughMask.Active = false;
        mJianCiEffect = Assets.Load<Template>("Particle/fx_jianci").Clone();
        mJianCiEffect.Active = false;
    }
}
