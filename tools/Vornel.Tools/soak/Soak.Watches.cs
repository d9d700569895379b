namespace Vornel.Tools;

// What the soak watches for, and how it notes what it finds.
public sealed partial class Soak
{
    /// <summary>Real seconds for which a screen other than a running battle may hold the player before the soak looks for the way on.</summary>
    private const float Wander = 45;

    /// <summary>Real seconds that the way on may then take, before the screen counts as one with no way out.</summary>
    private const float SeekLimit = 240;

    /// <summary>Real seconds for which the clock may stand still outside a pause.</summary>
    private const float LongestStandstill = 20;

    /// <summary>The soak's player gives up on the endless battle after so many minutes of play.</summary>
    private const float EndlessStamina = 4;

    private readonly HashSet<string> knownFaults = [];

    /// <summary>The controls clicked while looking for the way on.</summary>
    private readonly HashSet<string> tried = [];

    private int poolReturns;
    private string lastPoolWarning = "";
    private bool counted;

    private double awayFor;
    private bool seeking;
    private bool arrivedAtMap;
    private double standstill;

    private void NoteArrival(Scene scene) => arrivedAtMap |= scene.Name == "LevelSelect";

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

    /// <summary>Keeps the pool's last warning, which names what was given back twice.</summary>
    private void KeepPoolWarning(LogLevel level, string line)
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
