using static System.FormattableString;

namespace Vornel.Game;

// What one table names must be found in another, or the battle would fail half-way through.
public sealed partial class GameResourse
{
    /// <summary>The minions that the transformer's table lists: the saws, the missiles and the hammers.</summary>
    public static readonly string[] TransformerMinions = ["1saw", "1daodan", "1hummer"];

    /// <summary>In the tutorial the transformer only drops its hammers.</summary>
    private const int TutorialLevel = 1;

    private const int LastRest = 999;

    /// <summary>
    /// Fails on a wave or rule whose monster the level's tables or the templates lack, on a monster with fewer symbols
    /// to choose from than it has bubbles, and on a boss's own table that names what the level lacks, so that a faulty
    /// table stops the loading screen rather than the battle. The bosses' own tables are read on the way.
    /// </summary>
    public void CheckLevelTables(int level)
    {
        if (level == EndlessLevel)
            foreach (var (row, rule) in dicUnMode.Values.Index())
                CheckMonster(level, row, rule.MonsterID);
        else
            CheckWaves(level);
        CheckSymbols(level, MonsterTable, dicMonster.Values.Select(m => (m.NumberOfSymbols, m.Symbols)));
        CheckSymbols(level, BossTable, dicBoss.Values.Select(b => (b.NumberOfSymbols, b.Symbols)));
        CheckBossTables(level);
    }

    private void CheckWaves(int level)
    {
        if (dicMode.Count == 0)
            throw new InvalidDataException($"Table \"{TableName(level, ModeTable)}\" has no waves.");
        for (int bo = 1; bo <= dicMode.Count; bo++)
            if (!dicMode.ContainsKey(bo))
                throw new InvalidDataException(
                    Invariant($"Table \"{TableName(level, ModeTable)}\" has no wave {bo} of {dicMode.Count}.")
                );
        foreach (var (row, wave) in dicMode.Values.Index())
            CheckMonster(level, row, wave.MonsterID);
    }

    /// <summary>A wave or rule names a rest, or a monster or boss of the level's tables that has a figure.</summary>
    private void CheckMonster(int level, int row, int id)
    {
        if (id <= LastRest)
            return;
        string? name = id is >= 4000 and < 5000
            ? dicBoss.GetValueOrDefault(id).MonsterName
            : dicMonster.GetValueOrDefault(id).MonsterName;
        string? problem =
            name is null ? Invariant($"{id} is in neither the monster nor the boss table")
            : !dicMonsterTemplates.ContainsKey(name) ? $"its monster \"{name}\" has no figure"
            : null;
        if (problem is not null)
            throw TableRow.Fault(TableName(level, ModeTable), row + 1, "MonsterID", problem);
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

    private void CheckBossTables(int level)
    {
        if (HasTable(level, "_boss_bianxingjingang_table"))
        {
            LoadBoss_Bianxingjingang(level);
            string table = TableName(level, "_boss_bianxingjingang_table");
            foreach (string name in level == TutorialLevel ? TransformerMinions[^1..] : TransformerMinions)
                if (!dicBossBXJG.ContainsKey(name))
                    throw new InvalidDataException($"Table \"{table}\" has no row for \"{name}\".");
            foreach (var (name, ids, _) in dicBossBXJG.Values)
            {
                if (!TransformerMinions.Contains(name) || ids is [])
                    throw new InvalidDataException(
                        $"Table \"{table}\", row \"{name}\": the transformer has no such minion, or it lists no monsters."
                    );
                CheckMinions(table, name, ids);
            }
        }
        (string Suffix, Action Load, Func<int[]> Minions)[] summoners =
        [
            (
                "_boss_daxingxing_table",
                () => LoadBoss_DaxingxingConfigFile(level),
                () => boss_DaxingxingConfig.MonsterIDs
            ),
            ("_boss_kulouwang_table", () => LoadBoss_KulouwangConfigFile(level), () => boss_KulouwangConfig.MonsterIDs),
            ("_boss_sishen_table", () => LoadBoss_SishenConfigFile(level), () => boss_SishenConfig.MonsterIDs),
        ];
        foreach (var (suffix, load, minions) in summoners.Where(summoner => HasTable(level, summoner.Suffix)))
        {
            load();
            CheckMinions(TableName(level, suffix), "MonsterIDs", minions());
        }
    }

    private void CheckMinions(string table, string row, int[] ids)
    {
        foreach (int id in ids.Where(id => !dicMonster.ContainsKey(id)))
            throw new InvalidDataException(
                Invariant($"Table \"{table}\", row \"{row}\": monster {id} is not in the level's monster table.")
            );
    }

    private static bool HasTable(int level, string suffix) =>
        XmlHelper.GetInstance().IsDebug
            ? File.Exists(TestTablePath(level, suffix))
            : PackedText(level, suffix) is not null;
}
