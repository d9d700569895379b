namespace Vornel.Engine;

/// <summary>The platform of tests and tools: real folders, and a record of every other request.</summary>
public sealed class HeadlessPlatform(string persistentFolder) : IPlatform
{
    public PlatformKind Kind { get; init; } = PlatformKind.Linux;
    public string PersistentFolder { get; } = persistentFolder;
    public string PackagedFolder { get; init; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public List<Uri> OpenedPages { get; } = [];
    public List<string> Screenshots { get; } = [];
    public bool QuitRequested { get; private set; }

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void SaveScreenshot(string path) => Screenshots.Add(path);

    public void Quit() => QuitRequested = true;
}
