namespace Vornel.Game;

/// <summary>The caster's fireball, which her time stop does not slow.</summary>
public sealed class Caster_NA() : ArcingShot(G: -7.8f, "rotation", "caster_huoqiu_hit", leastTurningStep: 1e-6f)
{
    public Hero_Caster? hero_caster;

    protected override float Haste => hero_caster is { isTimeStoped: true } ? 1 / SlowMotion.effectPercent : 1;

    protected override void Face(float angle) => rotationObj.LocalAngles = new Vector3(0, 0, angle);
}
