/*
 * Drives an animator through a small state machine and checks the states it passes through and the
 * quads its figure draws. The constructor opens a scene with a camera and a root whose child
 * carries both animator and figure, so a test can switch the whole fighter off through the root.
 * Parameters are set between frames, and StatesOver then steps the game and lists the states seen.
 */
namespace Vornel.Tests;

public class AnimatorTests : EngineTest
{
    private static readonly Skeleton Puppet = new(
        "puppet",
        [
            new FigurePart("body", new NumberedPicture(), Vector2.Zero),
            new FigurePart("arm", new NumberedPicture(), new Vector2(-50, -50), "body"),
            new FigurePart("flash", new NumberedPicture(), Vector2.Zero, "arm") { Hidden = true },
        ]
    );

    /// <summary>
    /// Attack has no condition on its way out: it lasts one second and returns to Idle at its end.
    /// Die has no exit but can be entered from the other states.
    /// </summary>
    private static readonly StateMachine Fighter = new StateMachine()
        .State("Idle", Motion.Loop(1))
        .State("Attack", Motion.Once(1).MoveX("body", 200).Turn("arm", 90).Show("flash"))
        .FinalState("Die", Motion.Once(1))
        .Go("Idle", "Attack", When.On("attack"), blend: 0)
        .GoAtEnd("Attack", "Idle")
        .GoFromAny("Die", When.On("die"));

    private readonly Animator animator = new(Fighter);
    private SceneObject root = null!;

    public AnimatorTests() =>
        Game.Open(scene =>
        {
            AddCamera(scene);
            root = scene.Add("fighter");
            root.AddChild("model").Add(animator).Object.Add(new Figure(Puppet));
        });

    [Fact]
    public void NormalisedTimeCountsOnPastOneAndUnknownParametersChangeNothing()
    {
        animator.Fire("dance");
        animator.SetBool("sing", true);
        Game.Wait(3);
        Assert.Equal("Idle", animator.State);
        Assert.Equal(3, animator.NormalisedTime, 0.001);
    }

    [Fact]
    public void ATriggerWaitsUntilItIsUsedAndIsUsedOnce()
    {
        animator.Play("Attack");
        // Fired during Attack, the trigger has no transition to take yet. It waits for Idle,
        // causes one more Attack and is then spent.
        animator.Fire("attack");
        Assert.Equal(["Attack", "Idle", "Attack", "Idle"], StatesOver(seconds: 5));
    }

    [Fact]
    public void ABoolOfATriggersNameHoldsUntilItIsCleared()
    {
        animator.Fire("attack");
        animator.SetBool("attack", true);
        // The bool sends Idle straight back to Attack, where a trigger alone would have given a
        // single Attack.
        Assert.Equal(["Attack", "Idle", "Attack"], StatesOver(seconds: 1.5f));
        animator.SetBool("attack", false);
        Assert.Equal(["Attack", "Idle"], StatesOver(seconds: 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReactivationForgetsThePastLifeButNotWhatAnEnableHandlerSets(bool animatorRuns)
    {
        animator.SetBool("die", true);
        Game.Wait(1);
        animator.Enabled = animatorRuns;
        root.Active = false;
        // This arrives while the object is inactive and must be dropped, like the bool set before.
        // Otherwise the fighter would wake up and go to Die.
        animator.Fire("die");

        root.Add(Probe.On("enable", () => animator.Fire("attack")));
        root.Active = true;
        animator.Enabled = true;
        Assert.Equal("Idle", animator.State);
        Assert.Equal(["Attack", "Idle"], StatesOver(seconds: 2));
    }

    [Fact]
    public void APartTurnsAboutItsPivotAndCarriesItsChildren()
    {
        Assert.Equal(2, Draw().Length);
        animator.Play("Attack");

        // The lower right corners: the body's has moved right, and the arm's has swung up with the flash.
        var corners = Draw().Select(quad => Vector2.Round(quad.B.Position));
        // The body's corner is 960 + 200 + 50 across and 540 - 50 up. The arm's corner lies 100 to
        // the right of its pivot at (1110, 490), so a quarter turn puts it 100 above.
        Assert.Equal([new(1210, 490), new(1110, 590), new Vector2(1110, 590)], corners);
        Assert.Equal(Vector3.Zero, animator.Object.Position);
    }

    [Fact]
    public void AFiguresTintMultipliesItsOwnPartsAlone()
    {
        var twin = Create().Add(new Figure(Puppet) { Tint = new Color(1, 1, 0), Order = 1 });
        twin.Object.Add(new Animator(Motion.Loop(1).Tint("arm", new Color(0, 1, 1), 1)));

        // The twin is drawn second because of its order. Its arm is (1, 1, 0) times (0, 1, 1),
        // which is (0, 1, 0).
        Color[] expected = [Color.White, Color.White, new(1, 1, 0), new(0, 1, 0)];
        Assert.Equal(expected.Select(color => color.Pack()), Draw().Select(quad => quad.A.Color));
    }

    private List<string> StatesOver(float seconds)
    {
        // Notes the state after each step and skips repeats, so the state held before the first
        // step is missing unless it lasts through that step.
        List<string> states = [];
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Game.Step();
            if (states.LastOrDefault() != animator.State)
                states.Add(animator.State);
        }
        return states;
    }
}
