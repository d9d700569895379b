namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>Seconds for which the victor gloats before the fail panel comes.</summary>
    protected const float monLaughTime = 3;

    private const float IrisRate = 5;
    private const int LossesToExcept = 2;

    private static readonly Vector3 ClosedIris = new(7.2f, 7.2f, 1);

    /// <summary>Hits on the castle.</summary>
    protected int dieTimes;

    /// <summary>The iris that closes on the monster that broke the castle.</summary>
    protected SceneObject ui_blackOver = null!;

    /// <summary>The battle has ended, either way.</summary>
    protected virtual void GameOverThing()
    {
        DCGesture.instance?.SetGestureEnable(false);
        select_Pet?.StopAllAction();
    }

    protected virtual IEnumerable<Wait> FailPanelAnimation()
    {
        yield return Wait.Seconds(monLaughTime);
        ObjectPool.GetInstance().ResetGenObjectList();
        ui_FailPanel.Active = true;
        ui_blackOver.Active = false;
    }

    /// <summary>Counts losses in a row to one symbol; the second takes that symbol out of later battles.</summary>
    private static void SetLastDieRune(string runeName)
    {
        int symbol = int.Parse(runeName) - Rune.NameBase;
        int losses = symbol == Saved.lastDieRune ? Saved.lastRuneDieTimes + 1 : 1;
        if (losses >= LossesToExcept)
        {
            Save("exceptrune", symbol);
            losses = 0;
        }
        Save("lastdierune", symbol);
        Save("lastrunedietimes", losses);

        static void Save(string counter, int value) => Saved.ChangeNodeAttribute(counter, counter, $"{value}");
    }

    private void PlayerReduceHpEvent(Monster monster)
    {
        dieTimes++;
        ShowStarInfo();
        Object.Find<CastleFlash>()?.FlashIt();
    }

    private void PlayerDeathEvent(Monster victor)
    {
        EndCountdown();
        (isWin, IsOver) = (false, true);

        // Hiding one monster can add others to the list or take them from it.
        while (MonsterList.Find(other => other != victor && other.Object.Active) is { } bystander)
            bystander.Object.Active = false;

        victor.anim.Fire("Laugh");
        Run(BlackOverAnimation(victor));
        ui_GamePlaying.Active = false;
        GameOverThing();
        Run(FailPanelAnimation());
        PlayAudioSource(audioMain, "gameover");
        if (victor.RuneList is [{ RuneType: { } killer }, ..])
            SetLastDieRune(killer);
    }

    private IEnumerable<Wait> BlackOverAnimation(Monster victor)
    {
        ui_blackOver.Active = true;
        ui_blackOver.LocalPosition = WolrdPosToUIPos(victor.CenterPosition.Position);
        PlayAudioSource(audioMain, "player_death");
        do
        {
            ui_blackOver.LocalScale = Maths.Lerp(ui_blackOver.LocalScale, ClosedIris, IrisRate * Clock.FrameTime);
            yield return Wait.EndOfFrame;
        } while (ui_blackOver.LocalScale.X > ClosedIris.X);
    }
}
