/*
 * Drives buttons, toggles, masks and a scroll view with a simulated pointer on a canvas that the
 * constructor builds afresh for each test. Widgets write to a list of notes through Note, and
 * AssertNoted compares that list with the expected one. Each AssertNoted covers just the notes
 * since the one before, so the order of input and assertions within a test matters.
 */
namespace Vornel.Tests;

public class WidgetTests : EngineTest
{
    /// <summary>
    /// A widget added without an offset lies under this point, so a click here hits it.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private SceneObject canvas = null!;

    public WidgetTests() => Game.Open(scene => canvas = scene.Add("Canvas").Add(new Canvas(AddCamera(scene))).Object);

    [Fact]
    public void AButtonIsSelectedBeforeItsClickEvenInAPauseAndTheGameStillSeesThePress()
    {
        // With the clock at zero the widgets must still react, as a paused game needs its menu.
        Game.Clock.Scale = 0;
        var button = Widget(canvas, "ok")
            .Add(new Button(() => Note($"click on {Game.Runtime.Widgets.Selected?.Name}")));
        // The probe notes once a frame, so the click's place between "Pressed True" and the next
        // "Hovered False" shows that it comes with the release, ahead of that frame's probe.
        Create().Add(Probe.On("frame", () => Note($"{button.State} {Game.Input.PointerHeld}")));

        Game.Input.QueueMove(Middle);
        Game.Step();
        Game.Click(Middle);
        Game.Input.QueueMove(Vector2.Zero);
        Game.Step();
        AssertNoted("Hovered False", "Pressed True", "click on ok", "Hovered False", "Normal False");
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameWillingButton()
    {
        var button = NotingButton(canvas, "ok");
        // Press and release are each tried alone on the button, then a full click while it refuses
        // input. None may leave a note.
        Game.Drag(Middle, Vector2.Zero);
        Game.Drag(Vector2.Zero, Middle);
        button.Interactable = false;
        Game.Click(Middle);
        AssertNoted();
    }

    [Fact]
    public void TheLaterSiblingIsDrawnOnTopAndGetsTheClick()
    {
        var first = NotingButton(canvas, "first").Object;
        NotingButton(canvas, "second");
        Game.Click(Middle);
        Assert.Equal("second", Draw()[^1].Picture.Name);

        first.BringToFront();
        Game.Click(Middle);
        Assert.Equal("first", Draw()[^1].Picture.Name);
        AssertNoted("second", "first");
    }

    [Fact]
    public void ADragCancelsTheClickAndScrollsWithoutInertiaOrEnds()
    {
        var (view, content) = Scroller();
        // The listener sits on the view and not on the button, yet hears of drags that start on
        // the button.
        view.Object.Add(new DragListener(Note));
        NotingButton(content, "click");

        // Four units are too few for a drag: the click goes through and the content stays at 0.5.
        Game.Drag(Middle, Middle + new Vector2(4, 0));
        AssertNoted("click");
        Assert.Equal(0.5f, view.Position, 0.001);

        // The content is 800 wide in a view of 400, so 400 units are hidden. Dragging 300 to the
        // right gives 0.5 - 300/400 = -0.25, which is neither clamped to 0 nor changed by a second
        // of waiting.
        Game.Drag(Middle, Middle + new Vector2(300, 0));
        Game.Wait(1);
        AssertNoted("begin", "end");
        Assert.Equal(-0.25f, view.Position, 0.001);
    }

    [Fact]
    public void AMaskCutsBothThePictureAndThePointer()
    {
        // The button spans 1110 to 1210, but the view ends at 960 + 200 = 1160. A click at 1170 is
        // thus on the button and outside the mask.
        NotingButton(Scroller().Content, "click").Object.At(200, 0);
        Assert.Equal(1160, Draw().SelectMany(q => (Vertex[])[q.A, q.B, q.C, q.D]).Max(v => v.Position.X), 0.01);

        Game.Click(new Vector2(1170, 540));
        AssertNoted();
        Game.Click(new Vector2(1150, 540));
        AssertNoted("click");
    }

    [Fact]
    public void TogglesNotifyAtOnceAndOnlyOfAChange()
    {
        var group = new ToggleGroup();
        var (a, b) = (Member("a", -200), Member("b", 200));

        a.IsOn = true;
        AssertNoted("a True");
        a.IsOn = true;
        // Clicking the member that is already on leaves it on, so the group keeps its choice and
        // nothing is noted.
        Game.Click(a.Object);
        AssertNoted();
        // The old member reports that it is off before the new one reports that it is on.
        Game.Click(b.Object);
        AssertNoted("a False", "b True");

        Toggle Member(string name, float x)
        {
            var toggle = Widget(canvas, name).At(x, 0).Add(new Toggle { Group = group });
            toggle.Changed += isOn => Note($"{name} {isOn}");
            return toggle;
        }
    }

    private static SceneObject Widget(SceneObject parent, string name)
    {
        var widget = parent.AddChild(name);
        widget.Add(new Box(100, 100));
        widget.Add(new Image(new NumberedPicture(name: name)));
        return widget;
    }

    private Button NotingButton(SceneObject parent, string name) =>
        Widget(parent, name).Add(new Button(() => Note(name)));

    private (ScrollView View, SceneObject Content) Scroller()
    {
        var view = canvas.AddChild("view").Add(new Box(400, 200) { Masks = true }).Object;
        var content = view.AddChild("content").Add(new Box(800, 200));
        return (view.Add(new ScrollView(content)), content.Object);
    }

    private sealed class DragListener(Action<string> note) : Component, IDragHandler
    {
        public void OnDragBegin(Vector2 position) => note("begin");

        public void OnDrag(Vector2 position) { }

        public void OnDragEnd(Vector2 position) => note("end");
    }
}
