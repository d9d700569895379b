/*
 * Reads the tables of one level into the dictionaries and boss settings that the battle uses. A
 * public loader chooses the table and its source, Rows fetches and parses the text, and a reader
 * turns each TableRow into a record. The source is the resource pack, or a test file when
 * XmlHelper is in debug mode, while the loaders ending in BuiltIn take the game's own assets in
 * either mode. The destinations hold one level at a time, so loading another level replaces them.
 * Checks between tables are not made here but in CheckLevelTables, which needs these loaded first.
 */
using static System.FormattableString;

namespace Vornel.Game;

// Each reader empties its destination first, and keeps the rows that came before a bad one.
public sealed partial class GameResourse
{
    /// <summary>
    /// The mode table of this level holds rules for the endless battle instead of numbered waves.
    /// </summary>
    private const int EndlessLevel = 0;
    private const string ModeTable = "_mode_table";
    private const string MonsterTable = "_monster_table";
    private const string BossTable = "_boss_table";

    /// <summary>Seconds that a wave may wait for the next: any longer and the battle would seem to hang.</summary>
    private const float LongestDelay = 600;

    /// <summary>How far from the middle of the field, in world units, a monster may appear.</summary>
    private const float FieldReach = 20;

    /// <summary>The waves of a story level, numbered from 1.</summary>
    public readonly Dictionary<int, ModeConfig> dicMode = [];

    /// <summary>The rules of the endless battle, by monster, in the table's order.</summary>
    public readonly Dictionary<int, ModeUnlimitConfig> dicUnMode = [];

    /// <summary>
    /// Monsters and bosses are keyed by MonsterID, the number by which waves and rules refer to
    /// them.
    /// </summary>
    public readonly Dictionary<int, MonsterConfig> dicMonster = [];
    public readonly Dictionary<int, BossConfig> dicBoss = [];

    /// <summary>The transformer's minions, by template name.</summary>
    public readonly Dictionary<string, Boss_Bianxingjingang> dicBossBXJG = [];

    /// <summary>
    /// Starts with an empty array because a default struct would hold null, and a reader of
    /// MonsterIDs would fail before any table was loaded.
    /// </summary>
    public Boss_DaxingxingConfig boss_DaxingxingConfig = new(0, []);
    public Boss_KulouwangConfig boss_KulouwangConfig = new(0, []);
    public Boss_SishenConfig boss_SishenConfig = new(0, []);

    public void LoadLevelModeOutConfigFile(int level)
    {
        // In debug mode a missing test file for the modes counts as an empty table. Without this
        // test, PackedText would throw when it tried to read the file. The monster and boss tables
        // have no such allowance.
        bool absent = XmlHelper.GetInstance().IsDebug && !File.Exists(TestTablePath(level, ModeTable));
        ReadModes(level, absent ? [] : Rows(level, ModeTable, PackedText));
    }

    public void LoadLevelMonsterOutConfigFile(int level) => ReadMonsters(Rows(level, MonsterTable, PackedText));

    public void LoadLevelBossOutConfigFile(int level) => ReadBosses(Rows(level, BossTable, PackedText));

    public void LoadLevelModeOutConfigFile_BuiltIn(int level) => ReadModes(level, Rows(level, ModeTable, BuiltInText));

    public void LoadLevelMonsterOutConfigFile_BuiltIn(int level) =>
        ReadMonsters(Rows(level, MonsterTable, BuiltInText));

    public void LoadLevelBossOutConfigFile_BuiltIn(int level) => ReadBosses(Rows(level, BossTable, BuiltInText));

    public void LoadBoss_Bianxingjingang(int level)
    {
        dicBossBXJG.Clear();
        foreach (var row in Rows(level, "_boss_bianxingjingang_table", PackedText))
        {
            // The speed must be a whole number in the table, although the record keeps a float.
            var minion = new Boss_Bianxingjingang(row.Text("MName"), row.Integers("MonsterIDs"), row.Integer("Speed"));
            row.AddTo(dicBossBXJG, "MName", minion.Mname, minion);
        }
    }

    public void LoadBoss_DaxingxingConfigFile(int level) =>
        ReadSummons(level, "_boss_daxingxing_table", (count, ids) => boss_DaxingxingConfig = new(count, ids));

    public void LoadBoss_KulouwangConfigFile(int level) =>
        ReadSummons(level, "_boss_kulouwang_table", (count, ids) => boss_KulouwangConfig = new(count, ids));

    public void LoadBoss_SishenConfigFile(int level) =>
        ReadSummons(level, "_boss_sishen_table", (count, ids) => boss_SishenConfig = new(count, ids));

    private void ReadModes(int level, IEnumerable<TableRow> rows)
    {
        // Both are emptied whichever kind of level is read, so that waves and endless rules are
        // never present together.
        dicMode.Clear();
        dicUnMode.Clear();
        foreach (var row in rows)
        {
            if (level == EndlessLevel)
                AddEndlessRules(row);
            else
                AddWave(row);
        }
    }

    private void AddWave(TableRow row)
    {
        // The delay is bounded here, but gaps in the wave numbers are found only later, by
        // CheckWaves.
        var wave = new ModeConfig(
            row.Integer("bo"),
            row.Integer("MonsterID"),
            row.Decimal("Delay", 0, LongestDelay),
            row.Integer("Speed")
        );
        row.AddTo(dicMode, "bo", wave.bo, wave);
    }

