namespace Vornel.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 toWorld;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Degrees about x, y and z; they read back in 0…360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Maths.FromAngles(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the top of the scene down.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                moved = false;
                toWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
                toWorld.X *= LocalScale.X;
                toWorld.Y *= LocalScale.Y;
                toWorld.Z *= LocalScale.Z;
                toWorld.Translation = LocalPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
            }
            return ref toWorld;
        }
    }

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Sets the local position; returns this object, for builders.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void MoveAlongOwnAxes(Vector3 step) => Position += Vector3.Transform(step, Rotation);

    /// <summary>Turns by so many degrees about one of the object's own axes.</summary>
    public void Turn(Vector3 axis, float angle) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Maths.About(axis, angle));

    /// <summary>Turns on the spot by so many degrees about an axis of the world.</summary>
    public void TurnInWorld(Vector3 axis, float angle) =>
        Rotation = Quaternion.Normalize(Maths.About(axis, angle) * Rotation);

    private void MarkMoved()
    {
        // Reading a child's matrix refreshes its parents', so all below a stale object is stale already.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
