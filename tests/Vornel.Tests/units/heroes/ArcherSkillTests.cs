/*
 * Tries the archer's skills on monsters placed at chosen spots and lanes, then counts the bubbles
 * they lost and reads their speed and position. Tests draw a skill and then either step a few
 * frames to look at it in mid-course or settle first and judge the outcome. The constructor starts
 * an empty battle, so the monsters in play are the ones a test puts there.
 */
namespace Vornel.Tests;

public sealed class ArcherSkillTests : HeroTest
{
    public ArcherSkillTests() => StartEmpty("archer");

    [Fact]
    public void EachArrowOfTheRainBurstsOneBubbleOfTheFirstMonsterUnderIt()
    {
        Monster[] exposed = [Put(Lane.Sky, -1.2f), Put(Lane.Land, -0.2f), Put(Lane.Sea, 0.8f)];
        var (sheltered, beyond) = (Put(Lane.Sea, -0.2f), Put(Lane.Land, 2.4f));
        // Shares the place and the width of the monster above it. A narrower shelter would let an
        // arrow slip past and reach this one.
        sheltered.Object.Get<BoxTrigger>().Size = exposed[1].Object.Get<BoxTrigger>().Size;

        DrawDamageSkill();
        Settle();

        // The columns are 0.21 apart, so three or four lie over a monster.
        Assert.All(Lost(exposed), lost => Assert.InRange(lost, 3, 4));
        Assert.Equal([0, 0], Lost(sheltered, beyond));
    }

    [Fact]
    public void TheWindPushesEveryLaneBackStrikesOnceAtTheEdgeAndLetsGo()
    {
        var (far, near) = (PutOnEveryLane(2.6f, speed: 0.3f), PutOnEveryLane(-1, speed: 0.3f));
        var invincible = Put(Lane.Land, 0.5f, speed: 0.3f);
        invincible.isInvincible = true;

        DrawControlSkill();
        // Noted once the skill is drawn, with the invincible monster last, which is why it is read
        // as from[^1] below.
        float[] from = [.. near.Append(invincible).Select(monster => monster.Object.Position.X)];
        Game.WaitUntil(() => Running<Gust>() is []);

        Assert.Equal([1, 1, 1, 0, 0, 0], Lost([.. far, .. near]));
        // Pushed back 1.5 to the right without losing a bubble. The three far ones, which started
        // at 2.6, lost one each.
        Assert.All(near, (monster, i) => Assert.Equal(from[i] + 1.5f, monster.Object.Position.X, 0.1f));
        // Smaller than at the start: the invincible monster walked on to the left through the
        // wind.
        Assert.True(invincible.Object.Position.X < from[^1]);
        Assert.All(Level.MonsterList, monster => Assert.Equal(0.3f, monster.MonsterSpeed));
        Settle();
    }

    [Fact]
    public void TheWindHoldsABossButNotTheTreasureThief()
    {
        var (boss, thief) = (Put(Lane.Land, 0.5f, speed: 0.3f), Put(Lane.Land, 1.5f, speed: 0.3f));
        boss.IsBoss = true;

        // The wind knows the thief by the name of his template.
        thief.Object.Name = "2boss_daobaozhe";
        DrawControlSkill();
        Game.Step(5);

        // In mid-wind the boss stands still, while the thief, though nearer the edge, keeps his
        // own speed.
        Assert.Equal((0, 0.3f), (boss.MonsterSpeed, thief.MonsterSpeed));
        Settle();
    }

    [Fact]
    public void TheWindHasNoHoldOnAMonsterInItsNextLife()
    {
        var monster = Put(Lane.Land, 0, speed: 0.3f);
        DrawControlSkill();
        Game.Step(5);
        // Bursts every bubble while the wind still blows, so the monster dies in its grip and goes
        // back to the pool.
        monster.SkillDamage(Bubbles);
        Game.WaitUntil(() => !monster.Object.Active);
        Game.Step();

        // Proves the premise: the new monster is the very same object, so a hold remembered by
        // reference would still catch it.
        Assert.Same(monster, Put(Lane.Land, 4, speed: 0.2f));
        Settle();

        Assert.Equal([0], Lost(monster));
    }

    [Fact]
    public void AMonsterThatEntersTheWindTwiceIsHeldOnce()
    {
        var monster = Put(Lane.Land, 2.3f);
        var body = monster.Object.Get<Trigger>();
        DrawControlSkill();
        Game.Step(3);
        Reenter();
        // The pattern matches a list of one number above zero, so this waits for the wind's
        // strike. Entering again after it must not bring a second.
        Game.WaitUntil(() => Lost(monster) is [> 0], limit: 0.7f);
        Reenter();
        Settle();

        Assert.Equal([1], Lost(monster));

        void Reenter()
        {
            // Switching the trigger off and on makes the wind meet the same body anew.
            body.Enabled = false;
            body.Enabled = true;
        }
    }

    [Fact]
    public void TheOtherWindTurnsBackTheThreeOldestMonstersThatAreNotBosses()
    {
        // Placed from left to right at -1, -0.5, 0, 0.5 and 1, in order of age. The second becomes
        // a boss.
        Monster[] monsters = [.. Enumerable.Range(0, 5).Select(i => Put(Lane.Land, i * 0.5f - 1, speed: 0.2f))];
        monsters[1].IsBoss = true;

        ((Hero_Archer)Hero).ControlSkill_LPC();
        Settle();

        // A negative speed means turned back. The boss is passed over without using up a turn, so
        // the first, third and fourth are turned and the fifth is left alone.
        Assert.Equal([-0.2f, 0.2f, -0.2f, -0.2f, 0.2f], monsters.Select(monster => monster.MonsterSpeed));
    }
}
