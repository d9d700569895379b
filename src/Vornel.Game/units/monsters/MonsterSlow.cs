namespace Vornel.Game;

/// <summary>A field that slows the whole game to a fifth of its speed while it lasts.</summary>
public sealed class MonsterSlow : Component
{
    private const float effectPercent = 0.2f;

    /// <summary>Monsters that get their speed back when the field ends.</summary>
    public readonly List<Monster> monsterList = [];

    public Hero? hero_caster;

    private float skillTime = 0.6f;
    private float Timer;

    /// <summary>The field's life in slowed seconds.</summary>
    public void SetSkillTime(float skillTime) => this.skillTime = skillTime;

    protected override void OnCreate() => Object.Find<AudioSource>()?.PlayOnEveryActivation("caster_time", loop: true);

    protected override void OnEnable() => (Timer, Clock.Scale) = (0, effectPercent);

    protected override void OnFrame()
    {
        if ((Timer += Clock.FrameTime) >= skillTime)
            ObjectPool.Retire(Object);
    }

    protected override void OnDisable()
    {
        foreach (var monster in monsterList.Where(monster => !monster.IsDie))
            monster.RestoreSpeed();
        monsterList.Clear();
        Clock.Scale = 1;
    }
}
