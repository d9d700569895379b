namespace Vornel.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static readonly Wait NextFrame = new(WaitKind.NextFrame, 0);
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame, 0);

    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Game seconds, and at least until the next frame in which time runs.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Timed, seconds);

    /// <summary>Runs other steps in place, as if they were written out here.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Timed,
}
