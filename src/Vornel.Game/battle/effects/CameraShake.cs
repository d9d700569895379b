namespace Vornel.Game;

/// <summary>Jolts its object off its place in every other frame of a shake, and holds it there otherwise.</summary>
public sealed class CameraShake : Component
{
    private const float ThudTime = 0.1f;
    private const float ThudAmount = 0.035f;

    /// <summary>Seconds left.</summary>
    public float shake;

    /// <summary>World units.</summary>
    public float shakeAmount = 0.1f;

    public float decreaseFactor = 1;

    private Vector3? originalPos;
    private bool bShakeReturn;

    /// <summary>The main camera's small shake for a monster that is removed or that lands.</summary>
    public static void Thud() => Scenes.MainCamera.Object.Get<CameraShake>().Shake(ThudTime, ThudAmount);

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
