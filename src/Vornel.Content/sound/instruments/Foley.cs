using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The small noises of which the effects are layered.</summary>
internal static class Foley
{
    /// <summary>The notes of D major's pentatonic scale, which belong to the key of every piece of music.</summary>
    private static readonly string[] SparkleNotes = ["A6", "B6", "D7", "E7", "F#7", "A7"];

    /// <summary>A bubble rises in pitch as it closes.</summary>
    public static Signal Bloop(double pitch, double seconds = 0.07) =>
        Sine(seconds, Glide(pitch, pitch * 2.1, seconds)).Struck(0.003);

    /// <summary>The weight of a blow, with overtones for speakers too small to play its pitch.</summary>
    public static Signal Thump(double pitch, double seconds) =>
        Sine(seconds, Settle(pitch * 2.8, pitch, seconds / 4)).Drive(3).Struck();

    /// <summary>The first instant of anything hard.</summary>
    public static Signal Snap(double pitch, double seconds = 0.02) =>
        Noise(seconds).BandPass(pitch).LowPass(9000).Struck(0.0007);

    public static Signal Knock(double pitch) =>
        Ring(0.08, pitch, (1, 1, 1), (1.58, 0.45, 0.6), (2.71, 0.3, 0.35)) + Snap(pitch * 2.5, 0.01).At(0, 0.4);

    public static Signal Clang(double pitch, double seconds) =>
        Ring(
            seconds,
            pitch,
            (1, 1, 1),
            (1.51, 0.6, 0.8),
            (2.32, 0.7, 0.6),
            (2.95, 0.4, 0.5),
            (4.27, 0.35, 0.3),
            (5.8, 0.2, 0.2)
        ) + Snap(3000).At(0, 1);

    public static Signal Coin(double pitch, double seconds = 0.22) =>
        Ring(seconds, pitch, (1, 1, 1), (1.007, 0.4, 0.8), (2.41, 0.3, 0.45), (3.9, 0.12, 0.25));

    /// <summary>Air rushing by, loudest at the fraction <paramref name="crest"/> of its length.</summary>
    public static Signal Whoosh(double seconds, Contour centre, double crest = 0.35, double resonance = 2) =>
        Noise(seconds).BandPass(centre, resonance).LowPass(centre * 3).Swell(crest);

    /// <summary>
    /// Something wet that lands or squirts: a hollow that closes from one pitch to another over
    /// <paramref name="seconds"/>, dull enough not to hiss, and quivering so many times a second.
    /// </summary>
    public static Signal Splat(double from, double to, double seconds, double resonance, double quiver, double depth) =>
        Noise(0.3)
            .BandPass(Glide(from, to, seconds), resonance)
            .LowPass(Glide(from * 2.1, to * 3.6, 0.2))
            .Flutter(quiver, depth)
            .Struck();

    public static Signal Rumble(double seconds, double cutoff) =>
        Noise(seconds).LowPass(cutoff).LowPass(cutoff * 2).HighPass(45).Drive(2).Flutter(11, 0.3);

    /// <summary>Fire, sparks or falling grit.</summary>
    public static Signal Crackle(int count, double seconds, double pitch, double fadeTo = 0.25) =>
        Scatter(count, seconds, chance => Snap(pitch * (0.6 + chance), 0.008 + 0.02 * chance), fadeTo);

    public static Signal Sparkle(int count, double seconds, double fadeTo = 0.25) =>
        Scatter(count, seconds, chance => Coin(Pitch.Hz(SparkleNotes[(int)(chance * SparkleNotes.Length)])), fadeTo);

    /// <summary>An explosion: a crack, a blow, a roar that darkens, and debris.</summary>
    public static Signal Blast(double seconds, double pitch) =>
        Snap(1800, 0.05).At(0, 0.5)
        + Thump(pitch, seconds * 0.6).At(0, 0.8)
        + Noise(seconds).LowPass(Settle(4200, pitch * 4, seconds / 2)).Drive(3).LowPass(6000).Struck(0.004).At(0, 1)
        + Crackle(14, seconds * 0.7, 1700).At(seconds * 0.12, 0.2);

    /// <summary>An electric arc.</summary>
    public static Signal Arc(double seconds, Contour pitch) =>
        Saw(seconds, pitch * Wobble(37, 0.25) * Wobble(61, 0.2)).HighPass(700).LowPass(6000).Flutter(23, 0.6);

    /// <summary>A small motor under load.</summary>
    public static Signal Servo(double seconds, double from, double to) =>
        Saw(seconds, Glide(from, to, seconds))
            .BandPass(Glide(from * 4, to * 4, seconds))
            .Flutter(55, 0.4)
            .Held(0.02, 0.04);

    /// <summary>A beast's voice: a rough throat behind a mouth that opens and closes. Small beasts have a <paramref name="mouth"/> above 1.</summary>
    public static Signal Roar(double seconds, Contour pitch, double mouth, double roughness = 0.6) =>
        Saw(seconds, pitch * Wobble(27, 0.05 * roughness))
            .Add(Noise(seconds), gain: 0.6 * roughness)
            .Flutter(33, roughness)
            .Mouth(
                mouth * Through((0, 380), (seconds * 0.25, 760), (seconds, 420)),
                mouth * Through((0, 900), (seconds * 0.25, 1300), (seconds, 820))
            )
            .LowPass(4500)
            .Held(seconds * 0.12, seconds * 0.45);
}
