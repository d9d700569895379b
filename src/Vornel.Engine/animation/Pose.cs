namespace Vornel.Engine;

/// <summary>How far a part is from its rest: moved (y up), turned (degrees, anticlockwise), scaled and tinted.</summary>
internal struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Tint = Color.White };

    public Vector2 Offset;
    public float Angle;
    public Vector2 Scale;
    public Color Tint;

    /// <summary>Above one half, a part that is hidden at rest shows.</summary>
    public float Revealed;

    /// <summary>A spin is taken the short way round, so that blending out of it does not unwind it.</summary>
    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new()
        {
            Offset = Vector2.Lerp(a.Offset, b.Offset, t),
            Angle = b.Angle + float.Ieee754Remainder(a.Angle - b.Angle, 360) * (1 - t),
            Scale = Vector2.Lerp(a.Scale, b.Scale, t),
            Tint = Color.Lerp(a.Tint, b.Tint, t),
            Revealed = float.Lerp(a.Revealed, b.Revealed, t),
        };
}
