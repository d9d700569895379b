namespace Vornel.Game;

/// <summary>A throw under gravity, stepped by its owner. The summed steps land a little short of the exact parabola.</summary>
internal struct Leap
{
    private readonly float gravity;

    /// <summary>A throw that covers <paramref name="offset"/> in so many seconds. Gravity is negative.</summary>
    public Leap(Vector3 offset, float seconds, float gravity)
    {
        Launch = offset / seconds - Vector3.UnitY * (0.5f * gravity * seconds);
        this.gravity = gravity;
    }

    /// <summary>The velocity at the start.</summary>
    public Vector3 Launch { get; }

    public float Elapsed { get; private set; }

    /// <summary>How far the thrown thing moves in the next stretch of time.</summary>
    public Vector3 Step(float time)
    {
        Elapsed += time;
        return (Launch + Vector3.UnitY * (gravity * Elapsed)) * time;
    }
}
