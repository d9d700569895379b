namespace Vornel.Engine;

/// <summary>The open scene: finds its objects, and destroys them or replaces them all at the end of a frame.</summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Queue<SceneObject> doomed = new();
    private string? requested;
    private SceneLoad? load;

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    /// <summary>A scene is built and about to open, or held back: the moment to make its pictures.</summary>
    public event Action<Scene>? Built;

    /// <summary>A scene has opened and its components have started.</summary>
    public event Action<Scene>? Opened;

    /// <summary>Name of the open scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>The open scene is being torn down.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Every object, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    /// <summary>The camera tagged "MainCamera".</summary>
    public Camera MainCamera =>
        field is { Object.IsActiveInScene: true } ? field : field = Tagged("MainCamera").Get<Camera>();

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Replaces the open scene at the end of the frame. Of several requests the last holds.</summary>
    public void Open(string name) => requested = runtime.Assets.SceneName(name);

    /// <summary>Builds a scene and holds it back.</summary>
    public SceneLoad Load(string name) => load = new SceneLoad(Build(name));

    /// <summary>The first active object of that name, which must exist.</summary>
    public SceneObject Named(string name) =>
        FindNamed(name) ?? throw new InvalidOperationException($"{Current} has no active object '{name}'.");

    /// <summary>The first active object with that tag, which must exist.</summary>
    public SceneObject Tagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"{Current} has no active object tagged '{tag}'.");

    public SceneObject? FindNamed(string name) => Objects.FirstOrDefault(o => o.IsActiveInScene && o.Name == name);

    public SceneObject? FindTagged(string tag) => Objects.FirstOrDefault(o => o.IsActiveInScene && o.Tag == tag);

    /// <summary>A new, empty top-level object.</summary>
    public SceneObject Create(string name) => Place(new SceneObject(name), Vector3.Zero, Quaternion.Identity);

    internal SceneObject Place(SceneObject root, Vector3 position, Quaternion rotation)
    {
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        Roots.Add(root);
        root.EnterScene();
        if (root.Active)
            root.RefreshComponents();
        return root;
    }

    internal void Doom(SceneObject target) => doomed.Enqueue(target);

    internal void EndFrame()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();

        if (requested is not null)
            Replace(Build(requested));
        else if (load is { HeldBack: false })
            Replace(load.Scene);
    }

    private Scene Build(string name)
    {
        var scene = runtime.Assets.BuildScene(name);
        Built?.Invoke(scene);
        return scene;
    }

    private void Replace(Scene scene)
    {
        (requested, load) = (null, null);
        runtime.Sound.OutliveScene();
        TearDown();

        Current = scene.Name;
        Roots.AddRange(scene.Objects);
        foreach (var root in scene.Objects)
            root.EnterScene();
        foreach (var root in scene.Objects)
            root.RefreshComponents();
        runtime.Loop.RunStarts();
        Opened?.Invoke(scene);
    }

    private void TearDown()
    {
        IsClosing = true;
        // A disable handler may leave new objects behind.
        while (Roots.FindAll(root => !root.Persistent) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving)
                root.Active = false;
            foreach (var root in leaving)
                root.DestroyNow();
        }
        IsClosing = false;
    }
}
