/*
 * Layers the caster's effects, and a ticking loop for stopped time, from Foley noises, Orchestra
 * notes and raw sources. Offsets place the layers so that a rise leads into a blow and debris
 * trails after it. Beam supplies the notes of the chord of light, which Together adds up before
 * they are filtered as one.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The caster: fire, lightning, light and a stopped clock.</summary>
internal static class CasterSounds
{
    /// <summary>
    /// The thunder must end with its column, so its longest layer, the rumble, stops at 0.5 s. In
    /// caster_time the ticks fall at 0 and 1 s and the lower tocks at 0.5 and 1.5. Each whoosh
    /// starts with a tock and crests at 0.92 of its 0.5 s, or 0.96 s for the first, so that it
    /// sweeps into the next tick, the second one across the loop's seam.
    /// </summary>
    public static SoundClip[] All() =>
        [
            Effect(
                "caster_nor",
                0.42,
                -23,
                Room.Close,
                () =>
                    Whoosh(0.32, Through((0, 350), (0.07, 1400), (0.32, 420)), 0.18, 1.3).Flutter(38, 0.35).At(0, 1)
                    + Sine(0.16, Glide(190, 480, 0.16)).Swell(0.25).At(0, 0.25)
                    + Crackle(6, 0.25, 3000).At(0.04, 0.3)
            ),
            // The column of lightning lasts 0.45 s and takes its sound with it.
            Effect(
                "caster_thunder",
                0.52,
                -16,
                Room.Close,
                () =>
                    Snap(3200, 0.06).At(0, 0.9)
                    + Arc(0.3, Glide(220, 70, 0.3)).Struck().At(0, 0.8)
                    + Crackle(16, 0.2, 2600).At(0, 0.6)
                    + Rumble(0.48, 330).Held(0.03, 0.38).At(0.02, 0.55)
                    + Thump(62, 0.3).At(0.01, 0.5)
            ),
            Effect(
                "caster_light",
                2.2,
                -16.5,
                Room.Field,
                () =>
                    Sine(0.25, Glide(290, 1760, 0.25)).Swell(0.75).At(0, 0.35)
                    + Thump(73, 0.4).At(0.16, 0.6)
                    + Together(Beam, "D3 A3 D4 A4 E5", 1.8)
                        .BandPass(1100 * Wobble(2.2, 0.45), 1.2)
                        .Flutter(17, 0.25)
                        .Held(0.06, 1.1)
                        .At(0.14, 1)
                    + Whoosh(1.7, Glide(4500, 2200, 1.7), 0.12).At(0.14, 0.3)
                    + Sparkle(14, 1.4).At(0.2, 0.25)
            ),
            Loop(
                "caster_time",
                2,
                -20,
                Room.Cavern,
                () =>
                    Knock(1175).Repeat(2, 1).At(0, 1)
                    + Knock(880).Repeat(2, 1).At(0.5, 0.9)
                    + Bell(Pitch.Hz("B4"), 0).At(0, 0.35)
                    + Together(Choir, "B3 F#4", 2.1).At(0, 0.2)
                    + Whoosh(0.5, Glide(600, 3000, 0.5), 0.92).Repeat(2, 1).At(0.5, 0.15)
            ),
        ];

    /// <summary>
    /// Slides up to its note from a fifth below in frequency: D4 starts near 235 Hz and settles at
    /// 294. It has no envelope, which the caller applies to the whole chord.
    /// </summary>
    private static Signal Beam(double pitch, double seconds) => Ensemble(seconds, Settle(pitch * 0.8, pitch, 0.15));
}
