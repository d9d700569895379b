/*
 * Checks how a battle ends: what a loss or a win shows, what it saves, and where the player is led
 * next. Most cases reach the end through Lose, which walks a monster into the castle, or through
 * Win, which plays out a single empty wave. They then compare the level's state, the widgets on
 * the canvas and the saved values.
 */
namespace Vornel.Tests;

public class EndingTests : BattleTest
{
    [Fact]
    public void TheFirstMonsterAtTheWallGloatsAloneUntilThePanelComes()
    {
        StartEmpty();
        var bystander = Spawn([2]);
        var victor = Lose(1);
        Assert.Equal((true, false, 0), (victor.Object.Active, bystander.Object.Active, victor.MonsterSpeed));
        Assert.Equal((true, false), (Widget(Hud + "levelstar/star2").Active, Widget(Hud + "levelstar/star3").Active));
        Assert.Contains("gameover", Sounds);

        // A skill that is still running must not kill what the loss has hidden.
        Assert.Empty(bystander.SkillDamage(5));
        Assert.False(bystander.IsKilled);

        // The two waits, 2.9 s and then 0.2 s, close in on the moment the panel replaces the
        // gloating monster, about three seconds after the loss.
        Game.Wait(2.9f);
        Assert.Equal("Laugh", victor.anim.State);
        Assert.Equal(7.2f, Widget("blackOver").LocalScale.X, 0.01f);
        Assert.False(Widget("FailPanel").Active);
        Game.Wait(0.2f);
        Assert.Equal(
            (true, false, false),
            (Widget("FailPanel").Active, Widget("blackOver").Active, victor.Object.Active)
        );
    }

    /// <summary>
    /// A loss to the same symbol as the last one raises the count, and a loss to another starts it
    /// again at 1. At two the symbol becomes the excepted one and the count returns to 0. So 7, 3,
    /// 3 counts 1, 1, 2 and leaves 3 excepted, while 7, 3 leaves -1, which is no exception.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7 }, -1, 7, 1)]
    [InlineData(new[] { 7, 7 }, 7, 7, 0)]
    [InlineData(new[] { 7, 3 }, -1, 3, 1)]
    [InlineData(new[] { 7, 3, 3 }, 3, 3, 0)]
    public void TwoLossesInARowToOneSymbolExceptIt(int[] killers, int excepted, int last, int count)
    {
        foreach (int killer in killers)
        {
            StartEmpty();
            // The killer carries a second symbol, 2, which must not be the one that is booked.
            Lose(killer, 2);
        }
        Game.Restart();
        Assert.Equal((excepted, last, count), (Saved.exceptRune, Saved.lastDieRune, Saved.lastRuneDieTimes));
    }

    [Fact]
    public void TreasurePassesTheCastleAndDoesNotHoldUpTheWin()
    {
        StartWaves(1003, (0, 1, 0), (0, 1, 0));
        // The five points would show in the score if passing the castle counted as a kill.
        Spawn([1], x: -2, speed: 1, template: Monster.TreasureTemplate).MonsterPoint = 5;
        Game.WaitUntil(() => Level.IsOver);
        Assert.Equal((true, 0), (Level.isWin, Level.getScore));
    }

    [Fact]
    public void ALossInTheLastTwoSecondsBooksNoWin()
    {
        StartWaves(1003, (0, 1, 0));
        // Win allows 2.1 s for the same single empty wave, so after one second the win is still to
        // come. The five seconds below outlast that moment, and the win must have been dropped by
        // the loss.
        Game.Wait(1);
        Lose(1);
        Game.Wait(5);
        Assert.Equal((false, false, 0), (Level.isWin, Widget("WinPanelBg").Active, Saved.Level));
    }

    /// <summary>
    /// Progress rises by one with a win, as from 9 to 10, but a win at 10 takes it back to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 10)]
    [InlineData(10, 9)]
    public void AnyWinMovesTheProgressOnOrBackToTheLastStop(int before, int after)
    {
        Saved.ChangeNodeAttribute("level", "number", $"{before}");
        Win(1003);
        Assert.Equal(after, Saved.Level);
    }

