namespace Vornel.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In drawing order, back to front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<SceneObject> ChildList => children;

    public SceneObject AddChild(string name) => Adopt(new SceneObject(name));

    /// <summary>Builds the template as a child that keeps the template's local place.</summary>
    public SceneObject AddChild(Template template) => Adopt(template.Build());

    /// <summary>The object at a path such as "panel/button", active or not, which must exist.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves under another parent, or to the top of the scene, staying as it is in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || !IsAlive)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        (parent?.children ?? Runtime.Current.Scenes.Roots).Add(this);
        var parentScale = parent?.Scale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
        (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Becomes the last child, drawn over its siblings.</summary>
    public void BringToFront() => MoveAmongSiblings(toFront: true);

    /// <summary>Becomes the first child, drawn under its siblings.</summary>
    public void SendToBack() => MoveAmongSiblings(toFront: false);

    private SceneObject Adopt(SceneObject child)
    {
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.RefreshActivity();
        return child;
    }

    private void MoveAmongSiblings(bool toFront)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(toFront ? siblings.Count : 0, this);
    }

    private void Unlink() => (Parent?.children ?? Runtime.Current.Scenes.Roots).Remove(this);
}
