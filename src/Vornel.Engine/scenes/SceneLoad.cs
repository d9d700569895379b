namespace Vornel.Engine;

/// <summary>A scene that is built and waits to be shown.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    /// <summary>While set, the open scene stays. Once cleared, the new one opens at the end of the frame.</summary>
    public bool HeldBack { get; set; } = true;

    internal Scene Scene { get; }
}
