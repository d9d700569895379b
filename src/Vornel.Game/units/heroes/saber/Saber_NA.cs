namespace Vornel.Game;

/// <summary>The saber's hammer (chuizi), which falls from the top of the screen onto where its monster will be.</summary>
public sealed class Saber_NA : NormalShot
{
    private const float moveSpeed = 8;
    private const float HitEffectTime = 0.65f;

    private bool isCounted;

    protected override void OnEnable() => isCounted = false;

    protected override void Fly(Vector3 target)
    {
        float fallTime = Math.Abs(target.Y - Object.Position.Y) / moveSpeed;
        float lead = isCounted ? 0 : Victim.MonsterSpeed * fallTime;
        isCounted = true;
        Object.Position -= new Vector3(lead, moveSpeed * Clock.FrameTime, 0);
        if (Object.Position.Y <= target.Y)
            Land("saber_chuizi_hit").destroyTime = HitEffectTime;
    }
}
