namespace Vornel.Game;

/// <summary>A pooled effect in the world.</summary>
public sealed class Effect_Controller : TimedEffect
{
    /// <summary>Shows a pooled effect for so many seconds.</summary>
    public static void Show(string name, Vector3 position, float seconds) =>
        ObjectPool.Spawn(name, position).Get<Effect_Controller>().destroyTime = seconds;

    /// <summary>Goes back to the pool early.</summary>
    public void Destroy() => Leave();

    /// <summary>Ends the effect's first emitter, leaving its particles to fade.</summary>
    public void Disable() => Object.FindBelow<Particles>()?.Stop();
}
