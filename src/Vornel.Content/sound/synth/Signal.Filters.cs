namespace Vornel.Content.Sound;

internal sealed partial class Signal
{
    private const double Flat = 0.707;
    private const double HighestCutoff = 18000;

    public Signal LowPass(Contour cutoff, double resonance = Flat) => Filter(cutoff, resonance, low: 1);

    public Signal HighPass(Contour cutoff, double resonance = Flat) => Filter(cutoff, resonance, high: 1);

    public Signal BandPass(Contour centre, double resonance = 1.5) => Filter(centre, resonance, band: 1 / resonance);

    /// <summary>Multiplies what lies above the corner by <paramref name="gain"/>.</summary>
    public Signal Shelf(Contour corner, double gain) => Filter(corner, Flat, 1, Math.Sqrt(gain) / Flat, gain);

    /// <summary>A new signal of this one spoken through a mouth with two moving resonances.</summary>
    public Signal Mouth(Contour first, Contour second) =>
        Copy().BandPass(first, 4).Add(Copy().BandPass(second, 6), gain: 0.7).Add(Copy().BandPass(2900, 7), gain: 0.2);

    public Signal Copy() => new([.. Samples]);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its cut-off moves.
    private Signal Filter(Contour cutoff, double resonance, double low = 0, double band = 0, double high = 0)
    {
        // Keeps the state out of the denormal range in silence, where arithmetic is many times slower.
        const double Bias = 1e-20;
        var samples = Samples;
        double damping = 1 / resonance;
        double bandState = 0;
        double lowState = 0;
        double frequency = 0;
        double g = 0;
        double scale = 0;
        for (int start = 0; start < samples.Length; start += Contour.Stride)
        {
            double wanted = Math.Min(cutoff[(double)start / Rate], HighestCutoff);
            if (wanted != frequency)
            {
                frequency = wanted;
                g = Math.Tan(Math.PI * frequency / Rate);
                scale = 1 / (1 + g * (g + damping));
            }

            for (int i = start, end = Math.Min(samples.Length, start + Contour.Stride); i < end; i++)
            {
                double above = (samples[i] + Bias - (g + damping) * bandState - lowState) * scale;
                double within = g * above + bandState;
                double below = g * within + lowState;
                bandState = g * above + within;
                lowState = g * within + below;
                samples[i] = (float)(low * below + band * within + high * above);
            }
        }
        return this;
    }
}
