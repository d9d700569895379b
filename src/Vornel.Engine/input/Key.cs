namespace Vornel.Engine;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Escape,
    F2,
    A,
    D,
    S,
    W,
    Z,
}
