namespace Vornel.Game;

public sealed partial class Monster
{
    private const float BurstVolume = 0.8f;
    private const float BurstEffectTime = 0.5f;
    private const float DeathEffectTime = 2.5f;

    /// <summary>Neither strokes nor skills burst a bubble.</summary>
    public bool isInvincible;

    /// <summary>False while frozen, when only skills burst bubbles.</summary>
    public bool isRuneAttackable;

    public bool IsDie;

    /// <summary>Dead by the player's doing, and so worth points.</summary>
    public bool IsKilled;

    /// <summary>The killing blow has landed, so the battle may remove the monster.</summary>
    public bool IsNeedDestroy;

    /// <summary>Keeps a dead monster on the field.</summary>
    public bool isContinueLive;

    /// <summary>The battle has scored this death.</summary>
    public bool IsCOMBO;

    /// <summary>A stroke has burst a bubble and the hero has yet to attack for it.</summary>
    public bool IsCanNormalAttack;

    /// <summary>A special bubble has burst and the hero's passive skill has yet to fire for it.</summary>
    public bool IsHaveSpecialRuneDestroyed;

    /// <summary>A projectile has arrived in this life.</summary>
    public bool isStartExactCount;

    /// <summary>A boss's death effect has fired.</summary>
    public bool IsBossDeath;

    /// <summary>How far a boss's "Death" state plays before its death effect.</summary>
    public float deathBossAnimationTime = 0.7f;

    public int goldCount = 1;

    private bool IsStartDeathCount;

    /// <summary>Bubbles burst in this life.</summary>
    public int DestroyRune { get; private set; }

    /// <summary>Offers a stroke: every shown, unlocked bubble of that name bursts. Returns whether any did.</summary>
    public bool CheckRune(string runeName)
    {
        if (!isEnterScreen || isInvincible || !isRuneAttackable)
            return false;

        int before = DestroyRune;
        // A burst can reveal another bubble at the same index, which the same stroke then meets.
        for (int i = 0; i < RuneList.Count; )
        {
            if (RuneList[i] is { Shown: true, IsLock: false, IsDestroy: false } rune && rune.RuneType == runeName)
            {
                rune.IsDestroy = true;
                Burst(i);
            }
            else
                i++;
        }
        if (DestroyRune == before)
            return false;

        IsCanNormalAttack = true;
        if (RuneList.Count == 0)
            Kill();
        PlayAudioSource("runeBoom", false, BurstVolume);
        return true;
    }

    /// <summary>Bursts so many bubbles from the front, whatever they show, and returns their names.</summary>
    public List<string> SkillDamage(int damage)
    {
        List<string> burst = [];
        if (isInvincible || !Object.IsActiveInScene)
            return burst;

        AttackedAnimation();
        for (int k = 0; k < damage; k++)
        {
            // A set that was laid out while hidden has no targets, and is out of a skill's reach.
            if (RuneList.Count > 0 && runeTargetList.Count > 0)
            {
                burst.Add(RuneList[0].RuneType!);
                Burst(0);
            }
            if (RuneList.Count == 0)
            {
                Kill();
                IsNeedDestroy = true;
                return burst;
            }
        }
        PlayAudioSource("runeBoom", false, BurstVolume);
        return burst;
    }

    public void SetDie()
    {
        IsDie = true;
        if (!IsBoss)
            EventManager.InvokeMonsterDieEvent();
    }

    /// <summary>Dies without being killed: no points, no drops.</summary>
    public void ForceDeath()
    {
        SetDie();
        IsNeedDestroy = true;
        isInvincible = isContinueLive = false;
    }

    /// <summary>The battle calls this in every frame from the killing blow until the monster leaves.</summary>
    public void IsDeath()
    {
        MonsterSpeed = 0;
        if (!IsKilled)
            return;

        if (!IsBoss)
            LauchDeathEffect();
        else if (!IsStartDeathCount)
        {
            anim.Fire("Death");
            IsStartDeathCount = true;
        }
    }

    public void LauchDeathEffect() => Effect_Controller.Show("deatheffect", Object.Position, DeathEffectTime);

    /// <summary>Qipaobaozha: a bubble's burst.</summary>
    private static void RuneEffect(SceneObject obj) =>
        Effect_Controller.Show("qipaobaozha", obj.Position, BurstEffectTime);

    private void ResetLifeFlags()
    {
        IsDie = IsKilled = IsNeedDestroy = isContinueLive = IsCOMBO = false;
        IsCanNormalAttack = IsHaveSpecialRuneDestroyed = isStartExactCount = false;
        IsStartDeathCount = IsBossDeath = isInvincible = false;
        isRuneAttackable = true;
        DestroyRune = 0;
    }

    private void Burst(int index)
    {
        var rune = RuneList[index];
        IsHaveSpecialRuneDestroyed |= rune.IsSpecialRune;
        rune.DestroyRune();
        RuneList.RemoveAt(index);
        RuneMoveCounter(rune, index);
        RuneEffect(rune.Object);
        DestroyRune++;
    }

    private void Kill()
    {
        SetDie();
        IsKilled = true;
    }

    private void CountDeathAnimTime()
    {
        if (IsBossDeath || !anim.HasReached("Death", deathBossAnimationTime))
            return;
        LauchDeathEffect();
        IsBossDeath = true;
    }
}
