/*
 * The mine flies from the robot's mouth to targetPos and stays there until a living enemy touches
 * it. That contact sets off the blast, and the trigger then keeps working at the blast's radius,
 * so monsters that walk in before it ends are struck too. OnEnable undoes what a blast changed,
 * which lets the same object be used again.
 */
namespace Vornel.Game;

/// <summary>A lane mine (ji: chicken). It waits at its spot, and its blast is the end of any monster but a boss.</summary>
public sealed class Robot_ji : HeroEffect
{
    /// <summary>Seconds that the blast lasts.</summary>
    public const float timeBoom = 1.43f;

    /// <summary>Bubbles burst on a boss.</summary>
    private const int Firstdamaege = 3;

    private const int OrdinaryDamage = 30;

    /// <summary>The blast's radius.</summary>
    private const float targetRadius = 0.5f;

    private const float moveSpeed = 2;

    public Hero_Robot? hero_Robot;
    public Vector3 targetPos;

    private readonly ComboTally combo = new();
    private SceneObject jiObj = null!;
    private SceneObject psObj = null!;
    private CapsuleTrigger capsuleCollider = null!;
    private float oriRadius;
    private Vector3? vectorSpeed;
    private bool isCanMove;
    private bool IsBoom;

    protected override void OnCreate()
    {
        jiObj = Object.Child("ji");
        psObj = Object.Child("robot_passiveattack_Boom");
        capsuleCollider = Object.Get<CapsuleTrigger>();
        oriRadius = capsuleCollider.Radius;
        audioSource.ObeySoundSetting();
    }

    protected override void OnEnable()
    {
        (vectorSpeed, isCanMove, IsBoom, jiObj.Active) = (null, true, false, true);
        capsuleCollider.Radius = oriRadius;
        audioSource.PlayNamed("robot_ji_release");
    }

    protected override void OnFrame()
    {
        // Worked out once, on the first frame, because targetPos is assigned after the mine has
        // been activated.
        vectorSpeed ??= (targetPos - Object.Position).Unit();
        if (isCanMove)
        {
            Object.Position += vectorSpeed.Value * (moveSpeed * Clock.FrameTime);
            // Only X decides the arrival, so the spot must lie to the right of the launch. The
            // last step may overshoot a little: a frame of 0.02 seconds moves the mine 0.04.
            isCanMove = Object.Position.X < targetPos.X;
        }
        combo.ComboCheck();
    }

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { } monster)
            return;
        // Later contacts skip this, so they neither restart the sound nor schedule a second end,
        // but they still strike.
        if (!IsBoom)
            Explode();
        // A boss loses 3 to each contact, any other monster 30.
        combo.Strike(monster, monster.IsBoss ? Firstdamaege : OrdinaryDamage);
        ChainPassive(hero_Robot, monster);
    }

    protected override void OnDisable() => psObj.Active = false;

    private void Explode()
    {
        (IsBoom, jiObj.Active, psObj.Active) = (true, false, true);
        capsuleCollider.Radius = targetRadius;
        audioSource.PlayNamed("robot_ji_boom");
        After(timeBoom, Destroy);
    }
}
