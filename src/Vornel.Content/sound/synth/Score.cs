namespace Vornel.Content.Sound;

/// <summary>A piece of music: its tempo, its chords bar by bar, and a <see cref="Staff"/> for each player.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="chords">Bars divided by "|"; the chords within a bar share it evenly.</param>
/// <param name="swing">The part of a beat by which each off-beat comes late.</param>
internal sealed class Score(double tempo, int beatsInBar, string chords, double swing = 0)
{
    private readonly string[][] harmony = Bars(chords);
    private readonly List<(Staff Staff, double Level, double Pan, double Distance)> seats = [];

    public double Seconds => TimeOf(harmony.Length);

    /// <summary>Splits notation into bars and those into steps. A line break is a bar line too.</summary>
    public static string[][] Bars(string notation)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        return Array.ConvertAll(notation.Split(['|', '\n'], Tidy), bar => bar.Split(' ', Tidy));
    }

    /// <summary>Seats a player whose loudness, while playing, is <paramref name="level"/> decibels against the tune's.</summary>
    public Staff Add(Instrument instrument, double level, double pan = 0, double distance = 1)
    {
        var staff = new Staff(this, instrument);
        seats.Add((staff, level, pan, distance));
        return staff;
    }

    public void PlayInto(Mixdown mixdown)
    {
        // A minute of sound is ten megabytes, so all the players take turns on one track.
        var track = Signal.Silence(mixdown.Span);
        foreach (var (staff, level, pan, distance) in seats)
        {
            staff.PlayInto(track.Clear());
            double loudness = Loudness.Of(track.Samples).Sustained;
            mixdown.Add(track, Loudness.Gain(level - loudness), pan, distance);
        }
    }

    /// <summary>The seconds at a position, which is counted in bars from 0.</summary>
    public double TimeOf(double position)
    {
        double beats = position * beatsInBar;
        return (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * 60 / tempo;
    }

    public Chord ChordAt(double position)
    {
        var bar = harmony[(int)position];
        return new Chord(bar[(int)(position % 1 * bar.Length + 1e-6)]);
    }

    /// <summary>Whether a bar of so many steps keeps to the beat; one that does not has lost or gained a step.</summary>
    public bool Fits(int steps) => steps % beatsInBar == 0 || beatsInBar % steps == 0;
}
