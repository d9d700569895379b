namespace Vornel.Game;

/// <summary>The castle. It has one hit point, so the first monster to reach it ends the battle.</summary>
public sealed class GamePlayer : Component
{
    /// <summary>Where the castle puts its object.</summary>
    public const float PlaceX = -0.25f;

    private bool isDeath;

    public delegate void gameOverHandle(Monster m);

    public delegate void reduceHpHandle(Monster m);

    public event gameOverHandle? OnEventGameOver;
    public event reduceHpHandle? OnEventReduceHp;

    public int HP { get; private set; } = 1;

    public void AddHP() => HP++;

    /// <summary>Returns whether the castle is broken.</summary>
    public bool ReduceHp(int damage, Monster m)
    {
        HP -= damage;
        OnEventReduceHp?.Invoke(m);
        return HP < 1;
    }

    public void OnMonterEnter(Monster? m)
    {
        if (isDeath || m is null)
            return;

        if (Threatens(m))
        {
            if (ReduceHp(m.GetDamage(), m))
                FallTo(m);
            else
                m.ForceDeath();
        }
        if (m is { IsDie: true, IsNeedDestroy: false })
            m.ForceDeath();
    }

    /// <summary>The treasure thief (daobaozhe) and the treasure monster only pass by.</summary>
    public static bool Threatens(Monster m) => m is { IsDie: false, Isdaobaozhe: false, IsTreasure: false };

    protected override void OnCreate() => Object.At(PlaceX, 0);

    private void FallTo(Monster victor)
    {
        victor.MonsterSpeed = victor.SaveMonsterSpeed = 0;
        victor.isInvincible = true;
        OnEventGameOver?.Invoke(victor);
        isDeath = true;
    }
}
