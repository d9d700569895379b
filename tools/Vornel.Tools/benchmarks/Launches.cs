namespace Vornel.Tools;

/// <summary>Starts the game and the bare window by turns on one virtual display, so that both meet the same load.</summary>
internal sealed class Launches : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornel-bench-");
    private readonly VirtualDisplay display;
    private int runs;

    public Launches() => display = new VirtualDisplay(scratch.FullName, "-br");

    /// <summary>The bench's own executable, which shows a bare window when asked.</summary>
    public static string[] BareWindow =>
        [Path.Combine(AppContext.BaseDirectory, "Vornel.Tools"), .. Bench.ShowingBareWindow];

    public static string[] Game => [GameProcess.BuiltExecutable];

    /// <summary>Starts the program on an empty data folder, waits for its first picture, and then hands it over.</summary>
    public T Launch<T>(string[] command, Func<LaunchedWindow, TimeSpan, T> measure)
    {
        string home = scratch.CreateSubdirectory($"home{++runs}").FullName;
        LaunchedWindow.AwaitDarkness(display);
        using var window = new LaunchedWindow(command[0], command[1..], display.Name, home);
        return measure(window, window.AwaitPicture(display, Patience));
    }

    public void Dispose()
    {
        display.Dispose();
        scratch.Delete(recursive: true);
    }
}
