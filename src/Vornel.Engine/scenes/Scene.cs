namespace Vornel.Engine;

/// <summary>What a scene's builder fills. Objects are created, started and run in the order they are added.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly List<IAsset> expected = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The scene's roots, in the order they were added.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    public SceneObject Add(string name) => Add(new SceneObject(name));

    public SceneObject Add(Template template) => Add(template.Build());

    /// <summary>Names assets that the scene's code loads by itself, so that their pictures are made ahead too.</summary>
    public void Expect(params IEnumerable<IAsset> assets) => expected.AddRange(assets);

    public void CollectPictures(ISet<Picture> pictures)
    {
        foreach (var root in objects)
            root.CollectPictures(pictures);
        foreach (var asset in expected)
            asset.CollectPictures(pictures);
    }

    private SceneObject Add(SceneObject root)
    {
        objects.Add(root);
        return root;
    }
}