    /// <summary>
    /// One row holds a rule for several monsters. The type is limited to 0 through 9, the ten names
    /// of the enum, so the cast gives a named value; this relies on the enum counting up from 0
    /// without gaps.
    /// </summary>
    private void AddEndlessRules(TableRow row)
    {
        var rule = new ModeUnlimitConfig
        {
            type = (EndLessMonsterType)row.Integer("MonsterType", 0, Enum.GetValues<EndLessMonsterType>().Length - 1),
            Speed = row.Integer("Speed"),
            Score = row.Integer("Score"),
            ScoreLimit = row.Integer("ScoreLimit"),
        };
        // A row listing 1001 and 1002 makes two entries that differ only in MonsterID. A row with
        // an empty list adds none.
        foreach (int id in row.Integers("MonsterID"))
            row.AddTo(dicUnMode, "MonsterID", id, rule with { MonsterID = id });
    }

    private void ReadMonsters(IEnumerable<TableRow> rows)
    {
        dicMonster.Clear();
        foreach (var row in rows)
        {
            var monster = MonsterOf(row);
            row.AddTo(dicMonster, "MonsterID", monster.MonsterID, monster);
        }
    }

    private void ReadBosses(IEnumerable<TableRow> rows)
    {
        dicBoss.Clear();
        foreach (var row in rows)
        {
            // Boss rows have the same columns as monster rows, so MonsterOf reads both. The names
            // on the left follow the order of MonsterConfig, while BossConfig takes the method
            // before x; a change to the order in either record must be matched here, as swapped
            // floats would still compile.
            var (id, name, bubbles, symbols, x, yMin, yMax, method) = MonsterOf(row);
            row.AddTo(dicBoss, "MonsterID", id, new BossConfig(id, name, bubbles, symbols, method, x, yMin, yMax));
        }
    }

    /// <summary>
    /// Checks each column by itself. Whether there are enough symbols for the bubbles is left to
    /// CheckSymbols.
    /// </summary>
    private static MonsterConfig MonsterOf(TableRow row) =>
        new(
            row.Integer("MonsterID"),
            row.Text("Monster name"),
            row.Integer("Number of symbols", 0, int.MaxValue),
            row.Integers("Symbols"),
            row.Decimal("x", -FieldReach, FieldReach),
            row.Decimal("y.min", -FieldReach, FieldReach),
            row.Decimal("y.max", -FieldReach, FieldReach),
            row.Integer("Method", BubbleMethod.Pyramid, BubbleMethod.Spawning)
        );

    private static void ReadSummons(int level, string suffix, Action<int, int[]> store)
    {
        // Clears the setting through the same callback that fills it, so a table that fails to
        // load leaves no summons of an earlier level.
        store(0, []);
        foreach (var row in Rows(level, suffix, PackedText))
        {
            int[] ids = row.Integers("MonsterIDs");
            // The count may not exceed the ids listed, so with three ids it can be 0 to 3. Each
            // row replaces the one before, and the last one stands.
            store(row.Integer("Count", 0, ids.Length), ids);
        }
    }

    // Lazy, so that a table that cannot be fetched fails only after its destination has been emptied.
    private static IEnumerable<TableRow> Rows(int level, string suffix, Func<int, string, string?> fetch)
    {
        string name = TableName(level, suffix);
        // A source returns null for a table it does not have, and this turns that into an error
        // naming the table.
        string text = fetch(level, suffix) ?? throw new InvalidDataException($"Table \"{name}\" does not exist.");
        foreach (var row in TableRow.Parse(name, text))
            yield return row;
    }

    private static string? PackedText(int level, string suffix)
    {
        // In debug mode a missing file throws from here instead of giving null, which is why
        // HasTable tests for the file itself.
        if (XmlHelper.GetInstance().IsDebug)
            return File.ReadAllText(TestTablePath(level, suffix));

        string name = TableName(level, suffix);
        // Asks for assets of every type, so that one with the right name but no text is reported
        // as such rather than as missing.
        return ResourcePackMgr.Instance.LoadFromFile("table", typeof(IAsset)).FirstOrDefault(a => a.Name == name) switch
        {
            null => null,
            TextAsset table => table.Text,
            _ => throw new InvalidDataException($"Table \"{name}\" is not text."),
        };
    }

    /// <summary>
    /// For level 3 and "_mode_table" the asset is "Tables/Level3/level3_mode_table"; an asset not
    /// found gives null.
    /// </summary>
    private static string? BuiltInText(int level, string suffix) =>
        Runtime.Current.Assets.Find<TextAsset>(Invariant($"Tables/Level{level}/{TableName(level, suffix)}"))?.Text;

    private static string TestTablePath(int level, string suffix) =>
        Invariant(
            $"{Runtime.Current.Platform.PackagedFolder}/Test_tables/Level{level}/{TableName(level, suffix)}.json"
        );

    /// <summary>
    /// The one place where table names are formed, so the pack, the assets, the test files and the
    /// error messages agree on them.
    /// </summary>
    private static string TableName(int level, string suffix) => Invariant($"level{level}{suffix}");
}
