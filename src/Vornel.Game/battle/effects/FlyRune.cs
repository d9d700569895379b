namespace Vornel.Game;

/// <summary>A skill symbol that drifts across the endless battle, trailing its hero's colour.</summary>
public sealed class FlyRune : Component
{
    public string runeName = "";
    public Picture? tex;

    /// <summary>The player owns the skill, so drawing it catches the rune.</summary>
    public bool isCanUse;

    public int weight;

    private SceneObject? particle;
    private bool isSetParticle;

    /// <summary>Gives back the rune, under its symbol's name, and its trail.</summary>
    public void Destroy()
    {
        tex = null;
        if (particle is not null)
            ObjectPool.Retire(particle);
        particle = null;
        Object.Active = false;
        ObjectPool.GetInstance().SetObject(runeName, Object);
    }

    protected override void OnEnable() => isSetParticle = false;

    protected override void OnFrame()
    {
        if (isSetParticle)
            return;
        isSetParticle = true;

        string? colour = HeroSkill.Of(runeName)?.HeroKey switch
        {
            "archer" => "green",
            "caster" => "purple",
            "robot" => "blue",
            "saber" => "orange",
            _ => null,
        };
        if (colour is null)
            return;
        particle = ObjectPool.Spawn($"flyEffect_{colour}", Object.Position);
        particle.SetParent(Object);
        particle.At(0, 0);
    }
}
