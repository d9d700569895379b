namespace Vornel.Game;

/// <summary>
/// Bianxingjingang: the transformer. It stands out of reach behind seven volleys of saws, missiles and hammers, then walks
/// with five bubbles open, and when those have burst it starts to blow itself up.
/// </summary>
public sealed partial class Boss_bianxingjingang : Component
{
    private const float startSawTime = 2;
    private const int unlockRune = 5;
    private const float boomTime = 4;
    private const float BlastDelay = 1.5f;
    private const float BlastReach = 20;
    private const float ReddeningRate = 0.5f;
    private const float Volume = 0.8f;

    private static readonly Color PureRed = new(1, 0, 0);

    /// <summary>While false it is a story's actor, and only carries out attacks that are armed from outside.</summary>
    public bool isAllActivity;

    /// <summary>The self-destruct has begun.</summary>
    public bool isStartBoom;

    private Monster monsterSrc = null!;
    private Figure meshRender = null!;
    private CapsuleTrigger capColli = null!;
    private float colliRadius;
    private SceneObject boomEffect = null!;
    private Routine? selfDestruct;
    private Stage stageNum;
    private bool isStartBattle;
    private bool isRuneLock;

    private enum Stage
    {
        BigSaw,
        FourMissiles,
        TwoSaws,
        FourHammers,
        BigMissile,
        ThreeSaws,
        FiveHammers,
        Open,
        SelfDestruct,
    }

    private static LevelMain Level => VornelConfig.GetCurrentLevel();

    /// <summary>Stops the self-destruct where it is. The alarm and the tint stay.</summary>
    public void StopBOOM() => selfDestruct?.Stop();

    /// <summary>Turns the body one frame's worth redder.</summary>
    public void Redden() => meshRender.Tint = Color.Lerp(meshRender.Tint, PureRed, ReddeningRate * Clock.FrameTime);

    protected override void OnCreate()
    {
        GameResourse.GetInstance().LoadBoss_Bianxingjingang(Level.currentLevel);
        monsterSrc = Object.Get<Monster>();
        monsterSrc.isInvincible = true;
        meshRender = Object.FindBelow<Figure>()!;
        capColli = Object.Get<CapsuleTrigger>();
        colliRadius = capColli.Radius;
        boomEffect = Object.Child("boom");
        (gun1Obj, gun2Obj) = (Object.Child("gun1"), Object.Child("gun2"));
        (saw1Obj, saw2Obj) = (Object.Child("saw1"), Object.Child("saw2"));
        CountABC();
    }

    protected override void OnEnable()
    {
        isAllActivity = true;
        isStartBattle = isStartBoom = isRuneLock = boomEffect.Active = false;
        stageNum = Stage.BigSaw;
        meshRender.Tint = Color.White;
        capColli.Radius = colliRadius;
        ResetVolleys();
        monsterSrc.PlayAudioSource("bxjg_bianxing", false, 1);
    }

    protected override void OnFrame()
    {
        if (monsterSrc.bPause)
            return;
        if (isAllActivity)
            Fight();
        CheckAnimation();
    }

    private void Fight()
    {
        if (!isStartBattle)
            Run(OpenFight());
        if (!isRuneLock && monsterSrc.IsRuneFinish)
        {
            isRuneLock = true;
            monsterSrc.RuneLock(0, 0, false);
        }

        AdvanceStage();

        // In every frame, because the archer's wind gives all that it has caught their speed back.
        if (stageNum != Stage.Open)
            monsterSrc.MonsterSpeed = 0;
    }

    private IEnumerable<Wait> OpenFight()
    {
        isStartBattle = true;
        yield return monsterSrc.WaitUnpaused(startSawTime);
        SawAttack();
    }

    /// <summary>The saw stages are not among these: they end in <see cref="SawReturn"/>.</summary>
    private void AdvanceStage()
    {
        switch (stageNum)
        {
            case Stage.FourMissiles or Stage.BigMissile when CollectGun():
                stageNum++;
                SawAttack();
                break;
            case Stage.FourHammers when CollectHummer():
                stageNum++;
                Run(GunAttack(1));
                break;
            case Stage.FiveHammers when CollectHummer():
                stageNum++;
                monsterSrc.isInvincible = false;
                monsterSrc.RestoreSpeed();
                monsterSrc.UnRuneLock(0, unlockRune, BubbleMethod.Queue);
                break;
            case Stage.Open when monsterSrc.DestroyRune >= unlockRune:
                stageNum++;
                monsterSrc.UnRuneLock(0, 0, BubbleMethod.Pyramid);
                selfDestruct = Run(BOOM());
                break;
        }
    }

    private IEnumerable<Wait> BOOM()
    {
        isStartBoom = true;
        monsterSrc.anim.SetBool("Overheat", true);
        monsterSrc.PlayAudioSource("bxjg_alarm", true, Volume);
        for (float timer = 0; timer < boomTime; )
        {
            if (!monsterSrc.bPause)
            {
                timer += Clock.FrameTime;
                Redden();
            }
            yield return Wait.EndOfFrame;
        }

        monsterSrc.PlayAudioSource("robot_atomic_boom", false, Volume);
        monsterSrc.isInvincible = boomEffect.Active = true;
        yield return monsterSrc.WaitUnpaused(BlastDelay);
        capColli.Radius = colliRadius * BlastReach;
    }
}
