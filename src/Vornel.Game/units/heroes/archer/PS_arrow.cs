namespace Vornel.Game;

/// <summary>The archer's passive skill (PS): an arrow that bursts a bubble of every monster on its line.</summary>
public sealed class PS_arrow : HeroEffect
{
    /// <summary>The arrow stops this far from the archer.</summary>
    private const float radius = 6;

    /// <summary>Seconds from then until it leaves.</summary>
    private const float effectTime = 1;

    private const float moveSpeed = 10;

    /// <summary>The point aimed at.</summary>
    public Vector3 targetMonster;
    public SceneObject? Hero_Archer;

    private readonly ComboTally combo = new();
    private BoxTrigger boxcoll = null!;
    private Quaternion initRotation;
    private Vector3 speedVector;
    private bool isCounter;
    private bool isCanMove;

    public void Move()
    {
        if (!isCanMove || Hero_Archer is null)
            return;

        Object.Position += speedVector * (moveSpeed * Clock.FrameTime);
        if (Vector3.Distance(Object.Position, Hero_Archer.Position) < radius)
            return;
        isCanMove = boxcoll.Enabled = false;
        After(effectTime, Destroy);
    }

    protected override void OnCreate()
    {
        boxcoll = Object.Get<BoxTrigger>();
        initRotation = Object.Rotation;
        audioSource.PlayOnEveryActivation("archer_ps");
    }

    protected override void OnEnable()
    {
        isCounter = false;
        isCanMove = boxcoll.Enabled = true;
        Object.Rotation = initRotation;
    }

    protected override void OnFrame()
    {
        isCounter = isCounter || CountePosition();
        Move();
        combo.ComboCheck();
    }

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { } monster)
            return;
        combo.Strike(monster, 1);
        ChainPassive(Hero_Archer?.Find<Hero>(), monster);
    }

    private bool CountePosition()
    {
        var offset = (targetMonster - Object.Position) with { Z = 0 };

        // Aimed at its own start, it would never get out of range.
        speedVector = offset.Unit() == Vector3.Zero ? Vector3.UnitX : offset.Unit();
        if (offset.X != 0)
            Object.Turn(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
        return true;
    }
}
