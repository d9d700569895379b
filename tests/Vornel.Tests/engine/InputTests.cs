/*
 * Queues several input events before a single step and checks how they are spread over the
 * following frames. A press and its release never share a frame, so game code that looks once a
 * frame misses neither.
 */
namespace Vornel.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void GesturesThatFallInsideOneFrameArePlayedOutInOrder()
    {
        var input = Game.Input;
        input.QueuePress(new Vector2(10, 0));
        input.QueueMove(new Vector2(20, 0));
        input.QueueRelease(new Vector2(-30, 0));
        input.QueuePress(new Vector2(40, 0));
        input.QueueRelease(new Vector2(40, 0));
        input.QueueMove(new Vector2(50, 0));

        Create().Add(Probe.On("frame", () => Note($"{Phase()} {input.PointerPosition.X}")));
        Game.Step(6);
        // The move to 20 is overtaken by the release at -30, which is shown first as a held
        // position and then as a release. The release at 40 needs no held frame, as the pointer
        // has not moved.
        AssertNoted("press 10", "held -30", "release -30", "press 40", "release 40", "up 50");

        string Phase() =>
            (input.PointerPressed, input.PointerHeld, input.PointerReleased) switch
            {
                (true, true, false) => "press",
                (false, true, false) => "held",
                (false, false, true) => "release",
                (false, false, false) => "up",
                _ => "impossible",
            };
    }

    [Fact]
    public void AKeyTappedInsideOneFrameIsSeenDownThenUpWhateverItsRepeats()
    {
        // The repeated downs count as one press, and the up waits for the next frame.
        foreach (bool down in (bool[])[true, true, true, false])
            Game.Input.QueueKey(Key.F2, down);

        Game.Step();
        Assert.True(Game.Input.WasPressed(Key.F2) && Game.Input.IsHeld(Key.F2));
        Game.Step();
        Assert.True(Game.Input.WasReleased(Key.F2));
        Game.Step();
        Assert.False(Game.Input.WasReleased(Key.F2) || Game.Input.IsHeld(Key.F2));
    }
}
