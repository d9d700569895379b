namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>Seconds from the field being clear to the win.</summary>
    private const float winDeltaTime = 2;

    private const int MostStars = 3;
    private const int LastStop = 9;
    private const int MainLevelGold = 50;
    private const int BonusGold = 150;

    /// <summary>The treasure thief was caught in this battle, which earns a main level's crown.</summary>
    public bool isGetGrown;

    protected float shareGold;

    private int GetCrownGold;
    private bool isWinBegin;
    private double winBeginTime;

    /// <summary>What the player file holds about this level. Every save replaces the object.</summary>
    protected XmlHelper.LevelInfo Record =>
        Saved.dic_levelInfo.GetValueOrDefault(levelName) ?? new XmlHelper.LevelInfo(levelName);

    private bool HasNewCrown => isGetGrown && !Record.crown && !IsSubLevel && !IsEndless;

    /// <summary>Whether a level lies at or beyond the player's progress.</summary>
    public static bool IsLevelFarThanExistLevel(int curLevel)
    {
        return Place(curLevel).CompareTo(Place(Saved.Level)) >= 0;

        static (int Stop, int Sub) Place(int level) =>
            (level < LevelsPerStop ? level : level / LevelsPerStop, SubLevelOf(level));
    }

    /// <summary>Sets the rewards that the level still has to give.</summary>
    protected virtual void SetGold()
    {
        shareGold = Record.share ? 0 : BonusGold;
        GetCrownGold = Record.crown ? 0 : BonusGold;
    }

    protected void SaveRecord(string attribute, string value) => Saved.ChangeNodeAttribute(levelName, attribute, value);

    /// <summary>Any win, of any level, moves the progress on. Past the last stop it swings between 9 and 10.</summary>
    private static int GetNextLockedLevel() => Saved.Level <= LastStop ? Saved.Level + 1 : LastStop;

    private static void WriteLevelInfo() => Saved.ChangeNodeAttribute("level", "number", $"{GetNextLockedLevel()}");

    private void CheckForWin()
    {
        if (!isWinBegin && !IsEndless && currentBo > endBo && MonsterList.Count == 0)
            GameWinPreAction();
        if (isWinBegin && !IsOver && Clock.HasReached(winBeginTime + winDeltaTime))
            GameWin();
    }

    private void GameWinPreAction()
    {
        (isWinBegin, winBeginTime) = (true, Clock.Time);
        ShowRewards(gold: false, HasNewCrown);
    }

    private void GameWin()
    {
        EndCountdown();
        isWin = true;
        ui_GamePlaying.Active = false;
        ui_WinPanel.Active = true;
        ShowRewards(gold: true, HasNewCrown);
        BookWin();
        ShowWinAnim();
        Run(WinPanelAnimation());
        PlayAudioSource(audioMain, "gamewin");
        GameOverThing();
        IsOver = true;
    }

    private void BookWin()
    {
        if (!Record.clear)
            SaveRecord("clear", "true");
        if (!IsSubLevel)
            levelBaoxiangGold += MainLevelGold;
        if (HasNewCrown)
        {
            SaveRecord("crown", "true");
            levelBaoxiangGold += GetCrownGold;
        }

        int stars = Math.Max(1, MostStars - dieTimes);
        if (stars > Record.star)
            SaveRecord("star", $"{stars}");
        WriteLevelInfo();
    }

    private void ShowStarInfo()
    {
        if (IsEndless)
            return;
        for (int star = 1; star <= MostStars; star++)
            mGamePlayingTopOffset.Child($"levelstar/star{star}").Active = star <= MostStars - dieTimes;
    }
}
