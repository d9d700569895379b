namespace Vornel.Content.Sound;

/// <summary>How loud a sound is to the ear, in decibels that come close to LUFS.</summary>
/// <param name="Sustained">Over all the time in which it sounds, leaving out its rests.</param>
/// <param name="Loudest">Over its loudest fifth of a second.</param>
public readonly record struct Loudness(double Sustained, double Loudest)
{
    private const int Block = Signal.Rate / 20;
    private const int BlocksInWindow = 4;
    private const double RestBelowLoudest = 0.01;

    /// <summary>Samples weighted at a time: a whole number of the filters' strides, and small enough for the stack.</summary>
    private const int Piece = 256 * Contour.Stride;

    public static Loudness Of(SoundClip clip) =>
        Of([
            .. Enumerable
                .Range(0, clip.Channels)
                .Select(channel => clip.Samples.Where((_, i) => i % clip.Channels == channel))
                .Select(samples => new ReadOnlyMemory<float>([
                    .. samples.Select(sample => sample / (float)short.MaxValue),
                ])),
        ]);

    /// <summary>Channels of equal length, which are left as they are.</summary>
    internal static Loudness Of(params ReadOnlyMemory<float>[] channels)
    {
        int length = channels[0].Length;
        var blocks = new double[length / Block + BlocksInWindow];
        Span<float> piece = stackalloc float[Piece];
        foreach (var channel in channels)
        {
            // The ear makes little of the deepest bass and more of the treble. A copy is weighted a piece at a time,
            // since a copy of a whole piece of music would be ten megabytes.
            var (bass, treble) = (Filtering.HighPass(38, 0.5), Filtering.Shelf(1900, 1.585));
            for (int start = 0; start < length; start += Piece)
            {
                var heard = piece[..Math.Min(Piece, length - start)];
                channel.Span.Slice(start, heard.Length).CopyTo(heard);
                bass.Run(heard, start);
                treble.Run(heard, start);
                for (int i = 0; i < heard.Length; i++)
                    blocks[(start + i) / Block] += heard[i] * heard[i];
            }
        }

        var windows = new double[blocks.Length - BlocksInWindow + 1];
        for (int i = 0; i < windows.Length; i++)
            windows[i] = blocks[i..(i + BlocksInWindow)].Average() / Block;
        double loudest = windows.Max();
        return new(Decibels(windows.Where(power => power >= loudest * RestBelowLoudest).Average()), Decibels(loudest));
    }

    /// <summary>The factor that makes a sound louder by so many decibels.</summary>
    internal static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static double Decibels(double power) => 10 * Math.Log10(power) - 0.691;
}
