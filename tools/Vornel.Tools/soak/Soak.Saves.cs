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

    /// <summary>Cuts a saved file short, flips a few of its bits or spoils one of its values, as a crash or a hand edit would.</summary>
    private void DamageSave()
    {
        string[] files = Directory.GetFiles(game.Platform.PersistentFolder, "PlayerData*.yy");
        if (files.Length == 0)
            return;
        string path = Pick(files);
        byte[] bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0)
            return;
        switch (random.Next(3))
        {
            case 0:
                bytes = bytes[..random.Next(bytes.Length)];
                break;
            case 1:
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                break;
            default:
                var coding = Coding.GetInstance();
                string text = coding.Decode(bytes);
                var values = SavedValue().Matches(text);
                if (values.Count == 0)
                    return;
                var value = values[random.Next(values.Count)];
                text = string.Concat(
                    text.AsSpan(0, value.Index),
                    Pick(WildValues),
                    text.AsSpan(value.Index + value.Length)
                );
                bytes = coding.Encoding(text, "");
                break;
        }
        File.WriteAllBytes(path, bytes);
        Report.DamagedSaves++;
    }
}
