/*
 * Pins down when component handlers run as objects are cloned, activated, switched off, destroyed
 * or carried through a scene change. Probes write handler names to the journal, and a test acts,
 * steps the game and compares the exact order. Creation and enabling happen inside the activating
 * call, start waits for the next step, and destruction and scene changes wait for the end of a
 * frame. The last tests cover lookup and handlers that throw.
 */
namespace Vornel.Tests;

public class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Frames are left out, so a test that steps the game sees them only if it adds "frame" itself.
    /// </summary>
    private static readonly string[] Life = ["create", "enable", "start", "disable", "destroy"];

    [Fact]
    public void AnActiveCloneIsPlacedThenCreatedAndEnabledInsideTheCall()
    {
        var template = new Template(
            "pair",
            root =>
            {
                root.Add(Probe.On("create", () => Note($"at {root.Position.X}")));
                root.Add(Noting("a", Life));
                root.Add(Noting("b", Life));
            }
        )
        {
            Active = true,
        };

        var clone = template.Clone(new Vector3(3, 0, 0), Quaternion.Identity);
        // The clone is in place before its first create handler runs. Each component is created
        // and enabled before the next is created, and no start appears because no step has run.
        AssertNoted("at 3", "a create", "a enable", "b create", "b enable");
        clone.Active = true;
        AssertNoted();
    }

    [Fact]
    public void AnInactiveCloneIsCreatedAtItsFirstActivationAndStartsOnce()
    {
        // This template does not set Active, so its clone stays silent through a whole step.
        var clone = new Template("one", root => root.Add(Noting("a", [.. Life, "frame"]))).Clone();
        Game.Step();
        AssertNoted();

        clone.Active = true;
        AssertNoted("a create", "a enable");
        Game.Step();
        AssertNoted("a start", "a frame");

        clone.Active = false;
        AssertNoted("a disable");
        clone.Active = true;
        Game.Step();
        // Enable comes again on reactivation but start does not.
        AssertNoted("a enable", "a frame");
    }

    [Theory]
    [InlineData("physics")]
    [InlineData("frame")]
    public void WhatAHandlerActivatesStartsBeforeItsFirstFrameOrStep(string handler)
    {
        string? first = null;
        var late = new Template("late", root => root.Add(new Probe(Record))).Clone();
        Create().Add(Probe.On(handler, () => late.Active = true));
        Game.Step(2);
        Assert.Equal("start", first);

        // Ignores create and enable, which run inside the activation, and keeps the first name
        // after them. Were the clone given a frame or physics step before its start, that name
        // would be kept instead.
        void Record(string called) => first ??= called is "create" or "enable" ? null : called;
    }

    [Fact]
    public void ASceneRunsAllCreationsThenAllStartsThenFramesInItsOwnOrder()
    {
        Game.Open(scene =>
        {
            // "z" is added before "a", so the expected order can only be that of adding, not of
            // names.
            scene.Add("z").Add(Noting("z", "create", "start", "frame"));
            scene.Add("a").Add(Noting("a", "create", "start", "frame"));
        });
        Game.Step();
        AssertNoted("z create", "a create", "z start", "a start", "z frame", "a frame");
    }

    [Fact]
    public void AChildThatItsParentHidesWhileLeavingStopsToo()
    {
        var parent = Create();
        var child = parent.AddChild("child");
        parent.Add(Probe.On("disable", () => child.Active = false));
        child.Add(Noting("child", "disable", "frame")).After(0.1f, () => Note("delayed"));

        parent.Active = false;
        Game.Wait(1);
        // The child is switched off twice, by its parent and by the parent's handler, yet hears
        // one disable. Its delayed call is dropped as well.
        AssertNoted("child disable");
    }

    [Fact]
    public void DeactivationSilencesTheObject()
    {
        var source = Create().Add(new AudioSource { Clip = new SoundClip("hum", 9, 1, () => []) });
        source.Play();
        Assert.Single(Game.Runtime.Sound.Voices);

        source.Object.Active = false;
        // Playing on an inactive object must not add a voice either.
        source.Play();
        Assert.Empty(Game.Runtime.Sound.Voices);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var doomed = Create("doomed");
        Create().Add(Probe.On("frame", doomed.Destroy));
        var probe = doomed.AddChild("child").Add(Noting("child", "frame", "disable", "destroy"));

        Game.Step(2);
        // The child still gets its frame in the step that destroys its parent, and none in the
        // second step. The dead probe can still reach its object and name.
        AssertNoted("child frame", "child disable", "child destroy");
        Assert.False(probe.IsAlive);
        Assert.Equal("child", probe.Object.Name);
        Assert.DoesNotContain(doomed, Game.Scenes.Objects);
    }

    [Fact]
    public void ADestroyedObjectCannotBeBroughtBackIntoTheScene()
    {
        var child = Create().AddChild("child");
        child.Destroy();
        Game.Step();

        // Detaching to no parent would make a live object a root of the scene, which is how a
        // destroyed one might slip back in.
        child.SetParent(null);
        Assert.DoesNotContain(child, Game.Scenes.Objects);
    }

    [Fact]
    public void ASceneChangeComesAtTheEndOfTheFrameOnceAndSparesPersistentObjects()
    {
        Game.Runtime.Assets.AddScene("Next", scene => scene.Add("new").Add(Noting("new", "create")));
        Create().Add(Probe.On("start", () => Game.Scenes.Open("Next")));
        // A second request for the same scene in other letter case must not open it twice, so "new
        // create" appears once.
        Create().Add(Probe.On("start", () => Game.Scenes.Open("NEXT")));
        Create().Add(Noting("a", "frame", "disable", "destroy"));
        Create().Add(Noting("b", "disable", "destroy"));
        Create().Add(Noting("kept", "frame", "disable")).Object.Persistent = true;

        Game.Step(2);
        // The frame in which the change is asked for still finishes. The disables then run before
        // the first destroy, and the new scene is built last. The persistent object hears no
        // disable and goes on with its frames.
        AssertNoted(
            "a frame",
            "kept frame",
            "a disable",
            "b disable",
            "a destroy",
            "b destroy",
            "new create",
            "kept frame"
        );
        Assert.Equal("Next", Game.Scenes.Current);
    }

    [Fact]
    public void AHeldBackSceneOpensOnlyWhenReleased()
    {
        Game.Runtime.Assets.AddScene("Next", scene => scene.Add("new").Add(Noting("new", "create")));
        // The load starts out held back, so three steps create nothing until the flag is cleared.
        var load = Game.Scenes.Load("Next");
        Game.Step(3);
        AssertNoted();

        load.HeldBack = false;
        Game.Step(3);
        AssertNoted("new create");
    }

    [Fact]
    public void OnlyAChildPathFindsInactiveObjectsAndOnlyResourcePathsIgnoreCase()
    {
        var root = Create("Root");
        var leaf = root.AddChild("Branch").AddChild("Leaf");
        leaf.Tag = "Green";
        Assert.Equal((leaf, leaf), (Game.Scenes.FindNamed("Leaf"), Game.Scenes.FindTagged("Green")));
        Assert.Equal(
            (null, null, null),
            (Game.Scenes.FindNamed("leaf"), Game.Scenes.FindTagged("green"), root.FindChild("branch"))
        );

        // Hiding the branch hides the leaf from searches by name and tag, though the leaf's own
        // flag is untouched.
        root.Child("Branch").Active = false;
        Assert.Equal((null, null), (Game.Scenes.FindNamed("Leaf"), Game.Scenes.FindTagged("Green")));
        Assert.Same(leaf, root.Child("Branch/Leaf"));

        Game.Runtime.Assets.AddResource("Test/Badge", () => new NumberedPicture());
        Assert.NotNull(Game.Runtime.Assets.Find<Picture>("test/BADGE"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHandlerOrRoutineAndFailsAStrictRun()
    {
        List<string> logged = [];
        void Keep(LogLevel level, string line) => logged.Add(line);
        var faulty = Create().Add(Probe.On("frame", Explode));
        // The same object fails twice in one step, in its frame handler and in its delayed call,
        // and each failure must leave the other to run.
        faulty.After(0, Explode);
        Create().Add(Noting("b", "frame")).After(0, () => Note("b delayed"));

        Log.Written += Keep;
        var failure = Record.Exception(() => Game.Step());
        Log.Written -= Keep;

        // The strict run gathers the failures and throws them together once the step's work is
        // done, so b's entries are already in the journal.
        Assert.Equal(2, Assert.IsType<AggregateException>(failure).InnerExceptions.Count);
        AssertNoted("b frame", "b delayed");
        // The exception carries no text of its own, so the method's name can only come from a
        // logged stack trace.
        Assert.Equal(2, logged.Count(line => line.Contains(nameof(Explode))));
    }

    [Fact]
    public void ThePlayersGameGoesOnAfterAnException()
    {
        var runtime = Runtime.Begin(Game.Runtime.Options with { Strict = false });
        runtime.Scenes.Create("faulty").Add(Probe.On("frame", Explode));
        runtime.Scenes.Create("sound").Add(Noting("b", "frame"));
        runtime.Step();
        runtime.Step();
        // Without Strict the step does not throw, and b gets its frame both times.
        AssertNoted("b frame", "b frame");
    }

    private static void Explode() => throw new InvalidOperationException();
}
