/*
 * Tests a boss that sends volleys of attached minions from its arms, then opens up, walks and
 * finally blasts the castle. Most tests call BeginFight first, which fills the boss field that
 * Rules reads. They then clear volleys with KillMinionsUntil until the wanted stage comes, and
 * Describe turns each minion into words that can be compared. The missile test needs no boss and
 * starts from an empty field instead.
 */
namespace Vornel.Tests;

public sealed class TransformerTests : BattleTest
{
    private const string Template = "2boss_bianxingjingang";

    private Monster boss = null!;

    /// <summary>
    /// Searches the level anew at each call and keeps the order of MonsterList, which the volley
    /// strings depend on.
    /// </summary>
    private static List<Monster> Minions => Level.MonsterList.FindAll(monster => monster.isBossAttach);

    private Boss_bianxingjingang Rules => boss.Object.Get<Boss_bianxingjingang>();

    [Fact]
    public void SevenVolleysComeInOrderAndThenItOpensUp()
    {
        BeginFight();
        string[] volleys =
        [
            "big saw",
            "missile, missile, missile, big missile",
            "small saw, small saw",
            "land hammer, land hammer, sea hammer, sea hammer",
            "big missile",
            "small saw, small saw, big saw",
            "land hammer, land hammer, sea hammer, sea hammer, sea hammer",
        ];
        foreach (string expected in volleys)
        {
            // The first minion ends this wait, so the 2.4 s after it let the rest of the volley
            // join before the names are compared. Until the volley is dead, the boss shows no
            // bubble and stands at x = 2.
            Game.WaitUntil(() => Minions.Count > 0);
            Game.Wait(2.4f);
            Assert.Equal(expected, string.Join(", ", Minions.Select(Describe)));
            Assert.Empty(Shown(boss));
            Assert.Equal(2, boss.Object.Position.X);
            KillMinionsUntil(() => Minions.Count == 0);
        }

        Game.Wait(1);
        Assert.True(boss.Object.Position.X < 1.9f);
        // Opened up, it shows one bubble at a time. Five strokes burst five in turn, and only the
        // step after the fifth sets isStartBoom, upon which its whole RuneList is shown.
        for (int burst = 0; burst < 5; burst++)
        {
            Assert.False(Rules.isStartBoom);
            Draw(Assert.Single(Shown(boss)));
        }
        Game.Step();
        Assert.True(Rules.isStartBoom);
        Assert.Equal(boss.RuneList.Count, Shown(boss).Length);
    }

    [Fact]
    public void ASmallSawFliesAtTheHeroOrBackToItsArmIfKilled()
    {
        BeginFight();
        KillMinionsUntil(() => Minions.Exists(minion => Describe(minion) == "small saw"));
        Game.Wait(3);
        // Both saws are held before the kill, because Minions is searched again at each use and
        // its indexes shift when one dies.
        var (first, second) = (Minions[0], Minions[1]);

        second.SkillDamage(9);
        Game.WaitUntil(() => !second.Object.Active, limit: 1);
        Assert.Equal(boss.Object.Child("saw1").Position, second.Object.Position);
        Assert.Empty(Active("deatheffect"));

        // The saw left alive ends the battle at the hero's height, which shows whom it flew at.
        Game.WaitUntil(() => Level.IsOver);
        Assert.Equal(Level.heroPosParent.Position.Y, first.Object.Position.Y, 0.2);
    }

    [Theory]
    [InlineData("small saw")]
    [InlineData("land hammer")]
    public void NothingMovesOrIsThrownDuringTheCountdown(string kind)
    {
        BeginFight();
        KillMinionsUntil(() => Minions.Exists(minion => Describe(minion) == kind));
        AssertAllStandThroughTheCountdown();
    }

    [Fact]
    public void TheArchersWindDoesNotSetItWalking()
    {
        BeginFight();
        Level.selectHeroScr.isControllSkillOpen = true;
        Game.Draw("20002");
        Game.Wait(1.2f);
        // The boss stood at x = 2, so a greater x proves that the wind pushed it; without that the
        // last check would prove nothing. That check allows no tolerance, since even a slow walk
        // would change x within 2 s.
        float x = boss.Object.Position.X;
        Assert.True(x > 2, "The wind should have caught it.");
        Game.Wait(2);
        Assert.Equal(x, boss.Object.Position.X);
    }

    [Fact]
    public void UnstoppedItsBlastBreaksTheCastleAndItsNextLifeBeginsAfresh()
    {
        BeginFight();

        // The story, which would stop the blast, runs in the controller's frames; until then those remove the dead.
        KillMinionsUntil(() => Shown(boss).Length > 0);
        Level.Enabled = false;
        boss.SkillDamage(5);
        // The blast shows before it counts: after 5.3 s the boom is active but the battle goes on,
        // and the loss must come within the next 0.5 s.
        Game.Wait(5.3f);
        Assert.True(boss.Object.Child("boom").Active);
        Assert.False(Level.IsOver);
        Game.WaitUntil(() => Level.IsOver, limit: 0.5f);

        // Assert.Same proves that the pool gave back the very object that blew up. The checks
        // after it on the boom, the tint and the trigger's radius would mean little on another
        // one.
        ObjectPool.Retire(boss.Object);
        Assert.Same(boss, Spawn([1], x: 2, template: Template));
        Assert.False(boss.Object.Child("boom").Active);
        Assert.Equal(Color.White, boss.Object.FindBelow<Figure>()!.Tint);
        Assert.Equal(0.45f, boss.Object.Get<CapsuleTrigger>().Radius);
    }

    [Fact]
    public void ABigMissileIsBigForOneLife()
    {
        StartEmpty();
        var missile = Spawn([1], template: "1daodan");
        // Measures builds a new array at each call, so normal keeps the sizes from before
        // ChangeScale and serves both comparisons: doubled now, and unchanged in the next life.
        var normal = Measures();
        missile.Object.Get<Boss_bxjg_gun>().ChangeScale();
        Assert.Equal(normal.Select(measure => measure * 2), Measures());

        ObjectPool.Retire(missile.Object);
        Assert.Same(missile, Spawn([1], template: "1daodan"));
        Assert.Equal(normal, Measures());

        Vector3[] Measures() =>
            [
                missile.GetMonsterModel().LocalScale,
                missile.Object.Get<BoxTrigger>().Size,
                missile.Object.Get<BoxTrigger>().Centre,
                missile.runePosition.LocalPosition,
                missile.CenterPosition.LocalPosition,
            ];
    }

    /// <summary>
    /// Tells big from small by state, as both share one template: isSmall for saws, a model scale
    /// above 1 for missiles, the target's depth for hammers. Any other name falls to the last arm,
    /// so a new kind of minion needs an arm above it.
    /// </summary>
    private static string Describe(Monster minion) =>
        minion.Object.Name switch
        {
            "1saw" => minion.Object.Get<Boss_bxjg_saw>().isSmall ? "small saw" : "big saw",
            "1daodan" => minion.GetMonsterModel().LocalScale.X > 1 ? "big missile" : "missile",
            _ => minion.Object.Get<Boss_bxjg_hummer>().targetPos.Z == BattleScene.SeaDepth
                ? "sea hammer"
                : "land hammer",
        };

    /// <summary>
    /// Must run before anything reads boss or Rules. It waits for the story to end and takes the
    /// first monster in the list as the boss.
    /// </summary>
    private void BeginFight()
    {
        Start(9);
        Game.WaitUntil(() => Level.isStoryOver);
        boss = Level.MonsterList[0];
    }

    private void KillMinionsUntil(Func<bool> condition) => KillUntil(condition, monster => monster.isBossAttach);
}
