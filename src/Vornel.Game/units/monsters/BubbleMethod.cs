namespace Vornel.Game;

/// <summary>The values of <see cref="Monster.Method"/>, as the tables give them.</summary>
public static class BubbleMethod
{
    /// <summary>All bubbles show, and those above fall into a gap.</summary>
    public const int Pyramid = 1;

    /// <summary>One bubble shows at a time.</summary>
    public const int Queue = 2;

    /// <summary>Bubbles show in batches of 1, 2, 4 and 8.</summary>
    public const int Doubling = 3;

    /// <summary>A pyramid in which all but three are locked; each burst unlocks one.</summary>
    public const int Locked = 4;

    /// <summary>Each burst lets out two more.</summary>
    public const int Spawning = 5;
}
