namespace Vornel.Engine;

/// <summary>All content by name: scenes, built-in resources and resource packs. Nothing is built until it is asked for.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, (string Name, Action<Scene> Build)> scenes = new(
        StringComparer.OrdinalIgnoreCase
    );
    private readonly Dictionary<string, Lazy<IAsset>> resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, List<Func<IEnumerable<IAsset>>>> packs = [];

    /// <summary>A pack's assets have been asked for: the moment to make their pictures and samples.</summary>
    public event Action<IReadOnlyList<IAsset>>? PackOpened;

    public PackManifest Manifest { get; } = new();
    public IEnumerable<string> SceneNames => scenes.Keys;
    public IEnumerable<string> ResourcePaths => resources.Keys;
    public IEnumerable<string> PackNames => packs.Keys;

    public void AddScene(string name, Action<Scene> build) => scenes.Add(name, (name, build));

    public void AddResource(string path, Func<IAsset> asset) => resources.Add(path, new Lazy<IAsset>(asset));

    /// <summary>Adds assets to a pack, making the pack on first use.</summary>
    public void AddToPack(string name, Func<IEnumerable<IAsset>> assets)
    {
        packs.TryAdd(name, []);
        packs[name].Add(assets);
    }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>The built-in resource at a path, which must exist. Case is ignored.</summary>
    public T Load<T>(string path)
        where T : class, IAsset =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no built-in {typeof(T).Name} '{path}'.");

    public T? Find<T>(string path)
        where T : class, IAsset => resources.GetValueOrDefault(path)?.Value as T;

    public IReadOnlyList<IAsset> OpenPack(string name)
    {
        var lists = packs.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no pack '{name}'.");
        IAsset[] assets = [.. lists.SelectMany(list => list())];
        PackOpened?.Invoke(assets);
        return assets;
    }

    internal string SceneName(string name) =>
        scenes.TryGetValue(name, out var scene)
            ? scene.Name
            : throw new KeyNotFoundException($"There is no scene '{name}'.");

    internal Scene BuildScene(string name)
    {
        var scene = new Scene(SceneName(name));
        scenes[name].Build(scene);
        return scene;
    }
}
