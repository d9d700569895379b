using System.Diagnostics;
using Vornel.Desktop;

namespace Vornel.Tools;

/// <summary>
/// The real game in a real window, played from outside with the mouse and the keyboard. Places are those of the game's
/// screen: 1920 × 1080 from the lower left.
/// </summary>
internal sealed class LiveGame
{
    public static readonly Rect Screen = new(0, 0, 1920, 1080);

    private const float DefaultPatience = 30;

    private readonly VirtualDisplay display;
    private readonly string? picturesFolder;
    private string window = "";
    private int left;
    private int top;
    private int pictures;

    /// <summary>Waits for the game's window. With a folder, a picture of every step is kept in it.</summary>
    public LiveGame(VirtualDisplay display, GameProcess process, string? picturesFolder)
    {
        (this.display, Process, this.picturesFolder) = (display, process, picturesFolder);
        WaitUntil("a window titled Vornel opens", () => (window = FindWindow()) != "");
        display.Xdotool($"windowfocus --sync {window}");
        Measure();
    }

    public GameProcess Process { get; }
    public (int Width, int Height) Size { get; private set; }

    private Letterbox Box => Letterbox.Fit(Screen.Size, Size.Width, Size.Height);

    public Sight Look() => new(display.Capture(left, top, Size.Width, Size.Height), Box);

    public void MoveTo(Vector2 place) => display.Xdotool(Move(place));

    /// <summary>Presses and releases at once, well within one frame.</summary>
    public void Click(Vector2 place) => display.Xdotool($"{Move(place)} mousedown 1 mouseup 1");

    /// <summary>Presses at the first point and moves through the others at a hand's pace, leaving the button down.</summary>
    public void Drag(IReadOnlyList<Vector2> points, float seconds = 0.5f)
    {
        var moves = points.Skip(1).Select(point => $"sleep {seconds / points.Count:0.000} {Move(point)}");
        display.Xdotool($"{Move(points[0])} mousedown 1 {string.Join(' ', moves)}");
    }

    public void Release() => display.Xdotool("mouseup 1");

    public void Stroke(IReadOnlyList<Vector2> points, float seconds = 0.5f)
    {
        Drag(points, seconds);
        Release();
    }

    /// <summary>Taps a key by its X name, such as "F2" or "Escape".</summary>
    public void Tap(string key) => display.Xdotool($"key {key}");

    public void Resize(int width, int height)
    {
        display.Xdotool($"windowmove {window} 40 40 windowsize --sync {window} {width} {height}");
        Measure();
    }

    /// <summary>Looks until the picture passes the test, and returns that sight.</summary>
    public Sight WaitToSee(string expectation, Func<Sight, bool> test, float seconds = DefaultPatience)
    {
        var sight = Look();
        try
        {
            WaitUntil(expectation, () => test(sight = Look()), seconds);
            return sight;
        }
        finally
        {
            if (picturesFolder is not null)
                sight.Window.Save(Path.Combine(picturesFolder, $"{++pictures:00} {expectation}.png"));
        }
    }

    /// <summary>Whether the picture passes the test within so many seconds.</summary>
    public bool Sees(Func<Sight, bool> test, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!test(Look()))
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Thread.Sleep(20);
        }
        return true;
    }

    public void WaitUntil(string expectation, Func<bool> test, float seconds = DefaultPatience)
    {
        var clock = Stopwatch.StartNew();
        while (!test())
        {
            if (Process.HasExited)
                throw new CheckFailedException($"the game ended before {expectation}: {Process.End()}");
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new CheckFailedException($"waited {seconds} s in vain until {expectation}");
            Thread.Sleep(20);
        }
        Checks.Pass(expectation);
    }

    private string FindWindow() => display.Xdotool("search --onlyvisible --name ^Vornel$");

    private string Move(Vector2 place)
    {
        var pixel = Box.ToWindow(place);
        return $"mousemove {left + (int)pixel.X} {top + (int)pixel.Y}";
    }

    private void Measure()
    {
        var geometry = display
            .Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        (left, top, Size) = (geometry["X"], geometry["Y"], (geometry["WIDTH"], geometry["HEIGHT"]));
    }
}
