namespace Vornel.Content.Sound;

/// <summary>Note names, key numbers (middle C, "C4", is 60) and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static double Hz(string note) => Hz(Key(note));

    public static double Hz(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    public static int Key(string note) =>
        Class(note, out string rest) + Octave * (int.TryParse(rest, out int octave) ? octave + 1 : throw Unknown(note));

    /// <summary>The semitones above C of the letter, sharp or flat with which the text begins.</summary>
    public static int Class(string text, out string rest)
    {
        int natural = text[0] is >= 'A' and <= 'G' ? "C D EF G A B".IndexOf(text[0]) : throw Unknown(text);
        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    private static FormatException Unknown(string note) => new($"\"{note}\" is not a note.");
}
