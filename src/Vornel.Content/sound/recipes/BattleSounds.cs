/*
 * Defines the clips shared by all battles: rune hits, coins, deaths, the boss warning and two
 * loops of babbled speech. The effects sum Foley noises with notes from Orchestra, and their
 * offsets decide which layer is heard as the cause and which as the result. The speech loops leave
 * the work to Babble, which turns a string of syllables into sound, and differ only in text, voice
 * settings and level.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>What every battle sounds like, whoever fights it.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// In monster_death the blow comes first and the voice 0.04 s later, so the cry answers the
    /// hit. In BOSSComing the second drum beat, the second chord and the cymbal all fall at 0.55 s
    /// and must move together; Timpani and Cymbal ignore the zeros they are given. The speeches
    /// must fit in Babble.Seconds, 3.2 s: the hero's 21 tokens, three of them double, take 24 ×
    /// 0.128 = 3.07 s, and the monster's 2.82 s. The pitch given is that of digit 4, so the hero's
    /// 300 Hz spans about 233 Hz at digit 0 to 362 at digit 7.
    /// </summary>
    public static SoundClip[] All() =>
        [
            // The most heard sound of all: a round pop with a droplet after it, and nothing shrill.
            Effect(
                "runeBoom",
                0.22,
                -18,
                Room.Close,
                () =>
                    Bloop(400, 0.085).At(0, 1)
                    + Thump(170, 0.06).At(0, 0.35)
                    + Snap(2200, 0.012).At(0, 0.3)
                    + Bloop(880, 0.06).At(0.042, 0.4)
                    + Ring(0.16, Pitch.Hz("A6"), (1, 1, 1), (2, 0.2, 0.5)).At(0.03, 0.13)
            ),
            // It shares its source with the death that often follows, hence the haste.
            Effect(
                "runeCombo",
                0.75,
                -16,
                Room.Field,
                () =>
                    Run(Glockenspiel, "A5 D6 F#6 A6", 0.04).At(0, 1)
                    + Run(Marimba, "D5 F#5 A5", 0.04).At(0, 0.7)
                    + Sparkle(6, 0.3).At(0.12, 0.2)
            ),
            Effect(
                "monster_death",
                0.38,
                -20,
                Room.Close,
                () =>
                    Roar(0.24, Through((0, 430), (0.05, 620), (0.24, 230)), 1.35, 0.15).At(0.04, 1)
                    + Noise(0.24).LowPass(Glide(2400, 400, 0.2)).Struck(0.015).At(0.02, 0.55)
                    + Thump(105, 0.13).At(0, 0.5)
            ),
            Effect(
                "goldDown",
                0.45,
                -21,
                Room.Close,
                () =>
                    Coin(Pitch.Hz("F#6"), 0.14).At(0, 0.7)
                    + Coin(Pitch.Hz("A6"), 0.14).At(0.045, 0.6)
                    + Coin(Pitch.Hz("D7"), 0.32).At(0.09, 0.8)
                    + Knock(740).At(0, 0.4)
            ),
            Effect(
                "player_death",
                1.5,
                -14,
                Room.Field,
                () => Blast(1.2, 55).At(0, 1) + Scatter(12, 0.9, chance => Knock(180 + 420 * chance)).At(0.1, 0.5)
            ),
            // Played twice running in place of the music: two blasts of a war horn over a drum, and a held breath.
            Effect(
                "BOSSComing",
                1.6,
                -13.5,
                Room.Hall,
                () =>
                    Together(Trumpet, "E2 E3 B3", 0.5).At(0, 0.85)
                    + Together(Trumpet, "F2 F3 C4 F4", 0.62).Flutter(28, 0.2).At(0.55, 1)
                    + Timpani(Pitch.Hz("E2"), 0).Repeat(2, 0.55).At(0, 0.8)
                    + Percussion.Cymbal(0, 0).At(0.55, 0.15)
            ),
            Loop(
                "speak_hero",
                Babble.Seconds,
                -20,
                Room.Close,
                () => Babble.Speak(Babble.Hero, pitch: 300, mouth: 1.2, roughness: 0)
            ),
            Loop(
                "speak_monster",
                Babble.Seconds,
                -18.5,
                Room.Close,
                () => Babble.Speak(Babble.Monster, pitch: 125, mouth: 0.88, roughness: 0.6)
            ),
        ];
}
