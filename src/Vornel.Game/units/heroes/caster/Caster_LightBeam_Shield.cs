namespace Vornel.Game;

/// <summary>The ward at the root of the caster's beam, which bursts a bubble of a monster that comes that close.</summary>
public sealed class Caster_LightBeam_Shield : HeroEffect
{
    private Hero_Caster? heroCaster => Object.FindAbove<Caster_LightBeam>()?.Hero_Caster;

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { isEnterScreen: true } monster)
            return;
        monster.SkillDamage(1);
        ChainPassive(heroCaster, monster, monster.Object);
    }
}
