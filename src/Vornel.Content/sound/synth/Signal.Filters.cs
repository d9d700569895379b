namespace Vornel.Content.Sound;

internal sealed partial class Signal
{
    private const double Flat = Filtering.Flat;

    public Signal LowPass(Contour cutoff, double resonance = Flat) => Filter(new(cutoff, resonance, low: 1));

    public Signal HighPass(Contour cutoff, double resonance = Flat) => Filter(Filtering.HighPass(cutoff, resonance));

    public Signal BandPass(Contour centre, double resonance = 1.5) =>
        Filter(new(centre, resonance, band: 1 / resonance));

    /// <summary>Multiplies what lies above the corner by <paramref name="gain"/>.</summary>
    public Signal Shelf(Contour corner, double gain) => Filter(Filtering.Shelf(corner, gain));

    /// <summary>A new signal of this one spoken through a mouth with two moving resonances.</summary>
    public Signal Mouth(Contour first, Contour second) =>
        Copy().BandPass(first, 4).Add(Copy().BandPass(second, 6), gain: 0.7).Add(Copy().BandPass(2900, 7), gain: 0.2);

    public Signal Copy() => new([.. Samples]);

    private Signal Filter(Filtering filtering)
    {
        filtering.Run(Samples, 0);
        return this;
    }
}
