/*
 * Checks that a pause and the countdown after it hold the battle still, and that neither leaves
 * anything behind. Bt_Pause both pauses and resumes, but play goes on only when the countdown of
 * about 1.5 s is over, and until then IsPause stays true.
 */
namespace Vornel.Tests;

public class PauseTests : BattleTest
{
    private SceneObject Digit => Widget("daojishi");

    [Fact]
    public void APauseHoldsEverythingUntilTheCountdownEnds()
    {
        StartEmpty();
        var monster = Spawn([1, 2], speed: 0.3f);
        Game.Click(Widget(Hud + "Penal_Pause/Bt_Pause"));
        var place = monster.Object.Position;
        // A stroke given now, or during the countdown, must be dropped: both bubbles are still
        // there when play resumes.
        Level.GetRune("10001");
        Game.Wait(1);
        Assert.Empty(Sounds);

        Game.Click(Widget(Hud + "Penal_Pause/blackMask/Panel/Bt_Resume"));
        int resumed = Game.Clock.Frame;
        List<string> digits = [];
        while (Level.IsPause)
        {
            Assert.Equal(place, monster.Object.Position);
            digits.Add(Digit.Get<Image>().Picture!.Name);
            Level.GetRune("10001");
            Game.Step();
        }

        // Distinct keeps the order of first sight, so this checks the digits' sequence as well as
        // their names.
        Assert.Equal(["daojishi3", "daojishi2", "daojishi1"], digits.Distinct());
        Assert.Equal(1.5f, (Game.Clock.Frame - resumed) * Clock.FrameLength, 0.05f);
        Assert.Contains("level_day", Sounds);
        Assert.Equal([1, 2], Shown(monster));
        Draw(1);
        Assert.Equal([2], Shown(monster));
        Assert.True(monster.Object.Position.X < place.X);
    }

    /// <summary>
    /// Monsters are pooled, so the one removed here comes back from Spawn. If the pause left its
    /// mark on it, it would stand still at x = 1.
    /// </summary>
    [Fact]
    public void AMonsterRemovedDuringAPauseWalksInItsNextLife()
    {
        StartEmpty();
        var monster = Spawn([1]);
        Level.Bt_Pause();
        monster.ForceDeath();
        Game.Step();
        Level.Bt_Pause();
        Game.WaitUntil(() => !Level.IsPause);

        Assert.Same(monster, Spawn([1], x: 1, speed: 1));
        Assert.True(monster.Object.Position.X < 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCountdownEndsWithTheBattle(bool won)
    {
        StartWaves(1003, (0, 1, 0));
        Game.Wait(1.5f);
        Level.Bt_Pause();
        Level.Bt_Pause();
        if (!won)
            Spawn([1], x: BattleScene.WallX);
        // The limit of one second is shorter than the countdown, so the battle must end while the
        // digits are still running.
        Game.WaitUntil(() => Level.IsOver, limit: 1);
        Assert.Equal((won, false, false), (Level.isWin, Digit.Active, Level.IsPause));
    }
}
