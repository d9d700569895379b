namespace Vornel.Game;

/// <summary>Slows the whole game, all but the caster's own movements. Resuming from a pause ends the slow motion early.</summary>
public sealed class Caster_TimeStop : HeroEffect
{
    /// <summary>The time scale while it lasts.</summary>
    public const float effectPercent = 0.2f;

    /// <summary>Monsters that get their speed back when it ends.</summary>
    public readonly List<Monster> monsterList = [];

    /// <summary>Unlike other effects' fields, this is set before activation.</summary>
    public Hero_Caster? hero_caster;

    private float skillTime = 1;
    private float Timer;

    /// <summary>Its life in slowed seconds.</summary>
    public void SetSkillTime(float skillTime) => this.skillTime = skillTime;

    public float GetEffectPercent() => effectPercent;

    protected override void OnCreate() => audioSource.PlayOnEveryActivation("caster_time", loop: true);

    protected override void OnEnable()
    {
        (Timer, Clock.Scale) = (0, effectPercent);
        QuickenCaster();
    }

    protected override void OnStart() => QuickenCaster();

    protected override void OnFrame()
    {
        if ((Timer += Clock.FrameTime) >= skillTime)
            Destroy();
    }

    protected override void OnDisable()
    {
        foreach (var monster in monsterList.Where(IsInPlay))
            monster.RestoreSpeed();
        monsterList.Clear();
        hero_caster?.isTimeStoped = false;
        hero_caster?.anim.Speed = 1;

        // A paused game stays paused.
        if (Clock.Scale != 0)
            Clock.Scale = 1;
    }

    private void QuickenCaster() => hero_caster?.anim.Speed = 1 / effectPercent;
}
