/*
 * Synthesizes single notes: a pitch in hertz and a length in seconds go in, and a Signal comes
 * out. Flute, ocarina and clarinet play a fixed wave through Blown, the brass filters the paired
 * saws of Lips, strings and choir filter an Ensemble, and plucked or struck voices mostly sum the
 * fading partials of Ring. Sustained voices make a little more sound than the note asks for, to
 * leave room for their release. Run and Together take any such voice, look up space-separated note
 * names and add up the results.
 */
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The pitched <see cref="Instrument"/>s: first those that are blown or bowed, then the plucked and struck.</summary>
internal static class Orchestra
{
    private static readonly Wave FluteWave = Wave.Of(1, 0.42, 0.2, 0.07, 0.04, 0.015);
    private static readonly Wave OcarinaWave = Wave.Of(1, 0.07, 0.1, 0.015, 0.015);
    /// <summary>
    /// Places 1, 3, 5 and 7 (1, 0.6, 0.3, 0.13) tower over the even ones between them, which gives
    /// the hollow tone of a clarinet.
    /// </summary>
    private static readonly Wave ClarinetWave = Wave.Of(1, 0.05, 0.6, 0.09, 0.3, 0.07, 0.13, 0.03, 0.05, 0.01, 0.02);

    public static Signal Flute(double pitch, double seconds) =>
        Blown(FluteWave, pitch * Settle(0.985, 1, 0.04) * Wobble(5.4, 0.006, 0.45), seconds, breath: 0.16);

    public static Signal Ocarina(double pitch, double seconds) =>
        Blown(OcarinaWave, pitch * Settle(0.97, 1, 0.07) * Wobble(5, 0.008, 0.6), seconds, breath: 0.1);

    public static Signal Clarinet(double pitch, double seconds) =>
        Blown(ClarinetWave, pitch * Wobble(4.8, 0.003, 0.6), seconds, breath: 0.05).LowPass(Settle(1200, 3800, 0.1));

    /// <summary>
    /// The cutoff is a multiple of the pitch, so the colour is the same in any register: at 220 Hz
    /// it opens from 264 to 792 Hz in 0.08 s, then mellows to 572.
    /// </summary>
    public static Signal Horn(double pitch, double seconds) =>
        Lips(pitch, seconds + 0.08).LowPass(pitch * Through((0, 1.2), (0.08, 3.6), (0.5, 2.6)), 0.8).Held(0.035, 0.13);

    public static Signal Trumpet(double pitch, double seconds) =>
        Lips(pitch, seconds + 0.02)
            .LowPass(Through((0, pitch * 1.5), (0.035, 2200 + pitch * 3), (0.3, 1300 + pitch * 2.5)), 1.1)
            .Shape(Settle(1, 0.75, 0.25))
            .Held(0.014, 0.07);

    public static Signal Strings(double pitch, double seconds) =>
        Ensemble(seconds + 0.3, pitch).LowPass(1500 + pitch * 2, 0.6).Held(0.2, 0.38);

    /// <summary>Strings in short, bouncing strokes.</summary>
    public static Signal Spiccato(double pitch, double seconds) =>
        Ensemble(seconds + 0.14, pitch).LowPass(Settle(5000, 1500, 0.12)).Struck(0.008);

    public static Signal Choir(double pitch, double seconds) =>
        Ensemble(seconds + 0.35, pitch).Mouth(560, 980).LowPass(3500).Held(0.28, 0.45);

    public static Signal Harp(double pitch, double seconds) => Plucked(Math.Max(1.5, seconds), pitch, 0.3, 1.9);

    /// <summary>
    /// Past the note's length the string is damped: 0.1 s later it is down to exp(-1.4), about a
    /// quarter. The pluck is 0.9 s long in all, so a longer note gains nothing.
    /// </summary>
    public static Signal Lute(double pitch, double seconds) =>
        Plucked(0.9, pitch, 0.17, 1.25).Shape(new(t => t < seconds ? 1 : Math.Exp((seconds - t) * 14)));

    /// <summary>
    /// The length is ignored but must stay in the signature, or Run could not take this method as
    /// an Instrument.
    /// </summary>
    public static Signal Pizzicato(double pitch, double _) =>
        Plucked(0.42, pitch, 0.23, 1.3).LowPass(Settle(3200, 700, 0.15)).Held(0.004, 0);

