/*
 * Checks what a drawn symbol sets off: shots and kills, combos, hero skills, the dragon's beam and
 * the coins of treasure. Each test opens a battle without waves, spawns the monsters it needs and
 * draws, either by bubble number through Draw or by rune name through Game.Draw. Effects are
 * pooled objects, so the tests count the active ones of a name, and an effect from an earlier
 * stroke must be gone before the next count means anything.
 */
namespace Vornel.Tests;

public class StrokeTests : BattleTest
{
    [Fact]
    public void AKillIsScoredAtOnceAndLeavesWhenTheShotLands()
    {
        StartEmpty();
        var monster = Spawn([3], x: 2.5f);
        monster.MonsterPoint = 5;
        Draw(3);
        Game.Step();
        Assert.Equal(5, Level.getScore);
        // The points are booked before the shot lands, yet the monster stays in the list until
        // then.
        Assert.Contains(monster, Level.MonsterList);

        Game.WaitUntil(() => Level.MonsterList.Count == 0);
        Assert.Equal(5, Level.getScore);
        Assert.Single(Active("deatheffect"));
        // The pool hands the same monster out again, so the marks of its death and its points must
        // have been cleared.
        Assert.Same(monster, Spawn([1]));
        Assert.True(monster is { IsDie: false, MonsterPoint: 0 });
    }

    [Fact]
    public void EachMonsterThatLeavesJoltsTheCameraForAMomentOnly()
    {
        StartEmpty();
        var camera = Game.Scenes.MainCamera.Object;
        var rest = camera.Position;
        // The two stand at different distances, so that their shots need not land together.
        Spawn([3], x: 1.5f);
        Spawn([3], x: 2.5f);
        List<float> jolts = [];
        Game.Stepped += () => jolts.Add(Vector3.Distance(camera.Position, rest));

        Draw(3);
        Game.WaitUntil(() => Level.MonsterList.Count == 0);
        Game.Wait(0.5f);

        // The shake alternates still frames with jolts of at most 0.035 on each axis, and ends where it began.
        var jolted = jolts.FindAll(jolt => jolt > 0);
        Assert.InRange(jolted.Count, 2, 6);
        // With 0.035 on each of two axes, the longest jolt is the diagonal, about 0.0495.
        Assert.All(jolted, jolt => Assert.InRange(jolt, 0, 0.035f * MathF.Sqrt(2)));
        Assert.All(jolts[^10..], jolt => Assert.Equal(0, jolt));
    }

    [Fact]
    public void TheFirstComboIsSilentAndASkillNeedsARepeatedSymbol()
    {
        StartEmpty();
        // Only the first monster has a 3, so that stroke makes no combo. The 1 hits both and makes
        // the first, silent one, and the 2 hits both again and makes the second, with its sound.
        // The 5 is never drawn and keeps both alive throughout.
        List<Monster> both = [Spawn([1, 2, 3, 5], x: 0), Spawn([1, 2, 4, 5], x: 2)];
        Draw(3);
        Assert.Empty(Active("fx_combo 1"));
        Draw(1);
        Assert.Single(Active("fx_combo 1"));
        Assert.Empty(Active("rune_combo"));
        Draw(2);
        Assert.Equal(2, Active("rune_combo").Count);
        Assert.Contains("runeCombo", Sounds);

        // The wait lets the earlier combo's effects go, so that the counts below start from none.
        Game.Wait(1.5f);
        Level.CreateCombo(both, -1, ["10001", "10002"]);
        Assert.Empty(Active("fx_combo 1"));
        Level.CreateCombo(both, -1, ["10001", "10001"]);
        Assert.Single(Active("fx_combo 1"));
    }

    /// <summary>
    /// The other rune in each row is the next hero's own, with the saber's wrapping round to the
    /// archer's. It must leave the icon lit.
    /// </summary>
    [Theory]
    [InlineData("archer", "20001", "20003")]
    [InlineData("caster", "20003", "20005")]
    [InlineData("robot", "20005", "20007")]
    [InlineData("saber", "20007", "20001")]
    public void OnlyTheChosenHerosSkillFiresAndThatSpendsIt(string hero, string own, string other)
    {
        StartEmpty(hero);
        var icon = Widget(Hud + "SkillIcon/Skill_Damage");
        Assert.Equal($"{own}_1", icon.Get<Image>().Picture!.Name);
        Game.Draw(other);
        Assert.True(icon.Active);
        Game.Draw(own);
        Assert.Equal(
            (false, false, true),
            (icon.Active, Level.selectHeroScr.isCanDamageSkill, Level.selectHeroScr.isCanControllSkill)
        );
    }

    [Fact]
    public void AControlSkillThatIsNotOwnedIsLocked()
    {
        // The skill is taken away in the save before the battle opens; the locked icon then shows
        // the picture ending in 2 and stays active after the stroke.
        Saved.ChangeNodeAttribute("robot", "skill", "false");
        StartEmpty("robot");
        Game.Draw("20006");
        var icon = Widget(Hud + "SkillIcon/Skill_Controll");
        Assert.Equal((true, "20006_2"), (icon.Active, icon.Get<Image>().Picture!.Name));
    }

    [Fact]
    public void TheDragonChargesToEightAndSpendsItAllOnItsBeam()
    {
        StartEmpty(pet: true);
        Charge(7);
        Game.Draw(LevelMain.DragonRune);
        Assert.Equal((7, 0), (LitPips(), Active("dragon_SkillAttack").Count));

        // Seven and two make nine, but the charge stops at eight. The draw at seven above spent
        // nothing, and this one spends all eight.
        Charge(2);
        Assert.Equal(8, LitPips());
        Game.Draw(LevelMain.DragonRune);
        Assert.Equal((0, 1), (LitPips(), Active("dragon_SkillAttack").Count));

        static void Charge(int pickups)
        {
            for (int i = 0; i < pickups; i++)
                EventManager.InvokeAddDragonEnergyEvent();
        }

        static int LitPips() =>
            Enumerable.Range(1, 8).Count(pip => Level.DragonSkillBg.Child($"DragonSkill{pip}").Active);
    }

    [Theory]
    [InlineData("1baoxiangguai", 5)]
    [InlineData("1qian", 1)]
    [InlineData(Walker, 0)]
    public void TreasureDropsCoinsThatFlyAway(string template, int coins)
    {
        StartEmpty();
        Spawn([1], template: template);
        Draw(1);
        Game.WaitUntil(() => Level.MonsterList.Count == 0);
        Assert.Equal(coins, Active("jinbi").Count);
        // The coins must also be gone again within two seconds.
        Game.WaitUntil(() => Active("jinbi").Count == 0, limit: 2);
    }
}
