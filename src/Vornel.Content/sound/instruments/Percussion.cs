/*
 * Builds drums, cymbals and small percussion from noise, falling sines and clusters of partials.
 * The fields hold lambdas, so sound is made when one is called and not when the class loads. The
 * arguments are there to fit Instrument and may be 0, except that CymbalRoll times its swell by
 * the length. Cymbal and CymbalRoll share Shimmer and differ in the envelope they lay over it.
 */
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The <see cref="Instrument"/>s that have one sound, whatever note they are given.</summary>
internal static class Percussion
{
    public static readonly Instrument BassDrum = (_, _) =>
        Sine(0.28, Settle(150, 54, 0.06)).Struck().Drive(1.4) + Noise(0.02).BandPass(1400).Struck().At(0, 0.15);

    public static readonly Instrument WarDrum = (_, _) =>
        Sine(0.45, Settle(170, 82, 0.08)).Struck()
        + Ring(0.25, 131, (1, 1, 1), (1.6, 0.7, 0.7), (2.3, 0.5, 0.4)).At(0, 0.5)
        + Noise(0.1).LowPass(1300).Struck().At(0, 0.5);

    public static readonly Instrument HandDrum = (_, _) =>
        Sine(0.17, Settle(290, 220, 0.04)).Struck() + Noise(0.04).BandPass(1100).Struck().At(0, 0.4);

    public static readonly Instrument Snare = (_, _) =>
        Noise(0.19).HighPass(900).LowPass(7500).Struck(0.001) + Sine(0.1, Settle(270, 185, 0.03)).Struck().At(0, 0.8);

    public static readonly Instrument Shaker = (_, _) => Noise(0.085).BandPass(7000, 1.4).LowPass(11000).Struck(0.016);

    public static readonly Instrument Tambourine = (_, _) =>
        Noise(0.2).BandPass(8000, 3).Flutter(45, 0.5).Struck().At(0, 1)
        + Ring(0.2, 5200, (1, 1, 1), (1.23, 0.8, 0.8), (1.57, 0.7, 0.9), (1.9, 0.5, 0.6)).At(0, 0.5);

    public static readonly Instrument WoodBlock = (_, _) => Foley.Knock(880);

    /// <summary>
    /// The partial at 2.02 is twice as loud as the base, so the strongest tone lies near 4745 Hz,
    /// about an octave above 2349.
    /// </summary>
    public static readonly Instrument Triangle = (_, _) =>
        Ring(1.4, 2349, (1, 0.5, 1), (2.02, 1, 0.9), (2.93, 0.6, 0.7), (4.1, 0.4, 0.5));

    public static readonly Instrument Cymbal = (_, _) => Shimmer(1.9).Struck(0.003);

    /// <summary>A cymbal rolled with soft sticks, loudest as its note ends.</summary>
    public static readonly Instrument CymbalRoll = (_, seconds) =>
        Shimmer(seconds + 0.9).Shape(Through((0, 0.02), (seconds, 1), (seconds + 0.9, 0.03))).Held(0.1, 0.3);

    /// <summary>
    /// Two narrow bands at 3300 and 5900 Hz give the hiss a metallic ring. It has no envelope of
    /// its own, so the caller must shape it.
    /// </summary>
    private static Signal Shimmer(double seconds) =>
        (Noise(seconds).HighPass(4200) + Noise(seconds).BandPass(3300, 9) + Noise(seconds).BandPass(5900, 12)).LowPass(
            9500
        );
}
