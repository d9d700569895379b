namespace Vornel.Game;

/// <summary>Makes the monster beside it take one long jump toward the castle, three seconds into each life.</summary>
public sealed class Elite_monkey : Component
{
    private const float jumpTime = 3;
    private const float flyTime = 1;
    private const float G = -11.3f;
    private const float errorDelta = 0.05f;

    /// <summary>The jump cannot end while more than this is left of its planned time.</summary>
    private const float LandingWindow = 0.3f;

    /// <summary>The share of the play area that the jump covers.</summary>
    private const float Reach = 0.33f;

    private Monster monter = null!;
    private float jumpTimer = jumpTime;
    private float jumpDis;
    private bool isStart;
    private bool isCanJump;
    private float groundY;
    private Leap jump;

    /// <summary>The elite times its own jump.</summary>
    public void Jump() { }

    protected override void OnCreate()
    {
        monter = Object.Get<Monster>();
        var level = VornelConfig.GetCurrentLevel();
        jumpDis = (level.screenRangeMax.X - level.screenRangeUseMin.X) * Reach;
    }

    protected override void OnEnable()
    {
        (isStart, isCanJump) = (true, false);
        monter.MonsterSpeed = 0;
    }

    protected override void OnFrame()
    {
        if (!isStart || monter.bPause || (jumpTimer -= Clock.FrameTime) > 0)
            return;

        groundY = Object.Position.Y;
        jump = new Leap(-Vector3.UnitX * jumpDis, flyTime, G);
        jumpTimer = jumpTime;
        (isStart, isCanJump) = (false, true);
        monter.anim.SetBool("Jump", true);
    }

    protected override void OnPhysicsStep()
    {
        if (!isCanJump || monter.bPause)
            return;

        Object.Position += jump.Step(Clock.PhysicsStep);
        if (flyTime - jump.Elapsed > LandingWindow || Object.Position.Y > groundY + errorDelta)
            return;
        isCanJump = false;
        monter.anim.SetBool("Jump", false);
    }
}
