using System.Runtime.CompilerServices;

namespace Vornel.Tools;

/// <summary>The real game with no window, on a scratch data folder, driven a frame at a time. A handler that throws fails the run.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const int DragFrames = 10;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornel-");
    private readonly int seed;
    private readonly ScreenSize screen;
    private readonly PlatformKind kind;

    public HeadlessGame(int seed = 1, ScreenSize? screen = null, PlatformKind kind = PlatformKind.Linux)
    {
        (this.seed, this.screen, this.kind) = (seed, screen ?? ScreenSize.Design, kind);
        Restart();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; } = null!;
    public HeadlessPlatform Platform => (HeadlessPlatform)Runtime.Platform;
    public SceneManager Scenes => Runtime.Scenes;
    public Input Input => Runtime.Input;
    public Clock Clock => Runtime.Clock;

    /// <summary>What it is asked to do is played out over the coming frames.</summary>
    public Hand Hand { get; private set; } = null!;

    /// <summary>Launches the game again, with no scene open. Only the saved files remain.</summary>
    public void Restart() =>
        Restart(GameContent.CreateLibrary(), new HeadlessPlatform(folder.FullName) { Kind = kind });

    /// <summary>Launches the game again on other content or other folders.</summary>
    public void Restart(AssetLibrary content, HeadlessPlatform platform)
    {
        Hand = new Hand(seed);
        Runtime = Runtime.Begin(
            new RuntimeOptions(platform, content)
            {
                Seed = seed,
                Screen = screen,
                Strict = true,
            }
        );
    }

    public void Open(string scene)
    {
        Scenes.Open(scene);
        Step();
    }

    /// <summary>Opens a scene that the game does not ship.</summary>
    public void Open(Action<Scene> build)
    {
        string name = $"Scene{Runtime.Assets.SceneNames.Count()}";
        Runtime.Assets.AddScene(name, build);
        Open(name);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Hand.Step();
            Runtime.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for so many real seconds, whatever the time scale.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays until the condition holds, and fails if that takes more real seconds than the limit.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float limit = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int left = FramesIn(limit); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Waited {limit} s in {Scenes.Current} for {what}");
            Step();
        }
    }

    /// <summary>Clicks the first active widget of that name.</summary>
    public void Click(string name) => Click(Scenes.Named(name));

    public void Click(SceneObject widget) => Click(CentreOf(widget));

    public void Click(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        WaitUntil(() => Input.IsIdle);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.QueuePress(from);
        for (int i = 1; i <= DragFrames; i++)
        {
            Step();
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / DragFrames));
        }
        Input.QueueRelease(to);
        WaitUntil(() => Input.IsIdle);
    }

    /// <summary>Draws a rune's symbol, and plays until the game has seen the stroke end.</summary>
    public void Draw(string rune, float seconds = 0.4f)
    {
        Hand.Draw(rune, seconds);
        FinishStroke();
    }

    public void FinishStroke() => WaitUntil(() => !Hand.IsBusy);

    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        Step(2);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The screen point in the middle of a widget's box.</summary>
    public static Vector2 CentreOf(SceneObject widget) =>
        widget.Get<Box>().OnScreen(widget.FindAbove<Canvas>()!.Camera).Centre;

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);
}
