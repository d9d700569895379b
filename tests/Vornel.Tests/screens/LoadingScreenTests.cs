/*
 * Enters level 1001 with the clock's scale at 0 and checks that the failure text names the monster
 * table before the map opens.
 */
namespace Vornel.Tests;

public class LoadingScreenTests : BattleTest
{
    [Fact]
    public void AFailedLoadIsShownAndLeadsBackToTheMap()
    {
        Game.Clock.Scale = 0;
        LoadSceneMain.Enter(1001);
        Game.Step(2);

        var log = LoadSceneMain.instance.logText!;
        Assert.True(log.Object.Active);
        Assert.Contains("level1001_monster_table", log.Text);
        Game.WaitUntil(() => Game.Scenes.Current == "LevelSelect");
    }
}