    /// <summary>
    /// The three results build on one another. The first has no crown, the second earns it and
    /// fills the bar, and the third misses the thief again, so its bar drops to 0.7 while the saved
    /// crown still shows as perfect.
    /// </summary>
    [Fact]
    public void ACrownIsSavedOnceAndShownAsPerfectEverAfter()
    {
        Assert.Equal((false, 0.7f), Result(thiefCaught: false));
        Assert.Equal((true, 1), Result(thiefCaught: true));
        Assert.Equal((true, 0.7f), Result(thiefCaught: false));
        Assert.Equal(0, Saved.Golds);

        (bool Perfect, float Bar) Result(bool thiefCaught)
        {
            Win(3, thiefCaught);
            var board = Widget("WinPanelBg/Panel_winstar");
            bool perfect = board.Child("ef_ui_perfect").Active;
            Assert.Equal(Saved.dic_levelInfo["level3"].crown, perfect);
            return (perfect, MathF.Round(board.Child("bg_jiesuan/Fill").Get<Image>().Fill, 1));
        }
    }

    [Theory]
    [InlineData(3003, 3004)]
    [InlineData(3004, 3)]
    public void NextLeadsOnThroughTheStop(int level, int next)
    {
        Win(level);
        Game.Click(Widget("WinPanelBg/bt/Bt_Next"));
        // Next does not open the level itself: it goes to the loading scene, which holds the
        // target's number and scene name.
        Assert.Equal(
            ("LevelLoading", next, $"Level{next}"),
            (Game.Scenes.Current, LoadSceneMain.SceneLevel, LoadSceneMain.SceneNumber)
        );
    }

    /// <summary>
    /// Each replay takes 0.1 off the speed until it reaches 0.8, so the third leaves it there.
    /// Entering the level afresh puts it back to 1.
    /// </summary>
    [Fact]
    public void ReplaysSlowTheTutorialTwiceAtMost()
    {
        Start();
        List<float> speeds = [];
        for (int i = 0; i < 3; i++)
        {
            Level.Bt_Again();
            Game.Step();
            speeds.Add(MathF.Round(VornelConfig.allSpeed, 2));
        }
        Assert.Equal([0.9f, 0.8f, 0.8f], speeds);
        Start();
        Assert.Equal(1, VornelConfig.allSpeed);
    }

    [Theory]
    [InlineData("Success", true)]
    [InlineData("Cancel", false)]
    public void OnlyASuccessfulShareIsBooked(string outcome, bool booked)
    {
        Win(2);
        Level.ShareResuiltAction(outcome);
        Assert.Equal(booked, Saved.dic_levelInfo["level2"].share);
    }

    /// <summary>
    /// The summoner's farewell runs while the field is being cleared, and both removes a monster
    /// from the list and adds a new one. The clearing must survive this and hide the newcomer too,
    /// so that after a loss only the victor is still active.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClearingTheFieldSurvivesAMonsterThatChangesTheList(bool byLoss)
    {
        StartEmpty();
        var (summoner, minion) = (Spawn([1]), Spawn([2]));
        summoner.Object.Add(
            new Farewell(() =>
            {
                Level.MonsterList.Remove(minion);
                ObjectPool
                    .Spawn("2rat", summoner.Object.Position, TemplateKind.Monster)
                    .Get<Monster>()
                    .Enlist([3], 1, 0, false);
            })
        );

        if (byLoss)
            Lose(4);
        else
            Level.DestroyAllMonsterWhenGameEnd();
        Assert.Equal(byLoss ? 1 : 0, Level.MonsterList.Count(monster => monster.Object.Active));
    }

    /// <summary>Wins a level of one empty wave, and waits for its panel to settle.</summary>
    private void Win(int level, bool thiefCaught = false)
    {
        StartWaves(level, (0, 1, 0));
        // StartWaves opens a new battle, so the flag is set after it, on the level that will be
        // won.
        Level.isGetGrown = thiefCaught;
        Game.WaitUntil(() => Level.isWin, limit: 2.1f);
        Game.Wait(2);
    }

    /// <summary>
    /// Runs the given action when its object is switched off, which puts the change to the list in
    /// the middle of the clearing.
    /// </summary>
    private sealed class Farewell(Action leaving) : Component
    {
        protected override void OnDisable() => leaving();
    }
}
