/*
 * Tests the pet dragon's fan of fireballs, its charged beam and the conditions under which it
 * holds its fire. The constructor starts an empty battle with the pet, which shoots by itself once
 * a monster is there, so most tests only place targets and let time pass. Setting IsStopAll
 * silences it when a test must tell one attack from another.
 */
namespace Vornel.Tests;

public sealed class DragonTests : HeroTest
{
    public DragonTests() => StartEmpty(pet: true);

    private static Pet_Dragon Dragon => Level.select_Pet!;

    [Fact]
    public void TheFanFliesAtTwiceItsAnglesAndPassesAMonsterOffTheScreen()
    {
        var waiting = Put(Lane.Sky, 3.6f);
        Game.Wait(0.5f);

        var slopes = Running<Pet_Dragon_fire>()
            .Select(ball => ball.Object.Position - Dragon.Object.Child("Weapon").Position)
            .Select(flown => MathF.Round(float.RadiansToDegrees(MathF.Atan2(-flown.Y, flown.X))));
        Assert.Equal([10, 20, 30], slopes.Order());
        Settle();
        Assert.Equal([0], Lost(waiting));
    }

    [Fact]
    public void ABlastBurstsABubbleOfMonstersNearItAndOfEveryBoss()
    {
        Monster[] monsters = [Put(Lane.Land, 1.8f), Put(Lane.Land, 2.1f), Put(Lane.Sea, -1), Put(Lane.Sea, -1.8f)];
        monsters[2].IsBoss = true;

        Settle();

        Assert.Equal([1, 1, 1, 0], Lost(monsters));
    }

    [Fact]
    public void HitsChargeTheDragonAndItsSymbolThenSpendsTheChargeOnABeamOverEveryLane()
    {
        Game.Draw(LevelMain.DragonRune);
        Assert.Empty(Running<Dragon_LightBeam>());

        Monster[] targets = [Put(Lane.Sky, 1.2f), Put(Lane.Land, 1.8f), Put(Lane.Sea, 1.7f)];
        // Invincible targets let the hits build up the charge without losing bubbles, so the
        // losses counted at the end come from the beam alone.
        Array.ForEach(targets, target => target.isInvincible = true);
        Game.WaitUntil(() => Dragon.bCouldSuperSkill, limit: 30);
        // Holding fire lets Settle finish the shots still in flight before the targets become
        // vulnerable again.
        Dragon.IsStopAll = true;
        Settle();
        Array.ForEach(targets, target => target.isInvincible = false);
        targets[1].RuneList[0].IsSpecialRune = true;

        Game.Draw(LevelMain.DragonRune);
        Assert.False(Dragon.bCouldSuperSkill);
        Settle();

        Assert.All(Lost(targets), lost => Assert.InRange(lost, 1, 3));
        Assert.True(targets[1].IsHaveSpecialRuneDestroyed);
        Assert.Equal(1, Dragon.Object.Get<Animator>().Speed);
    }

    [Fact]
    public void TheDragonHoldsItsFireDuringAStoryAndAfterTheBattle()
    {
        Level.isStoryOver = false;
        Put(Lane.Land, 3.6f);
        Game.Wait(0.2f);
        (Level.isStoryOver, Dragon.IsStopAll) = (true, true);
        Game.Wait(0.2f);
        Assert.Empty(Running<Pet_Dragon_fire>());

        Dragon.IsStopAll = false;
        Game.Step(2);
        Assert.Equal(3, Running<Pet_Dragon_fire>().Count);

        Dragon.StopAllAction();
        Settle();
        // The check runs on each step of the seven seconds, so even a brief shot would be caught.
        Game.Stepped += () => Assert.Empty(Running<Pet_Dragon_fire>());
        Game.Wait(7);
    }
}
