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

    /// <summary>A fresh game, or one that has got part of the way, or all of it, with any hero and perhaps the dragon.</summary>
    private void PrepareSave()
    {
        var saved = XmlHelper.GetInstance();
        int progressed = random.Next(3) switch
        {
            0 => 1,
            1 => random.Next(2, LevelSelectMain.LastStop + 1),
            _ => LevelSelectMain.LastStop + 1,
        };
        saved.ChangeNodeAttribute("level", "number", $"{progressed}");
        for (int stop = 1; stop < Math.Min(progressed, LevelSelectMain.LastStop + 1); stop++)
        {
            saved.ChangeNodeAttribute($"level{stop}", "clear", "true");
            if (progressed > LevelSelectMain.LastStop || random.Next(2) == 0)
                saved.ChangeNodeAttribute($"level{stop}", "crown", "true");
        }
        int lastStop = Math.Min(progressed, LevelSelectMain.LastStop);
        saved.ChangeNodeAttribute("lastchoosemainlevel", "lastchoosemainlevel", $"{random.Next(lastStop + 1)}");
        saved.ChangeNodeAttribute("hero", "usehero", XmlHelper.HeroKeys[random.Next(XmlHelper.HeroKeys.Count)]);
        saved.ChangeNodeAttribute("pets", "usepet", random.Next(2) == 0 ? "dragon" : "");
        Report.Progress = progressed;
    }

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
