/*
 * Builds the boss's clips from motors, struck metal, blasts and escaping air, summed by start time
 * and weight. Steam closes the shape change and the hammer attack, while Klaxon gives the alarm
 * its two notes. The alarm is the one looped clip, so its layers are spaced to fill exactly one
 * second.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The last boss, "bxjg" (bianxingjingang: the transformer), and its saws, guns and hammers.</summary>
internal static class TransformerSounds
{
    /// <summary>
    /// In bxjg_bianxing each clang lands as a motor stops: the motors end at 0.35, 0.72 and 1.25 s,
    /// the clangs fall at 0.34, 0.72 and 1.26 s. Move a motor and its clang goes with it. In
    /// bxjg_attack3 the brackets make thump and clang one blow, so Repeat strikes both at 0.17 and
    /// again at 0.53 s.
    /// </summary>
    public static SoundClip[] All() =>
        [
            // bianxing: changing shape.
            Effect(
                "bxjg_bianxing",
                2.4,
                -15,
                Room.Field,
                () =>
                    Servo(0.35, 90, 260).At(0, 0.7)
                    + Servo(0.3, 330, 150).At(0.42, 0.6)
                    + Servo(0.45, 130, 520).At(0.8, 0.7)
                    + Knock(1300).Repeat(22, 0.055).At(0.05, 0.25)
                    + Clang(262, 0.25).At(0.34, 0.8)
                    + Clang(349, 0.25).At(0.72, 0.8)
                    + Clang(165, 0.9).At(1.26, 1)
                    + Thump(52, 0.6).At(1.26, 0.9)
                    + Steam(0.8).At(1.45, 0.3)
            ),
            Effect(
                "bxjg_attack1",
                1.3,
                -15,
                Room.Field,
                () =>
                    Clang(494, 0.2).At(0, 0.8)
                    + Saw(1.15, Through((0, 110), (0.3, 520), (1.15, 400)))
                        .BandPass(1700, 0.9)
                        .Flutter(70, 0.5)
                        .Held(0.08, 0.6)
                        .At(0, 1)
                    + Whoosh(0.9, Glide(4400, 3300, 0.9), 0.25, 12).At(0.2, 0.4)
                    + Crackle(15, 0.7, 4200).At(0.25, 0.3)
            ),
            // The guns fire 0.6 s apart.
            Effect(
                "bxjg_attack2",
                0.65,
                -15,
                Room.Close,
                () =>
                    Blast(0.3, 95).At(0, 1)
                    + Clang(220, 0.16).At(0, 0.4)
                    + Whoosh(0.5, Glide(700, 2900, 0.5), 0.3).Flutter(45, 0.3).At(0.05, 0.6)
            ),
            Effect(
                "bxjg_attack3",
                1.4,
                -14,
                Room.Field,
                () =>
                    Servo(0.2, 300, 110).At(0, 0.4)
                    + (Thump(54, 0.5).At(0, 0.55) + Clang(247, 0.7).At(0, 1)).Repeat(2, 0.36, 0.8).At(0.17, 1)
                    + Crackle(12, 0.7, 1100).At(0.22, 0.25)
                    + Steam(0.5).At(0.75, 0.2)
            ),
            // The ship's klaxon, high and low, each blast with the clack of its relay and a thud of the machine.
            Loop(
                "bxjg_alarm",
                1,
                -16,
                Room.Field,
                () =>
                    Klaxon(Pitch.Hz("E5")).At(0, 1)
                    + Klaxon(Pitch.Hz("B4")).At(0.5, 0.9)
                    + (Knock(1800) + Snap(4200, 0.01).At(0, 0.5)).Repeat(2, 0.5).At(0, 0.3)
                    + Thump(62, 0.3).Repeat(2, 0.5).At(0, 0.4)
            ),
        ];

    // A reed that rasps as it blows, behind a horn whose mouth opens as the note scoops up to its pitch.
    private static Signal Klaxon(double pitch)
    {
        // Shorter than the 0.5 s between the alarm's two notes, which leaves a gap of 0.06 s
        // before the next.
        const double Seconds = 0.44;
        // For B4, 494 Hz, this climbs from 415 to 494 in 0.05 s and sags to 484. Both reeds follow
        // the same sweep, so the scoop and the wobble never pull them apart.
        var sweep = Through((0, pitch * 0.84), (0.05, pitch), (Seconds, pitch * 0.98)) * Wobble(7, 0.008);
        // The square sits 0.4% sharp, about 2.6 Hz at E5, so the two waves beat against each
        // other. The plain saw joins after the flutter and the band-pass, so it gives back a
        // steady body below the moving band; Held comes last to shape both together.
        return (Saw(Seconds, sweep) + Square(Seconds, sweep * 1.004))
            .Flutter(38, 0.45)
            .BandPass(Through((0, pitch * 1.2), (0.06, pitch * 2.6), (Seconds, pitch * 2.2)), 1.4)
            .Add(Saw(Seconds, sweep).LowPass(pitch * 1.5), gain: 0.25)
            .Held(0.012, 0.09);
    }

    /// <summary>
    /// The crest of 0.1 puts the burst at the very start: a 0.8 s hiss peaks at 0.08 s and then
    /// falls away.
    /// </summary>
    private static Signal Steam(double seconds) => Whoosh(seconds, Glide(5200, 3400, seconds), 0.1, 1);
}
