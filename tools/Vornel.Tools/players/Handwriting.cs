namespace Vornel.Tools;

/// <summary>
/// How a person's copy of a figure differs from the figure: it is tilted, slanted and stretched a little, wanders off
/// the line, and slows down in tight bends and at both ends.
/// </summary>
public sealed class Handwriting(int seed)
{
    private const float MaxTilt = 6 * MathF.PI / 180;
    private const float MaxSlant = 0.08f;
    private const float MaxStretch = 0.15f;

    /// <summary>How far the line wanders, where the figure spans 2.</summary>
    private const float MaxDrift = 0.07f;

    /// <summary>The length of straight line that takes as long as turning through one radian.</summary>
    private const float TurnCost = 0.2f;

    private readonly Random random = new(seed);

    /// <summary>0 copies exactly, 1 is an ordinary hand, and each step beyond is as careless again.</summary>
    public float Wobble { get; set; } = 1;

    /// <summary>Where the pen is at evenly spaced moments, the first at the path's start and the last at its end.</summary>
    public Vector2[] Copy(IReadOnlyList<Vector2> path, int moments)
    {
        var posture =
            Matrix3x2.CreateScale(1 + Stray(MaxStretch), 1 + Stray(MaxStretch))
            * Matrix3x2.CreateSkew(Stray(MaxSlant), 0)
            * Matrix3x2.CreateRotation(Stray(MaxTilt));
        var (driftX, driftY) = (Drift(), Drift());
        float[] effort = Effort(path);

        var copy = new Vector2[moments];
        int index = 1;
        for (int moment = 0; moment < moments; moment++)
        {
            float time = moment / (moments - 1f);
            float eased = float.Lerp(time, time * time * (3 - 2 * time), 0.3f);
            float spent = eased * effort[^1];
            while (index < path.Count - 1 && effort[index] < spent)
                index++;
            float between = (spent - effort[index - 1]) / (effort[index] - effort[index - 1]);
            var point = Vector2.Lerp(path[index - 1], path[index], between);
            copy[moment] = Vector2.Transform(point, posture) + new Vector2(driftX(eased), driftY(eased));
        }
        return copy;
    }

    /// <summary>The effort spent up to each point of the path: the distance, and a cost for every turn.</summary>
    private static float[] Effort(IReadOnlyList<Vector2> path)
    {
        float[] effort = new float[path.Count];
        var heading = path[1] - path[0];
        for (int i = 1; i < path.Count; i++)
        {
            var step = path[i] - path[i - 1];
            float turn = MathF.Atan2(heading.X * step.Y - heading.Y * step.X, Vector2.Dot(heading, step));
            effort[i] = effort[i - 1] + step.Length() + TurnCost * MathF.Abs(turn);
            heading = step;
        }
        return effort;
    }

    /// <summary>A slow wave with a quicker, smaller one on top, over a stroke that runs from 0 to 1.</summary>
    private Func<float, float> Drift()
    {
        var (slow, quick) = (Stray(MaxDrift), Stray(MaxDrift / 2));
        var (slowPhase, quickPhase) = (random.NextSingle(), random.NextSingle());
        return t =>
            slow * MathF.Sin((t + slowPhase) * MathF.Tau) + quick * MathF.Sin((2.7f * t + quickPhase) * MathF.Tau);
    }

    private float Stray(float most) => (2 * random.NextSingle() - 1) * most * Wobble;
}
