namespace Vornel.Game;

/// <summary>A shot that is lobbed to where a far monster will be, and sent straight at a near one.</summary>
/// <param name="G">Gravity.</param>
public abstract class ArcingShot(float G, string hitEffect) : NormalShot
{
    /// <summary>Seconds that a lob takes.</summary>
    private const float time = 0.5f;

    /// <summary>A monster no farther ahead than this is near.</summary>
    private const float distance = 2;

    private const float DirectSpeed = 5;
    private const float LeastTurningStep = 1e-5f;

    /// <summary>The monster's walking speed.</summary>
    public float targetSpeed;

    private bool isCanCount;
    private bool isDirect;
    private Vector3 speed;
    private Leap lob;

    /// <summary>Multiplies every step of the flight.</summary>
    protected virtual float Haste => 1;

    protected override void OnEnable() => isCanCount = true;

    /// <summary>Turns the model to fly at so many degrees above the horizontal.</summary>
    protected abstract void Face(float angle);

    protected override void Fly(Vector3 target)
    {
        if (isCanCount)
            Launch(target - Object.Position);
        else
            Move((isDirect ? speed * Clock.FrameTime : lob.Step(Clock.FrameTime)) * Haste);

        if (Object.Position.X >= target.X)
            Land(hitEffect);
    }

    private void Launch(Vector3 offset)
    {
        isCanCount = false;
        isDirect = offset.X <= distance;
        speed = offset.Unit() * DirectSpeed;
        lob = new Leap(offset - Vector3.UnitX * (targetSpeed * time), time, G);
    }

    private void Move(Vector3 step)
    {
        Object.Position += step;
        if (Math.Abs(step.X) >= LeastTurningStep)
            Face(float.RadiansToDegrees(MathF.Atan(step.Y / Math.Abs(step.X))));
    }
}
