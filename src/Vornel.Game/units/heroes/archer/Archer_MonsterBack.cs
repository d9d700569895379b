/*
 * On activation this reverses the walk of the first three eligible monsters, and the inherited
 * frame loop strikes each held one when it reaches the right edge. A living, vulnerable monster
 * that leaves the wind's trigger is stopped and joins the same list.
 */
namespace Vornel.Game;

/// <summary>Sends the oldest few monsters walking back, and finishes off those that it holds at the right edge.</summary>
public sealed class Archer_MonsterBack : Gust
{
    private const int turnCount = 3;
    private const int AllBubbles = 100;

    /// <summary>
    /// Runs before the maker sets the fields, so neither the hero nor the duration can be read
    /// here.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        effectMonsterList.AddRange(GetNearestMonster());
        effectMonsterList.ForEach(TurnMonsterDirect);
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (LivingEnemy(other) is { isInvincible: false } monster)
            Hold(monster);
    }

    protected override void StrikeAtEdge(Monster monster)
    {
        monster.SkillDamage(AllBubbles);
        ChainPassive(Hero_Archer, monster);
    }

    private static IEnumerable<Monster> GetNearestMonster() =>
        MonstersOnScreen().Where(monster => !monster.isInvincible && !monster.IsBoss).Take(turnCount);

    private static void TurnMonsterDirect(Monster monster)
    {
        monster.TurnMonsterDirect();
        monster.ChangeSpeed(-monster.MonsterSpeed);
    }
}
