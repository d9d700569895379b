namespace Vornel.Game;

/// <summary>Jolts its object off its place in every other frame of a shake, and holds it there otherwise.</summary>
public sealed class CameraShake : Component
{
    /// <summary>Seconds left.</summary>
    public float shake;

    /// <summary>World units.</summary>
    public float shakeAmount = 0.1f;

    public float decreaseFactor = 1;

    private Vector3? originalPos;
    private bool bShakeReturn;

    public void Shake(float timeLong, float amount) => (shake, shakeAmount) = (timeLong, amount);

    protected override void OnFrame()
    {
        Object.LocalPosition = originalPos ??= Object.LocalPosition;
        if (shake <= 0)
        {
            shake = 0;
            return;
        }

        if (bShakeReturn)
            Object.LocalPosition += new Vector3(Jolt(), Jolt(), 0);
        bShakeReturn = !bShakeReturn;
        shake -= Clock.FrameTime * decreaseFactor;
    }

    private float Jolt() => Dice.Between(-shakeAmount, shakeAmount);
}
