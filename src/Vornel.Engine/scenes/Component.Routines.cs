namespace Vornel.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine; its first step runs inside this call. On an inactive object it never runs.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Start(new Routine(steps, isDelayedCall: false));

    /// <summary>Calls the action after so many game seconds, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action) =>
        Start(new Routine(Delay(seconds, action), isDelayedCall: true));

    /// <summary>Stops this component's routines and leaves its delayed calls alone.</summary>
    public void StopRoutines() => Stop(delayedCalls: false);

    public void CancelDelayedCalls() => Stop(delayedCalls: true);

    private static IEnumerable<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private Routine Start(Routine routine)
    {
        if (Object is not { IsActiveInScene: true })
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    private void Stop(bool delayedCalls)
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            if (routine.IsDelayedCall == delayedCalls)
                routine.Stop();
    }

    private void StopEverything()
    {
        StopRoutines();
        CancelDelayedCalls();
    }
}
