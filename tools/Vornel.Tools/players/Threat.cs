namespace Vornel.Tools;

/// <summary>A monster as a player sees it: the symbols that can be drawn against it, and the time there is to do so.</summary>
internal sealed record Threat(Monster Monster, string[] Runes, float SecondsLeft)
{
    /// <summary>What stands still, falls or hops is reckoned to come on at least this fast.</summary>
    private const float LeastSpeed = 0.15f;

    /// <summary>Treasure does no harm, so it waits behind anything due within so many seconds.</summary>
    private const float TreasureDelay = 5;

    /// <summary>A banana far ahead of the gorilla would only be thrown again, so its time is reckoned so many times longer.</summary>
    private const float BananaPatience = 3;

    /// <summary>Every monster with a bubble that is shown, unlocked and on the screen, the most pressing first.</summary>
    public static List<Threat> In(LevelMain level) =>
        [
            .. level
                .MonsterList.Where(monster => monster is { IsDie: false, isEnterScreen: true, isInvincible: false })
                .Select(monster => new Threat(
                    monster,
                    [.. monster.RuneList.Where(CanBeRead).Select(rune => rune.RuneType!)],
                    TimeOf(monster, level)
                ))
                .Where(threat => threat.Runes.Length > 0)
                .OrderBy(threat => threat.SecondsLeft),
        ];

    private static bool CanBeRead(Rune rune)
    {
        var game = Runtime.Current;
        var onScreen = game.Scenes.MainCamera.WorldToScreen(rune.Object.Position).AsVector2();
        return rune is { Object.IsActiveInScene: true, IsLock: false }
            && new Rect(Vector2.Zero, game.Screen.Size).Contains(onScreen);
    }

    /// <summary>Until it reaches the castle or, for the thief, makes off over the right edge.</summary>
    private static float TimeOf(Monster monster, LevelMain level)
    {
        float x = monster.Object.Position.X;
        if (monster.Object.Find<Boss_daxingxing_banana>()?.boss_daxingxing is { } gorilla)
            return BananaPatience * (gorilla.Position.X - x) / LeastSpeed;
        if (monster.Isdaobaozhe)
            return (level.screenRangeMax.X - x) / Math.Max(LeastSpeed, -monster.MonsterSpeed) / 2;
        return (x - BattleScene.WallX) / Math.Max(LeastSpeed, monster.MonsterSpeed)
            + (monster.IsTreasure ? TreasureDelay : 0);
    }
}
