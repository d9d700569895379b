namespace Vornel.Content.Sound;

/// <summary>A pitch, cut-off or gain that changes over the seconds of a sound. A plain number is a flat contour.</summary>
internal sealed class Contour(Func<double, double> valueAt)
{
    /// <summary>Contours are read once in this many samples.</summary>
    public const int Stride = 16;

    public double this[double seconds] => valueAt(seconds);

    public static implicit operator Contour(double value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a[t] * b[t]);

    /// <summary>Slides evenly in pitch from one value to another and stays there.</summary>
    public static Contour Glide(double from, double to, double seconds) => Through((0, from), (seconds, to));

    /// <summary>Leaves <paramref name="from"/> fast and settles on <paramref name="to"/>, as a drum skin does.</summary>
    public static Contour Settle(double from, double to, double seconds) =>
        new(t => to + (from - to) * Math.Exp(-3 * t / seconds));

    /// <summary>Slides through positive values, each reached at its time.</summary>
    public static Contour Through(params (double Time, double Value)[] points) =>
        new(t =>
        {
            for (int i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (t < to.Time)
                    return from.Value * Math.Pow(to.Value / from.Value, (t - from.Time) / (to.Time - from.Time));
            }
            return points[^1].Value;
        });

    /// <summary>Swings round 1, growing to its full depth over <paramref name="onset"/> seconds.</summary>
    public static Contour Wobble(double rate, double depth, double onset = 0) =>
        new(t => 1 + depth * (t < onset ? t * t / (onset * onset) : 1) * Math.Sin(Math.Tau * rate * t));

    /// <summary>One value for each sample, in straight lines between the readings.</summary>
    public float[] Sample(int count)
    {
        var values = new float[count];
        double next = this[0];
        for (int start = 0; start < count; start += Stride)
        {
            double value = next;
            next = this[(double)(start + Stride) / Signal.Rate];
            double slope = (next - value) / Stride;
            for (int i = start, end = Math.Min(count, start + Stride); i < end; i++, value += slope)
                values[i] = (float)value;
        }
        return values;
    }
}
