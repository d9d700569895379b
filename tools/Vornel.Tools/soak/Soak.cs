namespace Vornel.Tools;

/// <summary>
/// Plays the whole game for a while as a restless player would, through the real pointer and keys: it plays battles
/// properly at times, and at other times clicks, drags, scribbles, presses keys, pauses, replays and relaunches at random.
/// It notes every handler that throws, battle that can no longer end, screen that cannot be left, object given back to
/// its pool twice and clock that stands still outside a pause.
/// </summary>
public sealed partial class Soak : IDisposable
{
    /// <summary>Real seconds for which a screen other than a running battle may hold the player before the soak looks for the way on.</summary>
    private const float Wander = 45;

    /// <summary>Real seconds that the way on may then take, before the screen counts as one with no way out.</summary>
    private const float SeekLimit = 240;

    /// <summary>Real seconds for which the clock may stand still outside a pause.</summary>
    private const float LongestStandstill = 20;

    /// <summary>The soak's player gives up on the endless battle after so many minutes of play.</summary>
    private const float EndlessStamina = 4;

    /// <summary>A run that has found so many faults stops: it is better to mend them first.</summary>
    private const int MostFindings = 40;

    private readonly int seed;
    private readonly Random random;
    private readonly HeadlessGame game;
    private readonly List<Finding> findings = [];
    private readonly HashSet<string> knownFaults = [];
    private readonly Dictionary<string, int> framesIn = [];
    private readonly List<(int Frame, Action Act)> later = [];

    /// <summary>The controls clicked while looking for the way on.</summary>
    private readonly HashSet<string> tried = [];

    private int frame;
    private int restUntil;
    private int stretchEnd;
    private bool playing;

    private double awayFor;
    private bool seeking;
    private bool arrivedAtMap;
    private double standstill;

    private ObjectPool? pool;
    private int poolReturns;
    private string lastPoolWarning = "";

    private LevelMain? watched;
    private BattleProgress? progress;
    private SimulatedPlayer? player;
    private bool counted;

