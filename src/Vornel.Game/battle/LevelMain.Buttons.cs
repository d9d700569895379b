namespace Vornel.Game;

public abstract partial class LevelMain
{
    private const int SubLevelsPerStop = 4;

    /// <summary>Each replay slows the tutorial's monsters by a step, down to the least.</summary>
    private const float ReplaySpeedStep = 0.1f;
    private const float LeastReplaySpeed = 0.8f;

    private const string SharedToTimeline = "SuccessParletTimeline";

    /// <summary>The scene binds the buttons, which leaves nothing to do here.</summary>
    public void InitButton() { }

    /// <summary>Plays the level again, at once: its tables are still loaded.</summary>
    public virtual void Bt_Again()
    {
        Click();
        if (VornelConfig.allSpeed > LeastReplaySpeed)
            VornelConfig.allSpeed -= ReplaySpeedStep;
        Scenes.Open(Scenes.Current);
    }

    public void Bt_Pause_Back()
    {
        Click();
        Scenes.Open("LevelSelect");
    }

    public void Bt_Back() => ClickOnResult(() => Scenes.Open("LevelSelect"));

    public void Bt_Hero() => ClickOnResult(() => Scenes.Open("LevelHero"));

    public void Bt_Next() => ClickOnResult(Go2NextLevel);

    public void Bt_archerHero() => OpenHeroPage(0);

    public void Bt_casterHero() => OpenHeroPage(1);

    public void Bt_robotHero() => OpenHeroPage(2);

    public void Bt_saberHero() => OpenHeroPage(3);

    /// <summary>A stop's sub-levels lead one to the next and then to its main level, which leads to the map.</summary>
    public void Go2NextLevel()
    {
        if (IsSubLevel)
            LoadSceneMain.Enter(curSubLevel < SubLevelsPerStop ? currentLevel + 1 : curMainLevel);
        else
            Scenes.Open("LevelSelect");
    }

    /// <summary>Where a share service reports how sharing the result went.</summary>
    public void ShareResuiltAction(string resuilt)
    {
        if (resuilt == SharedToTimeline)
            Runtime.Current.Widgets.Selected?.Find<Button>()?.Enabled = false;
        if (resuilt is not ("Success" or SharedToTimeline) || Record.share || shareGold == 0)
            return;

        Saved.ChangeNodeParam("gold", $"{Saved.Golds + shareGold}");
        SaveRecord("share", "true");
        SetShareButton();
    }

    public void DestroyAllMonsterWhenGameEnd()
    {
        while (MonsterList is [var first, ..])
            ForceDestroy(first);
    }

    private static void OpenHeroPage(int page)
    {
        LevelHeroMain.currentIndex = page;
        Scenes.Open("LevelHero");
    }

    private void Click() => PlayAudioSource(audioCanvas, "bt_click");

    private void ClickOnResult(Action leave)
    {
        Click();
        if (IsOver)
            leave();
    }
}
