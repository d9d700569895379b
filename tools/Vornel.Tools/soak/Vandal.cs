using System.Text;
using System.Text.RegularExpressions;

namespace Vornel.Tools;

/// <summary>Damages a text at random, in the ways that disks and hand edits do.</summary>
public static class Vandal
{
    /// <param name="value">Matches each value of the text's format.</param>
    /// <param name="wrongValues">What a value may be replaced by.</param>
    public static byte[] Damage(string text, Random random, Regex value, string[] wrongValues)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        switch (random.Next(5))
        {
            case 0:
                return bytes[..random.Next(bytes.Length)];
            case 1:
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 2:
                int start = random.Next(bytes.Length);
                return [.. bytes[..start], .. bytes[Math.Min(bytes.Length, start + random.Next(1, 80))..]];
            default:
                int odds = Math.Max(2, value.Count(text) / random.Next(1, 20));
                return Encoding.UTF8.GetBytes(
                    value.Replace(text, m => random.Next(odds) == 0 ? random.GetItems(wrongValues, 1)[0] : m.Value)
                );
        }
    }
}
