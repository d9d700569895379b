/*
 * Turns one name into captioned assets, trying the built-in resources first, then the packs, then
 * a class in the namespace of GameContent, so a pack hides a class of the same name. For a class,
 * reflection reads its public static members and AssetsIn digs the assets out of their values.
 * Skeletons cannot be drawn by themselves, so Puppet wraps them in a template with a figure.
 */
using System.Collections;
using System.Reflection;

namespace Vornel.Tools;

/// <summary>Finds what a sheet is to show: a pack, the built-in resources, or the static members of a class of art.</summary>
internal static class SheetSubjects
{
    public const string Resources = "resources";

    public static IEnumerable<(string Caption, IAsset Asset)> Of(string name, AssetLibrary library)
    {
        if (name == Resources)
            return library.ResourcePaths.Select(path => (path, library.Load<IAsset>(path)));
        if (library.PackNames.Contains(name))
            return library.OpenPack(name).Select(asset => (asset.Name, asset));
        if (typeof(GameContent).Assembly.GetType($"{typeof(GameContent).Namespace}.{name}") is { } type)
            return OfClass(type);
        throw new UsageException(
            $"'{name}' is neither a class of art nor a pack. The packs are: {string.Join(", ", library.PackNames)}"
        );
    }

    /// <summary>Art that is in no pack yet. A skeleton is shown with the class's state machines, or else its motions.</summary>
    private static IEnumerable<(string, IAsset)> OfClass(Type type)
    {
        var members = Members(type, null, BindingFlags.Static).ToList();
        // Gathers the class's loose motions into one machine, a state for each. It is used only
        // when the class has no state machine of its own; with two machines, a skeleton is listed
        // twice under the same name.
        var motions = new StateMachine();
        foreach (var (name, value) in members)
            if (value is Motion motion)
                motions.State(name, motion);
        var machines = members.Select(member => member.Value).OfType<StateMachine>().DefaultIfEmpty(motions).ToList();

        return members.SelectMany(member =>
            AssetsIn(member.Value)
                .SelectMany(asset =>
                    asset is Skeleton skeleton
                        ? machines.Select(machine => (asset.Name, (IAsset)Puppet(skeleton, machine)))
                        : [(asset.Name, asset)]
                )
        );
    }

    /// <summary>
    /// With no machine, or one without states, the figure gets no animator.
    /// </summary>
    public static Template Puppet(Skeleton skeleton, StateMachine? machine = null) =>
        new(
            skeleton.Name,
            root =>
            {
                root.Add(new Figure(skeleton));
                if (machine is { States.Count: > 0 })
                    root.Add(new Animator(machine));
            }
        );

    /// <summary>
    /// The order of the cases matters: a dictionary is also enumerable, but would yield key and
    /// value pairs, so its values are taken first. Collections are searched to any depth, while
    /// another object gives only the assets held directly in its public members.
    /// </summary>
    private static IEnumerable<IAsset> AssetsIn(object? value) =>
        value switch
        {
            IAsset asset => [asset],
            IDictionary table => AssetsIn(table.Values),
            IEnumerable list and not string => list.Cast<object>().SelectMany(AssetsIn),
            null => [],
            _ => Members(value.GetType(), value, BindingFlags.Instance).Select(member => member.Value).OfType<IAsset>(),
        };

    /// <summary>
    /// Indexers are skipped because they cannot be read without an argument, and properties of
    /// value types because no asset is looked for there; fields are all read.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> Members(Type type, object? owner, BindingFlags kind) =>
        type.GetFields(kind | BindingFlags.Public)
            .Select(field => (field.Name, field.GetValue(owner)))
            .Concat(
                type.GetProperties(kind | BindingFlags.Public)
                    .Where(property => property.GetIndexParameters() is [] && !property.PropertyType.IsValueType)
                    .Select(property => (property.Name, property.GetValue(owner)))
            );
}
