namespace Vornel.Tools;

/// <summary>
/// Where the controls on the way into a battle lie, and what the battle's bubbles can show, found by taking that way in
/// the game without a window. Places are those of the game's screen.
/// </summary>
internal sealed record Landmarks(
    Vector2 Start,
    Vector2 Level,
    Vector2 Pause,
    Vector2 Resume,
    IReadOnlyList<string> Runes
)
{
    public static Landmarks Find(int level)
    {
        using var game = new HeadlessGame();
        XmlHelper.GetInstance().ChangeNodeAttribute("level", "number", "1");
        game.EnterTitle();
        var start = Place(game, "bt_start");
        game.Click(start);
        game.Wait(2);

        var button = Place(game, $"bt_sub{level % LevelMain.LevelsPerStop}");
        game.Click(button);
        game.WaitUntil(() => LevelMain.Instance is { IsAlive: true });
        var pause = Place(game, "Bt_Pause");
        game.Click(pause);
        var resume = Place(game, "Bt_Resume");

        var monsters = GameResourse.GetInstance().dicMonster.Values.SelectMany(monster => monster.Symbols);
        var bosses = GameResourse.GetInstance().dicBoss.Values.SelectMany(boss => boss.Symbols);
        return new Landmarks(
            start,
            button,
            pause,
            resume,
            [.. monsters.Concat(bosses).Distinct().Order().Select(symbol => Symbols.OfBubble(symbol).Rune)]
        );
    }

    private static Vector2 Place(HeadlessGame game, string control) =>
        HeadlessGame.CentreOf(game.Scenes.Named(control));
}
