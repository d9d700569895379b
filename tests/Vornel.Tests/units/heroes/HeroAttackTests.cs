/*
 * Tests what the heroes share: the normal shot, the passive effect, refused skills and the
 * animation states. Most theories run once for each key in Heroes, and start the battle inside the
 * test because the hero is a parameter. Some tests draw a symbol and so go through the whole path
 * from stroke to shot to burst, while others call NormalAttack, PassiveSkill or the skills
 * directly to isolate one step. Settle then proves that the effects ended and were returned to the
 * pool once.
 */
namespace Vornel.Tests;

public sealed class HeroAttackTests : HeroTest
{
    /// <summary>
    /// Rows come from the game's own hero table, so a hero added there is tested as well.
    /// </summary>
    public static TheoryData<string> Heroes => [.. XmlHelper.HeroKeys];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ABeatenMonsterStaysUntilTheShotReachesItOnEveryLaneNearAndFar(string hero)
    {
        StartEmpty(hero);
        foreach (var lane in Enum.GetValues<Lane>())
        foreach (float x in (float[])[-0.8f, 2.6f])
        {
            var monster = Put(lane, x, bubbles: 1, speed: 0.5f);
            Game.Hand.Draw("10001", 0.2f);
            // The stroke kills the monster at once, while its shot is still on the way.
            Game.WaitUntil(() => monster.IsDie);
            var shot = Assert.Single(Running<NormalShot>());

            // Ends on whichever comes first. Were the monster marked for destruction while the
            // shot still flew, the next check would fail.
            Game.WaitUntil(() => !shot.IsRunning || monster.IsNeedDestroy, limit: 1);

            Assert.False(shot.IsRunning);
            Assert.InRange(Vector3.Distance(shot.Object.Position, monster.CenterPosition.Position), 0, 0.35f);
            Game.WaitUntil(() => Level.MonsterList is [], limit: 0.1f);
        }
        Settle();
    }

    [Theory]
    [InlineData("archer", "arrow_hit")]
    [InlineData("caster", "caster_huoqiu_hit")]
    [InlineData("robot", "robot_banshou_hit")]
    [InlineData("saber", "saber_chuizi_hit")]
    public void AShotBurstsNothingAndLeavesQuietlyIfItsMonsterHasGone(string hero, string hit)
    {
        StartEmpty(hero);
        var (stays, goes) = (Put(Lane.Land, 2), Put(Lane.Sea, 2));
        Game.Hand.Draw("10001", 0.2f);
        // Both monsters show the same first symbol, so one stroke sends a shot to each.
        Game.WaitUntil(() => Running<NormalShot>().Count == 2);

        // Must happen while both shots are in flight; afterwards only the shot at the remaining
        // monster may show a hit effect.
        Remove(goes);
        Game.WaitUntil(() => Running<NormalShot>() is []);

        Assert.Single(Active(hit));
        Assert.Equal([1], Lost(stays));
        Assert.False(stays.IsNeedDestroy);
        Settle();
    }

