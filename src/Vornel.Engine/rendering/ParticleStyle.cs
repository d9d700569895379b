namespace Vornel.Engine;

/// <summary>What an emitter throws and how it flies. Lengths are design pixels, angles degrees anticlockwise from +x.</summary>
/// <param name="Pictures">Each particle takes one of these.</param>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    /// <summary>Particles thrown at once when emission begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds before emission begins.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as though it had been running for so many seconds.</summary>
    public float HeadStart { get; init; }

    /// <summary>Particles stay where they were thrown instead of moving with the emitter.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>Size of the rectangle around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle appears.</summary>
    public Spread Radius { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Factor on the picture's size.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>The picture's +x points the way the particle flies.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Each particle is tinted by one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The tint that particles reach at the end of their lives, if it changes.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = 1;
    public Curve OpacityOverLife { get; init; } = Curve.Keys((0.6f, 1), (1, 0));
    public bool Additive { get; init; }
}

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => Min == Max ? Min : dice.Between(Min, Max);
}
