/*
 * Checks the clips of the sound pack as finished samples: their length, peak and ends, and how
 * loud the music is beside the bubble's burst. Both tests share one lazily built set of clips, and
 * the volume table serves both as the list of what is music and as the level it is judged at.
 */
using Vornel.Content.Sound;

namespace Vornel.Tests;

public class SoundPackTests
{
    private static readonly Dictionary<string, float> MusicVolumes = new()
    {
        ["team_video"] = 0.8f,
        ["level_Circle"] = 0.3f,
        ["level_other"] = 0.7f,
        ["level_day"] = 1,
        ["level_night"] = 1,
        ["boss_battle"] = 1,
    };

    /// <summary>
    /// Loops run from their last sample into their first, so they are exempt from starting and
    /// ending on zero. Their joint is still held to the seam limit.
    /// </summary>
    private static readonly string[] LoopedEffects =
    [
        "speak_hero",
        "speak_monster",
        "archer_wind",
        "caster_time",
        "robot_ps_release",
        "saber_ps",
        "saber_holydoor",
        "bxjg_alarm",
    ];

    /// <summary>
    /// Static and lazy, so the pack is opened once for the whole class, and the samples are read in
    /// parallel before any assertion needs them.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Made = new(() =>
    {
        SoundClip[] clips = [.. GameContent.CreateLibrary().OpenPack("soundab").Cast<SoundClip>()];
        Parallel.ForEach(clips, clip => _ = clip.Samples);
        return clips;
    });

    [Fact]
    public void EveryClipIsAsLongAsItSaysAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        Assert.Equal(60, Made.Value.DistinctBy(clip => clip.Name).Count());
        Assert.All(
            Made.Value,
            clip =>
            {
                // Samples are interleaved, so the count is divided by the channels as well as by
                // the rate.
                Assert.Equal(clip.Length, clip.Samples.Length / (double)(clip.Channels * SoundClip.SampleRate), 0.001);
                Assert.InRange(clip.Peak(), -20, -0.9);
                Assert.InRange(clip.Seam(), 0, 1);
                // Two values at either end cover one whole stereo frame, or two mono ones.
                if (!MusicVolumes.ContainsKey(clip.Name) && !LoopedEffects.Contains(clip.Name))
                    Assert.All(
                        [.. clip.Samples[..2], .. clip.Samples[^2..]],
                        (short sample) => Assert.Equal(0, sample)
                    );
            }
        );
    }

    [Fact]
    public void MusicIsLongAndPlaysEvenlyBelowTheBurstOfABubble()
    {
        // Converts a volume factor to decibels and adds it: 0.3 lowers a clip by about 10.5 dB,
        // and 1 leaves it unchanged.
        static double Heard(double loudness, float volume) => loudness + 20 * Math.Log10(volume);
        static SoundClip Clip(string name) => Made.Value.Single(clip => clip.Name == name);

        double burst = Heard(Loudness.Of(Clip("runeBoom")).Loudest, 0.8f);
        Assert.All(
            MusicVolumes,
            music =>
            {
                Assert.True(Clip(music.Key).Length >= 30);
                // The sustained level of the music, at its own volume, must lie 1 to 5 dB under
                // the loudest moment of the burst at 0.8.
                Assert.InRange(Heard(Loudness.Of(Clip(music.Key)).Sustained, music.Value), burst - 5, burst - 1);
            }
        );
    }
}
