namespace Vornel.Content.Sound;

/// <summary>A chord as a lead sheet writes it: "D", "F#m", "A7", "Gmaj7", "Asus".</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.Class(symbol, out string quality);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
    }

    /// <summary>
    /// The key that one sign of an accompaniment stands for. A digit counts the chord's notes upward from
    /// <paramref name="floor"/>, so that changing chords move as little as they can. The letters r, t, f and o are
    /// the lowest root from there and its third, fifth and octave.
    /// </summary>
    public int Key(char sign, int floor)
    {
        int bass = floor + Above(floor, root);
        return sign switch
        {
            'r' => bass,
            't' => bass + intervals[1],
            'f' => bass + intervals[2],
            'o' => bass + Pitch.Octave,
            >= '1' and <= '9' => Enumerable
                .Range(floor, 4 * Pitch.Octave)
                .Where(key => intervals.Contains(Above(root, key)))
                .ElementAt(sign - '1'),
            _ => throw new FormatException($"'{sign}' is not a note of a chord."),
        };
    }

    private static int Above(int from, int to) => ((to - from) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
