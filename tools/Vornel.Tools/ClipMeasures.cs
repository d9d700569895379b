namespace Vornel.Tools;

/// <summary>The faults of a clip that can be found without listening.</summary>
public static class ClipMeasures
{
    /// <summary>The highest sample, in decibels below full scale.</summary>
    public static double Peak(this SoundClip clip) =>
        20 * Math.Log10(clip.Samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue);

    /// <summary>
    /// How sharply the wave bends where the clip's end meets its start, against the sharpest bend in the 10 ms on
    /// either side. Up to about 1 there is nothing to hear.
    /// </summary>
    public static double Seam(this SoundClip clip)
    {
        var samples = clip.Samples;
        int step = clip.Channels;
        int reach = SoundClip.SampleRate / 100 * step;
        int At(int i) => samples[(i + samples.Length) % samples.Length];
        int Sharpest(int from, int count) =>
            Enumerable.Range(from, count).Max(i => Math.Abs(At(i - step) - 2 * At(i) + At(i + step)));
        return Sharpest(-step, 2 * step) / (1.0 + Math.Max(Sharpest(step, reach), Sharpest(-step - reach, reach)));
    }
}
