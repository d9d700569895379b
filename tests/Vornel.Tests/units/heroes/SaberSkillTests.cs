namespace Vornel.Tests;

public sealed class SaberSkillTests : HeroTest
{
    public SaberSkillTests() => StartEmpty("saber");

    private static bool TakesStrokes => DCGesture.instance.GetGestureEnable();

    [Fact]
    public void The_door_shares_its_bolts_over_the_lanes_and_finishes_its_last_volley()
    {
        var monsters = PutOnEveryLane(1.5f);
        Put(Lane.Land, 0).isInvincible = true;

        DrawDamageSkill();
        Game.WaitUntil(() => Running<Saber_holydoor>() is [], limit: 4);
        Settle();

        Assert.Equal([7, 7, 7], Lost(monsters));
    }

    [Fact]
    public void A_door_that_closed_early_has_its_full_time_when_it_opens_again()
    {
        var lone = Put(Lane.Land, 1.5f, bubbles: 3);
        DrawDamageSkill();
        Game.WaitUntil(() => lone.IsDie, limit: 1.2f);
        var monsters = PutOnEveryLane(1.5f);
        Settle();
        Array.ForEach(monsters, Remove);

        Hero.isCanDamageSkill = true;
        Hero.DamageSkill();
        Game.Wait(9.9f);

        Assert.Single(Running<Saber_holydoor>());
        Settle();
    }

    [Fact]
    public void The_door_outlasts_a_guest_who_has_left()
    {
        var monster = Put(Lane.Land, 1.5f, bubbles: 2);
        monster.RuneList[0].IsSpecialRune = true;
        var guest = Game
            .Runtime.Assets.Load<Template>("Hero/saber")
            .Clone(Hero.Object.Position, Quaternion.Identity)
            .Get<Hero>();
        guest.IsHaveWeapon = true;

        guest.DamageSkill();
        guest.Object.Destroy();
        Game.WaitUntil(() => monster.IsDie, limit: 1);

        Assert.Empty(Running<PS_light>());
        Settle();
    }

    [Fact]
    public void Each_swing_of_the_hammer_strikes_every_lane_once_and_strokes_wait_until_it_is_over()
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
        Assert.Equal([4, 4, 4], Lost(monsters));
        Assert.False(TakesStrokes);

        Settle();
        Draw(Shown(monsters[0])[0]);
        Assert.Equal([5, 5, 5], Lost(monsters));
    }

    [Fact]
    public void A_story_can_swing_the_hammer_and_end_it_early_while_taps_do_nothing()
    {
        var monster = Put(Lane.Land, 1.5f);
        DrawControlSkill();
        Game.Wait(1);
        var hammer = Running<Saber_Hummer>()[0];
        hammer.isAllActivity = false;

        Game.Click(new Vector2(900, 500));
        Game.Wait(1);
        hammer.TouchScreen();
        Game.Wait(1);
        hammer.Destroy();
        hammer.Destroy();

        Assert.Equal([2], Lost(monster));
        Assert.True(TakesStrokes);
        Settle();
    }

    [Fact]
    public void The_end_of_the_hammer_does_not_give_strokes_back_after_a_loss()
    {
        DrawControlSkill();
        Game.Wait(7);
        Put(Lane.Land, -2, speed: 1);
        Game.WaitUntil(() => Level.IsOver, limit: 1);

        Game.WaitUntil(() => Running<Saber_Hummer>() is [], limit: 2.1f);

        Assert.False(TakesStrokes);
    }
}
