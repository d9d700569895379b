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
        float stamina = isEndless ? minutes * 60 : BattleProgress.LongestBattle;
        var progress = new BattleProgress(level, isEndless ? stamina + BattleProgress.LongestBattle : stamina);
        while (!level.IsOver && !progress.IsStuck)
        {
            if (progress.Seconds < stamina)
                player.Step();
            game.Step();
            progress.Advance(Clock.FrameLength);
        }

        var outcome =
            !level.IsOver ? Outcome.Stuck
            : level.isWin ? Outcome.Won
            : Outcome.Lost;
        return new BattleReport(
            outcome,
            progress.Seconds,
            level.getScore,
            player.Strokes,
            level.monId,
            level.isGetGrown && !isEndless
        );
    }
}
