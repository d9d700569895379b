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
        int length = Trim(left);
        Trim(right);
        var (first, second) = (left.Samples.AsMemory(0, length), right.Samples.AsMemory(0, length));
        var measured = Loudness.Of(first, second);
        double gain = Loudness.Gain(loudness - (loops ? measured.Sustained : measured.Loudest));
        double peak = Math.Max(Signal.Peak(first.Span), Signal.Peak(second.Span));
        float scale = (float)(Math.Min(gain, HighestPeak / peak) * short.MaxValue);

        var samples = new short[length * 2];
        for (int i = 0; i < length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left.Samples[i] * scale);
            samples[2 * i + 1] = (short)MathF.Round(right.Samples[i] * scale);
        }
        return samples;
    }

    /// <summary>Returns how many of the channel's samples are heard.</summary>
    private int Trim(Signal channel)
    {
        channel.HighPass(LowestPitch);
        return loops ? channel.Held(0, 0.5).WrapInto(seconds) : channel.Held(0.001, seconds / 5).Samples.Length;
    }
}
