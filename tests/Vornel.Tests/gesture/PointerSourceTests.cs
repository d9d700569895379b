/*
 * Checks how mouse and touch states become the one input type that stroke capture reads. The mouse
 * test samples the input after each frame, while the touch test fills in the touches and calls the
 * update itself.
 */
using static Vornel.Game.VCUIInputType;

namespace Vornel.Tests;

public sealed class PointerSourceTests : IDisposable
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void TheMouseGoesThroughTheLifeOfAFingerOnceAFrame()
    {
        List<VCUIInputType> seen = [];
        game.Stepped += () =>
        {
            var inputs = VCUIInputManager.GetInput();
            // Asking twice within a frame must return the same list and not advance the phase.
            Assert.Same(inputs, VCUIInputManager.GetInput());
            seen.Add(Assert.Single(inputs).inputType);
        };

        game.Step();
        game.Hand.Drag(DrawingBoard.Points("10,10 10,10 11,10 11,10"));
        game.Step(6);

        // One entry a frame: no press yet, four drag points of which just the third moves, the
        // release, then idle again.
        Assert.Equal([Canceled, Began, Stationary, Moved, Stationary, Ended, Canceled], seen);
    }

    [Fact]
    public void TouchPhasesAreTakenOverByName()
    {
        game.Input.Touches =
        [
            .. Enum.GetValues<TouchPhase>().Select((phase, i) => new Touch(i, phase, new Vector2(i))),
        ];

        VCUIInputManageriOS.UpdateInput();

        Assert.Equal(
            game.Input.Touches.Select(touch => (touch.FingerId, $"{touch.Phase}", touch.Position)),
            VCUIInputManageriOS.GetInput().Select(input => (input.fingerId, $"{input.inputType}", input.position))
        );
    }

    public void Dispose() => game.Dispose();
}
