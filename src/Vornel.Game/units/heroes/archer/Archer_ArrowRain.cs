namespace Vornel.Game;

/// <summary>One arrow of the rain. It bursts a bubble of the first monster that it falls on.</summary>
public sealed class Archer_ArrowRain : HeroEffect
{
    public float MoveSpeed = -8;
    public Hero_Archer? hero_Archer;

    private bool IsThroughScreen => Scenes.MainCamera.WorldToScreen(Object.Position).Y <= 0;

    protected override void OnFrame()
    {
        Move();
        if (IsThroughScreen)
            Destroy();
    }

    protected override void OnContact(Trigger other)
    {
        if (LivingEnemy(other) is not { } monster)
            return;
        monster.SkillDamage(1);
        ChainPassive(hero_Archer, monster);
        Destroy();
    }

    private void Move() => Object.Position += Vector3.UnitY * (MoveSpeed * Clock.FrameTime);
}
