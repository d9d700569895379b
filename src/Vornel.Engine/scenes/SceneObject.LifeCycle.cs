namespace Vornel.Engine;

public sealed partial class SceneObject
{
    private bool inScene;

    /// <summary>The components have heard that the object is active, and not yet that it no longer is.</summary>
    private bool awake;

    /// <summary>The object's own switch. Enable and disable handlers run inside the setter.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all its parents are active, and they are in the running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>A top-level object that survives scene changes.</summary>
    public bool Persistent { get; set; }

    internal Template? Source { get; init; }

    /// <summary>A new top-level object, made from the template that this one was made from, and as active as this one.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation)
    {
        var clone = Source?.Build() ?? throw new InvalidOperationException($"'{Path}' was not made from a template.");
        clone.Active = Active;
        return Runtime.Current.Scenes.Place(clone, position, rotation);
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    /// <summary>Becomes part of the scene without running any handler yet, so that those of its neighbours can find it.</summary>
    internal void EnterScene()
    {
        inScene = true;
        UpdateActiveFlags();
    }

    internal void RefreshComponents()
    {
        awake = IsActiveInScene;

        // Animators come first, so that an enable handler finds the figure posed.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Animator)
                components[i].Refresh();
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        if (children.Count == 0)
            return;
        foreach (var child in children.ToArray())
            if (child.Active)
                child.RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Active = false;
        var doomed = Tree().ToArray();
        foreach (var part in doomed)
        foreach (var component in part.components)
            component.NotifyDestroyed();
        foreach (var part in doomed)
            part.IsAlive = false;
        Unlink();
    }

    private void RefreshActivity()
    {
        // A parent's disable handler may switch off a child that has yet to hear of the parent's going.
        if (UpdateActiveFlags() || (awake && !IsActiveInScene))
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        inScene = Parent?.inScene ?? inScene;
        bool active = Active && IsAlive && (Parent?.IsActiveInScene ?? inScene);
        bool changed = active != IsActiveInScene;
        IsActiveInScene = active;
        for (int i = 0; changed && i < components.Count; i++)
            (components[i] as Animator)?.Reset();
        foreach (var child in children)
            child.UpdateActiveFlags();
        return changed;
    }
}