    /// <summary>A plucked double bass, with enough overtones to be heard on small speakers.</summary>
    public static Signal Bass(double pitch, double seconds) =>
        (Saw(seconds + 0.05, pitch).LowPass(Settle(1300, 330, 0.2)) + Sine(seconds + 0.05, pitch).At(0, 0.35))
            .Shape(Settle(1, 0.2, 0.9))
            .Held(0.006, 0.08);

    public static Signal Marimba(double pitch, double _) =>
        Ring(0.6, pitch, (1, 1, 1), (3.99, 0.4, 0.25), (9.9, 0.1, 0.08)) + Mallet(pitch * 2, 0.15);

    public static Signal Celesta(double pitch, double _) =>
        Ring(1.7, pitch, (1, 1, 1), (1.003, 0.25, 0.9), (2, 0.22, 0.5), (4, 0.2, 0.2), (6.27, 0.05, 0.08));

    public static Signal Glockenspiel(double pitch, double _) =>
        Ring(1, pitch, (1, 1, 1), (2.76, 0.22, 0.35), (5.4, 0.09, 0.15));

    /// <summary>
    /// The partial at half the pitch rings longest, and those at 1 and 1.004 beat against each
    /// other, about 0.66 times a second at E3.
    /// </summary>
    public static Signal Bell(double pitch, double _) =>
        Ring(
            2.6,
            pitch,
            (0.5, 0.4, 1),
            (1, 1, 0.9),
            (1.004, 0.4, 0.8),
            (2, 0.6, 0.6),
            (3, 0.35, 0.4),
            (4.16, 0.2, 0.25),
            (5.43, 0.1, 0.15)
        );

    public static Signal Timpani(double pitch, double _) =>
        Ring(1.3, pitch, (1, 1, 1), (1.5, 0.6, 0.7), (1.98, 0.4, 0.55), (2.44, 0.25, 0.3), (2.9, 0.15, 0.2))
        + Noise(0.09).LowPass(700).Struck().At(0, 0.7);

    /// <summary>Notes by name, one after another.</summary>
    public static Signal Run(Instrument instrument, string notes, double interval) =>
        notes
            .Split(' ')
            .Select((note, i) => instrument(Pitch.Hz(note), interval).At(i * interval, 1))
            .Aggregate((a, b) => a + b);

    /// <summary>Notes by name, all at once.</summary>
    public static Signal Together(Instrument instrument, string notes, double seconds) =>
        notes.Split(' ').Select(note => instrument(Pitch.Hz(note), seconds)).Aggregate((a, b) => a + b);

    private static Signal Blown(Wave wave, Contour pitch, double seconds, double breath)
    {
        double length = seconds + 0.03;
        // The pitch is read once, at 1 s, when its opening slide has settled, and doubled to place
        // the air an octave up. The air starts at three times its later level, as the puff that
        // begins a note.
        var air = Noise(length).BandPass(pitch[1] * 2, 2).Shape(Settle(3, 1, 0.08));
        return wave.Play(length, pitch)
            .Add(air, gain: breath)
            .Shape(Through((0, 1), (0.12, 0.85), (0.4, 0.95), (2, 0.55)) * Wobble(5.2, 0.07, 0.5))
            .Held(0.025, 0.08);
    }

    /// <summary>
    /// The second saw settles 0.3% sharp and has no vibrato, so the two drift against each other
    /// like more than one player.
    /// </summary>
    private static Signal Lips(double pitch, double seconds) =>
        Saw(seconds, pitch * Settle(0.975, 1, 0.05) * Wobble(5.3, 0.004, 0.5))
            .Add(Saw(seconds, pitch * Settle(0.99, 1.003, 0.07)), gain: 0.4);

    // A string sounds each harmonic by how far it moves where it is plucked, and its high ones die first.
    private static Signal Plucked(double seconds, double pitch, double place, double dullness) =>
        Ring(
            seconds,
            pitch,
            [
                .. Enumerable
                    .Range(1, 14)
                    .Select(n => ((double)n, Math.Sin(Math.PI * n * place) / Math.Pow(n, dullness), Math.Pow(n, -0.6))),
            ]
        );

    private static Signal Mallet(double pitch, double level) => Noise(0.015).BandPass(pitch).Struck(0.001).At(0, level);
}
