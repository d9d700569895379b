namespace Vornel.Game;

/// <summary>A panel for tuning a battle: it shows the time and the last symbol, and can pause, hurry or replay it.</summary>
public sealed class Level_1_UI : Component
{
    private static Level_1_UI? instance;

    public Label? timeTimer;
    public Label? comboText;
    public Label? runeText;

    private float timer;
    private int runeCount;

    static Level_1_UI() => Runtime.Resetting += () => instance = null;

    /// <summary>The open scene's panel, if it has one.</summary>
    public static Level_1_UI? GetInstance() => instance is { IsAlive: true } ? instance : null;

    public void ShowRuneName(string runeName) => runeText?.Text = runeName;

    public void DisPlayCombo(int comboNumber, int numberCombo) =>
        comboText?.Text = $"次数：{comboNumber}\r\nCOMBOx{numberCombo}";

    /// <summary>Counts a stroke that burst several symbols at once.</summary>
    public void RuneCount() => ShowRuneName($"同时爆符号次数:{++runeCount}");

    /// <summary>Stops or resumes the battle at once, with no countdown.</summary>
    public void Button_GamePause()
    {
        var level = VornelConfig.GetCurrentLevel();
        level.IsPause = !level.IsPause;
        Clock.Scale = level.IsPause ? 0 : 1;
    }

    public void Bt_UpScalse() => Clock.Scale = 2;

    public void ReduceTime() => Clock.Scale = 0.2f;

    public void RestoreTime() => Clock.Scale = 1;

    public void RestoreSkill() => VornelConfig.GetCurrentLevel().RestoreSkill();

    public void Button_Replay() => Scenes.Open("LevelLoading");

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (timeTimer is null)
            return;
        timer += Clock.FrameTime;
        timeTimer.Text = $"时间：{timer:0.0}";
    }
}
