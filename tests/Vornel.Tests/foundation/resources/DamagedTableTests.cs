/*
 * Feeds randomly damaged level tables to the game and accepts two outcomes: an error that names a
 * table of the level and leads back to the map, or a battle that can be played. The tables are
 * copied to a temporary folder, where EnterWithDamage spoils one, calls Play and restores it. Play
 * restarts the game on that folder, enters the level and reports which outcome came. One game and
 * one folder serve all samples, so these must run one at a time.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Vornel.Tests;

/// <summary>The shipped level tables, damaged one at a time on their way into a battle.</summary>
public sealed class DamagedTableTests : IDisposable
{
    /// <summary>
    /// Pairs a table with the level that reads it. The level must match the number in the table's
    /// name, because Play expects the error to start with that level's prefix.
    /// </summary>
    private static readonly (string Table, int Level)[] Tables =
    [
        ("level1003_monster_table", 1003),
        ("level1003_mode_table", 1003),
        ("level1004_boss_table", 1004),
        ("level2_monster_table", 2),
        ("level2_mode_table", 2),
        ("level0_mode_table", 0),
        ("level0_monster_table", 0),
        ("level0_boss_table", 0),
        ("level9_boss_table", 9),
        ("level9_boss_bianxingjingang_table", 9),
    ];

    /// <summary>
    /// Matches a list, a string or a number that follows a colon and one space. A list ends at its
    /// first closing bracket, so of "[[1], [2]]" it takes "[[1]". The words true and null are not
    /// matched.
    /// </summary>
    private static readonly Regex Value = new("""(?<=: )(\[[^\]]*\]|"[^"]*"|[-.\deE]+)""");

    /// <summary>
    /// Wrong kinds, empty and nested lists, the limits of int and numbers far out of range. The
    /// last one has 400 digits, more than even a double can hold.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "null",
        "true",
        "{}",
        "[]",
        "[[]]",
        "\"x\"",
        "-1",
        "0",
        "0.0001",
        "1e30",
        "-1e30",
        "2147483647",
        "-2147483648",
        "[2147483647]",
        "[-5, 0, 99]",
        new('9', 400),
    ];

    /// <summary>Values that still read as numbers or lists, so that the damage reaches the battle.</summary>
    private static readonly string[] OddNumbers =
    [
        "-1",
        "0",
        "1",
        "0.0001",
        "3",
        "99",
        "599",
        "2147483647",
        "-2147483648",
        "1e6",
        "[]",
        "[1]",
        "[14, 14, 14]",
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornel-tables-");
    private readonly HeadlessGame game = new();

    public DamagedTableTests()
    {
        // The damage is done to a copy, so the tables in the output folder stay whole for other
        // tests.
        var shipped = Path.Combine(AppContext.BaseDirectory, "AB", "Android", "table");
        var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, "game", "AB", "Android", "table"));
        foreach (string file in Directory.GetFiles(shipped))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
    }

    public void Dispose()
    {
        // The game goes first, so that it is finished with the folder before that is deleted.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ADamagedTableIsNamedInAnErrorThatLeadsBackToTheMapOrPlaysAsABattle()
    {
        var (named, played) = (0, 0);
        // The index range includes both ends, hence the minus one. The seed decides both the
        // damage and the simulated player, so a failing sample can be repeated.
        Gen.Select(Gen.Int[0, Tables.Length - 1], Gen.Int, Gen.Bool)
            .Sample(
                (index, seed, odd) =>
                {
                    var (table, level) = Tables[index];
                    if (EnterWithDamage(table, level, seed, odd ? OddNumbers : WrongValues))
                        played++;
                    else
                        named++;
                },
                iter: 400,
                threads: 1
            );

        // Both ways out are taken, or the damage has missed what it was meant to reach.
        Assert.True(named > 0 && played > 0, $"{named} named, {played} played");
    }

    /// <summary>Damages one table and enters its level, and tells whether the battle was played.</summary>
    private bool EnterWithDamage(string table, int level, int seed, string[] wrongValues)
    {
        string path = Path.Combine(folder.FullName, "game", "AB", "Android", "table", table + ".json");
        string text = File.ReadAllText(path);
        try
        {
            File.WriteAllBytes(path, Vandal.Damage(text, new Random(seed), Value, wrongValues));
            return Play(level, seed);
        }
        finally
        {
            // Restored even when the sample fails, so that each sample has a single damaged table,
            // also while a failure is being narrowed down.
            File.WriteAllText(path, text);
        }
    }

    private bool Play(int level, int seed)
    {
        // A new library makes the game read the tables again rather than use those of the sample
        // before.
        game.Restart(
            GameContent.CreateLibrary(),
            new HeadlessPlatform(Path.Combine(folder.FullName, "saves"))
            {
                PackagedFolder = Path.Combine(folder.FullName, "game"),
            }
        );
        LoadSceneMain.Enter(level);
        game.Step(2);
        // Still being on the loading screen after two frames means that the level was refused.
        if (game.Scenes.Current == "LevelLoading")
        {
            // The fault may lie where another table names what the damaged one lost.
            Assert.StartsWith($"Table \"level{level}_", LoadSceneMain.instance.logText!.Text);
            // The error must not be a dead end: the game has to return to the map by itself.
            game.WaitUntil(() => game.Scenes.Current == "LevelSelect");
            return false;
        }

        Assert.Equal(level, LevelMain.Instance.currentLevel);
        var player = new SimulatedPlayer(game.Hand, Ability.Expert, seed);
        // Plays until the battle is over or 40 seconds of frames have passed. Reaching the limit
        // is no failure, since damaged values may make a battle endless, but an exception on the
        // way is.
        for (int frame = 0; frame < 40 * Clock.FramesPerSecond && !LevelMain.Instance.IsOver; frame++)
        {
            player.Step();
            game.Step();
        }
        return true;
    }
}
