using static Vornel.Tools.Checks;

namespace Vornel.Tools;

/// <summary>Starts the real executable under X, plays it with real input, and fails unless the picture answers.</summary>
internal static class WindowCheck
{
    public static readonly Verb Verb = new("window-check", "[--game EXECUTABLE] [--out DIR]", Run);

    /// <summary>The first sub-level of the first stop, which a player with the first level won can enter.</summary>
    private const int Level = 1003;

    private static int Run(Arguments arguments)
    {
        string executable = Path.GetFullPath(arguments.Text("game") ?? GameProcess.BuiltExecutable);
        var scratch = Directory.CreateTempSubdirectory("vornel-window-");
        string Folder(string name) => scratch.CreateSubdirectory(name).FullName;
        string? Pictures(string name) => arguments.Text("out") is { } folder ? Path.Combine(folder, name) : null;
        try
        {
            ExpectRefusal("no display", executable, null, Folder("no-display"));
            using (var plain = new VirtualDisplay(Folder("no-gl"), "-extension", "GLX"))
                ExpectRefusal("OpenGL", executable, plain.Name, Folder("no-gl"));

            var marks = Landmarks.Find(Level);
            bool firesNoSkill = marks.Runes.All(rune => HeroSkill.Of(rune) is null && rune != LevelMain.DragonRune);
            Expect($"the symbols of {Level} fire no skill", firesNoSkill, string.Join(' ', marks.Runes));

            using var display = new VirtualDisplay(Folder("display"));
            var setup = new Setup(executable, display, marks);
            PlayWithSound(setup, Folder("with-sound"), Pictures("with sound"));
            PlayWithSoundOff(setup, Folder("sound-off"), Pictures("sound off"));
            RendererCheck.Run();
            return 0;
        }
        catch (CheckFailedException e)
        {
            Console.Error.WriteLine($"FAILED: {e.Message}");
            return 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>From the launch to a battle won, with a recording of what was heard.</summary>
    private static void PlayWithSound(Setup setup, string home, string? pictures)
    {
        using var process = setup.Start(home, soundOn: true);
        var game = new LiveGame(setup.Display, process, pictures);
        Expect("the window is 1280 by 720", game.Size == (1280, 720), game.Size);
        var title = MenuWalk.EnterBattle(game, setup.Marks);
        var battle = new BattleStrokes(game, setup.Marks);
        battle.BurstFirstBubble();
        battle.Mistreat();
        battle.PlayToTheEnd();
        var (recording, ran) = End(process, pictures);

        var saved = SavedGame.Read(process.DataFolder, Level);
        Expect($"the saved file records {Level} as won", saved is { Progress: 2, Cleared: true }, saved);
        RecordingCheck.Heard(recording, ran, title, battle.FirstBurst);
    }

    /// <summary>From the launch into a battle, a burst and a loss, with the sound switch off.</summary>
    private static void PlayWithSoundOff(Setup setup, string home, string? pictures)
    {
        using var process = setup.Start(home, soundOn: false);
        var game = new LiveGame(setup.Display, process, pictures);
        MenuWalk.EnterBattle(game, setup.Marks);
        var battle = new BattleStrokes(game, setup.Marks);
        battle.BurstFirstBubble();
        battle.LetTheCastleFall();
        var (recording, ran) = End(process, pictures);
        RecordingCheck.Silent(recording, ran);
    }

    /// <summary>Ends the game, and leaves its recording beside the pictures to be listened to.</summary>
    private static (Recording Recording, TimeSpan Ran) End(GameProcess process, string? pictures)
    {
        var ran = process.Age;
        ExpectCleanEnd(process);
        string recording = process.Recording!;
        if (pictures is not null)
            File.Copy(recording, Path.Combine(pictures, Path.GetFileName(recording)), overwrite: true);
        return (Recording.Read(recording), ran);
    }

    private static void ExpectRefusal(string reason, string executable, string? display, string home)
    {
        using var process = new GameProcess(executable, display, home);
        var end = process.End(patience: TimeSpan.FromSeconds(30));
        bool isClear = end.Errors.Trim().Split('\n') is [var line] && line.Contains(reason);
        Expect($"the game refuses in one line that says '{reason}'", end.ExitCode != 0 && isClear, end);
    }

    private static void ExpectCleanEnd(GameProcess process)
    {
        var end = process.End();
        Expect("the game ends when asked to", end.ExitCode == 0, end);
        string log = File.ReadAllText(Path.Combine(process.DataFolder, "vornel.log"));
        Expect("its log holds no error", !log.Contains($" {LogLevel.Error}: "), log);
    }

    /// <summary>How the game is started for a walk: recorded, and on the saved files of a player who has won the first level.</summary>
    private sealed record Setup(string Executable, VirtualDisplay Display, Landmarks Marks)
    {
        public GameProcess Start(string home, bool soundOn) =>
            new(
                Executable,
                Display.Name,
                home,
                recording: Path.Combine(home, "recording.wav"),
                prepare: folder => SavedGame.Prepare(folder, soundOn)
            );
    }
}
