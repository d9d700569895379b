/*
 * Tests the robot's two skills, the bomb that strikes the whole screen and the mines that wait on
 * the lanes, by casting each one and counting the bubbles lost.
 */
namespace Vornel.Tests;

public sealed class RobotSkillTests : HeroTest
{
    public RobotSkillTests() => StartEmpty("robot");

    [Fact]
    public void TheBombBurstsFiveBubblesOfEveryMonsterOnTheScreenEachTimeItIsUsed()
    {
        for (int use = 0; use < 2; use++)
        {
            // Only the first three can be hurt: the fourth stands off the screen, the fifth is
            // made invincible and the sixth inactive.
            Monster[] monsters = [.. PutOnEveryLane(2), Put(Lane.Land, 3.8f), Put(Lane.Land, -1), Put(Lane.Sky, -1)];
            monsters[4].isInvincible = true;
            monsters[5].Object.Active = false;
            Level.RestoreSkill();

            DrawDamageSkill();
            Assert.Equal(1, Running<Robot_yuanzidan>()[0].Object.Child("yuanzidan").Up.Y, 3);
            Settle();

            Assert.Equal([5, 5, 5, 0, 0], Lost(monsters[..5]));
            Assert.False(monsters[5].IsDie);
            Array.ForEach(monsters, Remove);
        }
    }

    [Fact]
    public void AMineWaitsOnEachLaneAndEndsTheFirstMonsterToComeUnlessItIsABoss()
    {
        DrawControlSkill();
        Game.Wait(3);
        Assert.Equal(3, Running<Robot_ji>().Count);

        var (sky, sea, boss) = (
            Put(Lane.Sky, 0, speed: 1),
            Put(Lane.Sea, 0, speed: 1),
            Put(Lane.Land, 0.5f, speed: 0.4f)
        );
        boss.IsBoss = true;
        Game.WaitUntil(() => sky.IsDie && sea.IsDie, limit: 1.5f);
        Settle();

        // An ordinary monster dies on a mine, but the boss loses three of its eight bubbles and
        // walks on.
        Assert.Equal([3], Lost(boss));
    }
}
