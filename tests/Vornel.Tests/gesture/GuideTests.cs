/*
 * Tests the moving hints and effects around drawing: guide finger, looping demonstration, combo
 * label, press effect and aiming line. The constructor opens an empty scene, Place puts one
 * component on an object of its own, and the game is then stepped by frames or seconds before
 * positions, scales or texts are read. Time adds up through a test, so each expected value depends
 * on the waits before it.
 */
namespace Vornel.Tests;

public sealed class GuideTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public GuideTests() => game.Open(_ => { });

    [Fact]
    public void TheGuideFingerSlidesOutAndBackThenRests()
    {
        var finger = Place(new GuidFinger());
        finger.SetBeginPoint(new Vector3(100, 0, 0));
        finger.SetEndPoint(new Vector3(400, 0, 0));

        // The frames add up: 300 on the way out at frame 9, about 250 on the way back at 22, at
        // rest from 32 to 49, and near 300 again at 58, nine frames into the next round.
        Assert.Equal(300, XAfter(frames: 9), 0.1);
        Assert.Equal(250, XAfter(frames: 13), 10.0);
        float resting = XAfter(frames: 10);
        Assert.InRange(resting, 100, 110);
        Assert.Equal(resting, XAfter(frames: 17));
        Assert.Equal(300, XAfter(frames: 9), 12.0);

        float XAfter(int frames)
        {
            game.Step(frames);
            return finger.Object.LocalPosition.X;
        }
    }

    [Fact]
    public void TheDemonstrationWipesItsTrailOnceALoopEachTimeItIsShown()
    {
        var machine = new StateMachine()
            .State("Idle", Motion.Loop(1))
            .State("Gesture_2", Motion.Loop(2).MoveX("pen", Curve.Ramp(0, 5)))
            .GoFromAny("Gesture_2", When.Is("Play", 1), blend: 0);
        var demonstration = new Template(
            "demonstration",
            root =>
            {
                // A lifetime of 60 seconds keeps points from fading during the test, so a falling
                // count can come only from a wipe.
                root.AddChild("pen").Add(new Trail { Lifetime = 60 });
                root.Add(new Animator(machine));
                root.Add<GestrueController>();
            }
        ).Clone();
        var trail = demonstration.FindBelow<Trail>()!;

        // The second showing proves that wiping still works after the object has been switched off
        // and on.
        for (int showing = 0; showing < 2; showing++)
        {
            demonstration.Active = true;
            demonstration.Get<GestrueController>().Play(1);
            demonstration.Get<GestrueController>().Play(2);
            for (int loop = 0; loop < 2; loop++)
            {
                // The loop lasts 2 seconds: the trail is still long at 1.8 and nearly empty just
                // after the loop restarts.
                game.Wait(1.8f);
                Assert.InRange(trail.PointCount, 78, 84);
                game.Wait(0.2f);
                Assert.InRange(trail.PointCount, 1, 3);
            }
            demonstration.Active = false;
        }
    }

    [Fact]
    public void TheComboLabelHidesAfterASecondOfGameTimeFromItsLastCount()
    {
        var label = Place(new Combo_Controller { text = new Label(Lettering.Font, "", 20) });
        label.SetText(2);
        game.Wait(0.9f);
        // Counts add up, 2 + 3 giving "x5", and each one restarts the second. The label therefore
        // outlives 1.8 seconds, and the paused 2 seconds do not count. It hides when 0.9 + 0.15
        // passes 1.
        label.SetText(3);
        game.Wait(0.9f);
        game.Clock.Scale = 0;
        game.Wait(2);
        Assert.True(label.Object.Active);
        Assert.Equal("x5", label.text!.Text);

        game.Clock.Scale = 1;
        game.Wait(0.15f);
        Assert.False(label.Object.Active);
    }

    [Fact]
    public void ThePressEffectRunsThroughItsCurveTwiceASecond()
    {
        var press = Place(new FigurePressEffect { mCurve = Curve.Ramp(0, 10) });

        game.Wait(0.4f);
        // At two runs a second, 0.4 s is 0.8 of a run, giving 8. At 0.6 s the second run is 0.2
        // in, giving 2.
        Assert.Equal(8, press.Object.LocalScale.X, 0.01);
        game.Wait(0.2f);
        Assert.Equal(2, press.Object.LocalScale.X, 0.01);
    }

    [Fact]
    public void TheLineReachesAsFarAsWhatLiesAhead()
    {
        var line = Place(new XLine { Line = game.Scenes.Create("line") }).Line;
        game.Step();
        // With nothing ahead the length is 5. That is no upper limit, as the box at 8 draws it out
        // to 7.5.
        Assert.Equal(5, line.LocalScale.Y);

        Place(new BoxTrigger()).Object.At(0, 0, 8);
        game.Step();
        Assert.Equal(7.5, line.LocalScale.Y, 0.001);
    }

    public void Dispose() => game.Dispose();

    private T Place<T>(T component)
        where T : Component => game.Scenes.Create(typeof(T).Name).Add(component);
}
