namespace Vornel.Content.Sound;

/// <summary>Places signals between two speakers and in a room, and makes a clip's samples of them.</summary>
internal sealed class Mixdown
{
    private const double HighestPeak = 0.89;
    private const double LowestPitch = 28;

    private readonly double seconds;
    private readonly Room room;
    private readonly bool loops;
    private readonly Signal left;
    private readonly Signal right;
    private readonly Signal sent;

    public Mixdown(double seconds, Room room, bool loops)
    {
        (this.seconds, this.room, this.loops) = (seconds, room, loops);
        // A loop rings on past its end, and that overhang is heard over its start.
        Span = loops ? seconds + room.Tail + 2 : seconds;
        (left, right, sent) = (Signal.Silence(Span), Signal.Silence(Span), Signal.Silence(Span));
    }

    /// <summary>The seconds of a signal that can be heard.</summary>
    public double Span { get; }

    /// <summary><paramref name="pan"/> runs from −1 (left) to 1; <paramref name="distance"/> scales the echoes.</summary>
    public Mixdown Add(Signal signal, double gain = 1, double pan = 0, double distance = 1)
    {
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        left.Add(signal, 0, gain * toLeft);
        right.Add(signal, 0, gain * toRight);
        sent.Add(signal, 0, gain * distance);
        return this;
    }

    /// <summary>Interleaved stereo at the given loudness, or as near to it as the peaks allow.</summary>
    public short[] Finish(double loudness)
    {
        room.Reverberate(sent, left, right);
        var (first, second) = (Trim(left), Trim(right));
        var measured = Loudness.Of(first.Copy(), second.Copy());
        double gain = Loudness.Gain(loudness - (loops ? measured.Sustained : measured.Loudest));
        float scale = (float)(Math.Min(gain, HighestPeak / Math.Max(first.Peak(), second.Peak())) * short.MaxValue);

        var samples = new short[first.Samples.Length * 2];
        for (int i = 0; i < first.Samples.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(first.Samples[i] * scale);
            samples[2 * i + 1] = (short)MathF.Round(second.Samples[i] * scale);
        }
        return samples;
    }

    private Signal Trim(Signal channel)
    {
        channel.HighPass(LowestPitch);
        return loops ? channel.Held(0, 0.5).Wrapped(seconds) : channel.Held(0.001, seconds / 5);
    }
}
