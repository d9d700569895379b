/*
 * Steps through an iterator of waits. Resume runs the code up to the next wait and notes the frame
 * and the due time; IsDue then compares these with the clock. Stop only clears a flag, which
 * Resume checks before it goes on.
 */
namespace Vornel.Engine;

/// <summary>A resumable routine or a delayed call of a component. It ends when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(IEnumerable<Wait> steps, bool isDelayedCall)
    {
        this.steps = Flatten(steps).GetEnumerator();
        IsDelayedCall = isDelayedCall;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsDelayedCall { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    /// <summary>
    /// A wait never ends in the frame it began. Timed waits also hold while the time scale is 0,
    /// and end-of-frame waits are never due here.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        clock.Frame > waitFrame
        && wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Timed => clock.FrameTime > 0 && clock.HasReached(dueTime),
            _ => false,
        };

    internal void Resume()
    {
        if (!IsRunning)
            return;

        var runtime = Runtime.Current;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitFrame = runtime.Clock.Frame;
            dueTime = runtime.Clock.Time + wait.Duration;
        }
        catch (Exception e)
        {
            Stop();
            runtime.Report(e);
        }
    }

    /// <summary>
    /// Nested steps run in place, to any depth, and the outer routine goes on once they end.
    /// </summary>
    private static IEnumerable<Wait> Flatten(IEnumerable<Wait> steps)
    {
        foreach (var step in steps)
        {
            if (step.Steps is null)
                yield return step;
            else
                foreach (var inner in Flatten(step.Steps))
                    yield return inner;
        }
    }
}
