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
            PlayWithSound(executable, display, marks, Folder("with-sound"), Pictures("with sound"));
            PlayWithSoundOff(executable, display, marks, Folder("sound-off"), Pictures("sound off"));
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
    private static void PlayWithSound(
        string executable,
        VirtualDisplay display,
        Landmarks marks,
        string home,
        string? pictures
    )
    {
        string recording = Path.Combine(home, "recording.wav");
        using var process = new GameProcess(executable, display.Name, home, recording, Prepare(soundOn: true));
        var game = new LiveGame(display, process, pictures);
        Expect("the window is 1280 by 720", game.Size == (1280, 720), game.Size);
        var title = MenuWalk.EnterBattle(game, marks);
        var battle = new BattleStrokes(game, marks);
        battle.BurstFirstBubble();
        battle.Mistreat();
        battle.PlayToTheEnd();
        var ran = process.Age;
        ExpectCleanEnd(process);

        var saved = SavedGame.Read(process.DataFolder, Level);
        Expect($"the saved file records {Level} as won", saved is { Progress: 2, Cleared: true }, saved);
        Keep(recording, pictures);
        RecordingCheck.Heard(Recording.Read(recording), ran, title, battle.FirstBurst);
    }

    /// <summary>From the launch into a battle and a burst, with the sound switch off.</summary>
    private static void PlayWithSoundOff(
        string executable,
        VirtualDisplay display,
        Landmarks marks,
        string home,
        string? pictures
    )
    {
        string recording = Path.Combine(home, "recording.wav");
        using var process = new GameProcess(executable, display.Name, home, recording, Prepare(soundOn: false));
        var game = new LiveGame(display, process, pictures);
        MenuWalk.EnterBattle(game, marks);
        new BattleStrokes(game, marks).BurstFirstBubble();
        var ran = process.Age;
        ExpectCleanEnd(process);
        Keep(recording, pictures);
        RecordingCheck.Silent(Recording.Read(recording), ran);
    }

    /// <summary>Leaves the recording beside the pictures, to be listened to.</summary>
    private static void Keep(string recording, string? pictures)
    {
        if (pictures is not null)
            File.Copy(recording, Path.Combine(pictures, Path.GetFileName(recording)), overwrite: true);
    }

    private static Action<string> Prepare(bool soundOn) => folder => SavedGame.Prepare(folder, soundOn);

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
}
