/*
 * Tests the skill runes that fly across the endless battle, the guest heroes they call in, and the
 * treasure that recharges or fires the player's own skills. Each test starts with spawning paused,
 * so the monsters on the field are the ones it places. LaunchAll fills the sky, Flying lists the
 * runes still in it, and Guest finds the hero who is visiting. Both look afresh at the scene on
 * each use, so their answers change as the game steps.
 */
namespace Vornel.Tests;

public sealed class EndlessSkillTests : EndlessTest
{
    private List<FlyRune> Flying => [.. Active("flyRune3D").Select(rune => rune.Get<FlyRune>())];

    [Fact]
    public void EachRuneFliesOnceAtATimeAndCanComeAgainAfterLeaving()
    {
        StartQuiet();
        for (int round = 0; round < 2; round++)
        {
            LaunchAll();
            // LaunchAll has already made one call per skill, so this ninth call must add no second
            // copy of a rune. The names seen are sorted and compared with HeroSkill.All as it
            // stands, which therefore has to list its runes in ascending order.
            Endless.CreateFlySkillRune();
            Assert.Equal(HeroSkill.All.Select(skill => skill.Rune), Flying.Select(rune => rune.runeName).Order());
            Game.Wait(16.5f);
            // A flight lasts between 16.5 and 17.5 seconds. The second round shows that a rune
            // which has left can be launched again.
            Assert.Equal(8, Flying.Count);
            Game.Wait(1);
            Assert.Empty(Flying);
        }
    }

    [Fact]
    public void ACaughtRuneFiresForFreeAndTheHerosOwnSkillWaitsUntilTheSkyIsClear()
    {
        StartQuiet();
        LaunchAll();
        var monster = Spawn([1]);
        Game.Draw("20001");
        Game.WaitUntil(() => monster.IsDie);
        Assert.DoesNotContain(Flying, rune => rune.runeName == "20001");

        Game.Draw("20001");
        // The caught rune is gone but others still fly, so the same drawing does nothing to the
        // hero's charge. Once the sky is empty it spends the charge, and the flag turns false.
        Assert.True(Level.selectHeroScr.isCanDamageSkill);

        Game.WaitUntil(() => Flying.Count == 0, 20);
        Game.Draw("20001");
        Assert.False(Level.selectHeroScr.isCanDamageSkill);
    }

    [Fact]
    public void RunesOfSkillsNotOwnedFlyGreyAndCannotBeCaught()
    {
        Saved.ChangeNodeAttribute("caster", "exit", "false");
        Saved.ChangeNodeAttribute("robot", "skill", "false");
        StartQuiet();
        LaunchAll();

        var grey = Flying.Where(rune => rune.Object.Get<Image>().Tint != Color.White);
        // Without the caster both of that hero's runes are grey, at 300 each; the robot without
        // its skill greys just the control rune, at 500.
        Assert.Equal(
            [("20003", 300), ("20004", 300), ("20006", 500)],
            grey.Select(rune => (rune.runeName, rune.weight)).Order()
        );
        Game.Draw("20003");
        Assert.Equal(8, Flying.Count);
    }

    [Theory]
    [InlineData("20001", "saber")]
    [InlineData("20003", "archer")]
    [InlineData("20005", "archer")]
    [InlineData("20007", "archer")]
    public void AGuestWalksInStrikesAndLeaves(string rune, string chosen)
    {
        StartQuiet(chosen);
        LaunchAll();
        var monster = Spawn([1]);
        Assert.Null(Guest());

        Game.Draw(rune);
        var guest = Guest()!;
        Assert.Equal(HeroSkill.Of(rune)!.HeroKey, guest.heroName);
        Game.WaitUntil(() => monster.IsDie);
        Game.WaitUntil(() => Guest() is null, 12);
        Assert.Equal(Game.Scenes.Named("RestPos").Position.X, guest.Object.Position.X, 0.01);
    }

