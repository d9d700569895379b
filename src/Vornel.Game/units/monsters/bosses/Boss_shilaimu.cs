namespace Vornel.Game;

/// <summary>
/// Shilaimu: the slime. It drops onto the road with the symbols of all its brood, and shows only its own. Killed, it splits
/// in two, and each half in four; all eleven are this template at one of three sizes.
/// </summary>
public sealed partial class Boss_shilaimu : Component
{
    public enum state
    {
        big,
        middle,
        small,
    }

    private const int middleBossRune = 2;
    private const int smallBossRune = 1;
    private const int middleBossCount = 2;
    private const int smallBossCount = 4;
    private const int BroodRunes = middleBossCount * (middleBossRune + smallBossCount * smallBossRune);
    private const float moveSpeed = 2;

    /// <summary>From so far above the road, the figure counts as standing on it.</summary>
    private const float Touchdown = 0.06f;

    /// <summary>False for a story's actor, which the story moves.</summary>
    public bool isAllActivity;

    /// <summary>The height at which the big slime lands.</summary>
    public float downY;

    private Monster monsterScr = null!;
    private SphereTrigger sphereCollider = null!;
    private SceneObject shadow = null!;
    private state bossState;
    private bool IsChangeRune;
    private bool isRearchPos;
    private Vector3 TargetVec3;
    private Vector3 origalPos;
    private Vector3 oriScale;
    private Vector3 oriUp;
    private Vector3 oriCenter;
    private Vector3 oriSphereCenter;
    private float oriRadius;

    private static LevelMain Level => VornelConfig.GetCurrentLevel();

    /// <summary>A slime with too few symbols for its brood still shows one, so that it can be killed.</summary>
    private int bigBossRune => Math.Max(1, monsterScr.symbols.Length - BroodRunes);

    private int OwnShare =>
        bossState switch
        {
            state.big => bigBossRune,
            state.middle => middleBossRune,
            _ => smallBossRune,
        };

    protected override void OnCreate()
    {
        (monsterScr, sphereCollider) = (Object.Get<Monster>(), Object.Get<SphereTrigger>());
        shadow = Object.Child("Shadow");
        monsterScr.bossLife = 1 + middleBossCount * (1 + smallBossCount);
        oriScale = monsterScr.GetMonsterModel().LocalScale;
        (oriUp, oriCenter) = (monsterScr.runePosition.LocalPosition, monsterScr.CenterPosition.LocalPosition);
        (oriSphereCenter, oriRadius) = (sphereCollider.Centre, sphereCollider.Radius);
    }

    protected override void OnEnable()
    {
        (isAllActivity, bossState) = (true, state.big);
        IsChangeRune = isRearchPos = false;
        downY = Level.MonsterCreater_land.Position.Y;
        origalPos = Object.Position;
        TargetVec3 = origalPos with { Y = downY };
        monsterScr.MonsterSpeed = 0;
    }

    protected override void OnFrame()
    {
        if (isAllActivity)
            Behavior();
    }

    protected override void OnAnimate()
    {
        bool isFalling = bossState == state.big && Object.Position.Y > downY + Touchdown;
        monsterScr.anim.SetBool("Falling", isFalling);
        shadow.Active = bossState == state.big && !isFalling;
    }

    protected override void OnDisable()
    {
        Resize(1, oriUp, oriCenter, oriSphereCenter);
        if (monsterScr.IsKilled && !Scenes.IsClosing && !Level.IsOver)
            Split();
    }

    private void Behavior()
    {
        if (!isRearchPos && !monsterScr.bPause)
            Approach();
        if (IsChangeRune || !monsterScr.IsRuneFinish)
            return;
        IsChangeRune = true;
        monsterScr.RuneDisplay(OwnShare);
    }

    private void Approach()
    {
        float step = moveSpeed * Clock.FrameTime;
        var place = Object.Position;
        if (bossState == state.big)
        {
            var velocity = Vector3.Zero;
            place = Maths.Smooth(place, TargetVec3, ref velocity, step, Clock.FrameTime);
        }
        Object.Position = place = Maths.MoveToward(place, TargetVec3, bossState == state.big ? step : 2 * step);

        float nearEnough = bossState == state.small ? 0.001f : 0.01f;
        if (Vector3.Distance(place, TargetVec3) > nearEnough * Vector3.Distance(place, origalPos))
            return;
        isRearchPos = true;
        monsterScr.RestoreSpeed();
        if (bossState != state.big)
            return;
        monsterScr.PlayAudioSource("shilaimu_enter", false, 0.8f);
        CameraShake.Thud();
    }

    private void Resize(float share, Vector3 up, Vector3 centre, Vector3 sphereCentre)
    {
        // A model that the archer's wind has turned stays turned: its monster turns it back for the next life.
        var model = monsterScr.GetMonsterModel();
        model.LocalScale = share * (oriScale with { Z = MathF.CopySign(oriScale.Z, model.LocalScale.Z) });
        (monsterScr.runePosition.LocalPosition, monsterScr.CenterPosition.LocalPosition) = (up, centre);
        (sphereCollider.Centre, sphereCollider.Radius) = (sphereCentre, share * oriRadius);
    }
}
