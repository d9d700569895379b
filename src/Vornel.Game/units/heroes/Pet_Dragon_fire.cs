namespace Vornel.Game;

/// <summary>One of the dragon's fireballs.</summary>
public sealed class Pet_Dragon_fire : Component
{
    public float rotateAngle;
}
