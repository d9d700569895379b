namespace Vornel.Game;

/// <summary>A pooled effect that goes back by itself. Whoever shows it may set its life before its first frame.</summary>
public abstract class TimedEffect : Component
{
    /// <summary>Seconds.</summary>
    public float destroyTime = 1;

    public float playBackSpeed = 1;

    /// <summary>The return to the pool is scheduled.</summary>
    public bool isStartDestroy;

    protected override void OnEnable() => isStartDestroy = false;

    protected override void OnFrame()
    {
        if (isStartDestroy)
            return;
        isStartDestroy = true;
        After(destroyTime, Leave);
    }

    protected void Leave()
    {
        if (Object.Active)
            ObjectPool.Retire(Object);
    }
}
