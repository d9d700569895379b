namespace Vornel.Engine;

/// <summary>Game time. Every frame is worth exactly the same before the time scale, so play is repeatable.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 45;

    /// <summary>Real seconds in a frame.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Game seconds in a physics step.</summary>
    public const float PhysicsStep = FrameLength;

    private const double Tolerance = 1e-5;

    private double physicsStepsOwed;

    /// <summary>Game seconds to a real second, from the next frame on. At 0 the game stands still.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public double Time { get; private set; }

    /// <summary>The share of the next physics step that has gone by. In slow motion a step takes several frames.</summary>
    public float StepProgress => (float)Math.Max(physicsStepsOwed, 0);

    public int Frame { get; private set; }

    /// <summary>Whether a moment has come, allowing for the rounding of a duration that is a whole number of frames.</summary>
    public bool HasReached(double time) => Time >= time - Tolerance;

    internal void CountFrame() => Frame++;

    internal void Advance()
    {
        FrameTime = FrameLength * Scale;
        Time += (double)Scale / FramesPerSecond;
        physicsStepsOwed += Scale;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsStepsOwed < 1 - Tolerance)
            return false;
        physicsStepsOwed--;
        return true;
    }
}
