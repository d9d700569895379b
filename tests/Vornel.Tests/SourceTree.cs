namespace Vornel.Tests;

/// <summary>The game's own source, which the tests that check names across it read.</summary>
public static class SourceTree
{
    /// <summary>The repository's "src" folder.</summary>
    public static string Folder { get; } = Find();

    /// <summary>Every C# file of one project, build output left out.</summary>
    public static IEnumerable<string> FilesOf(string project) =>
        Directory
            .EnumerateFiles(Path.Combine(Folder, project), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin"));

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "src", "Vornel.Game")))
                return Path.Combine(folder.FullName, "src");
        throw new DirectoryNotFoundException("The tests run outside the game's source.");
    }
}
