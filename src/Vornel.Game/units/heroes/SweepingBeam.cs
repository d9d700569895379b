namespace Vornel.Game;

/// <summary>A ray that sweeps up the field from its anchor, bursting bubbles of every monster that it touches.</summary>
public abstract class SweepingBeam : HeroEffect
{
    private const float StartAngle = -45;

    /// <summary>Degrees a second.</summary>
    private const float angleDelta = 30;

    /// <summary>The sine of half the angle at which the sweep ends, which is about 41°.</summary>
    private const float EndOfSweep = 0.35f;

    /// <summary>Seconds between hits on monsters that stay in the beam. Each such hit serves one monster.</summary>
    private const float damageTime = 0.3f;

    /// <summary>Set by whoever fires the beam, though the sweep keeps its own pace.</summary>
    public float moveTime = 3;

    /// <summary>Bubbles burst by a hit.</summary>
    public int damage;

    private readonly ComboTally combo = new();
    private Quaternion origQua;
    private float Timer;
    private bool IsCanDamage = true;
    private bool IsStart;

    protected override void OnCreate()
    {
        origQua = Object.Rotation;
        audioSource.PlayOnEveryActivation("caster_light");
    }

    protected override void OnEnable()
    {
        Object.Turn(Vector3.UnitZ, StartAngle);
        Timer = damageTime;
    }

    protected override void OnFrame()
    {
        Move();
        if (IsStart && (Timer -= Clock.FrameTime) <= 0)
            (IsCanDamage, Timer) = (true, damageTime);
        combo.ComboCheck();
    }

    protected override void OnContact(Trigger other) => IsStart |= Hit(other);

    protected override void OnContactStay(Trigger other)
    {
        if (IsCanDamage && Hit(other))
            IsCanDamage = false;
    }

    protected override void OnDisable() => Object.Rotation = origQua;

    protected virtual void AfterHit(Monster monster) { }

    private void Move()
    {
        Object.Turn(Vector3.UnitZ, angleDelta * Clock.FrameTime);
        if (Object.Rotation.Z >= EndOfSweep)
            Destroy();
    }

    private bool Hit(Trigger touched)
    {
        if (LivingEnemy(touched) is not { isEnterScreen: true } monster)
            return false;

        if (combo.Holds(monster))
            monster.SkillDamage(damage);
        else
            combo.Strike(monster, damage);
        AfterHit(monster);
        return true;
    }
}
