/*
 * Builds the interface clips by summing short layers, each placed by a start time and a weight.
 * All returns the whole set, and every entry carries its own length, loudness, room and the lambda
 * that makes the signal. Instruments are called directly for a single note, or handed to Run,
 * which spells out a row of notes at a fixed spacing.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Orchestra;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>Buttons, pages and purses: wood, paper and coin.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// Layers are timed to land together. In bt_heroChange the whoosh crests at 0.8 of its 0.12 s,
    /// about 0.096 s, just as the thump, the snap and the lute enter at 0.09 s, so those starts
    /// move as one. Bare frequencies are notes too: 587 is D5 and 2349 is D7. In buy_succ a chance
    /// from 0 to 1 gives coins from 1900 to 3600.
    /// </summary>
    public static SoundClip[] All() =>
        [
            Effect(
                "bt_click",
                0.2,
                -20,
                Room.Close,
                () =>
                    Knock(587).At(0, 0.7)
                    + Bloop(520, 0.06).At(0.004, 0.6)
                    + Marimba(Pitch.Hz("A5"), 0).Struck().At(0.035, 0.55)
            ),
            Effect(
                "bt_startgame",
                0.8,
                -15,
                Room.Field,
                () =>
                    Knock(587).At(0, 0.6)
                    + Run(Marimba, "D5 A5 D6", 0.03).At(0, 1)
                    + Run(Glockenspiel, "F#6 A6 D7", 0.04).At(0.05, 0.4)
            ),
            Effect(
                "bt_buy1",
                0.35,
                -19,
                Room.Close,
                () => Knock(440).At(0, 1) + Coin(2349).At(0.02, 0.5) + Coin(2960).At(0.08, 0.4)
            ),
            // Heard when a gift pays out and also when the gold is short, so it is a purse being shaken and no fanfare.
            Effect(
                "buy_succ",
                0.8,
                -17,
                Room.Field,
                () =>
                    Thump(140, 0.1).At(0, 0.5)
                    + Scatter(11, 0.38, chance => Coin(1900 + 1700 * chance), 0.45).At(0, 1)
                    + Run(Marimba, "A4 A5", 0.11).At(0, 0.6)
            ),
            Effect(
                "bt_heroChange",
                0.9,
                -17,
                Room.Field,
                () =>
                    Whoosh(0.12, Glide(700, 2400, 0.12), 0.8).At(0, 0.3)
                    + Thump(110, 0.16).At(0.09, 0.8)
                    + Snap(1200, 0.04).At(0.09, 0.5)
                    + Run(Lute, "D4 A4 D5 F#5", 0.03).At(0.09, 0.7)
                    + Celesta(Pitch.Hz("A5"), 0).At(0.19, 0.5)
            ),
            Effect(
                "scroller",
                0.35,
                -24,
                Room.Close,
                () =>
                    Whoosh(0.26, Through((0, 900), (0.1, 2600), (0.26, 1500)), 0.3, 1.2).At(0, 1)
                    + Knock(1175).Repeat(3, 0.05, 0.6).At(0.01, 0.45)
            ),
        ];
}
