/*
 * Gives the save tests their file paths, decoded access to the files, and a fixed set of edits
 * with a matching check. A typical test calls MakeProgress, disturbs or relaunches, and ends with
 * AssertProgressKept.
 */
namespace Vornel.Tests;

/// <summary>The base of tests that look at the saved files behind the store's back.</summary>
public abstract class SaveTest : FoundationTest
{
    /// <summary>
    /// Looked up on each use, so no test holds on to an instance from before a relaunch.
    /// </summary>
    protected static XmlHelper Store => XmlHelper.GetInstance();

    protected string PlayerPath => Path.Combine(SaveFolder, "PlayerData_yk.yy");
    protected string CommonPath => Path.Combine(SaveFolder, "PlayerData_Common.yy");
    protected string[] KeptCopies => [.. Directory.GetFiles(SaveFolder, "*.damaged*").Order()];

    protected static string TextOf(string path) => Coding.GetInstance().Decode(File.ReadAllBytes(path));

    protected static void WriteText(string path, string text) =>
        File.WriteAllBytes(path, Coding.GetInstance().Encoding(text, ""));

    /// <summary>Edits a file by hand between two runs.</summary>
    protected void RelaunchWith(string path, params (string Old, string New)[] edits)
    {
        string text = TextOf(path);
        foreach (var (old, replacement) in edits)
        {
            // Stops a test whose text to replace is no longer in the file, as Replace would then
            // silently change nothing.
            Assert.Contains(old, text);
            text = text.Replace(old, replacement);
        }
        WriteText(path, text);
        Relaunch();
    }

    /// <summary>
    /// AssertProgressKept expects exactly these six values, so the two methods must change
    /// together.
    /// </summary>
    protected static void MakeProgress()
    {
        Store.ChangeNodeAttribute("level", "number", "3");
        Store.ChangeNodeAttribute("level2", "star", "2");
        Store.ChangeNodeAttribute("level0", "bestsc", "250");
        Store.ChangeNodeAttribute("hero", "usehero", "saber");
        Store.ChangeNodeAttribute("pets", "usepet", "dragon");
        Store.ChangeNodeAttribute("stargift2", "isdone", "true");
    }

    protected static void AssertProgressKept()
    {
        Assert.Equal((3, "saber", "dragon"), (Store.Level, Store.useHero, Store.usePet));
        Assert.Equal((2, 250), (Store.dic_levelInfo["level2"].star, Store.dic_levelInfo["level0"].bestScore));
        Assert.True(Store.dic_GuideInfo["stargift2"].isDone);
    }
}
