/*
 * Plays a whole battle with an expert player and, after each game step, renders the sounding
 * voices through two mixers: one at full volume and one at a tenth. The first must stay under the
 * ceiling, while the second, scaled back up, tells how loud the mix would have been without
 * limiting. The totals gathered in the step handler are judged once the battle is over.
 */
using Vornel.Content.Sound;

namespace Vornel.Tests;

/// <summary>Mixes whole battles as the speakers would hear them.</summary>
public class BattleMixTests : BattleTest
{
    /// <summary>
    /// Counts single values, not stereo pairs, so a block holds 256 moments of sound.
    /// </summary>
    private const int Block = 512;
    private const double Ceiling = 0.89;

    /// <summary>A tenth of every volume keeps the second mix clear of its limiter, and so shows what the first has to hold back.</summary>
    private const float Headroom = 0.1f;

    [Theory]
    [InlineData(9, "robot")]
    [InlineData(1, "saber")]
    [InlineData(0, "robot")]
    public void TheBusiestBattlesAreHeldBackOnlyForInstantsAndNeverClip(int level, string hero)
    {
        Parallel.ForEach(SoundPack.Clips, clip => _ = clip.Samples);
        var (heard, clear) = (new Mixer(), new Mixer());
        var (block, clearBlock) = (new short[Block], new short[Block]);
        double owed = 0;
        var (held, loudest, mostVoices) = (0, 0.0, 0);
        Start(level, hero, pet: true);
        Game.Stepped += () =>
        {
            var voices = Game.Runtime.Sound.Voices;
            mostVoices = Math.Max(mostVoices, voices.Count);
            heard.Follow(voices);
            clear.Follow([.. voices.Select(voice => voice with { Volume = voice.Volume * Headroom })]);
            // Adds one step's worth of stereo values and carries the remainder over, so sound
            // keeps pace with the game clock. If 1600 were owed, three blocks would be rendered
            // and 64 kept for the next step.
            for (owed += SoundClip.SampleRate * Clock.FrameLength * 2; owed >= Block; owed -= Block)
            {
                heard.Render(block);
                clear.Render(clearBlock);
                Assert.True(Peak(block) <= Ceiling + 0.001, "The mix clipped.");
                double raw = Peak(clearBlock) / Headroom;
                loudest = Math.Max(loudest, raw);
                if (raw > Ceiling)
                    held++;
            }
        };

        Assert.NotEqual(Outcome.Stuck, Game.PlayOut(Ability.Expert, minutes: 3).Outcome);
        Assert.True(mostVoices >= 6, $"Only {mostVoices} voices sounded at once.");
        // Turns blocks into seconds: 512 values are 256 stereo frames. In the whole battle at most
        // 0.1 s may exceed the ceiling.
        Assert.InRange(held * Block / 2.0 / SoundClip.SampleRate, 0, 0.1);
        // The loudest unlimited peak in decibels relative to the ceiling. The lower bound rejects
        // a mix that is far too quiet, the upper one a mix that leans on the limiter.
        Assert.InRange(20 * Math.Log10(loudest / Ceiling), -12, 3);
    }

    /// <summary>
    /// Widened to double before Abs, because the absolute value of the lowest short does not fit in
    /// a short and Math.Abs would throw.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;
}
