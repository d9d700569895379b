namespace Vornel.Game;

/// <summary>
/// The transformer's saw. A big one rolls along the ground and a small one flies a parabola at the hero; either is flung
/// back to where it came from when it is killed.
/// </summary>
public sealed class Boss_bxjg_saw : Component
{
    /// <summary>Of the flight back.</summary>
    private const float moveSpeed = 5;

    public Boss_bianxingjingang? bossScri;
    public Vector3 retrunPos;

    /// <summary>A small saw's path is y = ax² + bx + c.</summary>
    public float a;
    public float b;
    public float c = 1;

    private Monster monsterScr = null!;

    /// <summary>A small saw's speed along x, once it has taken that over from its monster.</summary>
    private float? roSpeed;

    private bool isCollect;
    private bool isCanMove;

    public bool isSmall { get; private set; }

    public void SetSmallSaw(float a, float b, float c) => (isSmall, this.a, this.b, this.c) = (true, a, b, c);

    protected override void OnCreate() => monsterScr = Object.Get<Monster>();

    protected override void OnEnable()
    {
        isSmall = isCollect = isCanMove = false;
        roSpeed = null;
    }

    protected override void OnFrame()
    {
        if (monsterScr.bPause)
            return;

        if (isSmall && !isCollect)
            Object.Position = CountABC(Object.Position.X - (roSpeed ??= TakeSpeed()) * Clock.FrameTime);
        if (!isCollect && monsterScr is { IsDie: true, IsNeedDestroy: true, IsKilled: true })
        {
            isCollect = isCanMove = true;
            TakeSpeed();
        }
        if (isCanMove)
            Move();
    }

    protected override void OnDisable()
    {
        if (bossScri is { IsRunning: true })
            bossScri.SawReturn();
    }

    /// <summary>Ends the monster's own walk, and returns how fast that was.</summary>
    private float TakeSpeed()
    {
        float speed = monsterScr.SaveMonsterSpeed;
        monsterScr.MonsterSpeed = monsterScr.SaveMonsterSpeed = 0;
        return speed;
    }

    private Vector3 CountABC(float x) => new(x, a * x * x + b * x + c, Object.Position.Z);

    /// <summary>Back home the saw no longer counts as killed, so it goes without a death effect.</summary>
    private void Move()
    {
        Object.Position = Maths.MoveToward(Object.Position, retrunPos, moveSpeed * Clock.FrameTime);
        if (Object.Position.X >= retrunPos.X)
            isCanMove = monsterScr.IsKilled = monsterScr.isContinueLive = false;
    }
}
