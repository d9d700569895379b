namespace Vornel.Game;

/// <summary>Loads the assets of one resource pack, with the packs that it depends on. It caches nothing.</summary>
public sealed class ResourcePackMgr : SingleInstance<ResourcePackMgr>
{
    public readonly string ABVersionUrl = BuildSettings.Addresses.PackServer + "Android/";
    public readonly string ABResUrl = BuildSettings.Addresses.PackServer + "Android/Android";

    private ResourcePackMgr() { }

    public string LoadFromFilePath() => Runtime.Current.Platform.PackagedFolder + "/AB/Android";

    /// <summary>Every asset of type <paramref name="t"/> in a pack. All packs are local, whatever the last argument says.</summary>
    public IAsset[] LoadFromFile(string abName, Type t, bool isFromLocal = false)
    {
        foreach (string dependency in DependenciesOf(abName))
            ResourcePack.Open(PathOf(dependency));
        return ResourcePack.Open(PathOf(abName)).LoadAll(t);
    }

    /// <summary>A routine that does the same over several frames, and hands the assets to <paramref name="Func"/>.</summary>
    public IEnumerable<Wait> LoadFromFileAsync(string abName, Type t, Action<IAsset[]>? Func) =>
        LoadInSteps(abName, t, Func, logged: false);

    internal IEnumerable<Wait> LoadInSteps(string pack, Type type, Action<IAsset[]>? deliver, bool logged)
    {
        foreach (string name in DependenciesOf(pack))
        {
            var dependency = ResourcePack.BeginOpen(PathOf(name));
            yield return Wait.For(dependency.Completion());
            _ = dependency.Result;
        }

        var opening = ResourcePack.BeginOpen(PathOf(pack));
        yield return Wait.For(opening.Completion(Watch("resuiltNeedAB:")));

        var loading = opening.Result.BeginLoadAll(type);
        yield return Wait.For(loading.Completion(Watch("resuiltObj:")));

        var assets = loading.Result;
        deliver?.Invoke(assets);

        Action<bool>? Watch(string label) => logged ? done => Log.Info(label + done) : null;
    }

    private IReadOnlyList<string> DependenciesOf(string pack)
    {
        var manifestPack = ResourcePack.Open(PathOf(Path.GetFileName(LoadFromFilePath())));
        return ((PackManifest)manifestPack.LoadAll(typeof(PackManifest)).Single()).DependenciesOf(pack);
    }

    private string PathOf(string pack) => $"{LoadFromFilePath()}/{pack}";
}
