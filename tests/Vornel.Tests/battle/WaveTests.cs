/*
 * Checks how the rows of a wave table turn into monsters: when each comes, and which speed, damage
 * and bubble order it gets. StartWaves writes the rows and opens the battle, and the tests then
 * watch the level's monster list.
 */
namespace Vornel.Tests;

public class WaveTests : BattleTest
{
    [Fact]
    public void EachDelayFollowsItsWaveAndAnEmptyRowIsARest()
    {
        // A delay is served after its own row, so the second monster waits 2 + 1 = 3 seconds,
        // through the empty row. The third follows one frame later because the delay before it is
        // 0, and the last delay of 5 holds up nothing.
        StartWaves(1003, (2001, 2, 20), (0, 1, 0), (1001, 0, 20), (3001, 5, 20));
        int start = Game.Clock.Frame;
        List<int> frames = [];
        while (frames.Count < 3)
        {
            Game.WaitUntil(() => Level.monId > frames.Count);
            frames.Add(Game.Clock.Frame - start);
        }

        Assert.Equal(1, frames[0]);
        Assert.InRange(frames[1] - frames[0], 3 * Clock.FramesPerSecond, 3 * Clock.FramesPerSecond + 2);
        Assert.Equal(1, frames[2] - frames[1]);
        Assert.Equal([5.78f, 5.78f, 5.5f], Level.MonsterList.Select(monster => monster.Object.Position.Z));
        Assert.Equal([0, 1, 2], Level.MonsterList.Select(monster => monster.mId));
    }

    /// <summary>
    /// The row's speed is 20 in each case, yet it comes out as 0.25 in level 3 and 0.1 in levels
    /// 3002 and 5. The boss gets 0.1 even in level 3, and keeps its queue, while monster 5001 is
    /// listed with a queue but ends up with a pyramid.
    /// </summary>
    [Theory]
    [InlineData(3, 2001, 0.25f, 1, BubbleMethod.Pyramid)]
    [InlineData(3002, 2001, 0.1f, 1, BubbleMethod.Pyramid)]
    [InlineData(5, 2001, 0.1f, 1, BubbleMethod.Pyramid)]
    [InlineData(3, 4002, 0.1f, 10000, BubbleMethod.Queue)]
    [InlineData(3002, 5001, 0.1f, 1, BubbleMethod.Pyramid)]
    public void ARowsKindAndLevelSetItsMonsterUp(int level, int id, float speed, int damage, int method)
    {
        StartWaves(level, (id, 1, 20));
        var tables = GameResourse.GetInstance();
        // These entries must be in place before the step below, in which the row is read and its
        // monster comes.
        tables.dicBoss[4002] = new(4002, Walker, 2, [1, 2], BubbleMethod.Queue, 4, -0.3f, -0.3f);
        tables.dicMonster[5001] = new(5001, Walker, 2, [1, 2], 4, -0.3f, -0.3f, BubbleMethod.Queue);
        Game.Step();

        var monster = Assert.Single(Level.MonsterList);
        Assert.Equal(speed, monster.MonsterSpeed, 1e-5f);
        Assert.Equal((damage, method, id == 4002), (monster.GetDamage(), monster.Method, monster.IsBoss));
    }
}
