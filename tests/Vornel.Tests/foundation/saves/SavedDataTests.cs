/*
 * Checks the normal life of the save files: their exact first contents, edits, version changes,
 * resets, separate accounts and the unlocking of levels. Edits are made through Store and checked
 * both in its properties and in the decoded text of the files. The player file appears on the
 * first use of Store, while tests call CreateCommonFile before they use the common one.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Vornel.Tests;

public sealed class SavedDataTests : SaveTest
{
    [Fact]
    public void FirstLaunchWritesBothFilesAndCanUseThemAtOnce()
    {
        Assert.Equal(46, Store.dic_levelInfo.Count);
        Store.CreateCommonFile();

        string text = TextOf(PlayerPath);
        // Pins the order and spelling of nodes and attributes, so a change to the layout of a new
        // save fails here.
        Assert.StartsWith(
            """<userID id="10001" pname="player" ver="1.04"><level number="0"><level0 bestsc="0" archerme="false" """
                + """casterme="false" robotme="false" saberme="false" share="false" isnew="true" />"""
                + """<level1 crown="false" clear="false" share="false" isnew="true" star="0" />""",
            text
        );
        Assert.Equal(
            "level gold hero pets item guide settings exceptrune lastdierune lastrunedietimes lastchoosemainlevel",
            string.Join(' ', XElement.Parse(text).Elements().Select(element => element.Name))
        );
        Assert.Contains("""<buyhero isdone="False" />""", text);
        // The guid differs between saves, so only its length of 18 digits is checked.
        Assert.Matches(
            """^<common ver="1.04" firstopen="true" sound="true" curresver="1" guid="\d{18}" />$""",
            TextOf(CommonPath)
        );

        // '<' and 'u' as every existing save holds them; the second has wrapped past 255.
        Assert.Equal([227, 28], File.ReadAllBytes(PlayerPath)[..2]);
    }

    [Fact]
    public void EditsSurviveARelaunchInAnotherLocaleAndChangesInMemoryDoNot()
    {
        var usual = CultureInfo.CurrentCulture;
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NumberGroupSeparator) = (",", ".");
        // A number written by the rules of this locale would turn -1 into "~1", which exceptRune
        // would show after the relaunch.
        odd.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = odd;
            // Sets the property in memory only. The edits that follow bring it back to the saved
            // value, so it reads 1 below and not 4.
            Store.LastChooseMainLevel = 4;
            MakeProgress();
            Store.ChangeNodeParam("gold", "500");
            Store.CreateCommonFile();
            Store.ChangeNodeAb_Common(Store.FileNameCommon, "common", "sound", "false");
            Assert.Equal((-1, 1, false), (Store.exceptRune, Store.LastChooseMainLevel, Store.SoundIsOn));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Relaunch();
        Store.CreateCommonFile();

        AssertProgressKept();
        // Golds is 0 again, so the 500 given to ChangeNodeParam never reached the disk, unlike the
        // sound setting.
        Assert.Equal((0, -1, false), (Store.Golds, Store.exceptRune, Store.SoundIsOn));
        Assert.Empty(KeptCopies);
    }

    /// <summary>
    /// Only level0 has a "bestsc" attribute, and there is no level99 at all, so one case lacks the
    /// attribute and the other the node.
    /// </summary>
    [Theory]
    [InlineData("level1", "bestsc")]
    [InlineData("level99", "star")]
    public void AnEditOfSomethingThatDoesNotExistFailsAndWritesNothing(string node, string attribute)
    {
        MakeProgress();
        string before = TextOf(PlayerPath);

        Assert.Throws<KeyNotFoundException>(() => Store.ChangeNodeAttribute(node, attribute, "10"));

        Assert.Equal(before, TextOf(PlayerPath));
    }

    [Fact]
    public void ANewVersionRestampsBothFilesAndKeepsEverything()
    {
        MakeProgress();
        Store.CreateCommonFile();
        // The last pair turns off both firstopen and sound, since it replaces each "true" in the
        // text. These values differ from the defaults, so a file rebuilt from scratch would be
        // noticed.
        RelaunchWith(CommonPath, ("1.04", "1.01"), ("curresver=\"1\"", "curresver=\"7\""), ("true", "false"));
        RelaunchWith(PlayerPath, ("1.04", "1.01"));

        Store.CreateCommonFile();
        Store.ReadeConfigFile();

        AssertProgressKept();
        Assert.Contains("ver=\"1.04\"", TextOf(PlayerPath));
        Assert.StartsWith("""<common ver="1.04" firstopen="false" sound="false" curresver="7" """, TextOf(CommonPath));
    }

    [Fact]
    public void AResetWritesTheFileOfANewPlayer()
    {
        _ = Store;
        string fresh = TextOf(PlayerPath);
        MakeProgress();

        Store.ResetPlayerConfigFile();

        Assert.Equal(fresh, TextOf(PlayerPath));
        // The level returns to 0, but the hero in memory is still the saber chosen before the
        // reset.
        Assert.Equal((0, 46, "saber"), (Store.Level, Store.dic_levelInfo.Count, Store.useHero));
    }

    [Fact]
    public void EachAccountAndThePlainFormHaveFilesOfTheirOwn()
    {
        MakeProgress();

        // An account without a file starts with a new player's values, and switching back reads
        // the earlier progress again.
        Store.SetCurDataFile("_ann");
        Assert.Equal((0, "archer"), (Store.Level, Store.useHero));
        Store.SetCurDataFile("yk");
        AssertProgressKept();

        Store.IsDebug = true;
        // With IsDebug set, this works on an ".xml" file of plain text beside the encoded one,
        // which keeps its level of 3.
        Store.CreateFileConfig();
        Store.ChangeNodeAttribute("level", "number", "7");
        Assert.Contains("number=\"7\"", File.ReadAllText(Path.ChangeExtension(PlayerPath, "xml")));
        Assert.Contains("number=\"3\"", TextOf(PlayerPath));
    }

    /// <summary>
    /// Progress 3 opens level 3 up to sublevel 5 but not 6. From 3002 on the sublevel is part of
    /// the number: 3002 opens level 3 up to sublevel 2, and the levels below it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(3, 3, 5, true)]
    [InlineData(3, 3, 6, false)]
    [InlineData(3, 4, 1, false)]
    [InlineData(10, 9, 5, true)]
    [InlineData(3002, 2, 9, true)]
    [InlineData(3002, 3, 2, true)]
    [InlineData(3002, 3, 3, false)]
    public void ProgressUnlocksLevels(int progress, int level, int subLevel, bool unlocked)
    {
        Store.ChangeNodeAttribute("level", "number", $"{progress}");

        Assert.Equal((progress, unlocked), (Store.Level, Store.IsLevelUnlocked(level, subLevel)));
    }
}
