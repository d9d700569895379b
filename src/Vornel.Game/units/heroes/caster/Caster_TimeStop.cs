namespace Vornel.Game;

/// <summary>The caster's time stop, in which she alone moves at her usual pace.</summary>
public sealed class Caster_TimeStop() : SlowMotion(skillTime: 1)
{
    /// <summary>A paused game stays paused.</summary>
    protected override float ScaleAfterwards => Clock.Scale == 0 ? 0 : 1;

    public float GetEffectPercent() => effectPercent;

    protected override void OnEnable()
    {
        base.OnEnable();
        QuickenCaster();
    }

    protected override void OnStart() => QuickenCaster();

    protected override void OnDisable()
    {
        base.OnDisable();
        hero_caster?.isTimeStoped = false;
        hero_caster?.anim.Speed = 1;
    }

    private void QuickenCaster() => hero_caster?.anim.Speed = 1 / effectPercent;
}
