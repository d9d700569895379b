namespace Vornel.Game;

/// <summary>
/// Blows monsters back to the right edge, bursts a bubble of each there, and lets them all walk on when it ends. This
/// plain wind leaves bosses alone and belongs to no hero.
/// </summary>
public class WildWind : Gust
{
    private const float moveSpeed = 1.5f;

    /// <summary>The monsters that have been struck and wait at the edge.</summary>
    private readonly List<Monster> restoreMonsterList = [];
    private readonly ComboTally combo = new();

    /// <summary>Who answers a special bubble with the passive skill.</summary>
    protected virtual Hero? Owner => null;

    protected virtual bool Catches(Monster monster) => !monster.IsBoss;

    protected override void OnFrame()
    {
        restoreMonsterList.RemoveAll(static monster => !IsInPlay(monster));
        base.OnFrame();
        combo.Report();
    }

    protected override void OnContact(Trigger other)
    {
        if (
            LivingEnemy(other) is { isInvincible: false } monster
            && Catches(monster)
            && !restoreMonsterList.Contains(monster)
        )
            Hold(monster);
    }

    protected override void OnDisable()
    {
        foreach (var monster in restoreMonsterList.Concat(effectMonsterList).Where(IsInPlay))
            monster.RestoreSpeed();
        restoreMonsterList.Clear();
        base.OnDisable();
    }

    protected override void Push(Monster monster) =>
        monster.Object.MoveAlongOwnAxes(Vector3.UnitX * (moveSpeed * Clock.FrameTime));

    protected override void StrikeAtEdge(Monster monster)
    {
        combo.Strike(monster, 1);
        ChainPassive(Owner, monster);
        if (!monster.IsDie)
            restoreMonsterList.Add(monster);
    }
}
