namespace Vornel.Engine;

/// <summary>Each camera draws one layer.</summary>
public enum Layer
{
    World,
    Interface,

    /// <summary>Things in the world that must stay readable over everything else.</summary>
    Foreground,

    /// <summary>What persistent objects show over any scene.</summary>
    Overlay,
}
