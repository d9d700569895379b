using System.Text.RegularExpressions;

namespace Vornel.Tools;

public sealed partial class Soak
{
    /// <summary>What a damaged value may have become.</summary>
    private static readonly string[] WildValues =
    [
        "",
        "x",
        "-1",
        "1.5",
        "NaN",
        "1e99",
        "2147483647",
        "-2147483648",
        "true",
        new('9', 300),
    ];

    /// <summary>A value of a saved attribute, or the gold.</summary>
    [GeneratedRegex("(?<==\")[^\"]*|(?<=<gold>)[^<]*")]
    private static partial Regex SavedValue();

    /// <summary>Damages a saved file as a crash or a hand edit would, and scrambles it again as the game does.</summary>
    private void DamageSave()
    {
        string[] files = Directory.GetFiles(game.Platform.PersistentFolder, "PlayerData*.yy");
        if (files.Length == 0)
            return;
        string path = Pick(files);
        var coding = Coding.GetInstance();
        string text = coding.Decode(File.ReadAllBytes(path));
        if (text.Length == 0)
            return;
        byte shift = coding.Encoding("\0", "")[0];
        byte[] damaged = Vandal.Damage(text, random, SavedValue(), WildValues);
        File.WriteAllBytes(path, Array.ConvertAll(damaged, b => (byte)(b + shift)));
        Report.DamagedSaves++;
    }
}
