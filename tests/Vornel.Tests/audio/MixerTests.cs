/*
 * Checks the mixer's output sample by sample, on clips whose levels are known in advance. Steady
 * makes a constant clip, Play lists the voices anew for each frame and adds one channel of the
 * result to heard, and the tests judge the values there. The mixer and heard carry over from one
 * Play to the next within a test, so the order of those calls is part of the case.
 */
namespace Vornel.Tests;

public class MixerTests
{
    /// <summary>
    /// Both channels are counted, so one frame adds 1024 samples to heard.
    /// </summary>
    private const int FrameSamples = 2048;

    private readonly Mixer mixer = new();
    private readonly List<int> heard = [];

    [Fact]
    public void ALoopComesRoundAndFadesWhenItIsCut()
    {
        var voice = new Voice(1, Steady(20000, seconds: 0.01f), 0.5f, Loop: true, 0);
        Play(5, voice);
        Assert.Equal(10000, heard[^1]);

        Play(6);
        Assert.Equal(0, heard[^1]);
        // The limit of 100 between neighbours covers the loop's seams, one every 441 samples, as
        // well as the fade from 10000 to 0.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 1, 100);
    }

    [Fact]
    public void AnEffectPlaysOnceThoughASlowGameGoesOnListingIt()
    {
        Play(10, new Voice(1, Steady(1000, seconds: 0.1f), 1, Loop: false, 0));

        Assert.Equal(4410, heard.Count(sample => sample == 1000));
    }

    [Fact]
    public void ADinIsTurnedDownBeforeItClipsAndTheMusicRecovers()
    {
        var music = new Voice(0, Steady(8000, seconds: 1), 1, Loop: true, 0);
        Play(2, music);
        Play(5, [music, .. Enumerable.Range(1, 40).Select(id => new Voice(id, Steady(30000, 0.1f), 1, false, 0))]);
        Play(60, music);

        Assert.InRange(heard.Max(), 25000, 30000);
        Assert.Equal(0, heard.Min());
        Assert.InRange(heard[^1], 7950, 8000);
    }

    [Fact]
    public void CopiesOfAClipThatStartTogetherAddUpInPower()
    {
        var burst = Steady(1000, seconds: 1);
        Play(1, [.. Enumerable.Range(1, 4).Select(id => new Voice(id, burst, 1, false, 0))]);

        // Four equal copies give 1000 × √4 = 2000, where plain addition would give 4000.
        Assert.Equal(2000, heard[^1]);
    }

    [Fact]
    public void AClipThatIsNotMadeYetIsNotWaitedForAndJoinsInLater()
    {
        var clip = new SoundClip("count", 0.5f, 1, () => [.. Enumerable.Range(0, 22050).Select(i => (short)i)]);
        Play(1, new Voice(1, clip, 1, false, 0));
        Assert.False(clip.IsReady);

        _ = clip.Samples;
        Play(1, new Voice(1, clip, 1, false, Elapsed: 0.25f));
        // Each sample's value is its own index, and 0.25 s is index 11025.
        Assert.InRange(heard[^1], 11025, 11025 + FrameSamples / 2);
    }

    private static SoundClip Steady(short level, float seconds)
    {
        var clip = new SoundClip(
            "steady",
            seconds,
            1,
            () => [.. Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate))]
        );
        // Reading Samples makes the clip now, as the mixer does not wait for one that is unmade.
        _ = clip.Samples;
        return clip;
    }

    private void Play(int frames, params Voice[] voices)
    {
        var stereo = new short[FrameSamples];
        for (int frame = 0; frame < frames; frame++)
        {
            mixer.Follow(voices);
            mixer.Render(stereo);
            heard.AddRange(stereo.Where((_, i) => i % 2 == 0).Select(sample => (int)sample));
        }
    }
}
