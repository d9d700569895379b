namespace Vornel.Game;

public sealed partial class GameResourse
{
    /// <summary>The kinds of monster that the endless battle chooses among.</summary>
    public enum EndLessMonsterType
    {
        SmallMonster,
        MiddleMonster,
        BigMonster,
        InfernalMonster,
        EliteMonster,
        OctopusMonster,
        Boss,
        MulSymbolMonster,
        TreasureMonster,
        PiratesMonster,
    }

    /// <summary>One wave (bo) of a story level, and the seconds until the next.</summary>
    public readonly record struct ModeConfig(int bo, int MonsterID, float Delay, float Speed);

    /// <summary>A monster that the endless battle may spawn once the enemy score has reached the limit.</summary>
    public readonly record struct ModeUnlimitConfig(
        EndLessMonsterType type,
        int MonsterID,
        float Speed,
        int Score,
        int ScoreLimit
    );

    /// <summary>A monster: its template, the symbols that its bubbles are drawn from, and where it appears.</summary>
    public readonly record struct MonsterConfig(
        int MonsterID,
        string MonsterName,
        int NumberOfSymbols,
        int[] Symbols,
        float X,
        float Y_min,
        float Y_max,
        int Method
    );

    /// <summary>A boss, described as a monster is.</summary>
    public readonly record struct BossConfig(
        int MonsterID,
        string MonsterName,
        int NumberOfSymbols,
        int[] Symbols,
        int Method,
        float X,
        float Y_min,
        float Y_max
    );

    /// <summary>One kind of minion of the transformer (bianxingjingang).</summary>
    public readonly record struct Boss_Bianxingjingang(string Mname, int[] MonsterIDs, float Speed);

    /// <summary>The bananas that the gorilla (daxingxing) throws at once.</summary>
    public readonly record struct Boss_DaxingxingConfig(int Count, int[] MonsterIDs);

    /// <summary>The small skeletons that the skeleton king (kulouwang) summons at once.</summary>
    public readonly record struct Boss_KulouwangConfig(int Count, int[] MonsterIDs);

    /// <summary>The eyeballs that Death (sishen) summons at once.</summary>
    public readonly record struct Boss_SishenConfig(int Count, int[] MonsterIDs);
}
