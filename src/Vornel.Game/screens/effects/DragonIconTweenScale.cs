namespace Vornel.Game;

/// <summary>Pops the dragon's charge display when it gains energy.</summary>
public sealed class DragonIconTweenScale() : Pulse(0.3f, 0.2f)
{
    public void StartTween() => Begin();
}
