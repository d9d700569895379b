namespace Vornel.Tools;

/// <summary>The saved files in a game's data folder, written and read by the game's own code.</summary>
internal static class SavedGame
{
    /// <summary>Leaves the files of a player who has won the first level, with the sound switch as given.</summary>
    public static void Prepare(string dataFolder, bool soundOn)
    {
        var saved = Open(dataFolder);
        saved.ChangeNodeAttribute("level", "number", "1");
        saved.CreateCommonFile();
        saved.ChangeNodeAb_Common(saved.FileNameCommon, "common", "sound", soundOn ? "true" : "false");
    }

    /// <summary>The progress number and whether the level is recorded as cleared.</summary>
    public static (int Progress, bool Cleared) Read(string dataFolder, int level)
    {
        var saved = Open(dataFolder);
        return (saved.Level, saved.dic_levelInfo[$"level{level}"].clear);
    }

    private static XmlHelper Open(string dataFolder)
    {
        Runtime.Begin(new RuntimeOptions(new HeadlessPlatform(dataFolder), new AssetLibrary()));
        return XmlHelper.GetInstance();
    }
}
