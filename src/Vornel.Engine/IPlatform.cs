namespace Vornel.Engine;

/// <summary>What the game asks of the world outside its process.</summary>
public interface IPlatform
{
    PlatformKind Kind { get; }

    /// <summary>Where the player's files are kept.</summary>
    string PersistentFolder { get; }

    /// <summary>Where the files shipped with the game are.</summary>
    string PackagedFolder { get; }

    void OpenWebPage(Uri address);

    /// <summary>Writes the next picture to a PNG file. A failure is only logged.</summary>
    void SaveScreenshot(string path);

    void Quit();
}

public enum PlatformKind
{
    Windows,
    Linux,
    MacOS,
    Android,
    IPhone,
}
