/*
 * Checks which monsters the endless battle brings, when, and at what speed, by swapping the rule
 * table for a small one with a known outcome. StartWith enters the battle and then edits the
 * shared Rules dictionary, so edits made by a test itself have to follow it. Watch records the
 * spawns as they come. Level.isPauseCreate tells the tests when a boss or the thief is holding
 * spawning back, and currentEnemyScores shows how far the battle has advanced.
 */
using static Vornel.Game.GameResourse;

namespace Vornel.Tests;

public sealed class EndlessSpawningTests : EndlessTest
{
    private const int Bat = 1001;
    private const int Toadstool = 2001;
    private const int BoarKing = 4002;

    [Fact]
    public void TreasureComesAtFiftyAndABossAtAHundredAsTheDelayShrinks()
    {
        // Bats add 30 points as they appear, without being killed: two make 60 and bring the
        // treasure, four make 120 and bring the boss. The toadstool's limit of 1000 keeps it out
        // of all this.
        StartWith(Ordinary(Bat, score: 30), Ordinary(Toadstool, score: 0, limit: 1000));
        var spawns = Watch(6);

        Assert.Equal(
            ["1bat", "1bat", "1baoxiangguai", "1bat", "1bat", "2boss_yezhuwang"],
            spawns.Select(spawn => spawn.Name)
        );
        // The delay after a spawn goes by the score before it: 0, 30, 60, 60 and 90 points, with
        // 0.15 seconds off for every 30. The value 1.7 comes twice because the treasure adds no
        // points.
        float[] delays = [2, 1.85f, 1.7f, 1.7f, 1.55f];
        foreach (var (i, delay) in delays.Index())
            Assert.Equal(delay, spawns[i + 1].Time - spawns[i].Time, 0.03);
        Assert.Equal(10 * 0.005f * 2.1f, spawns[3].Speed, 1e-5);
        Assert.Equal(10 * 0.005f * 2, spawns[4].Speed, 1e-5);
        Assert.Equal(Rules[BoarKing].Speed * 0.005f, spawns[5].Speed, 1e-5);

        Game.Wait(4);
        // The boss holds spawning, so four more seconds bring no seventh monster.
        Assert.Equal(6, Level.monId);
        Assert.Contains("boss_battle", Sounds);
    }

    [Fact]
    public void ABandWithoutABossAndARuleWithoutARowAreSkipped()
    {
        StartWith(Ordinary(Bat, score: 100), Ordinary(1777, score: 100));
        foreach (var rule in Rules.Values.Where(rule => rule.type == EndLessMonsterType.Boss).ToList())
            Rules.Remove(rule.MonsterID);

        Game.Wait(20);
        Assert.True(Endless.currentEnemyScores >= 1200);
        // Rule 1777 has no monster row, so picking it adds 100 points and brings nothing. The
        // count of monsters must therefore fall short of the score: at 1200 points the bound is
        // 11.
        Assert.InRange(Level.monId, 1, Endless.currentEnemyScores / 100 - 1);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void TheThiefHoldsSpawningAndCountsOnlyIfCaught(bool caught, int points)
    {
        StartWith();
        // Passing the thief off as a small monster, with the ordinary rules gone, lets the usual
        // picking bring it. Unlike a bat it adds no points on arrival.
        Rules[Thief] = Rules[Thief] with { type = EndLessMonsterType.SmallMonster };
        Game.WaitUntil(() => Level.isPauseCreate);
        Assert.Equal(0, Endless.currentEnemyScores);

        PlayAlong(caught ? Ability.Expert : Ability.Idle);
        Game.WaitUntil(() => !Level.isPauseCreate, 30);
        Assert.Equal((points, points), (Endless.currentEnemyScores, Level.getScore));
        Assert.Contains("level_day", Sounds);
    }

    [Fact]
    public void EveryFourthBattleIsFoughtAtNightToTheMusicOfTheDay()
    {
        Start(0);
        for (int battle = 1; battle <= 8; battle++)
        {
            bool night = battle is 4 or 8;
            Assert.Equal(night ? (0, 1) : (1, 0), (Active("model_castle_day").Count, Active("Lights_night").Count));
            Assert.Contains("level_day", Sounds);
            Game.Open("Level0");
        }
    }

    [Fact]
    public void EveryBossOfEveryBandCanBeBeatenTwiceAndSpawningGoesOn()
    {
        Start(0);
        // Taken once from the first game, because each round below removes the boss rules from its
        // own table.
        var bosses = Rules.Values.Where(rule => rule.type == EndLessMonsterType.Boss).ToList();
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900], bosses.Select(boss => boss.ScoreLimit).Distinct());

        foreach (var boss in bosses)
        {
            NewGame();
            StartWith(Ordinary(Bat, score: 900));
            foreach (var other in bosses)
                Rules.Remove(other.MonsterID);
            // One bat now reaches the 900 band, where this boss alone can answer. Its score of 0
            // leaves the climb to the bats, so that a later bat brings the same boss a second
            // time.
            Rules[boss.MonsterID] = boss with { ScoreLimit = 900, Score = 0 };
            Rules.Remove(Thief);
            PlayAlong();

            for (int coming = 1; coming <= 2; coming++)
            {
                Game.WaitUntil(() => Level.isPauseCreate, what: $"coming {coming} of {boss}");
                Game.WaitUntil(() => !Level.isPauseCreate, 120, $"the end of coming {coming} of {boss}");
            }
        }
    }

    [Fact]
    public void EveryRuleHasARowATemplateAndACoin()
    {
        Start(0);
        var store = GameResourse.GetInstance();
        Assert.All(
            Rules.Values,
            rule =>
            {
                int id = rule.MonsterID;
                string name = id < 4000 ? store.dicMonster[id].MonsterName : store.dicBoss[id].MonsterName;
                Assert.Contains(name, store.dicMonsterTemplates.Keys);
                Assert.True(id == Treasure ? rule.Score == 0 : rule.Score is 2 or 3 or 5 or 10 or 20);
            }
        );
    }

    private static GameResourse.ModeUnlimitConfig Ordinary(int id, int score, int limit = 0) =>
        new(EndLessMonsterType.SmallMonster, id, Speed: 10, score, limit);

    /// <summary>Enters the battle with these rules in place of its ordinary ones.</summary>
    private void StartWith(params GameResourse.ModeUnlimitConfig[] rules)
    {
        Game.EnterLevel(0);
        // Bosses and the thief have ids from 4001 up and stay, as does the treasure. The keys are
        // copied first, since the loop removes entries.
        foreach (int id in Rules.Keys.Where(id => id < Thief && id != Treasure).ToList())
            Rules.Remove(id);
        foreach (var rule in rules)
            Rules[rule.MonsterID] = rule;
    }

    private List<(string Name, double Time, float Speed)> Watch(int count)
    {
        List<(string, double, float)> spawns = [];
        while (spawns.Count < count)
        {
            Game.WaitUntil(() => Level.monId > spawns.Count);
            // Takes the last monster in the list as the newest, which holds as long as no two
            // spawns fall within one step.
            var monster = Level.MonsterList[^1];
            spawns.Add((monster.Object.Name, Game.Clock.Time, monster.SaveMonsterSpeed));
        }
        return spawns;
    }
}
