namespace Vornel.Content.Sound;

/// <summary>
/// A state-variable filter with trapezoidal integrators, which stays stable however fast its cut-off moves. It
/// keeps its state between pieces, so that a long signal can pass through it a piece at a time.
/// </summary>
internal sealed class Filtering(Contour cutoff, double resonance, double low = 0, double band = 0, double high = 0)
{
    public const double Flat = 0.707;
    private const double HighestCutoff = 18000;

    // Keeps the state out of the denormal range in silence, where arithmetic is many times slower.
    private const double Bias = 1e-20;

    private readonly double damping = 1 / resonance;
    private double bandState;
    private double lowState;
    private double frequency;
    private double g;
    private double scale;

    public static Filtering HighPass(Contour cutoff, double resonance = Flat) => new(cutoff, resonance, high: 1);

    /// <summary>Multiplies what lies above the corner by <paramref name="gain"/>.</summary>
    public static Filtering Shelf(Contour corner, double gain) => new(corner, Flat, 1, Math.Sqrt(gain) / Flat, gain);

    /// <summary>Filters the piece in place. <paramref name="offset"/>, where it begins, is a whole number of strides.</summary>
    public void Run(Span<float> samples, int offset)
    {
        var (bandState, lowState, frequency, g, scale) = (
            this.bandState,
            this.lowState,
            this.frequency,
            this.g,
            this.scale
        );
        for (int start = 0; start < samples.Length; start += Contour.Stride)
        {
            double wanted = Math.Min(cutoff[(double)(offset + start) / Signal.Rate], HighestCutoff);
            if (wanted != frequency)
            {
                frequency = wanted;
                g = Math.Tan(Math.PI * frequency / Signal.Rate);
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
        (this.bandState, this.lowState, this.frequency, this.g, this.scale) = (
            bandState,
            lowState,
            frequency,
            g,
            scale
        );
    }
}
