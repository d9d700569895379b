/*
 * Layers synthesised roar, fire and thuds into two clips, each built by a lambda that places its
 * layers by start time and weight and sums them, with Flame supplying the fire to both.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The pet dragon, who is small until roused.</summary>
internal static class DragonSounds
{
    public static SoundClip[] All() =>
        [
            Effect(
                "pet_dragon_attack",
                0.5,
                -22,
                Room.Close,
                () =>
                    Roar(0.13, Through((0, 560), (0.05, 800), (0.13, 600)), 1.6, 0.25).At(0, 0.6)
                    + Flame(0.36, 0.15).At(0.06, 1)
                    + Thump(130, 0.1).At(0.07, 0.4)
            ),
            Effect(
                "pet_dragonskill",
                2.3,
                -14,
                Room.Field,
                () =>
                    Roar(0.95, Through((0, 170), (0.2, 330), (0.6, 290), (0.95, 160)), 1.15).At(0, 1)
                    + Thump(55, 0.5).At(0.2, 0.6)
                    + Flame(2, 0.2).At(0.15, 0.9)
                    + Rumble(1.9, 240).Held(0.2, 1.2).At(0.2, 0.35)
            ),
        ];

    /// <summary>
    /// The pitch peaks at crest, a fraction of the length, so crest must lie between 0 and 1 to
    /// keep the contour's times in order. Flame(0.36, 0.15) peaks at 0.054 s, and its 7.92 crackles
    /// are cut to 7.
    /// </summary>
    private static Signal Flame(double seconds, double crest) =>
        Whoosh(seconds, Through((0, 500), (seconds * crest, 1300), (seconds, 450)), crest, 0.8)
            .Flutter(26, 0.3)
            .At(0, 1) + Crackle((int)(seconds * 22), seconds * 0.8, 2800).At(0.03, 0.35);
}
