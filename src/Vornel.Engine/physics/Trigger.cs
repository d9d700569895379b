namespace Vornel.Engine;

/// <summary>A volume that reports overlaps to the components of its object. It turns and scales with the object.</summary>
public abstract class Trigger : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>The volume as it stands in the world now.</summary>
    internal Solid Solid => Measure(Vector3.Transform(Centre, Object.ToWorld), Vector3.Abs(Object.Scale));

    internal bool HasListener { get; private set; }

    protected override void OnEnable()
    {
        HasListener = Object.Components.Any(static component => component.ListensForContacts);
        Runtime.Current.Physics.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);

    private protected abstract Solid Measure(Vector3 centre, Vector3 scale);
}

public sealed class BoxTrigger : Trigger
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Object.Rotation, Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Quaternion.Identity, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along the object's y axis; a sphere while its height is no more than its diameter.</summary>
public sealed class CapsuleTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; }

    private protected override Solid Measure(Vector3 centre, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new Solid(centre, Object.Rotation, Vector3.UnitY * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
