/*
 * Tests how monsters move: walking, freezing, staggering, gliding and jumping, and how the slow
 * field and the flying pickups behave over time. Monsters walk towards smaller x, and Walked
 * measures that distance over a given time. The waits are chosen to fall just before or after an
 * expected moment, so changing one usually means changing the next.
 */
namespace Vornel.Tests;

public class MonsterMotionTests : BattleTest
{
    public MonsterMotionTests() => StartEmpty();

    [Fact]
    public void StrokesPassAMonsterByUntilItIsOnScreen()
    {
        var monster = Spawn([1], x: 4, speed: 0.5f);
        Draw(1);
        Assert.False(monster.IsDie);
        Game.WaitUntil(() => monster.isEnterScreen);
        // Bubbles open only once the monster is in view, here at about x = 3.18 after starting at
        // 4.
        Assert.Equal(3.18f, monster.Object.Position.X, 0.02f);
        Draw(1);
        Assert.True(monster.IsDie);
    }

    [Fact]
    public void AFrozenMonsterStandsUntouchableAndThenGathersSpeed()
    {
        var monster = Spawn([1], x: 2, speed: 1);
        monster.StopMove(1);
        Assert.False(monster.CheckRune("10001"));
        Assert.Equal(0, Walked(monster, 1), 0.01f);
        // The first second is spent standing. In the next, speed climbs from 0 to 1 and averages
        // 0.5; from then on the monster walks at its full speed of 1.
        Assert.Equal(0.5f, Walked(monster, 1), 0.05f);
        Assert.Equal(1, Walked(monster, 1), 0.03f);
        Assert.True(monster.CheckRune("10001"));
    }

    [Fact]
    public void AStaggerDoesNotSlowTheWalk()
    {
        var monster = Spawn([1], speed: 1);
        monster.AttackedAnimation();
        // At speed 1 the staggering monster still covers the whole 0.2 in 0.2 seconds.
        Assert.Equal(0.2f, Walked(monster, 0.2f), 0.001f);
        Assert.Equal("Stagger", monster.anim.State);
        Game.WaitUntil(() => monster.anim.State == "Move", limit: 0.5f);
    }

    [Fact]
    public void AMonsterDrivenOverTheRightEdgeDiesAndComesBackFacingForward()
    {
        var monster = Spawn([1, 2], x: 2.8f, speed: -1);
        // Read before the turn, since this is the facing the monster must have when it is used
        // again.
        var facing = monster.GetMonsterModel().LocalScale;
        monster.TurnMonsterDirect();
        Game.WaitUntil(() => Level.MonsterList.Count == 0, limit: 1);
        Assert.True(monster.IsKilled);
        // The pool hands back the same object, which shows that the turned model was reset and not
        // merely replaced.
        Assert.Same(monster, Spawn([1]));
        Assert.Equal(facing, monster.GetMonsterModel().LocalScale);
    }

    [Fact]
    public void AGlideEndsInTheWalk()
    {
        var monster = Spawn([1], speed: 0.2f);
        var target = monster.Object.Position + new Vector3(1, 1, 0);
        monster.SpecialMoveStart(target, 5);
        // The walking speed of 0.2 comes back only when the glide is over, so it serves as the
        // signal to compare positions.
        Game.WaitUntil(() => monster.MonsterSpeed == 0.2f, limit: 2);
        Assert.Equal(0, Vector3.Distance(target, monster.Object.Position), 0.01f);
    }

    [Fact]
    public void TheEliteJumpsOnceAfterThreeSeconds()
    {
        var monkey = Spawn([1], x: 2.5f, template: "2monkey");
        float ground = monkey.Object.Position.Y;
        // No tolerance is given, because the elite must not move at all before its jump.
        Assert.Equal(0, Walked(monkey, 2.9f));
        Game.Wait(0.6f);
        // Three and a half seconds in, it is in the air, 1.4 above the ground.
        Assert.Equal(1.4f, monkey.Object.Position.Y - ground, 0.1f);
        Game.Wait(5);
        // The jump carried it from 2.5 to about 1. Still being there seconds later rules out a
        // second jump.
        Assert.Equal(1, monkey.Object.Position.X, 0.1f);
        Assert.Equal(ground, monkey.Object.Position.Y, 0.1f);
    }

