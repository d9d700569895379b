namespace Vornel.Game;

/// <summary>A shot that is lobbed to where a far monster will be, and sent straight at a near one.</summary>
/// <param name="G">Gravity.</param>
/// <param name="model">The child that carries all that is drawn.</param>
/// <param name="leastTurningStep">A step shorter than this, across or up, leaves the model's angle as it was.</param>
public abstract class ArcingShot(float G, string model, string hitEffect, float leastTurningStep) : NormalShot
{
    /// <summary>Seconds that a lob takes.</summary>
    private const float time = 0.5f;

    /// <summary>A monster no farther ahead than this is near.</summary>
    private const float distance = 2;

    private const float DirectSpeed = 5;

    /// <summary>The monster's walking speed.</summary>
    public float targetSpeed;

    protected SceneObject rotationObj = null!;

    private bool isCanCount;
    private bool isDirect;
    private Vector3 speed;
    private Leap lob;

    /// <summary>Multiplies every step of the flight.</summary>
    protected virtual float Haste => 1;

    protected override void OnCreate() => rotationObj = Object.Child(model);

    protected override void OnEnable()
    {
        (isCanCount, rotationObj.LocalPosition) = (true, Vector3.Zero);
        Face(0);
    }

    protected override void OnPhysicsStep()
    {
        if (isCanCount)
            return;

        var step = NextStep(ref lob);
        Object.Position += step;
        if (Math.Abs(step.X) >= leastTurningStep && Math.Abs(step.Y) >= leastTurningStep)
            Face(float.RadiansToDegrees(MathF.Atan(step.Y / Math.Abs(step.X))));
    }

    /// <summary>Turns the model to fly at so many degrees above the horizontal.</summary>
    protected abstract void Face(float angle);

    protected override void Fly(Vector3 target)
    {
        if (isCanCount)
            Launch(target - Object.Position);

        if (Object.Position.X >= target.X)
            Land(hitEffect);
        else
            Glide(target.X - Object.Position.X);
    }

    private void Launch(Vector3 offset)
    {
        isCanCount = false;
        isDirect = offset.X <= distance;
        speed = offset.Unit() * DirectSpeed;
        lob = new Leap(offset - Vector3.UnitX * (targetSpeed * time), time, G);
    }

    private Vector3 NextStep(ref Leap arc) =>
        (isDirect ? speed * Clock.PhysicsStep : arc.Step(Clock.PhysicsStep)) * Haste;

    /// <summary>Shows the model part of the way into the next step, but not past the target, so that slow motion is smooth.</summary>
    private void Glide(float remaining)
    {
        var preview = lob;
        var ahead = NextStep(ref preview) * Clock.StepProgress;
        rotationObj.LocalPosition = ahead.X > remaining ? ahead * (remaining / ahead.X) : ahead;
    }
}
