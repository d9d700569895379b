namespace Vornel.Content.Sound;

/// <summary>One note of an instrument, at a pitch in hertz and held for so many seconds. It may ring on after them.</summary>
internal delegate Signal Instrument(double pitch, double seconds);

/// <summary>
/// What one player of a <see cref="Score"/> plays. Bars are numbered from 1 and divided by "|", and the steps of a
/// bar share it evenly. A step is a note, "-" to hold the last one, or "." for a rest; a note ending in "'" is soft.
/// </summary>
internal sealed class Staff(Score score, Instrument instrument)
{
    private const double Brilliance = 1.7;
    private const double Soft = 0.5;
    private const double OffBeat = 0.88;
    private const double Unevenness = 0.12;
    private const double Looseness = 0.005;

    private readonly List<IEnumerable<Note>> passages = [];

    /// <summary>Notes by name ("F#5"), moved by <paramref name="octaves"/>.</summary>
    public Staff Tune(int bar, string notation, int octaves = 0) =>
        Write(bar, null, notation, (step, _) => [Pitch.Key(step) + octaves * Pitch.Octave]);

    /// <summary>A figure repeated over the chords, in the signs of <see cref="Chord.Key"/>; "123" is three notes at once.</summary>
    public Staff Accompany(int firstBar, int lastBar, string floor, string figure) =>
        Write(firstBar, lastBar, figure, (step, chord) => step.Select(sign => chord.Key(sign, Pitch.Key(floor))));

    /// <summary>A repeated rhythm of "x" strokes, for an instrument that has no pitch.</summary>
    public Staff Beat(int firstBar, int lastBar, string rhythm) => Write(firstBar, lastBar, rhythm, (_, _) => [0]);

    public void PlayInto(Signal track)
    {
        var played = new Dictionary<(int Key, double Seconds), Signal>();
        var notes = passages.SelectMany(passage => passage).ToList();
        var hand = new Random(notes.Count);
        foreach (var note in notes)
        {
            double start = score.TimeOf(note.Start);
            double seconds = Math.Round(score.TimeOf(note.End) - start, 3);
            if (!played.TryGetValue((note.Key, seconds), out var sound))
                played[(note.Key, seconds)] = sound = instrument(Pitch.Hz(note.Key), seconds).Shelf(2600, Brilliance);
            track.Add(sound, start + Looseness * hand.NextDouble(), note.Force * (1 - Unevenness * hand.NextDouble()));
        }
    }

    private Staff Write(int firstBar, int? lastBar, string notation, Func<string, Chord, IEnumerable<int>> keys)
    {
        passages.Add(Read(firstBar, lastBar, notation, keys));
        return this;
    }

    // An iterator, so that nothing is parsed until the piece is played.
    private IEnumerable<Note> Read(int first, int? last, string notation, Func<string, Chord, IEnumerable<int>> keys)
    {
        var bars = Score.Bars(notation);
        var steps = new List<(string Text, double Start, double End, bool OnBeat)>();
        for (int bar = first; bar <= (last ?? first + bars.Length - 1); bar++)
        {
            var texts = bars[(bar - first) % bars.Length];
            if (!score.Fits(texts.Length))
                throw new FormatException($"\"{string.Join(' ', texts)}\" does not fill a bar.");
            double count = texts.Length;
            steps.AddRange(
                texts.Select((text, i) => (text, bar - 1 + i / count, bar - 1 + (i + 1) / count, i % 2 == 0))
            );
        }

        for (int i = 0; i < steps.Count; i++)
        {
            var (text, start, end, onBeat) = steps[i];
            if (text is "." or "-")
                continue;
            while (i + 1 < steps.Count && steps[i + 1].Text == "-")
                end = steps[++i].End;
            double force = (text.EndsWith('\'') ? Soft : 1) * (onBeat ? 1 : OffBeat);
            foreach (int key in keys(text.TrimEnd('\''), score.ChordAt(start)))
                yield return new Note(key, start, end, force);
        }
    }

    private readonly record struct Note(int Key, double Start, double End, double Force);
}
