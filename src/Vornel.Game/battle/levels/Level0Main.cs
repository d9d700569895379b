namespace Vornel.Game;

/// <summary>The endless battle: monsters keep coming, ever more and ever tougher, until one reaches the castle.</summary>
public sealed partial class Level0Main : LevelMain
{
    private const int BattlesPerNight = 4;

    private static Level0Main instance = null!;

    /// <summary>The result panel's leaderboard (paihang) button. It stays hidden, and would do what the lobby's does.</summary>
    public Button Bt_paihang = null!;

    private SceneObject environment = null!;
    private SceneObject lightObj = null!;

    static Level0Main() => Runtime.Resetting += () => instance = null!;

    public enum EDayNight
    {
        day,
        night,
    }

    public static Level0Main GetInstance() => instance;

    /// <summary>Shows the leaderboard (paiming: ranking) as the lobby's button does, but without its click.</summary>
    public void Bt_PaiMing() => GameCenterManager.GetInstance().ShowEndlessLeaderboard();

    /// <summary>Counts one more battle of this run. Every fourth is fought at night.</summary>
    public static EDayNight CountDayOrNight() =>
        VornelConfig.unlimitedCount++ % BattlesPerNight == 0 ? EDayNight.night : EDayNight.day;

    /// <summary>Night changes only the look: the music stays the day's.</summary>
    public void SetEnvrionment(EDayNight hour)
    {
        if (hour == EDayNight.day)
            return;
        environment.Child("model_castle_day").Active = lightObj.Child("Lights_day").Active = false;
        environment.Child("model_castle_night").Active = lightObj.Child("Lights_night").Active = true;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetLevel(0);
        VornelConfig.SetCurrentLevel(this);
        base.OnCreate();

        scoreText = mGamePlayingTopOffset.Child("Score/Text");
        environment = Scenes.Tagged("Environment");
        lightObj = Scenes.Tagged("Lights");
        SetEnvrionment(CountDayOrNight());
        Bt_paihang = ui_FailPanel.Child("bt/bt_paihang").Get<Button>();
        Bt_paihang.Object.Active = false;
        Bt_paihang.Clicked += Bt_PaiMing;
        isStoryOver = true;

        EventManager.addScoreEvent += AddScoreEvent;
        EventManager.addSkillEvent += AddSkillEvent;
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitRuneInfo();
        runeMoveSpeed = (screenRangeMax.X - screenRangeMin.X) / runeMoveTime;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FlyRuneMove();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.addScoreEvent -= AddScoreEvent;
        EventManager.addSkillEvent -= AddSkillEvent;
    }
}
