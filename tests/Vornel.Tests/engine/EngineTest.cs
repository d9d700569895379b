namespace Vornel.Tests;

/// <summary>A game with an empty scene, and a journal in which probes note the handlers that run.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> journal = [];

    protected EngineTest() => Game.Open(_ => { });

    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    protected static Camera AddCamera(Scene scene) =>
        scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });

    protected void Note(string entry) => journal.Add(entry);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(params string[] entries)
    {
        Assert.Equal(entries, journal);
        journal.Clear();
    }

    /// <summary>A probe that notes the named handlers as "name handler".</summary>
    protected Probe Noting(string name, params string[] handlers) =>
        new(handler =>
        {
            if (handlers.Contains(handler))
                Note($"{name} {handler}");
        });

    protected SceneObject Create(string name = "object") => Game.Scenes.Create(name);

    protected Quad[] Draw()
    {
        var list = new DrawList();
        Game.Runtime.Draw(list);
        return list.Quads.ToArray();
    }
}
