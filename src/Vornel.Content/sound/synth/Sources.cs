namespace Vornel.Content.Sound;

/// <summary>The raw material of every sound. Lengths are in seconds and pitches in hertz.</summary>
internal static class Sources
{
    private const double HighestMode = 15000;

    private static readonly Wave SineWave = Wave.Of(1);
    private static readonly Wave SawWave = new(n => 0.6 / n);
    private static readonly Wave SquareWave = new(n => n % 2 == 1 ? 1.0 / n : 0);

    public static Signal Sine(double seconds, Contour pitch) => SineWave.Play(seconds, pitch);

    public static Signal Saw(double seconds, Contour pitch) => SawWave.Play(seconds, pitch);

    public static Signal Square(double seconds, Contour pitch) => SquareWave.Play(seconds, pitch);

    /// <summary>Three saws that drift against each other, as a section of players does.</summary>
    public static Signal Ensemble(double seconds, Contour pitch) =>
        Saw(seconds, pitch * Contour.Wobble(5.1, 0.003))
            .Add(Saw(seconds, pitch * 1.0037 * Contour.Wobble(5.9, 0.003)), 0.003, 0.6)
            .Add(Saw(seconds, pitch * 0.9959 * Contour.Wobble(4.4, 0.003)), 0.007, 0.6)
            .Held(0, 0.005);

    /// <summary>White noise, the same at every launch.</summary>
    public static Signal Noise(double seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        var random = new Random(samples.Length);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return new Signal(samples);
    }

    /// <summary>A struck or plucked body. Each mode has a multiple of the pitch, a strength and a share of the length.</summary>
    public static Signal Ring(double seconds, double pitch, params (double Ratio, double Gain, double Life)[] modes)
    {
        var samples = new float[Signal.Count(seconds)];
        foreach (var (ratio, gain, life) in modes.Where(mode => mode.Ratio * pitch < HighestMode))
        {
            double angle = Math.Tau * pitch * ratio / Signal.Rate;
            double decay = Math.Exp(-5 / (life * samples.Length));
            double push = 2 * decay * Math.Cos(angle);
            double drag = decay * decay;
            double before = 0;
            double now = gain * Math.Sin(angle);
            for (int i = 1, end = (int)(samples.Length * Math.Min(1, 2.5 * life)); i < end; i++)
            {
                samples[i] += (float)now;
                (before, now) = (now, push * now - drag * before);
            }
        }
        return new Signal(samples).Held(0.001, seconds / 5);
    }

    /// <summary>Grains strewn over a time, thinning and fading. Each is made from a chance number between 0 and 1.</summary>
    public static Signal Scatter(int count, double seconds, Func<double, Signal> grain, double fadeTo = 0.25)
    {
        var random = new Random(count * 7919 + Signal.Count(seconds));
        var result = Signal.Silence(0);
        for (int i = 0; i < count; i++)
        {
            double progress = (i + random.NextDouble() * 0.8) / count;
            double level = Math.Pow(fadeTo, progress) * (0.6 + 0.4 * random.NextDouble());
            result += grain(random.NextDouble()).At(seconds * progress, level);
        }
        return result;
    }
}
