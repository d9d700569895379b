/*
 * Times the king's single summoning and lays out the row. OnFrame counts down, fires the "Skill"
 * animation and then calls Call_xiaokulou every frame until the skeletons are out. That works in
 * two stages: entering the animation fixes the places and shows the ground bursts, and reaching a
 * set point in it summons a skeleton at each place. Death or a pause holds all of this, as OnFrame
 * returns first.
 */
namespace Vornel.Game;

/// <summary>Kulouwang: the skeleton king. Once in a life, without stopping, he raises a row of small skeletons round him.</summary>
public sealed class Boss_kulouwang : Component
{
    private const float CallDelay = 2.5f;

    /// <summary>How far "Skill" plays before the skeletons appear.</summary>
    private const float RisingPoint = 0.3f;

    /// <summary>The row is laid round the place that he will reach in so many seconds.</summary>
    private const float Lead = 1.26f;

    private const float GroundBurstTime = 2;

    public SceneObject? effect_callObj;

    private readonly List<Vector3> posList = [];
    private Monster monster = null!;
    private float callTime;
    private bool IsTimerStart;
    private bool IsStartCall;
    private bool IsStartEffect;
    private float? speedXiaokulou;

    private static GameResourse.Boss_KulouwangConfig Table => GameResourse.GetInstance().boss_KulouwangConfig;

    protected override void OnCreate()
    {
        GameResourse.GetInstance().LoadBoss_KulouwangConfigFile(GameResourse.loadedLevel);
        monster = Object.Get<Monster>();
        // The king and each of his skeletons count, so a table of 5 gives 6.
        monster.bossLife = Table.Count + 1;
    }

    protected override void OnEnable()
    {
        (callTime, speedXiaokulou) = (CallDelay, null);
        IsTimerStart = true;
        IsStartCall = IsStartEffect = false;
        posList.Clear();
    }

    protected override void OnFrame()
    {
        if (monster.IsDie || monster.bPause)
            return;

        // Taken on the first live frame and kept, so later changes of his speed do not reach the
        // skeletons.
        speedXiaokulou ??= monster.SaveMonsterSpeed;
        // The delay runs down only on screen, because the condition stops short of the subtraction
        // until then.
        if (IsTimerStart && monster.isEnterScreen && (callTime -= Clock.FrameTime) <= 0)
        {
            (IsTimerStart, IsStartCall) = (false, true);
            monster.anim.Fire("Skill");
            monster.PlayAudioSource("kulouw_call", false, 0.8f);
        }
        if (IsStartCall)
            Call_xiaokulou(speedXiaokulou.Value);
    }

    private void Call_xiaokulou(float speed)
    {
        if (!IsStartEffect && monster.anim.State == "Skill")
        {
            IsStartEffect = true;
            CounterPosition();
            EffectLauch();
        }
        if (monster.anim.HasReached("Skill", RisingPoint))
            CallMonster(speed);
    }

    /// <summary>Half of the row, rounded down, rises ahead of him and the rest behind.</summary>
    private void CounterPosition()
    {
        float gap = 2 * monster.GetMonsterModel().LocalScale.Y;
        int ahead = Table.Count / 2;
        for (int i = 0; i < Table.Count; i++)
        {
            // In units of gap, negative being ahead: a Count of 4 gives -4, -2, 2, 4, and 5 gives
            // -5, -3, 2, 4, 6. None is 0, the spot he is expected to reach himself.
            int gaps = i < ahead ? 2 * i - Table.Count : 2 * (i - ahead + 1);
            posList.Add(Object.Position + Vector3.UnitX * (gap * gaps - Lead * monster.MonsterSpeed));
        }
    }

    private void EffectLauch()
    {
        foreach (var place in posList)
            Effect_Controller.Show("boss_kulouzhahuang", place, GroundBurstTime);
    }

    private void CallMonster(float speed)
    {
        IsStartCall = false;
        // Places and MonsterIDs share an index, so the table's first entries rise ahead of him,
        // and it needs at least Count IDs.
        foreach (var (k, place) in posList.Index())
            Minion.Summon("2xiaokulou", place, Table.MonsterIDs[k], speed).isBossAttach = true;
        monster.anim.SetBool("Move", true);
    }
}
