/*
 * Checks how the JSON tables of a level are read into the fields of Resources, and how a bad one
 * is reported. A test first writes its tables with Ship, then calls a loader, then looks at what
 * the loader filled or at the message of the InvalidDataException, which names the table. The
 * constants hold good tables that tests spoil by replacing text, so their exact spelling matters
 * to those tests. Rules that span several tables are left to CheckLevelTables, which runs once the
 * wave, monster and boss tables are loaded.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Vornel.Game.GameResourse;

namespace Vornel.Tests;

public sealed class TableTests : FoundationTest
{
    /// <summary>
    /// A bare row, so tests wrap it in brackets to make a table. The texts "2001", "0.25", "40" and
    /// ": 1," must each occur once in it, because tests spoil a single value by replacing them.
    /// </summary>
    private const string Wave = """{"bo": 1, "MonsterID": 2001, "Delay": 0.25, "Speed": 40}""";

    /// <summary>
    /// Mixes the forms that the reader has to accept: a quoted number in "y.max", a list with 1,
    /// "7" and 3.0, and an extra "note" key that holds null.
    /// </summary>
    private const string Monsters = """
        [{"MonsterID": 2001, "Monster name": "2boar", "Number of symbols": 2, "x": 4, "y.min": -0.5, "y.max": "-0.25",
          "Method": 3, "Symbols": [1, "7", 3.0], "note": null}]
        """;

    /// <summary>
    /// One rule with two monsters makes two entries, in the order of the list: 4003, then 4002,
    /// both with speed 3, score 10 and limit 100.
    /// </summary>
    private const string Rules = """
        [{"MonsterType": 6, "Speed": 3.0, "Score": 10, "ScoreLimit": 100, "MonsterID": [4003, 4002]}]
        """;

    private const string Minions = """[{"MName": "1saw", "Speed": "100", "MonsterIDs": [1, 2]}]""";
    private const string Summons = """[{"Count": 1, "MonsterIDs": [5]}, {"Count": 2, "MonsterIDs": [6, 7]}]""";

    [Fact]
    public void StoryAndEndlessTablesReplaceEachOther()
    {
        Ship("level3002_mode_table", $"[{Wave}]");
        Ship("level0_mode_table", Rules);

        // Level 0 selects the endless table. The story level is loaded first so that dicMode holds
        // a row that the second load has to clear.
        Resources.LoadLevelModeOutConfigFile(3002);
        Resources.LoadLevelModeOutConfigFile(0);
        Assert.Empty(Resources.dicMode);
        Assert.Equal(
            [new(EndLessMonsterType.Boss, 4003, 3, 10, 100), new(EndLessMonsterType.Boss, 4002, 3, 10, 100)],
            Resources.dicUnMode.Values
        );

        Resources.LoadLevelModeOutConfigFile(3002);
        Assert.Empty(Resources.dicUnMode);
        Assert.Equal(new(1, 2001, 0.25f, 40), Resources.dicMode[1]);
    }

    [Fact]
    public void MonstersAndBossesReadAlikeInEveryLocale()
    {
        Ship("level1_monster_table", Monsters);
        Ship("level1_boss_table", Monsters);
        var usual = CultureInfo.CurrentCulture;
        // The clone can be written to, unlike the invariant culture itself. Under these signs a
        // parser that followed the current culture would not read the quoted "-0.25" as a negative
        // fraction.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "~");
        try
        {
            CultureInfo.CurrentCulture = odd;
            Resources.LoadLevelMonsterOutConfigFile(1);
            Resources.LoadLevelBossOutConfigFile(1);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        var (monster, boss) = (Resources.dicMonster[2001], Resources.dicBoss[2001]);
        Assert.Equal([1, 7, 3], monster.Symbols);
        // The expected value borrows the list just read, so the numbers in that list are checked
        // separately by the line above.
        Assert.Equal(new(2001, "2boar", 2, monster.Symbols, X: 4, Y_min: -0.5f, Y_max: -0.25f, Method: 3), monster);
        Assert.Equal(new(2001, "2boar", 2, boss.Symbols, Method: 3, X: 4, Y_min: -0.5f, Y_max: -0.25f), boss);
    }

    [Fact]
    public void EachBossReadsItsOwnTableAndTheLastRowWins()
    {
        Ship("level9_boss_bianxingjingang_table", Minions);
        Ship("level9_boss_daxingxing_table", Summons);
        Ship("level9_boss_kulouwang_table", """[{"Count": 1, "MonsterIDs": [8]}]""");
        Ship("level9_boss_sishen_table", Summons);
        Ship("level8_boss_sishen_table", "[]");

        Resources.LoadBoss_Bianxingjingang(9);
        Resources.LoadBoss_DaxingxingConfigFile(9);
        Resources.LoadBoss_KulouwangConfigFile(9);
        Resources.LoadBoss_SishenConfigFile(9);
        // Level 8 has an empty table, so the Count of 1 or 2 read for level 9 must fall back to 0
        // instead of lingering.
        Resources.LoadBoss_SishenConfigFile(8);

        Assert.Equal(100, Resources.dicBossBXJG["1saw"].Speed);
        // Both rows go into one config object, so the second row, with 6 and 7, replaces the 5 of
        // the first.
        Assert.Equal([6, 7], Resources.boss_DaxingxingConfig.MonsterIDs);
        Assert.Equal((1, 0), (Resources.boss_KulouwangConfig.Count, Resources.boss_SishenConfig.Count));
    }

    /// <summary>
    /// Each case spoils the middle row of three. A whole number may not be 2.5, a list, or above
    /// 2147483647; a delay may not be -1, 601, NaN or too big for a float. Keys are case-sensitive,
    /// so "delay" leaves "Delay" missing. A row that is no object, or that repeats wave 1, is
    /// blamed on "bo".
    /// </summary>
    [Theory]
    [InlineData("40", "2.5", "Speed")]
    [InlineData("40", "[40]", "Speed")]
    [InlineData("2001", "3000000000", "MonsterID")]
    [InlineData("0.25", "1e60", "Delay")]
    [InlineData("0.25", "-1", "Delay")]
    [InlineData("0.25", "601", "Delay")]
    [InlineData("0.25", "\"NaN\"", "Delay")]
    [InlineData("0.25", "\"\\ud800\"", "Delay")]
    [InlineData("Delay", "delay", "Delay")]
    [InlineData(Wave, "7", "bo")]
    [InlineData(Wave, Wave, "bo")]
    public void ABadRowIsNamedWithItsKeyAndTheRowsBeforeItStay(string good, string bad, string key)
    {
        // The third row is good and has wave number 3, so finding only key 1 afterwards proves
        // that reading stops at the bad row. Rows are counted from 1 in the message.
        Ship("level1_mode_table", $"[{Wave}, {Wave.Replace(good, bad)}, {Wave.Replace(": 1,", ": 3,")}]");

        var error = Assert.Throws<InvalidDataException>(() => Resources.LoadLevelModeOutConfigFile(1));

        Assert.StartsWith($"Table \"level1_mode_table\", row 2, key \"{key}\"", error.Message);
        Assert.Equal([1], Resources.dicMode.Keys);
    }

    /// <summary>
    /// The trailing space in the first name gives the file another name, so the wanted table is
    /// missing. The other two cases are an empty file and an object where a list of rows is needed.
    /// </summary>
    [Theory]
    [InlineData("level2_monster_table ", "[]")]
    [InlineData("level2_monster_table", "")]
    [InlineData("level2_monster_table", "{}")]
    public void ATableThatCannotBeReadIsNamedAndLeavesNoRowsOfTheLevelBefore(string name, string text)
    {
        Ship("level1_monster_table", Monsters);
        Ship(name, text);
        // Fills dicMonster first, since an empty dictionary after the failure would otherwise
        // prove nothing.
        Resources.LoadLevelMonsterOutConfigFile(1);

        var error = Assert.Throws<InvalidDataException>(() => Resources.LoadLevelMonsterOutConfigFile(2));

        Assert.Contains("\"level2_monster_table\"", error.Message);
        Assert.Empty(Resources.dicMonster);
    }

    /// <summary>
    /// Each case names one table and the text to replace in it, while the other four stay
    /// consistent. In the first, the only wave becomes number 2, so wave 1 of 1 is missing.
    /// </summary>
    [Theory]
    [InlineData("level1_mode_table", "\"bo\": 1", "\"bo\": 2", "mode_table\" has no wave 1 of 1")]
    [InlineData("level1_boss_bianxingjingang_table", "1hummer", "1saw", "boss_bianxingjingang_table\" has no row for")]
    [InlineData(
        "level1_boss_bianxingjingang_table",
        "[{",
        "[{\"MName\": \"1sow\", \"Speed\": 1, \"MonsterIDs\": [2001]}, {",
        "boss_bianxingjingang_table\", row \"1sow\""
    )]
    [InlineData(
        "level1_boss_bianxingjingang_table",
        "[2001]",
        "[2001, 9]",
        "boss_bianxingjingang_table\", row \"1hummer\": monster 9"
    )]
    [InlineData(
        "level1_boss_sishen_table",
        "[2001]",
        "[2001, 9]",
        "boss_sishen_table\", row \"MonsterIDs\": monster 9"
    )]
    public void AGapInTheWavesOrABossTableNamingWhatTheLevelLacksIsNamed(
        string table,
        string good,
        string bad,
        string fault
    )
    {
        // Gives "2boar" a figure. Without one, the check could complain about the wave's monster
        // instead of the fault under test.
        Library.AddToPack("monab", () => [Blank("2boar")]);
        Resources.LoadMonsterTemplates();
        (string Name, string Text)[] tables =
        [
            ("level1_mode_table", $"[{Wave}]"),
            ("level1_monster_table", Monsters),
            ("level1_boss_table", "[]"),
            ("level1_boss_bianxingjingang_table", """[{"MName": "1hummer", "Speed": 100, "MonsterIDs": [2001]}]"""),
            ("level1_boss_sishen_table", """[{"Count": 1, "MonsterIDs": [2001]}]"""),
        ];
        foreach (var (name, text) in tables)
            Ship(name, name == table ? text.Replace(good, bad) : text);
        // The loaders run outside Assert.Throws, so they must accept the spoiled tables. The two
        // boss tables with names of their own are not loaded here: CheckLevelTables reads them
        // itself.
        Resources.LoadLevelModeOutConfigFile(1);
        Resources.LoadLevelMonsterOutConfigFile(1);
        Resources.LoadLevelBossOutConfigFile(1);

        var error = Assert.Throws<InvalidDataException>(() => Resources.CheckLevelTables(1));

        Assert.StartsWith($"Table \"level1_{fault}", error.Message);
    }

    /// <summary>
    /// The first case is sound and must pass. The others give a wave an unknown monster, a monster
    /// without a figure, and a monster with 3 symbols where 4 are asked for.
    /// </summary>
    [Theory]
    [InlineData(2001, "2goblin", 2, null)]
    [InlineData(2002, "2goblin", 2, "mode_table\", row 2, key \"MonsterID\": 2002 is in neither")]
    [InlineData(2001, "2boar", 2, "mode_table\", row 2, key \"MonsterID\": its monster \"2boar\" has no figure")]
    [InlineData(2001, "2goblin", 4, "monster_table\", row 1, key \"Symbols\": 3 symbols are too few for 4")]
    public void AWaveThatCannotBeBroughtOnIsNamedBeforeTheBattle(int id, string name, int bubbles, string? error)
    {
        // The first wave has MonsterID 0, which the check lets through although no table lists it.
        // The wave under test is therefore row 2.
        string waves = $"[{Wave.Replace("2001", "0")}, {Wave.Replace(": 1,", ": 2,").Replace("2001", $"{id}")}]";
        Ship("level5_mode_table", waves);
        Ship("level5_monster_table", Monsters.Replace("2boar", name).Replace("symbols\": 2", $"symbols\": {bubbles}"));
        Ship("level5_boss_table", "[]");
        Resources.LoadLevelModeOutConfigFile(5);
        Resources.LoadLevelMonsterOutConfigFile(5);
        Resources.LoadLevelBossOutConfigFile(5);
        Resources.dicMonsterTemplates["2goblin"] = new Template("2goblin", _ => { });

        var fault = Record.Exception(() => Resources.CheckLevelTables(5));

        if (error is null)
            Assert.Null(fault);
        else
            Assert.StartsWith($"Table \"level5_{error}", Assert.IsType<InvalidDataException>(fault).Message);
    }

    [Fact]
    public void TablesCanAlsoComeFromTheBuiltInResourcesOrTheTestFolder()
    {
        Library.AddResource("Tables/Level4/level4_mode_table", () => new TextAsset("waves", $"[{Wave}]"));
        Ship("level4_boss_table", Monsters, "Test_tables/Level4");
        XmlHelper.GetInstance().IsDebug = true;

        // The built-in loader reads the asset added to the library, while the ordinary boss
        // loader, with IsDebug set, reads the test folder.
        Resources.LoadLevelModeOutConfigFile_BuiltIn(4);
        Resources.LoadLevelBossOutConfigFile(4);
        Assert.Equal((1, 1), (Resources.dicMode.Count, Resources.dicBoss.Count));

        // Neither folder has a wave table for level 4. The wave loader then just leaves dicMode
        // empty, whereas the monster loader throws.
        Resources.LoadLevelModeOutConfigFile(4);
        Assert.Empty(Resources.dicMode);
        Assert.Throws<FileNotFoundException>(() => Resources.LoadLevelMonsterOutConfigFile(4));
    }

    [Fact]
    public void ATableDamagedAtRandomIsEitherReadOrNamedInTheError()
    {
        (string Name, string Text, Action Read)[] tables =
        [
            ("level1_mode_table", $"[{Wave}]", () => Resources.LoadLevelModeOutConfigFile(1)),
            ("level0_mode_table", Rules, () => Resources.LoadLevelModeOutConfigFile(0)),
            ("level1_boss_table", Monsters, () => Resources.LoadLevelBossOutConfigFile(1)),
            ("level1_boss_bianxingjingang_table", Minions, () => Resources.LoadBoss_Bianxingjingang(1)),
            ("level1_boss_sishen_table", Summons, () => Resources.LoadBoss_SishenConfigFile(1)),
        ];
        // Matches a whole value after a colon: a list, a quoted text or a number. Vandal.Damage
        // gets it along with the wrong values, which include a 400-digit number and 9000 nested
        // brackets.
        var value = new Regex("""(?<=: )(\[.*?\]|"[^"]*"|[-.\d]+)""");
        string[] wrong = ["null", "true", "{}", "[[]]", "\"x\"", "-1", "0.5", "1e999", new('9', 400), new('[', 9000)];
        // The fixed seed repeats the same damage on each run, so a failing round can be found
        // again.
        var random = new Random(1);
        const int Rounds = 2000;
        int refused = 0;

        for (int round = 0; round < Rounds; round++)
        {
            var (name, text, read) = tables[round % tables.Length];
            // Ship is called only to create the file and give its path; the damaged bytes then
            // replace the empty text.
            File.WriteAllBytes(Ship(name, ""), Vandal.Damage(text, random, value, wrong));
            if (Record.Exception(read) is not { } error)
                continue;
            Assert.StartsWith($"Table \"{name}\"", Assert.IsType<InvalidDataException>(error).Message);
            refused++;
        }
        // At least half the rounds must be refused and at least one table must still be read, or
        // the damage would be too mild or too harsh to test both outcomes.
        Assert.InRange(refused, Rounds / 2, Rounds - 1);
    }

    /// <summary>
    /// Writes a table where the loaders look for it, replacing one of the same name, and returns
    /// the path. The default folder is the one read while IsDebug is off.
    /// </summary>
    private string Ship(string name, string text, string folder = "AB/Android/table")
    {
        string path = Path.Combine(
            Directory.CreateDirectory(Path.Combine(PackagedFolder, folder)).FullName,
            name + ".json"
        );
        File.WriteAllText(path, text);
        return path;
    }
}
