namespace Vornel.Game;

/// <summary>A pooled effect in the world.</summary>
public sealed class Effect_Controller : TimedEffect
{
    /// <summary>Goes back to the pool early.</summary>
    public void Destroy() => Leave();

    /// <summary>Ends the effect's first emitter, leaving its particles to fade.</summary>
    public void Disable() => Object.FindBelow<Particles>()?.Stop();
}
