namespace Vornel.Game;

/// <summary>One of the gorilla's bananas. It flies to its slot and lies there until it is burst or the gorilla reaches it.</summary>
public sealed class Boss_daxingxing_banana : Component
{
    /// <summary>Seconds in the air.</summary>
    private const float time = 0.8f;

    private const float G = -9.8f;

    /// <summary>The gorilla that threw it.</summary>
    public SceneObject? boss_daxingxing;

    /// <summary>Its slot.</summary>
    public int id;

    /// <summary>Where it lands.</summary>
    public Vector3 pointB;

    private Monster monster = null!;
    private Leap? flight;
    private bool isCanCollect;

    private Boss_daxingxing? LivingGorilla =>
        boss_daxingxing is { IsActiveInScene: true } gorilla && !gorilla.Get<Monster>().IsDie
            ? gorilla.Get<Boss_daxingxing>()
            : null;

    /// <summary>Its gorilla has left the field, so it leaves too, unkilled.</summary>
    public void Abandon()
    {
        boss_daxingxing = null;
        monster.SetDie();
        monster.IsNeedDestroy = true;
    }

    protected override void OnCreate() => monster = Object.Get<Monster>();

    protected override void OnEnable()
    {
        (flight, isCanCollect) = (null, false);
        monster.anim.Play("Idle");
        monster.anim.Fire("Rotation");
    }

    protected override void OnPhysicsStep()
    {
        if (isCanCollect || monster.bPause)
            return;

        var leap = flight ?? new Leap(pointB - Object.Position, time, G);
        Object.Position += leap.Step(Clock.PhysicsStep);
        flight = leap;
        if (boss_daxingxing is not { IsAlive: true, Position.Y: var ground } || Object.Position.Y > ground)
            return;
        Object.Position = Object.Position with { Y = ground };
        monster.anim.Fire("Idle");
        isCanCollect = true;
    }

    protected override void OnFrame()
    {
        if (
            !isCanCollect
            || monster.IsDie
            || LivingGorilla is not { } gorilla
            || gorilla.Object.Position.X > Object.Position.X
        )
            return;
        gorilla.ResetTime();
        gorilla.isUpSpeed = true;
        monster.IsDie = monster.IsNeedDestroy = true;
    }

    protected override void OnDisable() => LivingGorilla?.ReduceBananaCount(id);
}
