namespace Vornel.Game;

/// <summary>Moves and turns its object steadily, along and about its own axes.</summary>
public sealed class AutoMotion : Component
{
    /// <summary>World units a second.</summary>
    public float moveX;
    public float moveY;
    public float moveZ;

    /// <summary>Degrees a second.</summary>
    public float rotateX;
    public float rotateY;
    public float rotateZ;

    protected override void OnPhysicsStep()
    {
        Object.MoveAlongOwnAxes(new Vector3(moveX, moveY, moveZ) * Clock.PhysicsStep);
        var turn = new Vector3(rotateX, rotateY, rotateZ) * Clock.PhysicsStep;
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Maths.FromAngles(turn.X, turn.Y, turn.Z));
    }
}
