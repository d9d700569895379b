/*
 * Spoils the save files between two launches and checks what the next launch makes of them. A file
 * that cannot be read is kept as a copy and replaced by a fresh one, while a readable file loses
 * only its bad parts. Tests write the damage, call Relaunch, and then use Store, which reads the
 * file again. The helpers of SaveTest supply the known progress and the list of kept copies.
 */
using System.Text.RegularExpressions;

namespace Vornel.Tests;

public sealed class DamagedSaveTests : SaveTest
{
    [Fact]
    public void EachUnreadableFileIsKeptUnderANameOfItsOwnAndReplaced()
    {
        // The first use of Store writes the player file that the next line reads.
        _ = Store;
        string fresh = TextOf(PlayerPath);
        static byte[] Scrambled(string text) => Coding.GetInstance().Encoding(text, "");
        static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
        // In order: an empty file, one cut short, one never encoded, one with a document type, one
        // with a foreign root, one nested 30,000 deep and one with 100,000 children. Several are
        // well-formed XML and must be refused all the same.
        byte[][] ruins =
        [
            [],
            Scrambled(fresh)[..900],
            System.Text.Encoding.UTF8.GetBytes(fresh),
            Scrambled("<!DOCTYPE userID [<!ENTITY a \"b\">]>" + fresh),
            Scrambled("<common />"),
            Scrambled($"<userID><gold>{Repeat("<a>", 30_000)}{Repeat("</a>", 30_000)}</gold></userID>"),
            Scrambled($"<userID>{Repeat("<a/>", 100_000)}</userID>"),
        ];

        foreach (var ruin in ruins)
        {
            File.WriteAllBytes(PlayerPath, ruin);
            Relaunch();

            Assert.Equal(46, Store.dic_levelInfo.Count);
            Assert.Equal(fresh, TextOf(PlayerPath));
            Assert.Contains(Warnings, warning => warning.Contains(KeptCopies[^1]));
        }
        // Compares bytes in name order, so each copy must be exact and later copies must sort
        // after earlier ones.
        Assert.Equal(ruins, KeptCopies.Select(File.ReadAllBytes));
    }

    [Fact]
    public void AReadableFileLosesOnlyWhatIsMissingOrWrong()
    {
        MakeProgress();
        // The second level2 has one star, yet AssertProgressKept wants two, so the first of two
        // equal nodes counts. Without its exit attribute the caster still reads true, while robot
        // and dragon, whose exit gave way to another name with a false value, read false.
        RelaunchWith(
            PlayerPath,
            ("""<level1 crown="false" clear="false" share="false" isnew="true" star="0" />""", "<extra star=\"x\" />"),
            ("""<level3 crown="false" clear="false" """, """<level2 star="1" /><level3 clear="perhaps" """),
            ("""<caster exit="true" weapon="true" """, """<caster weapon="false" """),
            ("""<robot exit="true" """, """<robot owned="FALSE" """),
            ("""<dragon exit="true" />""", """<wyrm exit="false" />"""),
            ("<gold>0</gold>", "")
        );

        AssertProgressKept();
        Assert.Contains("extra", Store.dic_levelInfo.Keys);
        Assert.Equal((true, false), (Store.dic_HeroInfo["caster"].exit, Store.dic_HeroInfo["caster"].weapon));
        Assert.Equal((false, false), (Store.dic_HeroInfo["robot"].exit, Store.dic_Pets["dragon"].exit));

        // Both edits aim at things removed from the file. Editing a missing node or attribute
        // throws, so these pass only if loading has put them back.
        Store.ChangeNodeAttribute("level1", "clear", "true");
        Store.ChangeNodeAttribute("level3", "crown", "true");
        Assert.True(Store.dic_levelInfo["level1"].clear && Store.dic_levelInfo["level3"].crown);
        Assert.Single(KeptCopies);
    }

    [Fact]
    public void OnlyValuesThatWouldBreakAScreenAreBroughtIntoRange()
    {
        MakeProgress();
        // Level is capped at 9999 and stars at 3, a chapter of -4 becomes 0 and an unknown hero
        // becomes the archer. The huge score and the negative gold stay as they are.
        RelaunchWith(
            PlayerPath,
            ("number=\"3\"", "number=\"2147483647\""),
            ("star=\"2\"", "star=\"40\""),
            ("lastchoosemainlevel=\"1\"", "lastchoosemainlevel=\"-4\""),
            ("usehero=\"saber\"", "usehero=\"bard\""),
            ("bestsc=\"250\"", "bestsc=\"2000000000\""),
            ("<gold>0", "<gold>-5")
        );

        Assert.Equal((9999, 3), (Store.Level, Store.dic_levelInfo["level2"].star));
        Assert.Equal((0, "archer"), (Store.LastChooseMainLevel, Store.useHero));
        Assert.Equal((2_000_000_000, -5), (Store.dic_levelInfo["level0"].bestScore, Store.Golds));
    }

    [Fact]
    public void RandomDamageNeverStopsALaunchOrDestroysASave()
    {
        MakeProgress();
        Store.CreateCommonFile();
        // The player file is listed three times, so it takes 150 of the 200 rounds and the common
        // file 50.
        string[] paths = [PlayerPath, PlayerPath, PlayerPath, CommonPath];
        var texts = paths.Select(TextOf).ToArray();
        var value = new Regex("(?<==\")[^\"]*|(?<=<gold>)0");
        string[] wrong = ["", "x", "true", "-1", "1.5", "NaN", "1e99", "2147483647", "-2147483648", new('9', 400)];
        var random = new Random(1);

        for (int round = 0; round < 200; round++)
        {
            string path = paths[round % paths.Length];
            var damaged = Vandal.Damage(texts[round % paths.Length], random, value, wrong);
            // Encoding adds a constant to each byte, so the code of a zero byte is that constant.
            // It is 167: '<' is 60 and is stored as 227, while 'u' is 117 and wraps from 284 to
            // 28. Adding it by hand keeps damaged bytes that would not survive a trip through a
            // string.
            byte shift = Coding.GetInstance().Encoding("\0", "")[0];
            damaged = Array.ConvertAll(damaged, b => (byte)(b + shift));
            File.WriteAllBytes(path, damaged);
            Relaunch();

            Store.CreateCommonFile();

            // Only a new version stamp rewrites a file without keeping a copy, and it keeps the values.
            string text = Coding.GetInstance().Decode([.. damaged]);
            if (text.Contains("ver=\"1.04\"") || KeptCopies.Length > 0)
                Assert.Equal(damaged, File.ReadAllBytes(KeptCopies.SingleOrDefault() ?? path));
            Assert.InRange(Store.Level, 0, 9999);
            Assert.InRange(Store.LastChooseMainLevel, 0, 9);
            Assert.InRange(Store.dic_levelInfo["level2"].star, 0, 3);
            Assert.Contains(Store.useHero, XmlHelper.HeroKeys);
            Store.ChangeNodeAttribute("saber", "skill", "false");
            Assert.False(Store.dic_HeroInfo["saber"].skill);
            // Clears the copies so that SingleOrDefault sees only those of the next round; two
            // from one round would make it throw.
            Array.ForEach(KeptCopies, File.Delete);
        }
    }
}
