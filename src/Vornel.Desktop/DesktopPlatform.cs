/*
 * Tells the game which system it runs on and where its folders are, and takes its requests.
 * Quitting and screenshots are only noted here; GameWindow acts on them in its loop.
 */
namespace Vornel.Desktop;

/// <summary>The player's computer, as the game sees it.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    public PlatformKind Kind =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    public string PersistentFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vornel"
        );

    public string PackagedFolder { get; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public Screenshots Screenshots { get; } = new();

    public bool QuitRequested { get; private set; }

    public void OpenWebPage(Uri address) => Browser.Open(address);

    public void SaveScreenshot(string path) => Screenshots.Request(path);

    public void Quit() => QuitRequested = true;

    public void Dispose() => Screenshots.Dispose();
}
