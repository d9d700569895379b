/*
 * Defines the signature calls of eight bosses, one clip each but two for the thief, who has a day
 * and a night entrance. The recipes mix Foley noises, Orchestra notes and raw sources, and set
 * them on a timeline by offsets in seconds. Snicker, built from Hee, and Loot serve both of the
 * thief's entrances, with the laugh pitched lower at night; PowerChord serves the gorilla's riff.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The calls by which eight of the bosses are known. The ninth has <see cref="TransformerSounds"/>.</summary>
internal static class BossSounds
{
    /// <summary>
    /// Several offsets are tied together. The gorilla's riff runs on a step of 0.195 s: chords at
    /// 0, 0.195, 0.39, 0.585 and 0.78, with five drum beats on the same steps and the cymbal on the
    /// last, so a new tempo means changing them all. The boar's gallop nests two repeats: three
    /// hoofbeats 0.075 s apart make a stride, and four strides follow every 0.32 s, the last beat
    /// falling at 1.51 s. The octopus's splat and thump share 0.36 s, just as the squirt from 0.12
    /// s runs out.
    /// </summary>
    public static SoundClip[] All() =>
        [
            // daobaozhe: the thief, who snickers and jingles.
            Effect(
                "daobaozhe_enter_day",
                1.3,
                -15,
                Room.Field,
                () =>
                    Run(Marimba, "D5 F#5 A5 G#5 A5", 0.075).At(0, 0.7)
                    + Snicker(520).At(0.38, 1)
                    + Loot().At(0.05, 0.35)
            ),
            Effect(
                "daobaozhe_enter_night",
                1.6,
                -15,
                Room.Hall,
                () => Run(Pizzicato, "B3 D4 F#4 F4 F#4", 0.1).At(0, 0.9) + Snicker(390).At(0.5, 1) + Loot().At(0.1, 0.3)
            ),
            // shilaimu: the slime, landing.
            Effect(
                "shilaimu_enter",
                1.1,
                -13,
                Room.Field,
                () =>
                    Thump(58, 0.45).At(0, 0.5)
                    + Splat(2400, 350, 0.22, 3, 48, 0.7).At(0, 1)
                    + Saw(0.8, 92 * Wobble(9, 0.2)).LowPass(520 * Wobble(9, 0.55), 5).Struck(0.02).At(0.05, 0.8)
                    + Scatter(9, 0.6, chance => Bloop(220 + 480 * chance)).At(0.14, 0.4)
            ),
            // yezhuw: the boar king, who snorts twice and charges.
            Effect(
                "yezhuw_run",
                1.9,
                -14,
                Room.Field,
                () =>
                    Roar(0.15, Glide(75, 110, 0.15), 0.9, 1).Repeat(2, 0.18).At(0, 0.9)
                    + Roar(0.55, Through((0, 260), (0.14, 560), (0.55, 330)), 1.4, 0.7).At(0.36, 1)
                    + (Thump(85, 0.09) + Knock(330)).Repeat(3, 0.075, 1.15).Repeat(4, 0.32, 0.8).At(0.4, 0.7)
                    + Rumble(1.3, 170).Swell(0.3).At(0.4, 0.3)
            ),
            // kulouw: the skeleton king, calling up his bones.
            Effect(
                "kulouw_call",
                1.9,
                -14,
                Room.Hall,
                () =>
                    Bell(Pitch.Hz("E3"), 0).At(0, 0.7)
                    + Roar(1.1, Through((0, 82), (0.5, 123), (1.1, 98)), 0.8, 0.5).At(0.05, 0.8)
                    + Together(Choir, "E4 Bb4", 0.8).At(0.1, 0.35)
                    + Scatter(24, 1, chance => Knock(650 + 1100 * chance), 0.5).At(0.3, 0.7)
            ),
            // chuanz daodan: the captain's missiles, sent on by his bell and his ship's horn.
            Effect(
                "chuanz_daodan",
                1.8,
                -14,
                Room.Field,
                () =>
                    Clang(880, 0.6).Repeat(2, 0.16).At(0, 0.6)
                    + Together(Trumpet, "E2 B2 G3", 0.7).LowPass(1300).At(0.3, 1)
                    + Whoosh(0.9, Glide(400, 3000, 0.9), 0.5, 1.5).Flutter(40, 0.3).At(0.75, 0.6)
            ),
            // daxingxing yaogun: the gorilla's rock and roll.
            Effect(
                "daxingxing_yaogun",
                2.4,
                -15,
                Room.Field,
                () =>
                    PowerChord("E2", 0.13).Repeat(2, 0.195).At(0, 0.8)
                    + PowerChord("G2", 0.19).At(0.39, 0.9)
                    + PowerChord("D2", 0.19).At(0.585, 0.9)
                    + PowerChord("E2", 1.3).At(0.78, 1)
                    + Percussion.WarDrum(0, 0).Repeat(5, 0.195).At(0, 0.9)
                    + Percussion.Cymbal(0, 0).At(0.78, 0.35)
                    + Roar(0.17, Glide(150, 250, 0.17), 0.7, 0.3).Repeat(3, 0.195, 1.15).At(1.1, 0.9)
            ),
            // sishen: Death, fading from sight.
            Effect(
                "sishen_hide",
                1.7,
                -15,
                Room.Cavern,
                () =>
                    Whoosh(0.4, Glide(500, 3200, 0.4), 0.9).At(0, 0.6)
                    + Noise(0.9).Mouth(Glide(800, 350, 0.9), Glide(1500, 700, 0.9)).LowPass(4000).Swell(0.15).At(0.3, 1)
                    + Ensemble(1, Glide(740, 247, 1) * Wobble(7, 0.03)).LowPass(1100).Swell(0.15).At(0.3, 0.5)
                    + Run(Celesta, "B5 F5 D5", 0.12).At(0.36, 0.4)
            ),
            // dazhangyu: the octopus, squirting ink.
            Effect(
                "dazhangyu_link",
                1,
                -14,
                Room.Close,
                () =>
                    Scatter(6, 0.18, chance => Bloop(150 + 200 * chance), 1).At(0, 0.6)
                    + Whoosh(0.26, Glide(600, 3000, 0.26), 0.4, 4).Flutter(60, 0.6).At(0.12, 0.9)
                    + Splat(2800, 420, 0.16, 2, 43, 0.5).At(0.36, 1)
                    + Thump(105, 0.16).At(0.36, 0.6)
                    + Scatter(5, 0.38, chance => Bloop(500 + 600 * chance, 0.05)).At(0.48, 0.3)
            ),
        ];

    /// <summary>
    /// Five laughs, each lower and softer than the one before: from 520 Hz the pitch factor goes
    /// from 1.15 to 0.91, or 598 to 473 Hz, and the level from 1 to 0.52. A laugh lasts 0.1 s and
    /// the next begins after 0.115, which leaves a short gap to keep them apart.
    /// </summary>
    private static Signal Snicker(double pitch) =>
        Enumerable
            .Range(0, 5)
            .Select(i => Hee(pitch * (1.15 - 0.06 * i)).At(0.115 * i, 1 - 0.12 * i))
            .Aggregate((a, b) => a + b);

    /// <summary>
    /// The puff of noise is the "h" and the saw the vowel. The voice enters at 0.025 s, before the
    /// 0.04 s puff is over, so that the two join into one syllable.
    /// </summary>
    private static Signal Hee(double pitch) =>
        Noise(0.04).BandPass(2300, 4).LowPass(6500).Swell(0.6).At(0, 0.3)
        + Saw(0.075, Glide(pitch * 1.12, pitch * 0.9, 0.075))
            .Mouth(560, 2200)
            .LowPass(5000)
            .Held(0.012, 0.04)
            .At(0.025, 1);

    private static Signal Loot() => Scatter(9, 0.8, chance => Coin(2200 + 1500 * chance, 0.14), 0.5);

    /// <summary>
    /// A root with its fifth and octave, as on a distorted guitar: E2 gives about 82, 123 and 165
    /// Hz.
    /// </summary>
    private static Signal PowerChord(string root, double seconds)
    {
        // The three saws share this one contour, so they bend together and the chord stays in tune
        // with itself.
        var pitch = Pitch.Hz(root) * Wobble(6, 0.02, 1);
        // The ratios miss 1.5 and 2 slightly, which makes the notes beat slowly. They are summed
        // before Drive so that the distortion works on the chord as a whole; the filter ahead of
        // it limits the fizz, and those after it cut the boom and the harsh top that it adds.
        return (Saw(seconds, pitch) + Saw(seconds, pitch * 1.498) + Saw(seconds, pitch * 2.004))
            .LowPass(1100)
            .Drive(9)
            .HighPass(140)
            .LowPass(3000, 1.4)
            .Held(0.004, seconds * 0.5);
    }
}
