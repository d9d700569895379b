namespace Vornel.Tools;

/// <summary>
/// Plays the whole game for a while as a restless player would, through the real pointer and keys: it plays battles
/// properly at times, and at other times clicks, drags, scribbles, presses keys, pauses, replays and relaunches at random.
/// It notes every handler that throws, battle that can no longer end, screen that cannot be left, object given back to
/// its pool twice and clock that stands still outside a pause.
/// </summary>
public sealed partial class Soak : IDisposable
{
    /// <summary>A run that has found so many faults stops: it is better to mend them first.</summary>
    private const int MostFindings = 40;

    private readonly int seed;
    private readonly Random random;
    private readonly HeadlessGame game;
    private readonly List<Finding> findings = [];
    private readonly Dictionary<string, int> framesIn = [];
    private readonly List<(int Frame, Action Act)> later = [];

    private int frame;
    private int restUntil;
    private int stretchEnd;
    private bool playing;

    private ObjectPool? pool;

    private LevelMain? watched;
    private BattleProgress? progress;
    private SimulatedPlayer? player;

    /// <summary>Plays on from the scene that is open, or else from the launch of a game whose save it makes first.</summary>
    public Soak(HeadlessGame game, int seed)
    {
        (this.game, this.seed, random) = (game, seed, new Random(seed));
        Log.Written += KeepPoolWarning;
        game.Scenes.Opened += NoteArrival;
        if (game.Scenes.Current != "")
            return;
        PrepareSave();
        game.Scenes.Open("LevelEnter");
    }

    public SoakReport Report { get; } = new();

    public IReadOnlyList<Finding> Findings => findings;

    /// <summary>Plays for so many minutes of real time, whatever the game's time scale.</summary>
    public void Run(float minutes)
    {
        int frames = (int)(minutes * 60 * Clock.FramesPerSecond);
        for (; frame < frames && findings.Count < MostFindings; frame++)
        {
            if (game.Platform.QuitRequested)
                Relaunch();
            RunDue();
            Act();
            Step();
            Watch();
        }
        Report.Minutes = frame / (60f * Clock.FramesPerSecond);
        Report.Scenes = framesIn.ToDictionary(pair => pair.Key, pair => pair.Value * Clock.FrameLength);
    }

    public void Dispose() => Log.Written -= KeepPoolWarning;

    private string Scene => game.Scenes.Current;

    private double Minute => frame / (60.0 * Clock.FramesPerSecond);

    /// <summary>The battle of the open scene, if it is one.</summary>
    private static LevelMain? Battle => LevelMain.Instance is { IsAlive: true } level ? level : null;

    /// <summary>Quits and starts the game again, as a player would after closing the window.</summary>
    private void Relaunch()
    {
        Report.Relaunches++;
        game.Restart();
        game.Scenes.Opened += NoteArrival;
        game.Scenes.Open("LevelEnter");
        (watched, progress, player, pool) = (null, null, null, null);
        later.Clear();
    }

    private void Step()
    {
        try
        {
            game.Step();
        }
        catch (AggregateException failure)
        {
            foreach (var fault in failure.InnerExceptions)
                Found("a handler threw", Describe(fault), Fingerprint(fault));
        }
    }
}
