using System.Buffers.Binary;
using System.Text;

namespace Vornel.Tools;

/// <summary>
/// What the game played, as the sound device wrote it to a WAV file of 32-bit float samples, folded to one channel.
/// Times are seconds from the start of the file.
/// </summary>
internal sealed class Recording
{
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    /// <summary>The part of a clip that is looked for: its attack, which sets it apart from what sounds around it.</summary>
    private const float SoughtSeconds = 0.25f;

    private readonly float[] samples;

    private Recording(float[] samples) => this.samples = samples;

    public float Seconds => (float)samples.Length / SoundClip.SampleRate;

    public static Recording Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < 12 || Encoding.ASCII.GetString(file, 8, 4) != "WAVE")
            throw new CheckFailedException($"{path} is not a WAV file");

        int channels = 0;
        for (int at = 12; at + 8 <= file.Length; )
        {
            string id = Encoding.ASCII.GetString(file, at, 4);
            int size = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            var body = file.AsSpan(at + 8, size);
            if (id == "fmt ")
                channels = FloatChannels(body);
            else if (id == "data" && channels > 0)
                return new Recording(Fold(body, channels));
            at += 8 + size + size % 2;
        }
        throw new CheckFailedException($"{path} holds no float samples");
    }

    /// <summary>The root mean square of the samples, where full scale is 1.</summary>
    public float Loudness(float from, float to)
    {
        var span = Span(from, to);
        return span.IsEmpty ? 0 : MathF.Sqrt(Dot(span, span) / span.Length);
    }

    public float Peak(float from, float to)
    {
        float peak = 0;
        foreach (float sample in Span(from, to))
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The quietest of the tenths of a second in the span, by loudness.</summary>
    public float QuietestTenth(float from, float to)
    {
        float quietest = float.MaxValue;
        for (float start = from; start + 0.1f <= to; start += 0.1f)
            quietest = Math.Min(quietest, Loudness(start, start + 0.1f));
        return quietest;
    }

    /// <summary>
    /// Where in the span the clip's attack begins with the most likeness, and how alike it is there: 1 where the
    /// recording is that clip alone at any volume, near 0 where nothing of it is heard.
    /// </summary>
    public (float Likeness, float At) Find(SoundClip clip, float from, float to)
    {
        var sought = Fold(clip.Samples, clip.Channels, SoughtSeconds);
        float soughtSize = MathF.Sqrt(Dot(sought, sought));
        var span = Span(from, to + SoughtSeconds);
        var (best, bestAt) = (0f, 0);
        double energy = Dot(span[..Math.Min(sought.Length, span.Length)], span[..Math.Min(sought.Length, span.Length)]);
        for (int lag = 0; lag + sought.Length <= span.Length; lag++)
        {
            if (energy > 1e-9)
            {
                float likeness = Dot(span.Slice(lag, sought.Length), sought) / (soughtSize * (float)Math.Sqrt(energy));
                if (likeness > best)
                    (best, bestAt) = (likeness, lag);
            }
            if (lag + sought.Length < span.Length)
                energy += Square(span[lag + sought.Length]) - Square(span[lag]);
        }
        return (best, Math.Max(0, from) + (float)bestAt / SoundClip.SampleRate);
    }

    private ReadOnlySpan<float> Span(float from, float to)
    {
        int start = Math.Clamp((int)(from * SoundClip.SampleRate), 0, samples.Length);
        int end = Math.Clamp((int)(to * SoundClip.SampleRate), start, samples.Length);
        return samples.AsSpan(start, end - start);
    }

    private static int FloatChannels(ReadOnlySpan<byte> format)
    {
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(format);
        if (tag == ExtensibleFormat && format.Length >= 26)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (tag != FloatFormat || bits != 32 || rate != SoundClip.SampleRate)
            throw new CheckFailedException($"the recording is not of 32-bit floats at {SoundClip.SampleRate} Hz");
        return BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
    }

    private static float[] Fold(ReadOnlySpan<byte> data, int channels)
    {
        var folded = new float[data.Length / 4 / channels];
        for (int i = 0; i < folded.Length; i++)
        {
            for (int channel = 0; channel < channels; channel++)
                folded[i] += BinaryPrimitives.ReadSingleLittleEndian(data[((i * channels + channel) * 4)..]);
            folded[i] /= channels;
        }
        return folded;
    }

    private static float[] Fold(short[] clip, int channels, float seconds)
    {
        var folded = new float[Math.Min(clip.Length / channels, (int)(seconds * SoundClip.SampleRate))];
        for (int i = 0; i < folded.Length; i++)
        {
            for (int channel = 0; channel < channels; channel++)
                folded[i] += clip[i * channels + channel];
            folded[i] /= channels * short.MaxValue;
        }
        return folded;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sums = Vector<float>.Zero;
        int width = Vector<float>.Count;
        int i = 0;
        for (; i + width <= a.Length; i += width)
            sums += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        float sum = Vector.Sum(sums);
        for (; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    private static double Square(float sample) => (double)sample * sample;
}
