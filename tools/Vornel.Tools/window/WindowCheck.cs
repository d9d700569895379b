using static Vornel.Tools.Checks;

namespace Vornel.Tools;

/// <summary>Starts the real executable under X, plays it with real input, and fails unless the picture answers.</summary>
internal static class WindowCheck
{
    public static readonly Verb Verb = new("window-check", "[--game EXECUTABLE] [--out DIR]", Run);

    private static int Run(Arguments arguments)
    {
        string executable = Path.GetFullPath(arguments.Text("game") ?? GameProcess.BuiltExecutable);
        var scratch = Directory.CreateTempSubdirectory("vornel-window-");
        string Folder(string name) => scratch.CreateSubdirectory(name).FullName;
        try
        {
            ExpectRefusal("no display", executable, null, Folder("no-display"));
            using (var plain = new VirtualDisplay(Folder("no-gl"), "-extension", "GLX"))
                ExpectRefusal("OpenGL", executable, plain.Name, Folder("no-gl"));

            using var display = new VirtualDisplay(Folder("display"));
            using var process = new GameProcess(executable, display.Name, Folder("home"));
            var game = new LiveGame(display, process, arguments.Text("out"));
            Expect("the window is 1280 by 720", game.Size == (1280, 720), game.Size);
            WindowWalk.Play(game);
            ExpectCleanEnd(process);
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
