namespace Vornel.Engine;

/// <summary>
/// Pointer and keys. The host queues events as they come; the game sees at most one press or release a frame, so that
/// even a click shorter than a frame is seen held where it went down and again where it came up.
/// </summary>
public sealed class Input
{
    private readonly Queue<(Change Change, Vector2 Position)> pointerEvents = new();
    private readonly Queue<(Key Key, bool Down)> keyEvents = new();
    private readonly HashSet<Key> keysHeld = [];
    private readonly HashSet<Key> keysChanged = [];

    private enum Change
    {
        Move,
        Press,
        Release,
    }

    /// <summary>Screen pixels from the lower left. It may lie outside the screen.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool PointerHeld { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The fingers on a touch screen, as the host supplies them.</summary>
    public IReadOnlyList<Touch> Touches { get; set; } = [];

    /// <summary>The game has seen every pointer event queued so far.</summary>
    public bool IsIdle => pointerEvents.Count == 0;

    public bool IsHeld(Key key) => keysHeld.Contains(key);

    public bool WasPressed(Key key) => keysChanged.Contains(key) && IsHeld(key);

    public bool WasReleased(Key key) => keysChanged.Contains(key) && !IsHeld(key);

    public void QueueMove(Vector2 position) => pointerEvents.Enqueue((Change.Move, position));

    public void QueuePress(Vector2 position) => pointerEvents.Enqueue((Change.Press, position));

    public void QueueRelease(Vector2 position) => pointerEvents.Enqueue((Change.Release, position));

    public void QueueKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    internal void Advance()
    {
        AdvancePointer();

        keysChanged.Clear();
        while (keyEvents.TryPeek(out var next) && !keysChanged.Contains(next.Key))
        {
            keyEvents.Dequeue();
            if (next.Down ? keysHeld.Add(next.Key) : keysHeld.Remove(next.Key))
                keysChanged.Add(next.Key);
        }
    }

    private void AdvancePointer()
    {
        var seenAt = PointerPosition;
        PointerPressed = PointerReleased = false;
        while (pointerEvents.TryPeek(out var next))
        {
            PointerPosition = next.Position;
            bool releases = next.Change == Change.Release && PointerHeld;
            if (releases && next.Position != seenAt)
                return;

            pointerEvents.Dequeue();
            if (releases || (next.Change == Change.Press && !PointerHeld))
            {
                PointerHeld = PointerPressed = !releases;
                PointerReleased = releases;
                return;
            }
        }
    }
}
