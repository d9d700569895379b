namespace Vornel.Game;

/// <summary>The archer's wind, which catches bosses too, all but the treasure thief (daobaozhe).</summary>
public sealed class Archer_WildWind : WildWind
{
    protected override Hero? Owner => Hero_Archer;

    protected override bool Catches(Monster monster) => monster.Object.Name != "2boss_daobaozhe";
}