    /// <summary>Plays on from the scene that is open, or else from the launch of a game whose save it makes first.</summary>
    public Soak(HeadlessGame game, int seed)
    {
        (this.game, this.seed, random) = (game, seed, new Random(seed));
        Log.Written += Note;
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

    public void Dispose() => Log.Written -= Note;

    private string Scene => game.Scenes.Current;

    private double Minute => frame / (60.0 * Clock.FramesPerSecond);

    /// <summary>The battle of the open scene, if it is one.</summary>
    private static LevelMain? Battle => LevelMain.Instance is { IsAlive: true } level ? level : null;

    /// <summary>A fresh game, or one that has got part of the way, or all of it, with any hero and perhaps the dragon.</summary>
    private void PrepareSave()
    {
        var saved = XmlHelper.GetInstance();
        int progressed = random.Next(3) switch
        {
            0 => 1,
            1 => random.Next(2, LevelSelectMain.LastStop + 1),
            _ => LevelSelectMain.LastStop + 1,
        };
        saved.ChangeNodeAttribute("level", "number", $"{progressed}");
        for (int stop = 1; stop < Math.Min(progressed, LevelSelectMain.LastStop + 1); stop++)
        {
            saved.ChangeNodeAttribute($"level{stop}", "clear", "true");
            if (progressed > LevelSelectMain.LastStop || random.Next(2) == 0)
                saved.ChangeNodeAttribute($"level{stop}", "crown", "true");
        }
        int lastStop = Math.Min(progressed, LevelSelectMain.LastStop);
        saved.ChangeNodeAttribute("lastchoosemainlevel", "lastchoosemainlevel", $"{random.Next(lastStop + 1)}");
        saved.ChangeNodeAttribute("hero", "usehero", XmlHelper.HeroKeys[random.Next(XmlHelper.HeroKeys.Count)]);
        saved.ChangeNodeAttribute("pets", "usepet", random.Next(2) == 0 ? "dragon" : "");
        Report.Progress = progressed;
    }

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

    private void NoteArrival(Scene scene) => arrivedAtMap |= scene.Name == "LevelSelect";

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

    private void Watch()
    {
        framesIn[Scene] = framesIn.GetValueOrDefault(Scene) + 1;
        WatchPool();
        var level = Battle;
        if (level != watched)
            BeginWatching(level);
        bool running = level is { IsOver: false, IsPause: false };
        if (level is not null && running)
        {
            progress!.Advance(game.Clock.FrameTime);
            if (progress.Trouble is { } trouble)
            {
                Found("a battle can no longer end", $"level {level.currentLevel}: {trouble}");
                Recover();
                return;
            }
        }
        if (level is { IsOver: true } && !counted)
        {
            counted = true;
            if (level.isWin)
                Report.Won++;
            else
                Report.Lost++;
        }
        WatchClock(level);
        WatchWayOut(running);
    }

    private void BeginWatching(LevelMain? level)
    {
        (watched, counted) = (level, false);
        if (level is null)
            return;
        Report.Battles++;
        bool endless = level.levelMode == LevelMain.LevelModeEnum.unlimited;
        progress = new BattleProgress(
            level,
            endless ? EndlessStamina * 60 + BattleProgress.LongestBattle : BattleProgress.LongestBattle
        );
        var ability = random.Next(3) == 0 ? Ability.Casual : Ability.Expert;
        player = new SimulatedPlayer(game.Hand, ability, seed * 1000 + Report.Battles);
    }

    private void WatchPool()
    {
        var current = ObjectPool.GetInstance();
        if (current != pool)
            (pool, poolReturns) = (current, current?.RepeatedReturns ?? 0);
        else if (pool is not null && pool.RepeatedReturns > poolReturns)
        {
            poolReturns = pool.RepeatedReturns;
            Found("an object was filed twice", lastPoolWarning);
        }
    }

    /// <summary>Only the pause stops the clock for good.</summary>
    private void WatchClock(LevelMain? level)
    {
        standstill = game.Clock.Scale == 0 && level is not { IsPause: true } ? standstill + Clock.FrameLength : 0;
        if (standstill < LongestStandstill)
            return;
        Found("time stands still outside a pause", $"for {standstill:0} s{Situation()}");
        Recover();
    }

    /// <summary>From every screen there is a way back to the map or into a battle.</summary>
    private void WatchWayOut(bool inRunningBattle)
    {
        if (inRunningBattle || arrivedAtMap)
        {
            (awayFor, seeking, arrivedAtMap) = (0, false, false);
            tried.Clear();
            return;
        }
        awayFor += Clock.FrameLength;
        if (!seeking && awayFor >= Wander)
            (seeking, restUntil) = (true, frame);
        if (awayFor < Wander + SeekLimit)
            return;
        Found("a screen has no way out", $"{awayFor:0} s away from the map and the battles{Situation()}");
        Recover();
    }

    /// <summary>After a fault that stops play, the player closes the game and starts it again.</summary>
    private void Recover()
    {
        (awayFor, seeking, standstill) = (0, false, 0);
        Relaunch();
    }

    /// <summary>The scene, the state of its battle, and what there is to click.</summary>
    private string Situation()
    {
        string battle = Battle switch
        {
            null => "",
            { IsOver: true, isWin: true } => ", the battle won",
            { IsOver: true } => ", the battle lost",
            { IsPause: true } => ", the battle paused",
            _ => ", the battle running",
        };
        var controls = Reachable().Select(control => control.Object.Name).Distinct();
        return $"; in {Scene}{battle}, with {string.Join(", ", controls.DefaultIfEmpty("nothing"))} to click";
    }

    /// <summary>Notes a fault once per kind of fault.</summary>
    private void Found(string kind, string detail, string? fingerprint = null)
    {
        Report.Faults++;
        if (!knownFaults.Add($"{kind}: {fingerprint ?? detail}"))
            return;
        findings.Add(new Finding(kind, Scene, Minute, detail));
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Warning && line.Contains("pool"))
            lastPoolWarning = line;
    }

    private static string Describe(Exception fault)
    {
        var place = fault.StackTrace?.Split('\n').Select(line => line.Trim()).FirstOrDefault(IsGameCode);
        return $"{fault.GetType().Name}: {fault.Message} {place}".TrimEnd();
    }

    /// <summary>The same fault thrown again from the same place is not new.</summary>
    private static string Fingerprint(Exception fault) =>
        $"{fault.GetType().Name} {fault.StackTrace?.Split('\n').FirstOrDefault(IsGameCode)?.Trim()} {fault.Message}";

    private static bool IsGameCode(string line) => line.Contains("Vornel.Game") || line.Contains("Vornel.Content");
}

/// <summary>A fault that a soak found, and where and when.</summary>
public sealed record Finding(string Kind, string Scene, double Minute, string Detail)
{
    public override string ToString() => $"{Kind} in {Scene} at minute {Minute:0.00}: {Detail}";
}

/// <summary>What a soak played.</summary>
public sealed class SoakReport
{
    public float Minutes { get; set; }
    public int Progress { get; set; }
    public int Battles { get; set; }
    public int Won { get; set; }
    public int Lost { get; set; }
    public int Relaunches { get; set; }
    public int DamagedSaves { get; set; }
    public int Faults { get; set; }

    /// <summary>The real seconds spent in each scene.</summary>
    public IReadOnlyDictionary<string, float> Scenes { get; set; } = new Dictionary<string, float>();
}
