namespace Vornel.Game;

/// <summary>The row of buttons under the map that enter the levels of the stop in the middle.</summary>
public sealed class SubLevelChoose : Component
{
    /// <summary>The last button stands for the stop's main level.</summary>
    public const int MainLevelButton = 5;

    /// <summary>Seconds between the rise of one button and the next.</summary>
    private const float Stagger = 0.05f;

    public LevelSelectMain selectMain = null!;

    private SubLevelBtn[] buttons = [];
    private SceneObject backdrop = null!;

    public int CurLevel { get; private set; } = 1;

    private bool IsStoryStop => CurLevel is >= 1 and <= LevelSelectMain.LastStop;

    /// <summary>The identifier of the level behind a stop's button.</summary>
    public static int LevelOf(int stop, int button) =>
        button < MainLevelButton ? stop * LevelMain.LevelsPerStop + button : stop;

    /// <summary>Dresses the buttons for a stop and drops them out of sight. The endless stop has none.</summary>
    public void SetCurLevelIndex(int level)
    {
        CurLevel = level;
        backdrop.Active &= IsStoryStop;
        foreach (var button in buttons)
        {
            button.Object.Active = IsStoryStop && button.SubLevel >= SubLevelBtn.FirstOf(level);
            if (!button.Object.Active)
                continue;
            button.SetCurLevel(level);
            button.SetSubLevelBtnTxt();
        }
    }

    public void MoveIn()
    {
        backdrop.Active = true;
        foreach (var (i, button) in buttons.Index())
            button.MoveIn(i * Stagger);
    }

    /// <summary>The buttons stay in view until the next stop is handed over.</summary>
    public void MoveOut() { }

    public void ChooseSubLevel(int subLevel)
    {
        if (IsStoryStop && XmlHelper.GetInstance().IsLevelUnlocked(CurLevel, subLevel))
            selectMain.Bt_SelectLevel_Sub(LevelOf(CurLevel, subLevel));
    }

    protected override void OnStart()
    {
        buttons = [.. Enumerable.Range(1, MainLevelButton).Select(s => Object.Child($"bt_sub{s}").Get<SubLevelBtn>())];
        backdrop = Object.Child("ImageBG");
        SetCurLevelIndex(1);
    }
}
