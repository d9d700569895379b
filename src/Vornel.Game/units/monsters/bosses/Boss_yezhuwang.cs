namespace Vornel.Game;

/// <summary>
/// Yezhuwang: the boar king. He shows his bubbles in batches. Each batch that bursts knocks him down; he gets up with the
/// next one, gathers himself and charges.
/// </summary>
public sealed class Boss_yezhuwang : Component
{
    private const int rStartNum = 1;
    private const int rUnlockNum = 5;
    private const float UpTime = 1;
    private const float powerCollectTime = 2;

    /// <summary>The speed of a charge, as a multiple of his walk.</summary>
    private const float upRunPer = 4;

    private Monster monsterScr = null!;
    private int downNum;
    private bool isFirst;
    private bool isChangeSpeed;
    private bool isAllActivity;

    /// <summary>False leaves him a passive actor in a story, for this life.</summary>
    public void SetScriptEnable(bool b) => isAllActivity = b;

    protected override void OnCreate() => monsterScr = Object.Get<Monster>();

    protected override void OnEnable()
    {
        isAllActivity = true;
        isFirst = isChangeSpeed = false;
        downNum = 0;
    }

    protected override void OnFrame()
    {
        if (!isAllActivity || monsterScr.IsDie)
            return;

        if (!isFirst && monsterScr.IsRuneFinish)
        {
            isFirst = true;
            monsterScr.RuneLock(rStartNum, 0, false);
        }
        if (monsterScr.DestroyRune >= rStartNum + rUnlockNum * downNum)
            Run(Fall());
    }

    private IEnumerable<Wait> Fall()
    {
        monsterScr.anim.Fire("Down");
        monsterScr.MonsterSpeed = 0;
        downNum++;
        yield return monsterScr.WaitUnpaused(UpTime);
        if (monsterScr.IsDie)
            yield break;

        ReStart();
        yield return monsterScr.WaitUnpaused(powerCollectTime);
        if (!monsterScr.IsDie)
            RunSkill();
    }

    private void ReStart()
    {
        monsterScr.PlayAudioSource("yezhuw_run", false, 0.8f);
        monsterScr.UnRuneLock(0, rUnlockNum, 0);
        monsterScr.RuneResetPos();
    }

    private void RunSkill()
    {
        if (!isChangeSpeed)
            monsterScr.SaveMonsterSpeed *= upRunPer;
        isChangeSpeed = true;
        monsterScr.RestoreSpeed();
    }
}
