namespace Vornel.Game;

/// <summary>
/// Daxingxing: the gorilla. He throws bananas into a row of slots ahead of him and glides forward from each one that he
/// reaches. When one is burst he throws another, as long as a slot far enough ahead is free.
/// </summary>
public sealed class Boss_daxingxing : Component
{
    private const float FirstThrowDelay = 0.5f;
    private const float WindUpTime = 0.4f;
    private const float ThrowTime = 1;
    private const float keepTime = 0.5f;
    private const float smoothSpeed = 2;

    /// <summary>Where the farthest slot lies, as a share of the screen's width.</summary>
    private const float RowStart = 0.2f;

    /// <summary>Gliding.</summary>
    public bool isUpSpeed;

    /// <summary>False leaves him a passive actor in a story, for this life.</summary>
    public bool isAllAcitivity;

    private readonly List<Boss_daxingxing_banana> bananaCloneList = [];
    private posStruct[] posTargetArray = [];
    private Monster monsterScr = null!;

    /// <summary>Throws fill only the slots before this one.</summary>
    private int banaNumber;

    private bool IsTimerStart;
    private bool isCounted;
    private float callTime;
    private float keepTimer;

    private static GameResourse.Boss_DaxingxingConfig Table => GameResourse.GetInstance().boss_DaxingxingConfig;

    /// <summary>The first throw of a life, which a story may also ask of a passive gorilla.</summary>
    public void StorySkill()
    {
        CountVector3();
        Run(Throw());
    }

    /// <summary>The banana of that slot is gone.</summary>
    public void ReduceBananaCount(int index)
    {
        if (!isAllAcitivity)
            return;
        posTargetArray[index].isHave = false;
        AgainSkill();
    }

    /// <summary>One frame of a glide.</summary>
    public void SmoothDistance()
    {
        monsterScr.MonsterSpeed = 0;
        monsterScr.anim.SetBool("Smooth", true);
        Object.Position -= Vector3.UnitX * (smoothSpeed * Clock.FrameTime);
    }

    public void ResetTime() => keepTimer = keepTime;

    public void StopActivity()
    {
        isAllAcitivity = false;
        StopRoutines();
    }

    protected override void OnCreate()
    {
        GameResourse.GetInstance().LoadBoss_DaxingxingConfigFile(GameResourse.loadedLevel);
        monsterScr = Object.Get<Monster>();
    }

    protected override void OnEnable()
    {
        isAllAcitivity = IsTimerStart = isCounted = true;
        isUpSpeed = false;
        banaNumber = Table.Count;
        posTargetArray = new posStruct[banaNumber];
        callTime = FirstThrowDelay;
        ResetTime();
        monsterScr.PlayAudioSource("daxingxing_yaogun", false, 1);
    }

    protected override void OnFrame()
    {
        if (!isAllAcitivity || monsterScr.bPause || monsterScr.IsDie)
            return;

        if (IsTimerStart && monsterScr.isEnterScreen && (callTime -= Clock.FrameTime) <= 0)
        {
            IsTimerStart = false;
            StorySkill();
        }
        if (isUpSpeed)
            Glide();
    }

    protected override void OnDisable()
    {
        // A banana that went back to the pool may since have been thrown by another gorilla.
        foreach (var banana in bananaCloneList.Where(banana => banana.IsAlive && banana.boss_daxingxing == Object))
            banana.Abandon();
        bananaCloneList.Clear();
    }

    private void Glide()
    {
        SmoothDistance();
        if ((keepTimer -= Clock.FrameTime) > 0)
            return;
        isUpSpeed = false;
        ResetTime();
        monsterScr.anim.SetBool("Smooth", false);
        monsterScr.RestoreSpeed();
    }

    private IEnumerable<Wait> Throw()
    {
        monsterScr.anim.SetBool("Skill", true);
        yield return monsterScr.WaitUnpaused(WindUpTime);
        CallBanana();
        yield return monsterScr.WaitUnpaused(ThrowTime - WindUpTime);
        StopSkillAnimation();
    }

    private void StopSkillAnimation() => monsterScr.anim.SetBool("Skill", false);

    private void CountVector3()
    {
        if (!isCounted)
            return;
        isCounted = false;

        var here = Object.Position;
        var start = here with { X = Scenes.MainCamera.ScreenToWorld(RowStart * Screen.Width, 0, here.Z).X };
        float length = Vector3.Distance(start + Vector3.UnitZ * UIAutoConfig.DepthOffset, here);
        for (int i = 0; i < banaNumber; i++)
            posTargetArray[i].pos = start + Vector3.UnitX * (length / (banaNumber - 0.1f) * i);
    }

    private void CallBanana()
    {
        if (isUpSpeed || monsterScr.IsDie)
            return;

        for (int i = 0; i < banaNumber; i++)
        {
            ref var slot = ref posTargetArray[i];
            if (slot.isHave)
                continue;
            slot.isHave = true;
            var minion = Minion.Summon("2xiangjiao", monsterScr.runePosition.Position, Table.MonsterIDs[i], speed: 0);
            var banana = minion.Object.Get<Boss_daxingxing_banana>();
            (banana.pointB, banana.id, banana.boss_daxingxing) = (slot.pos, i, Object);
            bananaCloneList.Add(banana);
        }
    }

    /// <summary>The nearest slot ahead of him is never refilled, so that the player has time to burst the new banana.</summary>
    private void AgainSkill()
    {
        int nearest = Array.FindLastIndex(posTargetArray, slot => slot.pos.X < Object.Position.X);
        if (posTargetArray.Take(nearest).All(slot => slot.isHave))
            return;
        banaNumber = nearest;
        Run(Throw());
    }

    /// <summary>A slot: where a banana lands, and whether one flies to it or lies in it.</summary>
    private record struct posStruct(Vector3 pos, bool isHave);
}
