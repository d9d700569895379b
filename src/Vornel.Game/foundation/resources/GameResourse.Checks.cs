using static System.FormattableString;

namespace Vornel.Game;

// What one table names must be found in another, or the battle would fail half-way through.
public sealed partial class GameResourse
{
    /// <summary>The minions that the transformer's table lists: the saws, the missiles and the hammers.</summary>
    public static readonly string[] TransformerMinions = ["1saw", "1daodan", "1hummer"];

    /// <summary>In the tutorial the transformer only drops its hammers.</summary>
    private const int TutorialLevel = 1;

    private const int FirstBossID = 4000;
    private const int LastBossID = 4999;
    private const int LastRest = 999;

    /// <summary>
    /// Checks that the loaded tables of a level agree with each other and with the monster templates, and reads the
    /// tables of its bosses. Throws an <see cref="InvalidDataException"/> that names the table at the first fault.
    /// </summary>
    public void CheckLevelTables(int level)
    {
        string modes = TableName(level, ModeTable);
        if (level == EndlessLevel)
            foreach (int id in dicUnMode.Keys)
                CheckMonster(modes, Invariant($"the rule of MonsterID {id}"), id);
        else
            CheckWaves(modes);

        foreach (var monster in dicMonster.Values)
            CheckTemplate(TableName(level, MonsterTable), monster.MonsterID, monster.MonsterName);
        foreach (var boss in dicBoss.Values)
            CheckTemplate(TableName(level, BossTable), boss.MonsterID, boss.MonsterName);
        CheckBossTables(level);
    }

    private void CheckWaves(string table)
    {
        for (int bo = 1; bo <= dicMode.Count; bo++)
        {
            if (!dicMode.TryGetValue(bo, out var wave))
                throw new InvalidDataException(Invariant($"Table \"{table}\" has no wave {bo} of {dicMode.Count}."));
            CheckMonster(table, Invariant($"wave {bo}"), wave.MonsterID);
        }
        if (dicMode.Count == 0)
            throw new InvalidDataException($"Table \"{table}\" has no waves.");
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

    /// <summary>A wave or rule names a rest, or a monster or boss of the level's tables.</summary>
    private void CheckMonster(string table, string row, int id)
    {
        bool known =
            id <= LastRest
            || (id is >= FirstBossID and <= LastBossID ? dicBoss.ContainsKey(id) : dicMonster.ContainsKey(id));
        if (!known)
            throw new InvalidDataException(
                Invariant(
                    $"Table \"{table}\", {row}, key \"MonsterID\": {id} is in neither the monster nor the boss table."
                )
            );
    }

    private void CheckTemplate(string table, int id, string name)
    {
        if (!dicMonsterTemplates.ContainsKey(name))
            throw new InvalidDataException(
                Invariant(
                    $"Table \"{table}\", the row of MonsterID {id}, key \"Monster name\": there is no monster \"{name}\"."
                )
            );
    }

    private static bool HasTable(int level, string suffix) =>
        XmlHelper.GetInstance().IsDebug
            ? File.Exists(TestTablePath(level, suffix))
            : PackedText(level, suffix) is not null;
}
