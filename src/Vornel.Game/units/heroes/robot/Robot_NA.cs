namespace Vornel.Game;

/// <summary>The robot's spanner (banshou), which homes in on its monster.</summary>
public sealed class Robot_NA : NormalShot
{
    private const float moveSpeed = 8;
    private const float Reach = 0.3f;

    /// <summary>Degrees of spin in a physics step.</summary>
    private const float rotationAangle = 30;

    private SceneObject banshou = null!;

    protected override void OnCreate() => banshou = Object.Child("banshou");

    protected override void OnPhysicsStep()
    {
        if (!HasTarget)
        {
            Destroy();
            return;
        }
        Object.Position = Maths.MoveToward(Object.Position, targetObj!.Position, moveSpeed * Clock.PhysicsStep);
        banshou.TurnInWorld(-Vector3.UnitZ, rotationAangle);
    }

    protected override void Fly(Vector3 target)
    {
        if (Vector3.Distance(Object.Position, target) <= Reach)
            Land("robot_banshou_hit");
    }
}
