namespace Vornel.Game;

/// <summary>How every boss summons.</summary>
internal static class Minion
{
    /// <summary>Brings a monster with the bubbles of its row of the monster table into the battle.</summary>
    /// <param name="prepare">What must be done to it before it gets its bubbles.</param>
    public static Monster Summon(
        string template,
        Vector3 position,
        int monsterID,
        float speed,
        Action<SceneObject>? prepare = null
    )
    {
        var row = GameResourse.GetInstance().dicMonster[monsterID];
        var minion = ObjectPool.Spawn(template, position, TemplateKind.Monster).Get<Monster>();
        prepare?.Invoke(minion.Object);
        var symbols = Monster.GetSymbols(row.NumberOfSymbols, row.Symbols);
        minion.Enlist(symbols, row.Method, speed, VornelConfig.GetCurrentLevel().isHaveWeapon);
        return minion;
    }
}
