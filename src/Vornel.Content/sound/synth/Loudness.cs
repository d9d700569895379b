namespace Vornel.Content.Sound;

/// <summary>How loud a sound is to the ear, in decibels that come close to LUFS.</summary>
/// <param name="Sustained">Over all the time in which it sounds, leaving out its rests.</param>
/// <param name="Loudest">Over its loudest fifth of a second.</param>
public readonly record struct Loudness(double Sustained, double Loudest)
{
    private const int Block = Signal.Rate / 20;
    private const int BlocksInWindow = 4;
    private const double RestBelowLoudest = 0.01;

    public static Loudness Of(SoundClip clip) =>
        Of([
            .. Enumerable
                .Range(0, clip.Channels)
                .Select(channel => clip.Samples.Where((_, i) => i % clip.Channels == channel))
                .Select(samples => new Signal([.. samples.Select(sample => sample / (float)short.MaxValue)])),
        ]);

    /// <summary>Measuring uses the signals up.</summary>
    internal static Loudness Of(params Signal[] channels)
    {
        var blocks = new double[channels[0].Samples.Length / Block + BlocksInWindow];
        foreach (var channel in channels)
        {
            // The ear makes little of the deepest bass and more of the treble.
            var heard = channel.HighPass(38, 0.5).Shelf(1900, 1.585).Samples;
            for (int i = 0; i < heard.Length; i++)
                blocks[i / Block] += heard[i] * heard[i];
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