    /// <summary>Paused just before its jump, and in the air.</summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(3.3f)]
    public void TheEliteStandsThroughTheCountdown(float after)
    {
        Spawn([1], x: 2.5f, template: "2monkey");
        Game.Wait(after);
        AssertAllStandThroughTheCountdown();
    }

    /// <summary>Taken twice from the pool, with a life of 0.2 slowed seconds, as the battle's slow-down gives it.</summary>
    [Fact]
    public void TheSlowFieldHoldsTheGameAtAFifthForItsLifeAndThenGivesTheLivingTheirSpeedBack()
    {
        var (held, dead) = (Spawn([1], speed: 1), Spawn([2], speed: 1));
        // The dead monster stays on the field's list but must not be set walking when the others
        // are.
        dead.SetDie();
        for (int use = 0; use < 2; use++)
        {
            var body = ObjectPool.Spawn("monster_slow", Vector3.Zero);
            var field = body.Get<MonsterSlow>();
            field.SetSkillTime(0.2f);
            foreach (var monster in new[] { held, dead })
            {
                monster.ChangeSpeed(0);
                field.monsterList.Add(monster);
            }

            Assert.Equal(0.2f, Game.Clock.Scale);
            // The clock runs at 0.2, so a life of 0.2 lasts 0.2 / 0.2 = 1 second here: still held
            // at 0.9, over at 1.1.
            Game.Wait(0.9f);
            Assert.Equal((0.2f, true), (Game.Clock.Scale, body.Active));
            Game.Wait(0.2f);
            Assert.Equal((1, false), (Game.Clock.Scale, body.Active));
            Assert.Equal((1, 0), (held.MonsterSpeed, dead.MonsterSpeed));
            // The list must be empty for the next use, or monsters from this one would be given
            // their speed again.
            Assert.Empty(field.monsterList);
        }
    }

    [Theory]
    [InlineData("FX_defendaojua3", Boss_daobaozhe_jinbi.Coin, "score 5")]
    [InlineData("FX_defendaojua6", Boss_daobaozhe_jinbi.DragonEnergy, "energy")]
    [InlineData("FX_skilleffect", Boss_daobaozhe_jinbi.SkillCharge, "skill 2")]
    public void APickupHopsFliesToItsCounterAndReportsOnce(string template, int kind, string expected)
    {
        List<string> events = [];
        EventManager.addScoreEvent += score => events.Add($"score {score}");
        EventManager.addDragonEnergyEvent += () => events.Add("energy");
        EventManager.addSkillEvent += index => events.Add($"skill {index}");

        var source = Spawn([1]);
        var body = ObjectPool.Take(template, source.Object.Position);
        var pickup = body.Get<Boss_daobaozhe_jinbi>();
        (pickup.nType, pickup.monster, pickup.mScore) = (kind, source, 5);
        (pickup.mSkillIconName, pickup.mSkillIndex) = ("20002", 2);
        // Kind, source and target are all filled in before the body is activated, so the pickup
        // starts its hop with them in place.
        pickup.goldzPos = new Vector3(-1, 1.4f, BattleScene.LandDepth);
        body.Active = true;

        Game.Wait(0.45f);
        // Nothing may be reported during the hop, only on arrival.
        Assert.Empty(events);
        Game.Wait(2);
        Assert.Equal([expected], events);
        Assert.Equal(0, Vector3.Distance(pickup.goldzPos, body.Position), 0.2f);
    }

    private float Walked(Monster monster, float seconds)
    {
        float from = monster.Object.Position.X;
        Game.Wait(seconds);
        // Start minus end, so that a walk to the left counts as positive.
        return from - monster.Object.Position.X;
    }
}
