/*
 * Checks how game time, frames, physics steps, routines and delayed calls relate, at normal speed,
 * in slow motion and when paused. A frame is 1/45 of a second, and the clock's scale stretches
 * what it is worth in game time. Tests set the scale, step the game and compare counts or the
 * journal's order. The last one checks that a seed fixes the dice.
 */
namespace Vornel.Tests;

public class TimeTests : EngineTest
{
    [Theory]
    [InlineData(1, 45, 45)]
    [InlineData(0.2f, 9, 225)]
    [InlineData(0.3f, 13, 150)]
    public void GameTimeIsFramesTimesTheScale(float scale, int stepsInASecond, int framesForAGameSecond)
    {
        var (steps, calledAt) = (0, 0);
        var probe = Create().Add(Probe.On("physics", () => steps++));
        Game.Clock.Scale = scale;
        int start = Game.Clock.Frame;
        probe.After(1, () => calledAt = Game.Clock.Frame - start);

        Game.Step(45);
        // At 0.3, 45 frames are worth 13.5 steps, of which 13 have run. A game second then takes
        // 45 / 0.3 = 150 frames.
        Assert.Equal(stepsInASecond, steps);
        Assert.Equal(scale / 45, Game.Clock.FrameTime, 1e-7);
        Game.Wait(5);
        Assert.Equal(framesForAGameSecond, calledAt);
    }

    [Fact]
    public void AfterSlowMotionEveryFrameHasExactlyOnePhysicsStepAgain()
    {
        Create().Add(Noting("a", "physics", "frame"));
        Game.Clock.Scale = 0.3f;
        Game.Step(3);
        // Three frames at 0.3 come to 0.9 of a step, so no physics runs yet.
        AssertNoted("a frame", "a frame", "a frame");

        Game.Clock.Scale = 1;
        // Rounding that built up over many frames would at some point give a frame no step or two.
        for (int i = 0; i < 10_000; i++)
        {
            Game.Step();
            AssertNoted("a physics", "a frame");
        }
    }

    [Fact]
    public void APauseStopsGameTimeButNotFramesOrSound()
    {
        var probe = Create().Add(Noting("a", "frame", "physics"));
        var animator = probe.Object.Add(new Animator(Motion.Loop(1)));
        var source = probe.Object.Add(new AudioSource { Clip = new SoundClip("blip", 0.01f, 1, () => []) });
        Game.Clock.Scale = 0;
        probe.Run(NoteAfter(Wait.EndOfFrame, "end of frame"));
        probe.Run(NoteAfter(Wait.NextFrame, "next frame"));
        probe.Run(NoteAfter(Wait.Seconds(0), "timed"));
        probe.After(0, () => Note("delayed"));
        source.Play();

        Game.Step(2);
        // Waits counted in frames go on during the pause. Waits in seconds do not end, even at
        // zero seconds, until game time moves again.
        AssertNoted("a frame", "next frame", "end of frame", "a frame");
        Assert.Equal(0, animator.NormalisedTime);
        // The clip lasts 0.01 seconds and two frames last 0.044, so the sound has ended although
        // game time stood still.
        Assert.False(source.IsPlaying);

        Game.Clock.Scale = 1;
        Game.Step();
        AssertNoted("a physics", "a frame", "timed", "delayed");
    }

    [Fact]
    public void APauseOutlastsTheScene()
    {
        Game.Clock.Scale = 0;
        Game.Open(_ => { });
        Game.Step();
        Assert.Equal(0, Game.Clock.FrameTime);
    }

    [Fact]
    public void ARoutineBeginsAtOnceAndStoppingItSparesDelayedCalls()
    {
        var probe = Create().Add(new Probe());
        probe.Run(Twice());
        probe.After(0.5f, () => Note("delayed"));
        // Run carries the routine to its first yield inside the call, so "first" is noted before
        // any step.
        AssertNoted("first");

        probe.StopRoutines();
        Game.Wait(1);
        AssertNoted("delayed");

        IEnumerable<Wait> Twice()
        {
            Note("first");
            yield return Wait.NextFrame;
            Note("second");
        }
    }

    [Fact]
    public void DeactivationCancelsRoutinesAndDelayedCallsForGood()
    {
        var parent = Create();
        var probe = parent.AddChild("child").Add(new Probe());
        probe.Run(NoteAfter(Wait.Seconds(0.1f), "routine"));
        probe.After(0.1f, () => Note("delayed"));

        parent.Active = false;
        // Work begun while inactive must be dropped, not kept until the parent is active again.
        probe.Run(NoteAfter(Wait.NextFrame, "started while inactive"));
        probe.After(0.1f, () => Note("delayed while inactive"));
        parent.Active = true;
        Game.Wait(1);
        AssertNoted();
    }

    [Fact]
    public void TheSeedDecidesTheDiceWhateverTheParticlesDo()
    {
        int[] plain = Rolls(seed: 7, sparks: 0);
        // Sparks must not draw from the game's dice, or effects would change the rolls that
        // follow.
        Assert.Equal(plain, Rolls(seed: 7, sparks: 50));
        Assert.NotEqual(plain, Rolls(seed: 8, sparks: 0));

        static int[] Rolls(int seed, int sparks)
        {
            using var game = new HeadlessGame(seed);
            var particles = new Particles(new ParticleStyle(new NumberedPicture()) { Burst = sparks });
            game.Open(scene => scene.Add("sparks").Add(particles));
            game.Step();
            // Makes sure the sparks were really made, since otherwise equal rolls would prove
            // nothing.
            Assert.Equal(sparks, particles.Count);
            return [.. Enumerable.Range(0, 20).Select(_ => game.Runtime.Dice.Below(1000))];
        }
    }

    private IEnumerable<Wait> NoteAfter(Wait wait, string entry)
    {
        // The entry is written only when the wait has ended, so a cancelled routine leaves no
        // trace in the journal.
        yield return wait;
        Note(entry);
    }
}
