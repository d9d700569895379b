/*
 * Renders pitched notes from tables holding one cycle of summed sines. Play picks a harmonic count
 * from the note's highest pitch, and Tabulate fills the table for that count. Later notes with the
 * same count share it through the dictionary.
 */
using System.Collections.Concurrent;

namespace Vornel.Content.Sound;

/// <summary>A waveform given by the strength of each harmonic. Only audible harmonics are played, so it cannot alias.</summary>
internal sealed class Wave(Func<int, double> strength, int harmonics = 160)
{
    private const int TableSize = 4096;
    private const double HighestHarmonic = 17000;

    private static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    private readonly ConcurrentDictionary<int, float[]> tables = [];

    public static Wave Of(params double[] strengths) => new(n => strengths[n - 1], strengths.Length);

    public Signal Play(double seconds, Contour pitch)
    {
        var samples = pitch.Sample(Signal.Count(seconds));
        // The peak pitch decides for the whole note: at 440 Hz, 17000 / 440 gives 38 harmonics.
        var table = tables.GetOrAdd(Math.Clamp((int)(HighestHarmonic / samples.Max()), 1, harmonics), Tabulate);
        double position = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The pitch must be read before the next lines overwrite it with sound.
            double step = samples[i] * ((double)TableSize / Signal.Rate);
            int index = (int)position;
            samples[i] = table[index] + (table[index + 1] - table[index]) * (float)(position - index);
            position += step;
            if (position >= TableSize)
                position -= TableSize;
        }
        return new Signal(samples);
    }

    private float[] Tabulate(int count)
    {
        // The extra entry repeats the first, since 4096 * n % 4096 is 0, so index + 1 stays in
        // range.
        var table = new float[TableSize + 1];
        for (int n = 1; n <= count; n++)
        {
            float gain = (float)strength(n);
            for (int i = 0; i < table.Length; i++)
                table[i] += gain * SineTable[i * n % TableSize];
        }
        return table;
    }
}
