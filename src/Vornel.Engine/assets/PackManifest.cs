namespace Vornel.Engine;

/// <summary>Which packs need which others.</summary>
public sealed class PackManifest : IAsset
{
    private readonly Dictionary<string, string[]> needs = [];

    public string Name => "Manifest";

    public void Declare(string pack, params string[] dependencies) => needs.Add(pack, dependencies);

    /// <summary>Every pack that this one needs, directly or through others, each after those that it needs itself.</summary>
    public IReadOnlyList<string> DependenciesOf(string pack)
    {
        HashSet<string> seen = [pack];
        List<string> ordered = [];
        Visit(pack);
        return ordered;

        void Visit(string name)
        {
            foreach (string dependency in needs.GetValueOrDefault(name, []).Where(seen.Add))
            {
                Visit(dependency);
                ordered.Add(dependency);
            }
        }
    }
}
