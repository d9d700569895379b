namespace Vornel.Game;

/// <summary>A pooled field that slows the whole game while it lasts. Resuming from a pause ends the slow motion early.</summary>
/// <param name="skillTime">Its life in slowed seconds.</param>
public abstract class SlowMotion(float skillTime) : Component
{
    /// <summary>The time scale while it lasts.</summary>
    public const float effectPercent = 0.2f;

    /// <summary>Monsters that get their speed back when the field ends.</summary>
    public readonly List<Monster> monsterList = [];

    /// <summary>Unlike other effects' fields, this is set before activation.</summary>
    public Hero_Caster? hero_caster;

    private float skillTime = skillTime;
    private float Timer;

    /// <summary>The time scale that the field leaves behind.</summary>
    protected virtual float ScaleAfterwards => 1;

    public void SetSkillTime(float skillTime) => this.skillTime = skillTime;

    protected override void OnCreate() => Object.Find<AudioSource>().PlayOnEveryActivation("caster_time", loop: true);

    protected override void OnEnable() => (Timer, Clock.Scale) = (0, effectPercent);

    protected override void OnFrame() => DestroyTimeStopCube();

    protected override void OnDisable()
    {
        foreach (var monster in monsterList.Where(monster => !monster.IsDie))
            monster.RestoreSpeed();
        monsterList.Clear();
        Clock.Scale = ScaleAfterwards;
    }

    /// <summary>Ends the field once its time is up.</summary>
    private void DestroyTimeStopCube()
    {
        if ((Timer += Clock.FrameTime) >= skillTime)
            ObjectPool.Retire(Object);
    }
}
