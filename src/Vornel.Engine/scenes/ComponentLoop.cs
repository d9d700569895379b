/*
 * Keeps running components in a list and stores each one's position in its LoopIndex, so that
 * removal needs no search. Remove only blanks the slot, which keeps a pass in progress from
 * skipping a neighbour. Compact closes the gaps later and must not run during a pass.
 */
namespace Vornel.Engine;

/// <summary>The running components in the order they were enabled. One enabled during a pass waits for the next pass.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component?> running = [];
    private readonly Queue<Component> unstarted = new();
    private bool hasGaps;

    public void Add(Component component, bool needsStart)
    {
        component.LoopIndex = running.Count;
        running.Add(component);
        if (needsStart)
            unstarted.Enqueue(component);
    }

    public void Remove(Component component)
    {
        running[component.LoopIndex] = null;
        hasGaps = true;
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(Handler handler)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i]?.Call(handler);
    }

    public void Compact()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        running.RemoveAll(static component => component is null);
        // Without renumbering, Remove would blank the wrong slot: in [A, null, C], C moves from 2
        // to 1.
        for (int i = 0; i < running.Count; i++)
            running[i]!.LoopIndex = i;
    }
}
