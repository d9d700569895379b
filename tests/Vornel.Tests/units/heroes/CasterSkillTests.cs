/*
 * Tests the caster's beam, her time stop and her fireballs by playing a real battle one step at a
 * time. The constructor opens an empty battlefield for her; each test then sets up its monsters,
 * casts through the inherited drawing helpers and reads bubbles, clock or running components. The
 * time-stop tests depend on two scales at once, the game clock's and the hero's own animation
 * speed.
 */
namespace Vornel.Tests;

public sealed class CasterSkillTests : HeroTest
{
    public CasterSkillTests() => StartEmpty("caster");

    [Fact]
    public void TheBeamSweepsEveryLaneTwoBubblesAtATimeAndAgainWhileTheyStayInIt()
    {
        for (int sweep = 0; sweep < 2; sweep++)
        {
            Monster[] monsters = [.. PutOnEveryLane(2), Put(Lane.Land, 3.6f)];
            // The first sweep spends the skill, so without this the second cast would never start.
            Level.RestoreSkill();
            DrawDamageSkill();
            double start = Game.Clock.Time;
            var firstHits = new int[monsters.Length];
            while (Running<Caster_LightBeam>() is [_] && Game.Clock.Time < start + 4)
            {
                Game.Step();
                // Keeps each monster's loss as it stood at its first hit, so 2 proves the size of
                // one hit while the final loss of 4 or more proves that hits repeat.
                firstHits = [.. firstHits.Zip(Lost(monsters), (first, lost) => first > 0 ? first : lost)];
            }

            Assert.Equal(2.87, Game.Clock.Time - start, 0.05);
            Assert.Equal([2, 2, 2, 0], firstHits);
            Assert.All(Lost(monsters[..3]), lost => Assert.InRange(lost, 4, Bubbles));
            Array.ForEach(monsters, Remove);
        }
        Settle();
    }

    [Fact]
    public void ASpecialBubbleInTheBeamCallsDownThunder()
    {
        var monster = Put(Lane.Land, 1.5f);
        monster.RuneList[0].IsSpecialRune = true;

        DrawDamageSkill();
        Game.WaitUntil(() => Running<PS_thunder>() is [_], limit: 3);

        Assert.Equal(1.5f, Running<PS_thunder>()[0].Object.Position.X);
        Settle();
    }

    [Fact]
    public void TheTimeStopSlowsTheMonstersForFiveSecondsButNotHerFireballs()
    {
        var monsters = PutOnEveryLane(2.5f, speed: 0.5f);
        DrawControlSkill();
        float from = monsters[1].Object.Position.X;

        Hero.NormalAttack(monsters[1].CenterPosition);
        Game.Wait(0.6f);
        Assert.Empty(Running<Caster_NA>());
        Game.Wait(4.3f);
        // After 0.6 + 4.3 = 4.9 seconds the stop still holds. Her speed of 5 cancels the scale of
        // 0.2, and a monster of speed 0.5 has walked 0.5 × 0.2 × 4.9 = 0.49.
        Assert.Equal((0.2f, 5), (Game.Clock.Scale, Hero.anim.Speed));
        Assert.Equal(from - 0.49f, monsters[1].Object.Position.X, 0.02f);

        Game.Wait(0.2f);
        Assert.Equal((1, 1, false), (Game.Clock.Scale, Hero.anim.Speed, ((Hero_Caster)Hero).isTimeStoped));
        Assert.Equal([0, 0, 0], Lost(monsters));
        Settle();
    }

    [Fact]
    public void InTheTimeStopAFireballMovesByPhysicsStepsWhileItsPictureGlides()
    {
        var monster = Put(Lane.Land, 2.5f);
        DrawControlSkill();
        Hero.NormalAttack(monster.CenterPosition);
        var fireball = Running<Caster_NA>()[0].Object;
        var picture = fireball.Child("rotation");
        Game.Step();

        int moves = 0;
        for (int frame = 0; frame < 15; frame++)
        {
            var (was, shown) = (fireball.Position, picture.Position);
            Game.Step();
            moves += fireball.Position == was ? 0 : 1;
            Assert.InRange(picture.Position.X - shown.X, 0.2f, 0.23f);
        }
        // Three moves in fifteen frames is one physics step every five frames, as a scale of 0.2
        // gives, though the picture advanced in each frame.
        Assert.Equal(3, moves);
    }

    [Fact]
    public void ATimeStopThatEndsDuringAPauseLeavesTheGamePaused()
    {
        DrawControlSkill();
        Level.Bt_Pause();

        Running<Caster_TimeStop>()[0].SetSkillTime(0);
        Game.Step();

        Assert.Empty(Running<Caster_TimeStop>());
        // The hero's speed returns to 1, but the scale must stay at the pause's 0.
        Assert.Equal((0, 1), (Game.Clock.Scale, Hero.anim.Speed));
    }
}
