/*
 * The first physics step fixes the aim and the lob, and later steps move the mine along it. It
 * explodes on touching an enemy or on reaching the aimed X, whichever comes first. Contacts only
 * queue monsters; OnFrame strikes them, so one touched off the screen is held until it enters or
 * leaves play.
 */
namespace Vornel.Game;

/// <summary>The robot's passive skill: a lobbed mine (ji: chicken) whose blast bursts a bubble of every monster near it.</summary>
public sealed class PS_mine : HeroEffect
{
    private const float boomTime = 0.4f;

    /// <summary>Seconds that the lob takes.</summary>
    private const float time = 1;

    private const float G = -9.8f;

    /// <summary>Degrees of spin in a physics step.</summary>
    private const float rotaitionAngle = 30;

    /// <summary>
    /// Replaces the trigger's size during the blast, so that contacts made then are queued as well.
    /// </summary>
    private static readonly Vector3 colliderChangeSize = new(1.5f, 1.5f, 8);

    public SceneObject? RobotObj;
    public SceneObject targetMonster = null!;

    /// <summary>Monsters that the mine has touched and has yet to strike. One still off the screen waits here.</summary>
    private readonly List<Monster> effectMonsterList = [];
    private readonly ComboTally combo = new();
    private SceneObject jiObj = null!;
    private SceneObject boomEffect = null!;
    private BoxTrigger boxcollider = null!;
    private Vector3 colliderOriginSize;

    /// <summary>The point aimed at, from the launch on.</summary>
    private Vector3? pointB;
    private Leap lob;
    private bool IsBoom;

    protected override void OnCreate()
    {
        jiObj = Object.Child("ji");
        boomEffect = Object.Child("robot_passiveattack_Boom");
        boomEffect.FindBelow<Particles>()?.Speed = 2;
        boxcollider = Object.Get<BoxTrigger>();
        colliderOriginSize = boxcollider.Size;
        audioSource.ObeySoundSetting();
    }

    protected override void OnEnable()
    {
        (pointB, IsBoom, jiObj.Active) = (null, false, true);
        // An earlier blast leaves the trigger at its blast size, so each activation starts from
        // the stored one.
        boxcollider.Size = colliderOriginSize;
        audioSource.PlayNamed("robot_ps_release", loop: true);
    }

    protected override void OnPhysicsStep()
    {
        // Done here and not in OnEnable, because the hero sets targetMonster only after the spawn.
        // The point is then fixed, and the monster's later steps do not bend the lob.
        if (pointB is null)
            (pointB, lob) = (targetMonster.Position, new Leap(targetMonster.Position - Object.Position, time, G));
        if (!IsBoom)
            Object.Position += lob.Step(Clock.PhysicsStep);
        ChildObjRotation();
    }

    protected override void OnFrame()
    {
        // Before the launch pointB is null and the comparison is false. Aimed at X 3, a mine at
        // 3.1 explodes even if it has touched nothing.
        if (pointB?.X <= Object.Position.X)
            Explode();
        BoomMonster();
        combo.ComboCheck();
    }

    protected override void OnContact(Trigger other)
    {
        if (Enemy(other) is not { } monster)
            return;
        Explode();
        effectMonsterList.Add(monster);
    }

    protected override void OnDisable()
    {
        effectMonsterList.Clear();
        boomEffect.Active = false;
    }

    private void ChildObjRotation() => jiObj.TurnInWorld(-Vector3.UnitZ, rotaitionAngle);

    private void Explode()
    {
        // A contact and the X test can both ask for the blast, and contacts go on during it; only
        // the first call sizes the trigger and schedules the end.
        if (IsBoom)
            return;
        (IsBoom, jiObj.Active, boomEffect.Active) = (true, false, true);
        boxcollider.Size = colliderChangeSize;
        audioSource.PlayNamed("robot_ps_boom", loop: true);
        After(boomTime, Destroy);
    }

    private void BoomMonster()
    {
        effectMonsterList.RemoveAll(static monster => !IsInPlay(monster));
        // The list is searched afresh after each strike, since a strike or a chained passive may
        // change who is in play.
        while (effectMonsterList.Find(static monster => monster.isEnterScreen && IsInPlay(monster)) is { } monster)
        {
            effectMonsterList.Remove(monster);
            combo.Strike(monster, 1);
            ChainPassive(RobotObj?.Find<Hero>(), monster);
        }
    }
}
