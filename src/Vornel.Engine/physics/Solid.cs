namespace Vornel.Engine;

/// <summary>
/// A turned box grown by a radius. A box has no radius; a sphere is a point and a capsule an upright line, so grown.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const int SearchSteps = 24;

    /// <summary>Half the size of the smallest unturned box around the solid.</summary>
    public Vector3 Reach { get; } = ReachOf(Matrix4x4.CreateFromQuaternion(Rotation), HalfSize) + new Vector3(Radius);

    /// <summary>From the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Vector3.Max(Vector3.Abs(local) - HalfSize, Vector3.Zero).Length() - Radius;
    }

    public bool Overlaps(in Solid other)
    {
        if (Vector3.GreaterThanAny(Vector3.Abs(other.Centre - Centre), Reach + other.Reach))
            return false;
        if (Radius > 0)
            return CapsuleTouches(other);
        return other.Radius > 0 ? other.CapsuleTouches(this) : BoxTouches(other);
    }

    private static Vector3 ReachOf(in Matrix4x4 axes, Vector3 halfSize) =>
        (
            Vector4.Abs(axes.X) * halfSize.X + Vector4.Abs(axes.Y) * halfSize.Y + Vector4.Abs(axes.Z) * halfSize.Z
        ).AsVector3();

    /// <summary>Along a line the distance to a convex solid has one minimum, so thirds close in on it.</summary>
    private bool CapsuleTouches(in Solid other)
    {
        var half = Vector3.Transform(HalfSize, Rotation);
        var (from, to) = (Centre - half, Centre + half);
        for (int i = 0; i < SearchSteps && from != to; i++)
        {
            var (near, far) = (Vector3.Lerp(from, to, 1f / 3), Vector3.Lerp(from, to, 2f / 3));
            (from, to) = other.DistanceTo(near) < other.DistanceTo(far) ? (from, far) : (near, to);
        }
        return other.DistanceTo((from + to) / 2) <= Radius;
    }

    /// <summary>Two boxes are apart exactly when a face normal or the cross of two edges separates them.</summary>
    private bool BoxTouches(in Solid other)
    {
        var (mine, theirs) = (Matrix4x4.CreateFromQuaternion(Rotation), Matrix4x4.CreateFromQuaternion(other.Rotation));
        for (int i = 0; i < 3; i++)
        {
            var edge = mine.GetRow(i).AsVector3();
            if (IsApartAlong(edge, other) || IsApartAlong(theirs.GetRow(i).AsVector3(), other))
                return false;
            for (int j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(edge, theirs.GetRow(j).AsVector3()).Unit(), other))
                    return false;
        }
        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Solid other) =>
        Math.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(axis, Quaternion.Conjugate(Rotation))), HalfSize);
}
