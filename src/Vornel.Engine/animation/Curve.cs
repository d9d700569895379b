namespace Vornel.Engine;

/// <summary>A value over time, through keys joined by cubic pieces. Before the first key and after the last it holds.</summary>
public sealed class Curve
{
    private const int KeysPerWave = 8;
    private const float Instant = 1e-4f;

    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public static implicit operator Curve(float constant) => new(new CurveKey(0, constant));

    /// <summary>Eases through values spread evenly over 0…1, never overshooting them.</summary>
    public static Curve Through(params float[] values) =>
        Keys([.. values.Select((value, i) => (i / Math.Max(1f, values.Length - 1), value))]);

    /// <summary>Eases through the given points, never overshooting them; it starts and ends at rest.</summary>
    public static Curve Keys(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    /// <summary>Straight lines between the given points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>At a steady pace from one value at 0 to another at 1.</summary>
    public static Curve Ramp(float from, float to) => Lines((0, from), (1, to));

    /// <summary>Fast from one value at 0, slowing to rest on another at 1.</summary>
    public static Curve Settle(float from, float to) => new(new(0, from, 0, 3 * (to - from)), new(1, to));

    /// <summary>Jumps to each value at its time and holds it.</summary>
    public static Curve Steps(params (float Time, float Value)[] points) =>
        new(
            points.SelectMany<(float Time, float Value), CurveKey>(
                (point, i) =>
                    [new(point.Time - Instant, points[Math.Max(0, i - 1)].Value), new(point.Time, point.Value)]
            )
        );

    /// <summary>A sine wave over 0…1. <paramref name="phase"/> is in turns: 0.5 swings the opposite way.</summary>
    public static Curve Wave(float amplitude, float phase = 0, int cycles = 1, float centre = 0) =>
        new(
            Enumerable
                .Range(0, cycles * KeysPerWave + 1)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * ((float)i / KeysPerWave + phase));
                    float slope = amplitude * cos * MathF.Tau * cycles;
                    return new CurveKey((float)i / (cycles * KeysPerWave), centre + amplitude * sin, slope, slope);
                })
        );

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
            + span * t * rest * (a.SlopeOut * rest - b.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}

public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