    [Fact]
    public void AnArrowPointsAlongItsArc()
    {
        StartEmpty();
        Hero.NormalAttack(Put(Lane.Sea, 2.5f).CenterPosition);
        var arrow = Assert.Single(Running<Archer_NA>()).Object;
        Game.Step(15);

        var before = arrow.Position;
        Game.Step();

        // Depth is dropped because the arc is judged in the plane of the screen. The slope check
        // makes sure the arrow is really descending, and a dot product of 1 between unit vectors
        // means that the picture points the same way.
        var heading = ((arrow.Position - before) with { Z = 0 }).Unit();
        Assert.True(heading.Y < -0.2f);
        Assert.Equal(1, Vector3.Dot(heading, arrow.Child("model_arrow_01/Picture").Right), 3);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ASpecialBubbleFiresThePassiveEffectOnEveryLaneIfTheWeaponIsOwned(string hero)
    {
        StartEmpty(hero);
        foreach (var lane in Enum.GetValues<Lane>())
        foreach (bool owned in (bool[])[true, false])
        {
            Hero.IsHaveWeapon = owned;
            var monster = Put(lane, 1);
            monster.RuneList[0].IsSpecialRune = true;

            Draw(1);
            Settle();

            // The stroke takes one bubble; the passive effect takes the second only when the
            // weapon is owned.
            Assert.Equal([owned ? 2 : 1], Lost(monster));
            Remove(monster);
        }
    }

    // Each is aimed at a monster in the sky at x = 1.
    [Theory]
    [InlineData("archer", Lane.Sky, 2.6f, Lane.Land, 1)]
    [InlineData("caster", Lane.Sea, 1, Lane.Sky, 2)]
    [InlineData("robot", Lane.Sky, 1.6f, Lane.Sea, 1)]
    [InlineData("saber", Lane.Land, 2.4f, Lane.Land, -0.5f)]
    public void APassiveEffectTakesOneBubbleFromEachMonsterInItsReach(
        string hero,
        Lane struckLane,
        float struckX,
        Lane sparedLane,
        float sparedX
    )
    {
        StartEmpty(hero);
        // The order matches the expected losses: aimed at, struck, spared. For the archer, the
        // monster further along the sky lane at 2.6 is struck, while the one on land at the same x
        // = 1 is spared.
        Monster[] monsters = [Put(Lane.Sky, 1), Put(struckLane, struckX), Put(sparedLane, sparedX)];

        Hero.PassiveSkill(monsters[0].CenterPosition);
        Settle();

        Assert.Equal([1, 1, 0], Lost(monsters));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void APassiveEffectThatBurstsASpecialBubbleFiresAnother(string hero)
    {
        StartEmpty(hero);
        var monster = Put(Lane.Land, 1);
        monster.RuneList[0].IsSpecialRune = true;

        Hero.PassiveSkill(monster.CenterPosition);
        Settle();

        // The first effect bursts the special bubble and the effect this fires takes one more. The
        // cleared flag shows that the special bubble has been used up.
        Assert.Equal([2], Lost(monster));
        Assert.False(monster.IsHaveSpecialRuneDestroyed);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void APassiveEffectAimedAtTheWeaponItselfStillEnds(string hero)
    {
        StartEmpty(hero);
        Hero.PassiveSkill(Hero.weaponPos);
        // Without this, Settle would also pass if no effect had started.
        Assert.NotEmpty(Running<HeroEffect>());
        Settle();
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ASkillThatIsSpentOrNotOwnedDoesNothing(string hero)
    {
        StartEmpty(hero);
        // Three refusals are tried in turn: a spent damage skill, a control skill that is not
        // open, and then one that is open but spent.
        Hero.isCanDamageSkill = Hero.isControllSkillOpen = false;
        Hero.DamageSkill();
        Hero.ControlSkill();
        (Hero.isControllSkillOpen, Hero.isCanControllSkill) = (true, false);
        Hero.ControlSkill();
        Game.Step();

        Assert.Empty(Running<HeroEffect>());
        Assert.Empty(Running<SlowMotion>());
        Assert.Equal("Idle", Hero.anim.State);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AHeroThrowsAfreshForEachShotSpeaksRunsAndComesBackToRest(string hero)
    {
        StartEmpty(hero);
        var target = Put(Lane.Land, 2).CenterPosition;
        Hero.NormalAttack(target);
        Game.Wait(0.4f);
        Hero.NormalAttack(target);
        Game.Step();
        // The second throw comes 0.4 seconds after the first; progress under a tenth one step
        // later shows that the animation restarted instead of running on.
        Assert.Equal(("Attack", true), (Hero.anim.State, Hero.anim.NormalisedTime < 0.1f));

        Hero.StartFreeSpeaking(10, 0.2f, null);
        Game.WaitUntil(() => Hero.anim.State == "Say", limit: 1);
        Game.WaitUntil(() => Hero.anim.State == "Idle", limit: 2);

        // Moving the hero by hand is enough to make her run, and standing still brings back the
        // idle state.
        Hero.Object.Position -= Vector3.UnitX * 0.1f;
        Game.WaitUntil(() => Hero.anim.State == "Run", limit: 0.1f);
        Game.WaitUntil(() => Hero.anim.State == "Idle", limit: 0.1f);
    }
}
