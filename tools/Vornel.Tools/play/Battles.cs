namespace Vornel.Tools;

public enum Outcome
{
    Won,
    Lost,
    Stuck,
}

/// <summary>How a battle went, and in how many real seconds.</summary>
public sealed record BattleReport(Outcome Outcome, float Seconds, int Score, int Strokes, int Monsters, bool Crown);

/// <summary>Takes a headless game into a battle and through it.</summary>
public static class Battles
{
    /// <summary>A battle is stuck when nothing has come, burst or gone for so many seconds, or when it lasts too long.</summary>
    private const float LongestLull = 90;
    private const float LongestBattle = 900;

    /// <summary>Nobody can win the endless battle, so after so many minutes the player lets it go.</summary>
    public const float EndlessMinutes = 10;

    /// <summary>Chooses the hero and the pet, and goes through the loading screen. The curtain is still closed.</summary>
    public static LevelMain EnterLevel(this HeadlessGame game, int level, string hero = "archer", bool pet = false)
    {
        var saved = XmlHelper.GetInstance();
        saved.ChangeNodeAttribute("hero", "usehero", hero);
        saved.ChangeNodeAttribute("pets", "usepet", pet ? "dragon" : "");
        LoadSceneMain.Enter(level);
        game.Step(2);
        return game.Scenes.Current != "LevelLoading"
            ? LevelMain.Instance
            : throw new InvalidOperationException(
                $"Level {level} did not load: {LoadSceneMain.instance.logText?.Text}"
            );
    }

    /// <summary>Lets a simulated player play the open battle until it is over or stuck.</summary>
    public static BattleReport PlayOut(
        this HeadlessGame game,
        Ability ability,
        int seed = 1,
        float minutes = EndlessMinutes
    )
    {
        var level = LevelMain.Instance;
        var player = new SimulatedPlayer(game.Hand, ability, seed);
        bool isEndless = level.levelMode == LevelMain.LevelModeEnum.unlimited;
        float stamina = isEndless ? minutes * 60 : LongestBattle;
        float limit = isEndless ? stamina + LongestBattle : LongestBattle;
        var lastState = State();
        var (seconds, lastChange) = (0f, 0f);
        for (int frame = 1; !level.IsOver && seconds - lastChange < LongestLull && seconds < limit; frame++)
        {
            if (seconds < stamina)
                player.Step();
            game.Step();
            seconds = frame * Clock.FrameLength;
            if (State() != lastState)
                (lastState, lastChange) = (State(), seconds);
        }

        var outcome =
            !level.IsOver ? Outcome.Stuck
            : level.isWin ? Outcome.Won
            : Outcome.Lost;
        return new BattleReport(
            outcome,
            seconds,
            level.getScore,
            player.Strokes,
            level.monId,
            level.isGetGrown && !isEndless
        );

        (int Spawned, int Present, int Bubbles) State() =>
            (level.monId, level.MonsterList.Count, level.MonsterList.Sum(monster => monster.RuneList.Count));
    }
}
