namespace Vornel.Engine;

/// <summary>
/// A pack, found by its path: the library's list of that name, then the JSON files in the folder of that name. It holds
/// nothing open, so it needs no closing. The pack named after the folder that it lies in holds the manifest.
/// </summary>
public sealed class ResourcePack
{
    private readonly Func<IEnumerable<IAsset>> assets;

    private ResourcePack(Func<IEnumerable<IAsset>> assets) => this.assets = assets;

    public static ResourcePack Open(string path)
    {
        var library = Runtime.Current.Assets;
        string name = Path.GetFileName(path);
        if (name == Path.GetFileName(Path.GetDirectoryName(path)))
            return new ResourcePack(() => [library.Manifest]);

        bool listed = library.PackNames.Contains(name);
        bool onDisk = Directory.Exists(path);
        if (!listed && !onDisk)
            throw new FileNotFoundException($"There is no pack '{path}'.", path);
        return new ResourcePack(() => (listed ? library.OpenPack(name) : []).Concat(onDisk ? TextsIn(path) : []));
    }

    public static BackgroundStep<ResourcePack> BeginOpen(string path) => new(() => Open(path));

    /// <summary>The assets of a type, or of one derived from it.</summary>
    public IAsset[] LoadAll(Type type) => [.. assets().Where(type.IsInstanceOfType)];

    public BackgroundStep<IAsset[]> BeginLoadAll(Type type) => new(() => LoadAll(type));

    private static IEnumerable<IAsset> TextsIn(string folder) =>
        Directory
            .GetFiles(folder, "*.json")
            .Order(StringComparer.Ordinal)
            .Select(file => new TextAsset(Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file)));
}
