/*
 * Mixes struck metal, bells, harp and choir into the saber's clips. One-shot sounds go through
 * Effect and sustained ones through Loop, whose layers are measured against the loop's length.
 * Melodic layers name their notes and hand an instrument to Run, which plays them one after
 * another, or to Together, which sounds them as a chord.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Orchestra;

namespace Vornel.Content.Sound;

/// <summary>The saber: hammers, bells and a choir.</summary>
internal static class SaberSounds
{
    /// <summary>
    /// Loop lengths and layer timings depend on each other. In saber_ps four bell notes 0.2 s apart
    /// fill 0.8 s, and in saber_holydoor two chords 1.5 s apart fill 3 s, each lasting 1.55 s so
    /// that one overlaps the next by 0.05 s. One-shots are cued by their neighbours: the seven harp
    /// notes of the door's call start 0.04 s apart, the last at 0.24 s, and the bell takes the next
    /// step at 0.28 s. The hammer's whoosh crests at 0.28 s, just ahead of the clang at 0.3 s.
    /// </summary>
    public static SoundClip[] All() =>
        [
            Effect(
                "saber_nor",
                0.42,
                -23,
                Room.Close,
                () =>
                    Whoosh(0.15, Through((0, 380), (0.07, 1000), (0.15, 420)), 0.45, 2.5).Repeat(2, 0.12, 0.6).At(0, 1)
                    + Clang(587, 0.28).At(0.01, 0.25)
            ),
            // The bolt that leaps from monster to monster.
            Loop(
                "saber_ps",
                0.8,
                -19,
                Room.Field,
                () =>
                    Arc(0.9, 147).Held(0.1, 0.1).At(0, 0.5)
                    + Crackle(13, 0.8, 3400, 1).At(0, 0.6)
                    + Run(Glockenspiel, "D6 A6 F#6 B6", 0.2).At(0, 0.6)
            ),
            Effect(
                "saber_holydoor_call",
                2,
                -15.5,
                Room.Hall,
                () =>
                    Run(Harp, "D4 F#4 A4 D5 F#5 A5 D6", 0.04).At(0, 0.7)
                    + Together(Choir, "D4 A4 D5 F#5", 1).At(0.05, 1)
                    + Bell(Pitch.Hz("D5"), 0).At(0.28, 0.7)
                    + Sparkle(10, 0.9).At(0.3, 0.2)
            ),
            // The door stands for ten seconds, under the music: an open fifth that suits each of its keys.
            Loop(
                "saber_holydoor",
                3,
                -25,
                Room.Hall,
                () => Together(Choir, "A3 D4 A4", 1.55).Repeat(2, 1.5).At(0, 1) + Sparkle(12, 3, 1).At(0, 0.3)
            ),
            // Five a second, each gone in 0.4 s.
            Effect(
                "saber_holydoor_hummer",
                0.36,
                -24,
                Room.Close,
                () => Whoosh(0.2, Glide(2800, 900, 0.2), 0.25, 3).At(0, 1) + Coin(Pitch.Hz("D6"), 0.28).At(0, 0.6)
            ),
            Effect(
                "saber_hummer_release",
                1.3,
                -16,
                Room.Field,
                () =>
                    Whoosh(0.35, Glide(300, 1800, 0.35), 0.8).At(0, 0.6)
                    + Together(Horn, "D3 A3 D4", 0.65).At(0.1, 0.8)
                    + Clang(587, 0.9).At(0.3, 1)
                    + Sparkle(6, 0.5).At(0.34, 0.2)
            ),
            // Struck as often as every 0.22 s.
            Effect(
                "saber_hummer",
                0.5,
                -17,
                Room.Close,
                () =>
                    Thump(68, 0.28).At(0, 0.6)
                    + Clang(392, 0.34).At(0, 1)
                    + Snap(800, 0.07).At(0, 0.7)
                    + Crackle(7, 0.25, 1300).At(0.05, 0.2)
            ),
        ];
}
