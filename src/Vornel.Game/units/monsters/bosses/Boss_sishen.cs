namespace Vornel.Game;

/// <summary>
/// Sishen: Death. He hides, out of all reach, and sends out eyeballs; when he shows himself again, those that are left rush
/// the castle.
/// </summary>
public sealed class Boss_sishen : Component
{
    private const float enterHideTime = 1;
    private const float hideTime = 4;
    private const float showTime = 2;
    private const float upSpeedPer = 6;
    private const float specialMoveSpeed = 10;
    private const float intervalTime = 0.07f;

    /// <summary>How far "Disappear" plays before he is out of reach, and before the eyeballs come.</summary>
    private const float VanishingPoint = 0.6f;
    private const float CallingPoint = 0.9f;

    /// <summary>The rows of eyeballs lie at this share of his bubbles' height, above and below the middle of the screen.</summary>
    private const float RowHeight = 0.6f;

    /// <summary>False for a story's actor, who never hides by himself.</summary>
    public bool isAllActivity;

    private readonly List<Monster> callMonList = [];
    private Monster monsterSrc = null!;
    private bool isStart;
    private bool isHideRune;
    private bool isHidingAnima;

    private static LevelMain Level => VornelConfig.GetCurrentLevel();
    private static GameResourse.Boss_SishenConfig Table => GameResourse.GetInstance().boss_SishenConfig;

    private bool IsFighting => !monsterSrc.IsDie && !Level.IsOver;

    protected override void OnCreate()
    {
        GameResourse.GetInstance().LoadBoss_SishenConfigFile(GameResourse.loadedLevel);
        monsterSrc = Object.Get<Monster>();
    }

    protected override void OnEnable()
    {
        isAllActivity = true;
        isStart = isHidingAnima = false;
        callMonList.Clear();
    }

    protected override void OnFrame()
    {
        if (!isAllActivity || !IsFighting)
            return;

        if (!isStart && monsterSrc.isEnterScreen)
        {
            isStart = true;
            Run(Haunt());
        }
        if (isHidingAnima)
            WatchHiding();
    }

    private IEnumerable<Wait> Haunt()
    {
        yield return monsterSrc.WaitUnpaused(enterHideTime);
        while (IsFighting)
        {
            EnterHide();
            yield return monsterSrc.WaitUnpaused(hideTime);
            Show();
            yield return monsterSrc.WaitUnpaused(showTime);
        }
    }

    private void EnterHide()
    {
        monsterSrc.PlayAudioSource("sishen_hide", false, 0.8f);
        monsterSrc.anim.SetBool("Hide", true);
        isHidingAnima = isHideRune = true;
    }

    private void WatchHiding()
    {
        if (isHideRune && monsterSrc.anim.HasReached("Disappear", VanishingPoint))
        {
            isHideRune = false;
            monsterSrc.RuneLock(0, 0, false);
            monsterSrc.isInvincible = true;
        }
        if (monsterSrc.anim.HasReached("Disappear", CallingPoint))
        {
            isHidingAnima = false;
            Run(CallMonster());
        }
    }

    /// <summary>Half of the eyeballs, rounded down, glide to the upper row, and the rest to the lower, a step farther ahead.</summary>
    private IEnumerable<Wait> CallMonster()
    {
        float gap = MathF.Abs(monsterSrc.GetMonsterModel().LocalScale.X);
        float x = Object.Position.X;
        float y = RowHeight * monsterSrc.runePosition.Position.Y;
        var start = monsterSrc.CenterPosition.Position with { Z = Level.MonsterCreater_sky.Position.Z };
        int upper = Table.Count / 2;
        for (int k = 0; k < Table.Count && IsFighting; k++)
        {
            var (steps, height) = k < upper ? (k - 1, y) : (k - upper - 2, -y);
            var eyeball = Minion.Summon("1yanqiu", start, Table.MonsterIDs[k], monsterSrc.MonsterSpeed);
            eyeball.SpecialMoveStart(new Vector3(x + steps * gap, height, start.Z), specialMoveSpeed);
            callMonList.Add(eyeball);
            yield return monsterSrc.WaitUnpaused(intervalTime);
        }
    }

    private void Show()
    {
        // An eyeball that was burst at once may have come back from the pool as a later one.
        foreach (var eyeball in callMonList.Distinct().Where(eyeball => eyeball.Object.Active))
        {
            eyeball.MonsterSpeed *= upSpeedPer;
            eyeball.SaveMonsterSpeed *= upSpeedPer;
        }
        callMonList.Clear();
        monsterSrc.anim.SetBool("Hide", false);
        monsterSrc.UnRuneLock(0, 0, 0);
        monsterSrc.isInvincible = false;
    }
}
