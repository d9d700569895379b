/*
 * Checks the timed moves of several bosses by waiting to just before or after a move and reading
 * animation state, speed, shown bubbles and position. Boss() opens the level and spawns the boss
 * first, so the tests read MonsterList[0] as the boss and MonsterList[1..] as what he summoned.
 * The last theory holds the rule common to these and two further bosses: once killed, a boss plays
 * his death and starts nothing new.
 */
namespace Vornel.Tests;

/// <summary>The boar king, the skeleton king, the captain and the gorilla, each alone on the field of its own level; and how every boss dies.</summary>
public sealed class WarlordTests : BattleTest
{
    private const float Walk = 0.1f;

    [Fact]
    public void TheBoarKingFallsAfterEachBatchAndChargesAtFourTimesHisWalk()
    {
        // The symbols fall into the batches 1, then five 2s, then 3 and 4. One stroke of 2 bursts
        // all five, so each pass of the loop empties the batch on show.
        var boar = Boss(2, "2boss_yezhuwang", [1, 2, 2, 2, 2, 2, 3, 4]);
        Assert.Equal([1], Shown(boar));

        foreach (var (stroke, next) in new (int, int[])[] { (1, [2, 2, 2, 2, 2]), (2, [3, 4]) })
        {
            Draw(stroke);
            // Counted from the stroke, he lies down at 0.8 s with no bubbles, gathers at 2.8 s
            // with the next batch shown, and charges at 3.2 s with speed 4 × 0.1 = 0.4.
            Game.Wait(0.8f);
            Assert.Equal(("Down", 0), (boar.anim.State, boar.MonsterSpeed));
            Assert.Empty(Shown(boar));
            Game.Wait(2);
            Assert.Equal(("Gather", 0), (boar.anim.State, boar.MonsterSpeed));
            Assert.Equal(next, Shown(boar));
            Game.Wait(0.4f);
            Assert.Equal(("Charge", 4 * Walk), (boar.anim.State, boar.MonsterSpeed));
        }
    }

    /// <summary>His table may give him a method that reveals bubbles, although he has hidden all but his first.</summary>
    [Theory]
    [InlineData(BubbleMethod.Doubling)]
    [InlineData(BubbleMethod.Spawning)]
    public void UnderAMethodThatRevealsTheBoarKingsFirstBurstBringsOutTwoMore(int method)
    {
        // Six different symbols make it plain which bubbles come out: after the 1 bursts, exactly
        // 2 and 3 show and 4 to 6 stay hidden.
        var boar = Boss(2, "2boss_yezhuwang", [1, 2, 3, 4, 5, 6], method);
        Draw(1);
        Assert.Equal([2, 3], Shown(boar));
    }

    [Fact]
    public void TheSkeletonKingRaisesOneRowThatStandsBeforeItFollowsHim()
    {
        var king = Boss(3, "2boss_kulouwang", [1]);
        Game.Wait(2.3f);
        Assert.Empty(Active("boss_kulouzhahuang"));
        Game.WaitUntil(() => Active("boss_kulouzhahuang").Count == 4, limit: 0.4f);
        // Taken at the moment the four effects appear, because the king walks on while the row
        // rises. The row's centre lies 0.126 to his left, with two skeletons on either side and
        // none in the middle.
        float middle = king.Object.Position.X - 1.26f * Walk;

        Game.WaitUntil(() => Level.MonsterList.Count > 1, limit: 1);
        Game.Wait(0.6f);
        // The range copies the list, so the comparison 5 s later shows both that no second row was
        // raised and that the first still stands.
        var row = Level.MonsterList[1..];
        Assert.Equal([-1, -0.5, 0.5, 1], row.Select(small => Math.Round(small.Object.Position.X - middle, 1)));
        Assert.All(row, small => Assert.Equal(0, small.MonsterSpeed));
        Game.Wait(5);
        Assert.Equal(row, Level.MonsterList[1..]);

        king.SkillDamage(1);
        Game.WaitUntil(() => !king.Object.Active);
        // The king's death spares the row and sets it walking at the speed he had.
        Assert.All(row, small => Assert.Equal((false, Walk), (small.IsDie, small.MonsterSpeed)));
    }

    [Fact]
    public void TheCaptainDoublesEachMissileOnScreenOnceInThreeOrders()
    {
        Boss(4, "3boss_chuanzhang", [1]);
        // Only the missile at x = 2 should be hastened: the one at 6 is beyond the screen, and the
        // goblin is no missile.
        var (early, offScreen, goblin) = (Missile(2), Missile(6), Spawn([1], speed: Walk));
        Game.Wait(3.1f);
        var second = Missile(2);
        Assert.Equal([2, 1], Paces(early, second));
        // The second missile, sent after the first order, ends at twice its pace, while the early
        // one stays at 2 rather than reaching 4. The late one, sent at about 9.2 s, keeps its pace
        // until 12.7 s, so no order comes in that time.
        Game.Wait(6.1f);
        var late = Missile(2);
        Game.Wait(3.5f);
        Assert.Equal([2, 2, 1, 1, 1], Paces(early, second, late, offScreen, goblin));

        Monster Missile(float x) => Spawn([1], x, Walk, template: "1daodan");

        static IEnumerable<float> Paces(params Monster[] monsters) =>
            monsters.Select(monster => monster.MonsterSpeed / Walk);
    }