    [Theory]
    [InlineData("20002", "saber")]
    [InlineData("20004", "archer")]
    [InlineData("20006", "archer")]
    [InlineData("20008", "archer")]
    public void NothingOfAGuestsControlSkillOutlastsItsVisit(string rune, string chosen)
    {
        StartQuiet(chosen);
        LaunchAll();
        var monster = Spawn([1, 2, 3, 4, 5, 6, 7, 8], x: 2, speed: 0.05f);
        bool cast = false;
        // Subscribed before the rune is drawn, so that a short effect is not missed. The type
        // pattern covers both effect classes, and IsRunning is required of either. Without this
        // flag the checks below would also pass if the skill had done nothing.
        Game.Stepped += () =>
            cast |= Game.Scenes.Objects.Any(thing =>
                thing.Components.Any(effect => effect is HeroEffect or SlowMotion && effect.IsRunning)
            );
        Game.Draw(rune);
        Game.WaitUntil(() => Guest() is null, 12);
        Game.Wait(12);

        Assert.True(cast, "The guest's skill never took effect.");
        Assert.Equal(1, Game.Clock.Scale);
        Assert.True(DCGesture.instance.GetGestureEnable());
        Assert.Equal(0.05f, monster.MonsterSpeed, 1e-3);
    }

    [Fact]
    public void AGuestCalledBackOnItsWayOutTurnsRoundAndLeavesLater()
    {
        StartQuiet("saber");
        LaunchAll();
        Game.Draw("20002");
        var body = Guest()!.Object;
        Game.Wait(1);
        // An x below -2.5, read after the first second, marks the guest as walking out. Runes
        // 20001 and 20002 belong to the same hero, so the second call turns the same guest round.
        Game.WaitUntil(() => body.Position.X < -2.5f);

        var monster = Spawn([1]);
        Level.GetRune("20001");
        Game.WaitUntil(() => monster.IsDie);
        Game.WaitUntil(() => Guest() is null);
    }

    [Theory]
    [InlineData(false, "20001")]
    [InlineData(true, "20002")]
    public void TreasureRechargesASpentSkill(bool damage, string rune)
    {
        StartQuiet();
        var (hero, skill) = (Level.selectHeroScr, HeroSkill.Of(rune)!);
        var icon = Widget(Hud + (skill.IsControl ? "SkillIcon/Skill_Controll" : "SkillIcon/Skill_Damage"));
        (hero.isCanDamageSkill, hero.isCanControllSkill, icon.Active) = (damage, false, false);

        Kill(0, Monster.TreasureTemplate);
        Assert.Equal(rune, Active("FX_skilleffect").Single().Get<Boss_daobaozhe_jinbi>().mSkillIconName);
        Game.WaitUntil(() => icon.Active, 3);
        // With both charges spent the treasure restores damage and leaves control empty; with
        // damage still charged it restores control.
        Assert.Equal((true, skill.IsControl), (hero.isCanDamageSkill, hero.isCanControllSkill));
    }

    [Fact]
    public void TreasureFiresTheDamageSkillWhenBothAreCharged()
    {
        StartQuiet();
        // Kill draws symbol 1, which does not match this monster's 2, so its death has to come
        // from the skill. The charge must still be there afterwards.
        var bystander = Spawn([2], x: 0);
        Kill(0, Monster.TreasureTemplate);
        Game.WaitUntil(() => bystander.IsDie);
        Assert.True(Level.selectHeroScr.isCanDamageSkill);
    }

    private static void LaunchAll()
    {
        for (int i = 0; i < HeroSkill.All.Count; i++)
            Endless.CreateFlySkillRune();
    }

    /// <summary>
    /// SingleOrDefault throws if two guests run at once, so each call also checks that there is at
    /// most one.
    /// </summary>
    private Hero? Guest() =>
        Game
            .Scenes.Objects.Select(thing => thing.Find<Hero>())
            .SingleOrDefault(hero => hero is { IsRunning: true } && hero != Level.selectHeroScr);
}
