namespace Vornel.Game;

/// <summary>The caster's beam. A special bubble that it bursts calls down her thunderbolt.</summary>
public sealed class Caster_LightBeam : SweepingBeam
{
    public Hero_Caster? Hero_Caster;

    protected override void AfterHit(Monster monster) => ChainPassive(Hero_Caster, monster, monster.Object);
}
