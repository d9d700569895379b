namespace Vornel.Tests;

/// <summary>A game with no content but what the test gives it, on folders that do not exist yet, with its log kept.</summary>
public abstract class FoundationTest : IDisposable
{
    protected FoundationTest()
    {
        SaveFolder = Path.Combine(Game.Platform.PersistentFolder, "saves");
        PackagedFolder = Path.Combine(Game.Platform.PersistentFolder, "game");
        Log.Written += Note;
        Relaunch();
    }

    protected static GameResourse Resources => GameResourse.GetInstance();

    protected HeadlessGame Game { get; } = new();
    protected AssetLibrary Library => Game.Runtime.Assets;
    protected string SaveFolder { get; }
    protected string PackagedFolder { get; }
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Relaunch() =>
        Game.Restart(new AssetLibrary(), new HeadlessPlatform(SaveFolder) { PackagedFolder = PackagedFolder });

    /// <summary>Opens a scene that holds only this component.</summary>
    protected T OpenWith<T>(T component)
        where T : Component
    {
        Game.Open(scene => scene.Add(typeof(T).Name).Add(component));
        return component;
    }

    protected static Template Blank(string name) => new(name, _ => { });

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(line);
    }
}
