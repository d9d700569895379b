namespace Vornel.Content.Sound;

/// <summary>One channel of sound in the making. Its operations change it in place and return it, so that they chain.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    /// <summary>Both at once, as a new signal.</summary>
    public static Signal operator +(Signal a, Signal b) => Silence(Math.Max(a.Seconds, b.Seconds)).Add(a).Add(b);

    /// <summary>Mixes another signal in; what reaches past the end is lost.</summary>
    public Signal Add(Signal other, double time = 0, double gain = 1)
    {
        var target = Samples.AsSpan(Math.Min(Count(time), Samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        float scale = (float)gain;
        int i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * scale).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * scale;
        return this;
    }

    /// <summary>A copy that begins at <paramref name="time"/> and peaks at <paramref name="level"/>: one layer of a sound.</summary>
    public Signal At(double time, double level) => Silence(time + Seconds).Add(this, time, level / Peak());

    public Signal Clear()
    {
        Array.Clear(Samples);
        return this;
    }

    public float Peak() => Peak(Samples);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = float.Epsilon;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public Signal Shape(Contour gain)
    {
        var gains = gain.Sample(Samples.Length);
        for (int i = 0; i < gains.Length; i++)
            Samples[i] *= gains[i];
        return this;
    }

    /// <summary>Sounds at once and dies away over its whole length.</summary>
    public Signal Struck(double attack = 0.002)
    {
        double seconds = Seconds;
        return Shape(new(t => Math.Exp(-4.5 * t / seconds))).Held(attack, seconds / 4);
    }

    /// <summary>Grows until the fraction <paramref name="crest"/> of its length, then ebbs.</summary>
    public Signal Swell(double crest)
    {
        double rise = Seconds * crest;
        double fall = Seconds - rise;
        return Held(rise, fall).Held(rise, fall);
    }

    /// <summary>Fades in and out. Two signals that overlap by their fades keep a steady power.</summary>
    public Signal Held(double attack, double release)
    {
        for (int i = 0, count = Math.Min(Count(attack), Samples.Length); i < count; i++)
            Samples[i] *= MathF.Sin(MathF.PI / 2 * i / count);
        for (int i = 0, count = Math.Min(Count(release), Samples.Length); i < count; i++)
            Samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / count);
        return this;
    }

    /// <summary>Pulses the level: slowly for a flutter, at some tens a second for a growl.</summary>
    public Signal Flutter(double rate, double depth) => Shape(Contour.Wobble(rate, depth));

    /// <summary>Rounds the peaks off, which thickens low sounds. Bright ones would alias.</summary>
    public Signal Drive(double amount)
    {
        float gain = (float)amount / Peak();
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>A new signal of this one several times over, each <paramref name="fade"/> times as loud as the last.</summary>
    public Signal Repeat(int times, double interval, double fade = 1)
    {
        var result = Silence(Seconds + (times - 1) * interval);
        for (int i = 0; i < times; i++)
            result.Add(this, i * interval, Math.Pow(fade, i));
        return result;
    }

    /// <summary>
    /// Lays what lies past <paramref name="seconds"/> over the start, so that the first so many seconds loop without a
    /// seam, and returns how many samples they are. The signal has to be longer.
    /// </summary>
    public int WrapInto(double seconds)
    {
        int length = Count(seconds);
        for (int i = length; i < Samples.Length; i++)
            Samples[i % length] += Samples[i];
        return length;
    }
}
