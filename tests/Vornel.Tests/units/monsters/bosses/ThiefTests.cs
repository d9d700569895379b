/*
 * Plays a thief boss on an emptied field and checks both ways he leaves it: through a portal, with
 * isGetGrown still false, or killed, with it set. xUnit builds a new instance for each case, so
 * the constructor clears the field before each one, and Thief() then puts him on it.
 */
namespace Vornel.Tests;

public sealed class ThiefTests : BattleTest
{
    private const string Portal = "chuansongmen";
    private const string IdleGlow = "daobaozhe_door_daiji";

    public ThiefTests() => StartEmpty();

    /// <summary>
    /// A portal has a child of the same name, so only parentless objects count; otherwise one
    /// portal could be counted twice.
    /// </summary>
    private List<SceneObject> Portals => Active(Portal).FindAll(thing => thing.Parent is null);

    [Fact]
    public void LeftAloneHeEscapesThroughAPortalThatClosesOnceALife()
    {
        // The second life shows that nothing left over from the first, such as a portal or its
        // glow, spoils the next.
        for (int life = 0; life < 2; life++)
        {
            var thief = Thief();
            Game.WaitUntil(() => Portals.Count == 1, limit: 1.2f);
            Assert.Equal(-0.5f, thief.Object.Position.X, 0.05);
            Assert.Equal(-0.3f, thief.Object.Position.Y, 0.2);
            Assert.False(Portals[0].Child(Portal).Active);

            Game.WaitUntil(() => !thief.Object.Active);
            Assert.Equal(Level.screenRangeMax.X * 0.6f, thief.Object.Position.X, 0.1);
            Assert.Empty(Active(IdleGlow));
            Game.Wait(1.1f);
            Assert.Empty(Portals);
            Assert.Single(Active("daobaozhe_door_xiaoshi"));
        }
        Assert.False(Level.isGetGrown);
        Assert.Equal(0, ObjectPool.GetInstance().RepeatedReturns);
    }

    /// <summary>His death takes 1.2 s, so the first of these closes the portal before it has appeared.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(3)]
    public void KillingHimEarnsTheCrownAndLeavesNoGlow(float after)
    {
        var thief = Thief();
        Game.Wait(after);
        thief.SkillDamage(1);
        Game.WaitUntil(() => !thief.Object.Active);
        Assert.True(Level.isGetGrown);
        Assert.Single(Portals);

        Game.Wait(1.1f);
        Assert.Empty(Portals);
        Assert.Empty(Active(IdleGlow));
    }

    [Fact]
    public void KilledAsHeRisesHeStillEscapes()
    {
        var thief = Thief();
        // Once Jump is set a kill no longer earns the crown. He must be gone within 0.5 s, too
        // soon for his 1.2 s death.
        Game.WaitUntil(() => thief.anim.GetBool("Jump"));
        thief.SkillDamage(1);
        Game.WaitUntil(() => !thief.Object.Active, limit: 0.5f);
        Assert.False(Level.isGetGrown);
    }

    [Fact]
    public void HisHopWaitsForTheCountdown()
    {
        Thief();
        Game.Wait(0.3f);
        AssertAllStandThroughTheCountdown();
    }

    private Monster Thief()
    {
        var thief = Spawn([1], x: -1.5f, speed: -0.5f, template: "2boss_daobaozhe");
        thief.IsBoss = true;
        return thief;
    }
}
