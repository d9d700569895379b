namespace Vornel.Engine;

/// <summary>
/// A step of loading that a routine waits for. Listing assets is quick, and their pixels and samples are made on other
/// threads anyway, so the step runs on the main loop and always takes one frame: a replay then stays exact.
/// </summary>
public sealed class BackgroundStep<T>(Func<T> work)
{
    private readonly int firstFrame = Runtime.Current.Clock.Frame;
    private readonly Lazy<T> result = new(work);

    public bool IsDone => Runtime.Current.Clock.Frame > firstFrame;

    /// <summary>Throws if the step failed.</summary>
    public T Result => result.Value;

    /// <summary>Checks once a frame until the step is done, telling <paramref name="watch"/> each answer.</summary>
    public IEnumerable<Wait> Completion(Action<bool>? watch = null)
    {
        for (watch?.Invoke(IsDone); !IsDone; watch?.Invoke(IsDone))
            yield return Wait.NextFrame;
    }
}
