namespace Vornel.Game;

/// <summary>
/// Daobaozhe: the treasure thief. He hops into play, opens a portal on the right and runs for it. Stopping him in time
/// earns the level's crown.
/// </summary>
public sealed class Boss_daobaozhe : Component
{
    private const float G = -9.8f;
    private const float jumpTime = 1;
    private const float jumpLeaveTime = 0.5f;

    /// <summary>How much higher than he began a hop aims, and how high the portal hangs, both in model scales.</summary>
    private const float HopRise = 0.15f;
    private const float DoorHeight = 0.5f;

    private const float EntryVolume = 0.8f;

    public readonly bool IsDaobaozhe = true;

    private Monster monster = null!;
    private Boss_daobaozhe_door? doorObjClone;
    private Vector3 doorPos;
    private float scale;
    private Leap hop;
    private float jumpTimer;

    /// <summary>The velocity with which he rises into the portal.</summary>
    private Vector3 speedVector;

    private bool isCanJump;
    private bool isJumped;
    private bool isMoveFront;
    private bool isJumpIntoDoor;

    /// <summary>Short of the portal, leaps straight up and away at once.</summary>
    public void CollectPosition()
    {
        if (Object.Position.X > doorPos.X)
            return;
        (isCanJump, isMoveFront, isJumpIntoDoor) = (false, false, true);
        monster.MonsterSpeed = 0;
        speedVector = new Leap(Vector3.UnitY * (HopRise * scale), jumpLeaveTime, G).Launch;
    }

    public void EnterDoor() => monster.RestoreSpeed();

    protected override void OnCreate()
    {
        monster = Object.Get<Monster>();
        monster.deathBossAnimationTime = 1;
        monster.Isdaobaozhe = true;
        scale = monster.GetMonsterModel().LocalScale.Y;
    }

    protected override void OnEnable()
    {
        (isCanJump, isJumped, isMoveFront, isJumpIntoDoor) = (true, false, false, false);
        doorObjClone = null;
        CountJumpDistance();

        var place = Object.Position;
        var door = Scenes.MainCamera.ScreenToWorld(Screen.Width / 5 * 4, 0, place.Z + UIAutoConfig.DepthOffset);
        doorPos = new Vector3(door.X, place.Y + DoorHeight * scale, place.Z);

        monster.MonsterSpeed = 0;
        bool isNight = VornelConfig.GetCurrentLevel().levelType == LevelMain.LevelType.night;
        monster.PlayAudioSource(isNight ? "daobaozhe_enter_night" : "daobaozhe_enter_day", false, EntryVolume);
    }

    protected override void OnPhysicsStep()
    {
        if (monster.bPause)
            return;

        if (isCanJump)
            JumpOut();
        else if (isMoveFront && Object.Position.X >= doorPos.X)
            (isMoveFront, isJumpIntoDoor) = (false, true);
        else if (isJumpIntoDoor)
            Rise();
    }

    protected override void OnDisable()
    {
        CloseDoor();
        if (monster.IsKilled)
            VornelConfig.GetCurrentLevel().isGetGrown = true;
    }

    private void CountJumpDistance()
    {
        hop = new Leap(new Vector3(scale, HopRise * scale, 0), jumpTime, G);
        (speedVector, jumpTimer) = (hop.Launch, jumpTime);
    }

    private void JumpOut()
    {
        if (jumpTimer < 0)
        {
            (isCanJump, isMoveFront) = (false, true);
            doorObjClone = ObjectPool.Spawn("chuansongmen", doorPos).Get<Boss_daobaozhe_door>();
            monster.RestoreSpeed();
            return;
        }

        jumpTimer -= Clock.PhysicsStep;
        if (!isJumped)
            monster.anim.Fire("Jump");
        isJumped = true;
        Object.Position += hop.Step(Clock.PhysicsStep);
    }

    private void Rise()
    {
        Object.MoveAlongOwnAxes(speedVector * Clock.PhysicsStep);
        if (isJumped)
            monster.anim.SetBool("Jump", true);
        isJumped = false;
        if (Object.Position.Y < doorPos.Y)
            return;

        // He is through, even if his last bubble has just burst.
        CloseDoor();
        monster.SetDie();
        (monster.IsNeedDestroy, monster.IsKilled) = (true, false);
    }

    /// <summary>Lets go of the portal as well, since the pool may hand it to another thief.</summary>
    private void CloseDoor()
    {
        if (doorObjClone is { IsRunning: true })
            doorObjClone.CloseDoor();
        doorObjClone = null;
    }
}
