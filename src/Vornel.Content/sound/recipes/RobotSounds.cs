/*
 * Assembles the robot's shots, mines and rockets from metal, air and explosion layers. The mine
 * and the chicken share one voice: Cluck serves both of their release clips, and Squawk is heard
 * when the chicken is let go and again, fainter, inside its blast. All places those helpers among
 * the stock layers by start time and weight.
 */
using static Vornel.Content.Sound.Clips;
using static Vornel.Content.Sound.Contour;
using static Vornel.Content.Sound.Foley;
using static Vornel.Content.Sound.Sources;

namespace Vornel.Content.Sound;

/// <summary>The robot: springs, spanners and things that go off. Its "ji" (chicken) is a clockwork mine.</summary>
internal static class RobotSounds
{
    /// <summary>
    /// The flying mine must beat evenly across its loop point, so its repeats fill the loop
    /// exactly: 4 whooshes 0.15 s apart and 8 knocks 0.075 s apart both make 0.6 s. Change the
    /// length and both spacings must follow. In robot_atomic_release the falling whistle starts at
    /// 0.5 s, under the last 0.3 s of the rising whoosh, and ends at 1.9 s, inside the 2 s clip.
    /// </summary>
    public static SoundClip[] All() =>
        [
            Effect(
                "robot_nor",
                0.38,
                -23,
                Room.Close,
                () =>
                    Servo(0.08, 240, 480).At(0, 0.6)
                    + Clang(988, 0.13).At(0.03, 0.6)
                    + Whoosh(0.08, Glide(1700, 1000, 0.08), 0.5, 3).Repeat(3, 0.07, 0.65).At(0.06, 1)
            ),
            // The mine spins as it flies.
            Loop(
                "robot_ps_release",
                0.6,
                -22,
                Room.Close,
                () =>
                    Whoosh(0.17, Through((0, 800), (0.08, 1700), (0.17, 800)), 0.5, 3).Repeat(4, 0.15).At(0, 0.8)
                    + Cluck(587).At(0, 1)
                    + Knock(1760).Repeat(8, 0.075).At(0, 0.3)
            ),
            // Played as a loop, but for 0.4 s only: it must not come round again in that time.
            Effect(
                "robot_ps_boom",
                0.6,
                -16,
                Room.Close,
                () => Blast(0.48, 85).At(0, 1) + Clang(660, 0.25).At(0.02, 0.25) + Bloop(260).At(0, 0.4)
            ),
            Effect(
                "robot_ji_release",
                1.1,
                -18,
                Room.Close,
                () =>
                    Sine(0.3, Glide(170, 440, 0.2) * Wobble(24, 0.14)).Drive(2).Struck().At(0, 0.8)
                    + Knock(1480).Repeat(12, 0.07, 0.9).At(0, 0.4)
                    + Cluck(494).Repeat(2, 0.14).At(0.16, 0.8)
                    + Squawk().At(0.48, 1)
            ),
            Effect(
                "robot_ji_boom",
                1.35,
                -14.5,
                Room.Field,
                () =>
                    Blast(1.1, 66).At(0, 1)
                    + Squawk().At(0.03, 0.3)
                    + Scatter(5, 0.55, chance => Clang(900 + 1100 * chance, 0.16)).At(0.3, 0.18)
            ),
            // Up with a roar, then down with a whistle.
            Effect(
                "robot_atomic_release",
                2,
                -17,
                Room.Field,
                () =>
                    Thump(90, 0.22).At(0, 0.9)
                    + Clang(330, 0.2).At(0, 0.4)
                    + Whoosh(0.8, Glide(300, 2600, 0.8), 0.2, 1.2).Flutter(42, 0.4).At(0, 1)
                    + Sine(1.4, Glide(2100, 700, 1.4) * Wobble(9, 0.006)).Held(0.4, 0.3).At(0.5, 0.17)
            ),
            Effect(
                "robot_atomic_boom",
                2,
                -12,
                Room.Hall,
                () =>
                    Blast(1.9, 44).At(0, 1)
                    + Blast(1.1, 62).At(0.16, 0.55)
                    + Rumble(1.8, 190).Held(0.2, 1.4).At(0.1, 0.45)
            ),
        ];

    /// <summary>
    /// The pitch jumps up and falls back in proportion to the note asked for, so 494 runs 370, 593,
    /// 395 Hz. The mouth stays at 850 and 1500 whatever the pitch, which keeps the same vowel on a
    /// high cluck and a low one.
    /// </summary>
    private static Signal Cluck(double pitch) =>
        Square(0.085, Through((0, pitch * 0.75), (0.02, pitch * 1.2), (0.085, pitch * 0.8)))
            .Mouth(850, 1500)
            .Held(0.006, 0.05);

    /// <summary>
    /// The contour's last time equals the length, 0.3 s, so the two change together.
    /// </summary>
    private static Signal Squawk() => Roar(0.3, Through((0, 520), (0.06, 940), (0.3, 700)), 1.6, 0.3);
}
