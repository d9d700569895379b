using static System.FormattableString;

namespace Vornel.Game;

public sealed partial class GameResourse
{
    /// <summary>
    /// Fails on a wave whose monster the level's tables or the templates lack, and on a monster with fewer symbols to
    /// choose from than it has bubbles, so that a faulty table stops the loading screen rather than the battle.
    /// </summary>
    public void CheckLevelTables(int level)
    {
        foreach (var (row, wave) in dicMode.Values.Index())
        {
            if (wave.MonsterID < 1000)
                continue;
            string? name = wave.MonsterID is >= 4000 and < 5000
                ? dicBoss.GetValueOrDefault(wave.MonsterID).MonsterName
                : dicMonster.GetValueOrDefault(wave.MonsterID).MonsterName;
            string? problem =
                name is null ? Invariant($"{wave.MonsterID} is in neither the monster nor the boss table")
                : !dicMonsterTemplates.ContainsKey(name) ? $"its monster \"{name}\" has no figure"
                : null;
            if (problem is not null)
                throw TableRow.Fault(TableName(level, ModeTable), row + 1, "MonsterID", problem);
        }
        CheckSymbols(level, MonsterTable, dicMonster.Values.Select(m => (m.NumberOfSymbols, m.Symbols)));
        CheckSymbols(level, BossTable, dicBoss.Values.Select(b => (b.NumberOfSymbols, b.Symbols)));
    }

    private static void CheckSymbols(int level, string suffix, IEnumerable<(int Bubbles, int[] Symbols)> rows)
    {
        foreach (var (row, (bubbles, symbols)) in rows.Index())
            if (symbols.Length < bubbles)
                throw TableRow.Fault(
                    TableName(level, suffix),
                    row + 1,
                    "Symbols",
                    Invariant($"{symbols.Length} symbols are too few for {bubbles} bubbles")
                );
    }
}
