/*
 * Checks that progress outlives a disk that refuses writes, a deleted folder, a locked file and a
 * killed process. Edits go through Store, which keeps them in memory and writes the player file by
 * way of a ".tmp" neighbour. The tests block one of those steps, then relaunch to see what really
 * reached the disk. The kill test runs SaveForever in a child process on the same folder.
 */
using System.Diagnostics;

namespace Vornel.Tests;

public sealed class FailingDiskTests : SaveTest
{
    [Fact]
    public void EditsThatCannotBeWrittenLiveOnUntilOneCan()
    {
        _ = Store;
        int notices = 0;
        void Notice() => notices++;
        string before = TextOf(PlayerPath);

        // A folder in the temporary file's place stops every write, whatever rights the tests run with.
        var obstacle = Directory.CreateDirectory(PlayerPath + ".tmp");
        // The event is static and would go on calling this handler after the test, so the finally
        // block takes it off again.
        XmlHelper.SaveFailed += Notice;
        try
        {
            MakeProgress();
            // Reading the config again must not drop the edits that are still waiting to be
            // written.
            Store.ReadeConfigFile();
        }
        finally
        {
            XmlHelper.SaveFailed -= Notice;
        }

        AssertProgressKept();
        // MakeProgress alone makes six edits that fail, but the failure is announced once.
        Assert.Equal((before, 1), (TextOf(PlayerPath), notices));
        Assert.Contains(Warnings, warning => warning.Contains("could not be written"));

        obstacle.Delete();
        // A single edit that succeeds writes all the earlier ones too, which the relaunch proves
        // by reading them back.
        Store.ChangeNodeAttribute("level1", "isnew", "false");
        Relaunch();
        AssertProgressKept();
    }

    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotReachingTheDisk()
    {
        Game.Restart(GameContent.CreateLibrary(), new HeadlessPlatform(SaveFolder));
        Game.EnterTitle();
        var toast = GUIHelper.Instance!;
        Directory.CreateDirectory(PlayerPath + ".tmp");

        Store.ChangeNodeAttribute("level1", "isnew", "false");
        Assert.Equal("Your progress could not be saved", toast.toastText.Text);

        // Other text covers the first notice, so a second notice would show up as a change when
        // the next edit fails.
        toast.DisplayText("Welcome back");
        Store.ChangeNodeAttribute("level2", "isnew", "false");
        Assert.Equal("Welcome back", toast.toastText.Text);
    }

    [Fact]
    public void AFolderDeletedDuringTheRunComesBackWithTheProgress()
    {
        MakeProgress();
        Directory.Delete(SaveFolder, recursive: true);

        Store.ChangeNodeAttribute("level1", "clear", "true");
        Relaunch();

        AssertProgressKept();
        Assert.True(Store.dic_levelInfo["level1"].clear);
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsLeftAloneForTheWholeRun()
    {
        MakeProgress();
        Relaunch();
        // The lock must be held while Store is first used after the relaunch, because that is when
        // the file is read. Level then falls back to 0.
        using (File.Open(PlayerPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(0, Store.Level);

        // From here on edits work in memory only. Neither this one nor the reset may touch the
        // file, so the next launch finds the old progress.
        Store.ChangeNodeAttribute("level", "number", "1");
        Assert.Equal(1, Store.Level);
        Store.ResetPlayerConfigFile();
        Relaunch();

        AssertProgressKept();
        Assert.Empty(KeptCopies);
    }

    [Fact]
    public async Task AProcessKilledWhileItSavesAlwaysLeavesAReadableFile()
    {
        MakeProgress();
        var random = new Random(1);
        int saved = 0;

        for (int kill = 0; kill < 25; kill++)
        {
            using var child = ChildProcess.Start(nameof(SaveForever), SaveFolder);
            try
            {
                // The child prints this after its first save, so each round adds at least one save
                // and the counter checked below must grow.
                Assert.Equal("saving", await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)));

                // A kill seldom lands inside a write, but whatever a reader sees is what a kill could have left.
                var watch = Stopwatch.StartNew();
                for (int limit = random.Next(40); !OperatingSystem.IsWindows() && watch.ElapsedMilliseconds < limit; )
                    Assert.EndsWith("</userID>", TextOf(PlayerPath));
            }
            finally
            {
                // Runs even when a check fails, since the child would otherwise keep saving
                // without end.
                child.Kill();
                await child.WaitForExitAsync();
            }

            Relaunch();
            AssertProgressKept();
            Assert.Empty(KeptCopies);
            Assert.True(Store.lastRuneDieTimes > saved);
            saved = Store.lastRuneDieTimes;
        }
    }

    /// <summary>
    /// Runs in the child process and never returns. Each pass saves a counter one higher than the
    /// last.
    /// </summary>
    internal static void SaveForever(string folder)
    {
        Runtime.Begin(new RuntimeOptions(new HeadlessPlatform(folder), new AssetLibrary()));
        for (bool first = true; ; first = false)
        {
            Store.ChangeNodeAttribute("lastrunedietimes", "lastrunedietimes", $"{Store.lastRuneDieTimes + 1}");
            if (first)
                Console.WriteLine("saving");
        }
    }
}
