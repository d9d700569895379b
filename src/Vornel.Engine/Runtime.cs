namespace Vornel.Engine;

/// <summary>The state of the running game. A process has one at a time; whoever hosts it calls <see cref="Step"/>.</summary>
public sealed class Runtime
{
    private static Runtime? current;

    private readonly List<Exception> faults = [];
    private readonly Compositor compositor = new();

    private Runtime(RuntimeOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed);
        Scenes = new SceneManager(this);
    }

    /// <summary>Raised by <see cref="Begin"/>. Every class with static state forgets it here.</summary>
    public static event Action? Resetting;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public IPlatform Platform => Options.Platform;
    public AssetLibrary Assets => Options.Assets;
    public ScreenSize Screen => Options.Screen;
    public SceneManager Scenes { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public PointerRouter Widgets { get; } = new();
    public Physics Physics { get; } = new();
    public SoundBoard Sound { get; } = new();

    /// <summary>The source of all randomness that can change the course of the game.</summary>
    public Dice Dice { get; }

    /// <summary>Randomness for looks alone, so that changing an effect never changes a battle.</summary>
    public Dice CosmeticDice { get; } = new(0);

    internal List<Camera> Cameras { get; } = [];
    internal ComponentLoop Loop { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Starts from nothing, abandoning any game that was running. No scene is open yet.</summary>
    public static Runtime Begin(RuntimeOptions options)
    {
        current = new Runtime(options);
        Resetting?.Invoke();
        return current;
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Clock.CountFrame();
        Input.Advance();
        Widgets.Route(Input);
        Clock.Advance();

        Loop.RunStarts();
        while (Clock.TakePhysicsStep())
        {
            Loop.Run(Handler.PhysicsStep);
            Physics.ReportContacts();
        }
        Loop.RunStarts();
        Loop.Run(Handler.Frame);
        Scheduler.ResumeDue(Clock);
        Loop.Run(Handler.Animate);
        Scheduler.ResumeAtEndOfFrame();
        Scenes.EndFrame();
        Loop.Compact();
        Sound.Advance();

        if (faults.Count > 0)
        {
            var failure = new AggregateException("A handler threw.", faults.ToArray());
            faults.Clear();
            throw failure;
        }
    }

    /// <summary>Replaces the list's content with the present picture.</summary>
    public void Draw(DrawList list) => compositor.Draw(Scenes.Roots, Cameras, list);

    public void NotifyFocus(bool focused) => Loop.Run(focused ? Handler.FocusGained : Handler.FocusLost);

    public void NotifyQuit() => Loop.Run(Handler.Quit);

    /// <summary>Runs game code so that an exception ends only that code.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        if (Options.Strict)
            faults.Add(exception);
    }
}