    [Fact]
    public void TheGorillaReplacesFarBananasAndGlidesFromOneThatHeReaches()
    {
        var gorilla = Boss(5, "2boss_daxingxing", [1]);
        Game.Wait(2);
        Assert.Equal([0, 1, 2, 3], Slots());
        Assert.Equal(Level.screenRangeMin.X * 0.6f, InSlot(0).Object.Position.X, 0.25);

        // Of the two killed, slot 1 is filled again within 1.5 s and slot 3 is not.
        InSlot(3).SkillDamage(1);
        InSlot(1).SkillDamage(1);
        Game.Wait(1.5f);
        Assert.Equal([0, 1, 2], Slots());

        // Held in a variable because slot 2 is empty once he reaches it. IsDie without IsKilled
        // marks a banana that he reached and the player did not burst.
        var eaten = InSlot(2);
        Game.WaitUntil(() => eaten.IsDie, limit: 30);
        float x = gorilla.Object.Position.X;
        Game.WaitUntil(() => gorilla.anim.State == "Smooth");
        Game.WaitUntil(() => gorilla.MonsterSpeed == Walk, limit: 0.6f);
        // The glide carries him one unit to the left, after which he is back at his walk.
        Assert.Equal(x - 1, gorilla.Object.Position.X, 0.05);
        Assert.False(eaten.IsKilled);
        Assert.Equal([0, 1], Slots());

        gorilla.SkillDamage(1);
        Game.WaitUntil(() => Level.MonsterList.Count == 0, limit: 2);

        static IEnumerable<int> Slots() => Level.MonsterList[1..].Select(SlotOf).Order();

        // Single throws if the slot is empty or held twice, so each lookup also checks that slot
        // numbers are unique.
        static Monster InSlot(int slot) => Level.MonsterList[1..].Single(banana => SlotOf(banana) == slot);

        static int SlotOf(Monster banana) => banana.Object.Get<Boss_daxingxing_banana>().id;
    }

    /// <summary>First with bananas in the air, then in the middle of a glide.</summary>
    [Theory]
    [InlineData("Rotation")]
    [InlineData("Smooth")]
    public void TheGorillaAndHisBananasWaitForTheCountdown(string state)
    {
        Boss(5, "2boss_daxingxing", [1]);
        Game.WaitUntil(() => Level.MonsterList.Exists(monster => monster.anim.State == state), limit: 20);
        AssertAllStandThroughTheCountdown();
    }

    /// <summary>Each is killed just before its next move.</summary>
    [Theory]
    [InlineData(2, "2boss_yezhuwang", 0)]
    [InlineData(3, "2boss_kulouwang", 2.3f)]
    [InlineData(3, "2boss_kulouwang", 2.8f)]
    [InlineData(4, "3boss_chuanzhang", 2.8f)]
    [InlineData(5, "2boss_daxingxing", 0.3f)]
    [InlineData(5, "2boss_daxingxing", 0.7f)]
    [InlineData(7, "3boss_dazhangyu", 1.9f)]
    [InlineData(7, "3boss_dazhangyu", 3.9f)]
    [InlineData(8, "3boss_sishen", 0.9f)]
    [InlineData(8, "3boss_sishen", 6.9f)]
    public void ADeadBossOnlyDies(int level, string template, float after)
    {
        var boss = Boss(level, template, [1]);
        Game.Wait(after);
        // Every summoned monster takes a number, so an unchanged monId at the end means that none
        // came after the kill. Ink already on the screen may fade, but its count may not grow.
        int summoned = Level.monId;
        var inked = Active(Boss_dazhangyu.Ink).Count;
        Assert.False(boss.isInvincible);
        boss.SkillDamage(1);
        // The death state is checked at 0.5, 1 and 1.5 s, and the boss must be gone by about 2 s.
        for (int i = 0; i < 3; i++)
        {
            Game.Wait(0.5f);
            Assert.Equal("Death", boss.anim.State);
            Assert.False(boss.anim.GetBool("Hide"));
            Assert.True(Active(Boss_dazhangyu.Ink).Count <= inked);
        }
        Game.WaitUntil(() => !boss.Object.Active, limit: 0.5f);
        Assert.Equal(summoned, Level.monId);
    }

    /// <summary>Enters the boss's level with neither story nor waves.</summary>
    private Monster Boss(int level, string template, int[] symbols, int method = BubbleMethod.Pyramid)
    {
        // The level must be entered before the spawn. IsBoss is set before the step, so his first
        // frame already runs with it.
        StartAlone(level);
        var boss = Spawn(symbols, x: 3, Walk, method, template);
        boss.IsBoss = true;
        Game.Step();
        return boss;
    }
}
