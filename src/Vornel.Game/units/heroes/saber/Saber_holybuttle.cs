namespace Vornel.Game;

/// <summary>A bolt from the holy door. It swings over or under the straight line to its monster, and bursts one bubble.</summary>
public sealed class Saber_holybuttle : HeroEffect
{
    private const int Untracked = -1;

    /// <summary>Seconds that the flight takes.</summary>
    private const float time = 0.4f;

    private const float G = -9.8f;

    public Saber_holydoor? holydoorSrc;
    public Monster targetPos = null!;
    public Hero_Saber? hero_saber;

    /// <summary>The monster's identifier, if the door is keeping track of this bolt.</summary>
    public int mId;

    private Leap flight;
    private bool isCount;

    protected override void OnCreate() => audioSource.PlayOnEveryActivation("saber_holydoor_hummer");

    protected override void OnEnable() => (mId, isCount) = (Untracked, false);

    protected override void OnPhysicsStep()
    {
        if (isCount)
            Object.Position += flight.Step(Clock.PhysicsStep);
    }

    protected override void OnFrame()
    {
        if (!isCount)
            Launch();

        if (!IsInPlay(targetPos))
            Destroy();
        else if (Object.Position.X >= targetPos.Object.Position.X)
            Strike();
    }

    protected override void OnDisable() => holydoorSrc?.DeleteMid(mId);

    private void Launch()
    {
        float gravity = Dice.Below(2) == 0 ? G : G * Dice.Between(-1, -0.25f);
        var offset = (targetPos.CenterPosition.Position - Object.Position) with { Z = 0 };
        (flight, isCount) = (new Leap(offset, time, gravity), true);
    }

    private void Strike()
    {
        targetPos.SkillDamage(1);
        ChainPassive(hero_saber, targetPos);
        Destroy();
    }
}
