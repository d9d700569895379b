namespace Vornel.Game;

/// <summary>The dragon's sweeping beam.</summary>
public sealed class Dragon_LightBeam : Component
{
    public float moveTime;
    public int damage;
}
