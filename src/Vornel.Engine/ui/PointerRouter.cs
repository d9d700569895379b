/*
 * Turns pointer input into control looks, clicks, and press and drag messages. Route finds the
 * frontmost box under the pointer and the nearest usable control from there up, hands them to
 * Press, Drag or Release, and only then updates the hover look. Press picks the targets of a
 * gesture and Release clears them, so a drag keeps reaching its handler after the pointer has left
 * the box.
 */
namespace Vornel.Engine;

/// <summary>Hands the pointer to the widgets under it. It only reads the input: the game still sees every press.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private readonly List<Canvas> canvases = [];
    private Control? hovered;
    private Control? pressed;
    private SceneObject? pressTarget;
    private SceneObject? dragTarget;
    private Vector2 pressPosition;
    private Vector2 dragPosition;
    private bool dragging;

    /// <summary>The object of the control that was pressed last, until the pointer goes down elsewhere.</summary>
    public SceneObject? Selected
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The frontmost object that catches the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i].Object, canvases[i].Camera, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>
    /// Keeps the list in ascending Order, a newcomer after its equals, because HitTest reads it
    /// from the end. With orders 0, 0 and 5, another 0 goes in at index 2.
    /// </summary>
    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Route(Input input)
    {
        var position = input.PointerPosition;
        var hit = HitTest(position);
        // A control that is not interactable counts as none here, yet its box stays the hit and
        // still blocks what lies behind.
        var under = hit?.FindAbove<Control>() is { IsRunning: true, Interactable: true } control ? control : null;

        if (input.PointerPressed)
            Press(hit, under, position);
        else if (input.PointerHeld)
            Drag(position);
        else if (input.PointerReleased)
            Release(under, position);

        // While the button is held, only the control that it went down on answers.
        if (input.PointerHeld && under != pressed)
            under = null;
        if (hovered != under)
            hovered?.Show(ControlState.Normal);
        hovered = under;
        hovered?.Show(input.PointerHeld ? ControlState.Pressed : ControlState.Hovered);
    }

    private static SceneObject? HitTest(SceneObject node, Camera camera, Vector2 point)
    {
        if (!node.IsActiveInScene)
            return null;

        var box = node.Box;
        bool inside = box is ({ Solid: true } or { Masks: true }) && box.OnScreen(camera).Contains(point);
        // Outside a mask the whole branch is skipped, even where children reach beyond it.
        if (box is { Masks: true } && !inside)
            return null;

        // Later siblings are tried first, and children before their parent, so the first hit is
        // the frontmost.
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
            if (HitTest(node.ChildList[i], camera, point) is { } hit)
                return hit;
        return inside && box!.Solid ? node : null;
    }

    private static SceneObject? HandlerOf<T>(SceneObject? hit)
        where T : class => (hit?.FindAbove<T>() as Component)?.Object;

    private static void Send<T>(SceneObject? target, Vector2 position, Action<T, Vector2> message)
    {
        // Each running component of the type on this one object is told; a null target tells
        // nobody.
        foreach (var component in target?.Components ?? [])
            if (component is T handler && component.IsRunning)
                Runtime.Current.Guard(() => message(handler, position));
    }

    private void Press(SceneObject? hit, Control? control, Vector2 position)
    {
        (pressed, Selected) = (control, control?.Object);
        (pressTarget, dragTarget) = (HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit));
        pressPosition = dragPosition = position;
        Send<IPressHandler>(pressTarget, position, static (handler, at) => handler.OnPress(at));
    }

    private void Drag(Vector2 position)
    {
        // Clearing pressed keeps a drag from ending as a click. Without a drag target it stays
        // set, however far the pointer strays. Pressed at x 100 and now at 112, the distance 12
        // exceeds 10: OnDragBegin gets 100, then OnDrag gets 112 in the same call.
        if (!dragging && dragTarget is not null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            (dragging, pressed) = (true, null);
            Send<IDragHandler>(dragTarget, pressPosition, static (handler, at) => handler.OnDragBegin(at));
        }
        if (dragging && position != dragPosition)
        {
            dragPosition = position;
            Send<IDragHandler>(dragTarget, position, static (handler, at) => handler.OnDrag(at));
        }
    }

    private void Release(Control? under, Vector2 position)
    {
        // OnRelease goes out before the drag's end or the click. The fields are cleared last,
        // since both still need them.
        Send<IPressHandler>(pressTarget, position, static (handler, at) => handler.OnRelease(at));
        if (dragging)
            Send<IDragHandler>(dragTarget, position, static (handler, at) => handler.OnDragEnd(at));
        else if (pressed is { IsRunning: true } && pressed == under)
            Runtime.Current.Guard(pressed.Click);
        (pressed, pressTarget, dragTarget, dragging) = (null, null, null, false);
    }
}
