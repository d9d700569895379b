namespace Vornel.Tests;

/// <summary>The endless battle, on its own rules or on rules of the test's choosing.</summary>
public abstract class EndlessTest : BattleTest
{
    protected const int Thief = 4001;
    protected const int Treasure = 1204;

    protected static Level0Main Endless => Level0Main.GetInstance();
    protected static Dictionary<int, GameResourse.ModeUnlimitConfig> Rules => GameResourse.GetInstance().dicUnMode;

    /// <summary>Enters the battle with nothing coming.</summary>
    protected void StartQuiet(string hero = "archer")
    {
        Game.EnterLevel(0, hero).isPauseCreate = true;
        WaitForCurtain();
    }

    /// <summary>Has a monster worth so many points come, and kills it with a stroke.</summary>
    protected void Kill(int points, string template = Walker)
    {
        Spawn([1], template: template).MonsterPoint = points;
        Draw(1);
        Game.Step();
    }
}
