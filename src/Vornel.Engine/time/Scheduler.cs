/*
 * Keeps started routines in a list and resumes those that are ready, dropping finished ones only
 * after the end-of-frame pass.
 */
namespace Vornel.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void ResumeDue(Clock clock)
    {
        // The count is taken first, so a routine started during the pass, which Start has already
        // resumed, waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(clock))
                routines[i].Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
