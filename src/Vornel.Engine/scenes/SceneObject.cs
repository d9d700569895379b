namespace Vornel.Engine;

/// <summary>A named node of a scene: a place in space, its children and its components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    internal SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Which camera draws this object and its children; when unset, the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>Multiplies the alpha of all that this object and its children draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Darkens (below 1) or lights up (above 1) all that this object and its children draw.</summary>
    public float Brightness { get; set; } = 1;

    public IReadOnlyList<Component> Components => components;

    internal List<Renderer>? Renderers { get; private set; }
    internal Canvas? Canvas { get; set; }
    internal Box? Box { get; set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        if (component is Renderer renderer)
            (Renderers ??= []).Add(renderer);
        component.Attach(this);
        if (IsActiveInScene)
            component.Refresh();
        return component;
    }

    /// <summary>The first component of this type, which the object must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component on this object or below it, active or not, depth first.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this object or below it, active or not, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(o => o.components.OfType<T>());

    /// <summary>The first such component on this object or one of its parents.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public void CollectPictures(ISet<Picture> pictures)
    {
        foreach (var component in AllBelow<Component>())
            component.CollectPictures(pictures);
    }

    public override string ToString() => Path;
}
