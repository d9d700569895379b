/*
 * Tests the end of the last level, where the boss stops taking strokes and the other heroes come
 * in to strike it. PlayToFinale does the shared work: it sets the boss's symbols, plays until
 * strokes are switched off, then stops playing and hands back the boss. Each test goes on from
 * that moment, with TakesStrokes telling whether the player has control.
 */
namespace Vornel.Tests;

public sealed class FinaleTests : BattleTest
{
    [Theory]
    [InlineData("archer", "caster robot saber")]
    [InlineData("robot", "archer caster saber")]
    public void TheOtherHeroesStrikeInTurnAndOnlyTheLastBlowHurts(string hero, string guests)
    {
        var boss = PlayToFinale(hero);
        int bubbles = boss.RuneList.Count;
        var seen = WatchHeroes();
        // Ends at the first bubble lost. The boss must be dead by then, which shows that the
        // earlier blows took nothing.
        Game.WaitUntil(() => boss.RuneList.Count < bubbles || TakesStrokes, limit: 40);

        Assert.True(boss.IsKilled);
        Assert.Equal($"{hero} {guests}", string.Join(' ', seen.Select(one => one.heroName)));
        Assert.Single(Level.heroPosParent.AllBelow<Hero>());
        Assert.False(boss.Object.Child("boom").Active);
        Assert.False(TakesStrokes);
    }

    [Fact]
    public void ABossThatOutlivesTheLastBlowIsLeftToThePlayer()
    {
        var boss = PlayToFinale("archer", bubbles: 36);
        Game.WaitUntil(() => TakesStrokes, limit: 40);
        // The last blow leaves a single symbol of the 36, and drawing it wins the level.
        Draw(Assert.Single(Shown(boss)));
        Game.WaitUntil(() => Level.isWin);
    }

    [Fact]
    public void ATapHammerThatEndsDuringTheFinaleLeavesStrokesOff()
    {
        PlayToFinale("saber");
        Level.RestoreSkill();
        Level.selectHeroScr.ControlSkill();

        Assert.Single(Active("Saber_hummerskill")).Get<Saber_Hummer>().Destroy();

        Assert.False(TakesStrokes);
    }

    [Fact]
    public void NoHeroStrikesOverTheWinPanelWhenASkillHasKilledTheBossOutright()
    {
        var boss = PlayToFinale("robot");
        boss.isInvincible = false;
        boss.SkillDamage(30);
        Game.WaitUntil(() => Level.isWin);
        Game.Wait(0.5f);

        HashSet<string> heard = [];
        Game.Stepped += () => heard.UnionWith(Sounds);
        Game.Wait(10);
        Assert.Equal(["gamewin"], heard);
    }

    private Monster PlayToFinale(string hero, int bubbles = 12)
    {
        Game.EnterLevel(9, hero);
        var table = GameResourse.GetInstance().dicBoss;
        // Replaced before the boss appears, so that it is built from this row. The symbols run 1,
        // 2, 3, 4 and round again; index 5 gives 1 + 5 % 4 = 2.
        table[4009] = table[4009] with
        {
            NumberOfSymbols = bubbles,
            Symbols = [.. Enumerable.Range(0, bubbles).Select(i => 1 + i % 4)],
        };
        Game.WaitUntil(() => Level.MonsterList.Count == 1);
        var boss = Level.MonsterList[0];
        Game.Wait(5.8f);
        Assert.False(TakesStrokes);
        Game.WaitUntil(() => TakesStrokes, limit: 0.8f);

        var player = PlayAlong();
        Game.WaitUntil(() => !TakesStrokes, limit: 120);
        // Without this the automatic player would go on drawing during the finale.
        Game.Stepped -= player;
        return boss;
    }
}
