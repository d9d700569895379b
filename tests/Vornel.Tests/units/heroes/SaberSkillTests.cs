/*
 * Tests the saber's door, which shoots bolts at monsters, and his hammer, which swings once when
 * cast and again for each tap. Door tests check how bolts are shared and how long it stays open,
 * even after its owner is gone. Hammer tests also watch TakesStrokes, since drawing is blocked
 * while the hammer is out.
 */
namespace Vornel.Tests;

public sealed class SaberSkillTests : HeroTest
{
    public SaberSkillTests() => StartEmpty("saber");

    [Fact]
    public void TheDoorSharesItsBoltsOverTheLanesAndFinishesItsLastVolley()
    {
        var monsters = PutOnEveryLane(1.5f);
        // This invincible monster stands nearer than the others, yet the three lanes must still
        // lose seven bubbles each.
        Put(Lane.Land, 0).isInvincible = true;

        DrawDamageSkill();
        Game.WaitUntil(() => Running<Saber_holydoor>() is [], limit: 4);
        Settle();

        Assert.Equal([7, 7, 7], Lost(monsters));
    }

    [Fact]
    public void ADoorThatClosedEarlyHasItsFullTimeWhenItOpensAgain()
    {
        var lone = Put(Lane.Land, 1.5f, bubbles: 3);
        DrawDamageSkill();
        Game.WaitUntil(() => lone.IsDie, limit: 1.2f);
        var monsters = PutOnEveryLane(1.5f);
        Settle();
        Array.ForEach(monsters, Remove);

        Hero.isCanDamageSkill = true;
        Hero.DamageSkill();
        // A door that had kept its shortened time from the first use would be gone by now.
        Game.Wait(9.9f);

        Assert.Single(Running<Saber_holydoor>());
        Settle();
    }

    [Fact]
    public void TheDoorOutlastsAGuestWhoHasLeft()
    {
        var monster = Put(Lane.Land, 1.5f, bubbles: 2);
        monster.RuneList[0].IsSpecialRune = true;
        var guest = Game
            .Runtime.Assets.Load<Template>("Hero/saber")
            .Clone(Hero.Object.Position, Quaternion.Identity)
            .Get<Hero>();
        guest.IsHaveWeapon = true;

        guest.DamageSkill();
        // The guest goes right after casting, so the door has to finish without its owner. The
        // special bubble then bursts without a passive effect, although the guest had his weapon.
        guest.Object.Destroy();
        Game.WaitUntil(() => monster.IsDie, limit: 1);

        Assert.Empty(Running<PS_light>());
        Settle();
    }

    [Fact]
    public void EachSwingOfTheHammerStrikesEveryLaneOnceAndStrokesWaitUntilItIsOver()
    {
        var monsters = PutOnEveryLane(1.5f);

        DrawControlSkill();
        Game.Wait(1);
        Assert.Equal([1, 1, 1], Lost(monsters));
        for (int tap = 0; tap < 3; tap++)
        {
            Game.Click(new Vector2(900, 500));
            Game.Wait(0.35f);
        }
        Game.Wait(1);
        // One swing from the cast and three from the taps make four.
        Assert.Equal([4, 4, 4], Lost(monsters));
        Assert.False(TakesStrokes);

        Settle();
        Draw(Shown(monsters[0])[0]);
        Assert.Equal([5, 5, 5], Lost(monsters));
    }

    [Fact]
    public void AStoryCanSwingTheHammerAndEndItEarlyWhileTapsDoNothing()
    {
        var monster = Put(Lane.Land, 1.5f);
        DrawControlSkill();
        Game.Wait(1);
        var hammer = Running<Saber_Hummer>()[0];
        // With this off, the click is ignored and only the direct TouchScreen call swings, so the
        // loss is 1 + 1 = 2.
        hammer.isAllActivity = false;

        Game.Click(new Vector2(900, 500));
        Game.Wait(1);
        hammer.TouchScreen();
        Game.Wait(1);
        hammer.Destroy();
        // Ending the hammer a second time must do no harm.
        hammer.Destroy();

        Assert.Equal([2], Lost(monster));
        Assert.True(TakesStrokes);
        Settle();
    }

    [Fact]
    public void TheEndOfTheHammerDoesNotGiveStrokesBackAfterALoss()
    {
        DrawControlSkill();
        // The hammer must still be out when the battle is lost, so that its end comes after the
        // loss.
        Game.Wait(7);
        Put(Lane.Land, -2, speed: 1);
        Game.WaitUntil(() => Level.IsOver, limit: 1);

        Game.WaitUntil(() => Running<Saber_Hummer>() is [], limit: 2.1f);

        Assert.False(TakesStrokes);
    }
}
