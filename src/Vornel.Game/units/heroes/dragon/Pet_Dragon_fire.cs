namespace Vornel.Game;

/// <summary>
/// One fireball (huoqiu) of the dragon's fan. It explodes on the first monster in its way, bursts a bubble of all that are
/// near and of every boss, and sends a spark of energy to the dragon's icon.
/// </summary>
public sealed class Pet_Dragon_fire : HeroEffect
{
    private const int damage = 1;
    private const float boomTime = 1;
    private const float boomRadius = 0.7f;
    private const float moveSpeed = 3;

    /// <summary>How far beyond the screen a fireball that has missed flies on.</summary>
    private const float Margin = 1;

    /// <summary>Degrees. The fireball flies at twice this below the horizontal.</summary>
    public float rotateAngle;

    private readonly ComboTally combo = new();
    private SceneObject huoqiuObj = null!;
    private SceneObject boomEffectObj = null!;
    private BoxTrigger boxCollider = null!;
    private Quaternion origQua;
    private bool isCanMove;
    private bool isCounted;

    protected override void OnCreate()
    {
        huoqiuObj = Object.Child("huoqiu");
        boomEffectObj = Object.Child("huoqiu_hit");
        boxCollider = Object.Get<BoxTrigger>();
        origQua = Object.Rotation;
    }

    protected override void OnEnable()
    {
        boxCollider.Enabled = isCanMove = huoqiuObj.Active = true;
        (isCounted, Object.Rotation) = (false, origQua);
    }

    protected override void OnPhysicsStep()
    {
        if (!isCounted)
            Object.Turn(-Vector3.UnitZ, rotateAngle);
        isCounted = true;
        if (!isCanMove)
            return;

        Object.MoveAlongOwnAxes(Object.Right * (moveSpeed * Clock.PhysicsStep));
        if (Object.Position.X > Level.screenRangeMax.X + Margin || Object.Position.Y < Level.screenRangeMin.Y - Margin)
            Destroy();
    }

    protected override void OnFrame() => combo.ComboCheck();

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { isEnterScreen: true })
            return;
        SendEnergy();
        Explode();
    }

    protected override void OnDisable() => boomEffectObj.Active = false;

    private void SendEnergy()
    {
        var spark = ObjectPool.Take("FX_defendaojua6", Object.Position);
        var pickup = spark.Get<Boss_daobaozhe_jinbi>();
        pickup.nType = Boss_daobaozhe_jinbi.DragonEnergy;
        pickup.goldzPos = Level.OverLandLane(Level.mUICamera, Level.DragonSkillBg.Position);
        spark.Active = true;
    }

    private void Explode()
    {
        boxCollider.Enabled = isCanMove = huoqiuObj.Active = false;
        boomEffectObj.Active = true;
        foreach (var monster in MonstersOnScreen())
            if (
                monster.IsBoss
                || (monster.CenterPosition.Position - Object.Position).AsVector2().Length() <= boomRadius
            )
                combo.Strike(monster, damage);
        After(boomTime, Destroy);
    }
}
