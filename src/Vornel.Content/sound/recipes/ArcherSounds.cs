/*
 * Layers the archer's shots, arrow rain and wind, each layer entering at its own offset in
 * seconds. Twang is the bow and Arrow the flight that follows it: a shot joins one of each, while
 * the rain scatters many at varied pitches and lengths.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The archer: string, feather and wind.</summary>
internal static class ArcherSounds
{
    /// <summary>
    /// In the rain, the knocks start 0.17 s after the arrows, about the flight time of the shortest
    /// one (0.18 s). In the wind, each layer outlasts the 2 s loop by exactly its fade (2.4 s with
    /// 0.4, 2.3 with 0.3, 2.5 with 0.5), and the wobbles complete whole cycles in 2 s. Keep both
    /// matched when changing the length, or the seam may be heard.
    /// </summary>
    public static SoundClip[] All() =>
        [
            Effect("archer_nor", 0.3, -23, Room.Close, () => Twang(196).At(0, 1) + Arrow(0.2).At(0.015, 0.6)),
            Effect(
                "archer_ps",
                0.8,
                -18,
                Room.Field,
                () =>
                    Twang(147).At(0, 1)
                    + Arrow(0.55).At(0.02, 0.8)
                    + Sine(0.5, Glide(2350, 1175, 0.5) * Wobble(22, 0.015)).Swell(0.15).At(0.03, 0.2)
                    + Sparkle(5, 0.35).At(0.08, 0.2)
            ),
            Effect(
                "archer_rain",
                1.7,
                -16,
                Room.Field,
                () =>
                    Scatter(5, 0.2, chance => Twang(140 + 90 * chance), 0.7).At(0, 1)
                    + Whoosh(0.45, Glide(700, 3800, 0.45)).At(0.03, 0.7)
                    + Scatter(14, 0.9, chance => Arrow(0.18 + 0.14 * chance), 0.6).At(0.35, 0.7)
                    + Scatter(13, 0.9, chance => Knock(260 + 260 * chance), 0.5).At(0.52, 0.5)
            ),
            // Every arrow of the rain carries this too, so it stays low and dull.
            Loop(
                "archer_wind",
                2,
                -21,
                Room.Field,
                () =>
                    Noise(2.4)
                        .BandPass(620 * Wobble(1, 0.35) * Wobble(2.5, 0.15), 3)
                        .LowPass(2500)
                        .Held(0.4, 0.4)
                        .At(0, 1)
                    + Noise(2.3).BandPass(1300 * Wobble(0.5, 0.3), 14).Held(0.3, 0.3).At(0, 0.45)
                    + Rumble(2.5, 220).Held(0.5, 0.5).At(0, 0.25)
            ),
        ];

    /// <summary>
    /// The pitch starts half as high again and drops as the string slackens, from 294 to 196 Hz for
    /// the plain shot, while the falling cutoff dulls it.
    /// </summary>
    private static Signal Twang(double pitch) =>
        Saw(0.17, Settle(pitch * 1.5, pitch, 0.04)).LowPass(Settle(3200, 450, 0.08), 1.5).Struck().At(0, 1)
        + Snap(1500).At(0, 0.6);

    private static Signal Arrow(double seconds) => Whoosh(seconds, Glide(4200, 1300, seconds), 0.2, 4);
}
