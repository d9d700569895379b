namespace Vornel.Engine;

/// <summary>Vector and rotation steps that the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>World units to a design pixel: the screen is 3.4 units high where the action is.</summary>
    public const float UnitsPerPixel = 3.4f / 1080;

    private const float MinSmoothTime = 0.0001f;

    /// <summary>The vector at length 1, or zero for zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is var length and > 1e-5f ? v / length : Vector3.Zero;

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0…1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <inheritdoc cref="Lerp(Vector3, Vector3, float)"/>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <summary>One straight step that lands exactly on the target when that is within reach.</summary>
    public static Vector3 MoveToward(Vector3 from, Vector3 target, float step)
    {
        float distance = Vector3.Distance(from, target);
        return distance == 0 || distance <= step ? target : from + (target - from) / distance * step;
    }

    /// <summary>One critically damped step toward the target, which it never passes.</summary>
    public static Vector3 Smooth(Vector3 from, Vector3 target, ref Vector3 velocity, float smoothTime, float frameTime)
    {
        if (frameTime == 0)
            return from;

        float omega = 2 / Math.Max(smoothTime, MinSmoothTime);
        float x = omega * frameTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = from - target;
        var push = (velocity + omega * offset) * frameTime;
        velocity = (velocity - omega * push) * decay;
        var next = target + (offset + push) * decay;
        if (Vector3.Dot(target - from, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <inheritdoc cref="Smooth(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Smooth(float from, float target, ref float velocity, float smoothTime, float frameTime)
    {
        var speed = Vector3.UnitX * velocity;
        var next = Smooth(Vector3.UnitX * from, Vector3.UnitX * target, ref speed, smoothTime, frameTime);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>The turn about z, then x, then y.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion About(Vector3 axis, float angle) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(angle));

    /// <summary>The angles, each in 0…360, that <see cref="FromAngles"/> turns into this rotation.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        bool upright = Math.Abs(m.M32) > 0.999999f;
        float yaw = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
