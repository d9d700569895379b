using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vornel.Tests;

/// <summary>
/// Names that the rules and the tables hand to the content as text (templates, scenes, tags, child paths,
/// animator states and parameters) must all be there, or the game fails far from the cause or goes quietly wrong.
/// </summary>
public sealed class ContentNamesTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Everything content;

    public ContentNamesTests() => content = new Everything(game);

    public void Dispose() => game.Dispose();

    /// <summary>A kind of name, the calls in the rules that name one, and whether the content has it.</summary>
    public static TheoryData<string> Kinds => [.. Uses.Keys];

    private static readonly Dictionary<string, (Regex Call, Func<Everything, string, bool> Has)> Uses = new()
    {
        ["template"] = (
            Calls(
                @"(?:Spawn|Summon|WalkOn|BringActor|Effect_Controller\.Show|UIEffect_Controller\.PlayEffect|GetObject)"
            ),
            (c, name) => c.Templates.Contains(name)
        ),
        ["scene"] = (Calls(@"Scenes\.Open"), (c, name) => c.Library.HasScene(name)),
        ["tag"] = (Calls(@"(?:\.Tagged|FindTagged)"), (c, name) => c.Tags.Contains(name)),
        ["object"] = (Calls(@"(?:\.Named|FindNamed)"), (c, name) => c.Paths.Any(path => path.Split('/')[^1] == name)),
        ["child path"] = (Calls(@"Child"), (c, name) => c.Paths.Any(path => path == name || path.EndsWith('/' + name))),
        ["resource"] = (Calls(@"Load<\w+>"), (c, name) => c.Library.ResourcePaths.Contains(name, Ignoring)),
        ["state"] = (
            new Regex(@"(?:\.HasReached\(|\.Play\(|\.State\s*==\s*)\s*""([^""]+)"""),
            (c, name) => c.States.Contains(name)
        ),
    };

    private static readonly StringComparer Ignoring = StringComparer.OrdinalIgnoreCase;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryNameThatTheRulesGiveIsInTheContent(string kind)
    {
        var (call, has) = Uses[kind];
        var named = RulesSource()
            .SelectMany(file => call.Matches(file.Text).Select(match => (File: file.Name, Name: match.Groups[1].Value)))
            .ToList();
        Assert.NotEmpty(named);

        Assert.Empty(named.Where(use => !has(content, use.Name)).Select(use => $"'{use.Name}' in {use.File}"));
    }

    [Fact]
    public void EveryMonsterThatATableNamesHasATemplate()
    {
        var tables = Directory.GetFiles(Path.Combine(SourceTree.Folder, "Vornel.Content", "tables"), "*.json");
        Assert.NotEmpty(tables);
        var missing =
            from file in tables
            from row in JsonNode.Parse(File.ReadAllText(file))!.AsArray()
            let name = (string?)row?["Monster name"]
            where name is not null && !content.Templates.Contains(name)
            select $"{name} in {Path.GetFileName(file)}";
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryAnimatorParameterThatTheRulesSetIsReadBySomething()
    {
        // Parameters that the rules set but that no machine reads are either mistakes or the rules' own flags.
        var readByRules = NamesIn(Calls(@"\.GetBool")).ToHashSet();
        var set = NamesIn(Calls(@"(?:\.Fire|\.SetBool|\.SetInt)")).ToList();
        Assert.NotEmpty(set);
        var unread = set.Where(name => !content.Parameters.Contains(name) && !readByRules.Contains(name))
            .Except(WrittenForNobody)
            .Distinct()
            .ToList();
        Assert.Empty(unread);
    }

    /// <summary>A hero marks the end of its speech, which no figure of ours waits for: it simply goes back to idling.</summary>
    private static readonly string[] WrittenForNobody = ["SayOverBool"];

    private static IEnumerable<string> NamesIn(Regex call) =>
        RulesSource().SelectMany(file => call.Matches(file.Text)).Select(match => match.Groups[1].Value);

    /// <summary>Calls of the method whose first argument is a whole literal, not the start of a sum.</summary>
    private static Regex Calls(string method) => new(method + @"\(\s*""([^""]+)""\s*[,)]");

    private static IEnumerable<(string Name, string Text)> RulesSource() =>
        SourceTree
            .FilesOf("Vornel.Game")
            .Select(path => (Path.GetRelativePath(SourceTree.Folder, path), File.ReadAllText(path)));

    /// <summary>Every scene built but not opened, every template and clip of every pack, and what they hold.</summary>
    private sealed class Everything
    {
        public Everything(HeadlessGame game)
        {
            Library = game.Runtime.Assets;
            List<SceneObject> roots = [];
            foreach (string pack in Library.PackNames.ToList())
            foreach (var asset in Library.OpenPack(pack))
                Take(asset, roots);
            foreach (string path in Library.ResourcePaths.ToList())
                if (Library.Find<IAsset>(path) is { } asset)
                    Take(asset, roots);

            game.Scenes.Built += scene => roots.AddRange(scene.Objects);
            // The diagnostic panel stands on a developer's battle canvas, which is called so too.
            var developers = game.Scenes.Create("Canvas");
            DebugPanel.AddTo(developers);
            roots.Add(developers);
            foreach (string scene in Library.SceneNames.ToList())
                game.Scenes.Load(scene);

            var objects = roots.SelectMany(root => root.Tree()).ToList();
            // Components keep templates of their own in fields, such as a screen's dialogs.
            for (int i = 0; i < objects.Count; i++)
                foreach (var template in objects[i].Components.SelectMany(HeldTemplates))
                    if (Templates.Add(template.Name) || !objects.Contains(template.Specimen))
                        objects.AddRange(template.Specimen.Tree());

            Paths = [.. objects.Select(o => o.Path)];
            Tags = [.. objects.Select(o => o.Tag).OfType<string>()];
            var machines = objects.SelectMany(o => o.Components.OfType<Animator>()).Select(a => a.Machine).Distinct();
            foreach (var machine in machines)
            {
                States.UnionWith(machine.States.Keys);
                Parameters.UnionWith(machine.Parameters);
            }
        }

        public AssetLibrary Library { get; }
        public HashSet<string> Templates { get; } = [];
        public HashSet<string> Paths { get; }
        public HashSet<string> Tags { get; }
        public HashSet<string> States { get; } = [];
        public HashSet<string> Parameters { get; } = [];

        private static IEnumerable<Template> HeldTemplates(Component component) =>
            component
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                .Where(field => field.FieldType == typeof(Template))
                .Select(field => field.GetValue(component))
                .OfType<Template>();

        private void Take(IAsset asset, List<SceneObject> roots)
        {
            if (asset is not Template template)
                return;
            Templates.Add(template.Name);
            roots.Add(template.Specimen);
        }
    }
}
