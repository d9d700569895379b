using static Vornel.Game.GameResourse;

namespace Vornel.Game;

public sealed partial class Level0Main
{
    /// <summary>A boss comes at every so many points of the enemy score, and a treasure monster half-way between.</summary>
    private const int Band = 100;
    private const int LastBand = 900;

    private const int TreasureRule = 1204;
    private const int ThiefRule = 4001;
    private const string ThiefTemplate = "2boss_daobaozhe";
    private const int ThiefPercent = 2;
    private const int FlyRunePercent = 10;
    private const float MusicVolume = 0.5f;

    // Seconds between spawns at the start, and from the first boss on.
    private const float FirstDelay = 2;
    private const float LeastDelay = 1.5f;

    // What a rule's speed is multiplied by before the first boss, and from then on.
    private const float OpeningPace = 2.1f;
    private const float Pace = 2;

    /// <summary>The boss whose death lets spawning go on.</summary>
    private Monster? bossMonserScr;

    private GameResourse.ModeUnlimitConfig currentMonster;
    private int lastCreateEnemyScore;

    // What the next spawn must be: a boss, the treasure chest (baoxiang) or the thief (daobaozhe).
    private bool bNeedBoss;
    private bool bNeedBaoXiang;
    private bool bNeedDaoBaoZhe;

    /// <summary>The points of all that has been sent so far. It alone sets the difficulty.</summary>
    public int currentEnemyScores { get; private set; }

    /// <summary>Chooses the rule of the next spawn. Where none fits, the last one serves again.</summary>
    public void CalculateMonsterID()
    {
        if (bNeedBoss)
            (bNeedBoss, currentMonster) = (false, DrawBoss() ?? DrawOrdinary());
        else if (bNeedBaoXiang)
            (bNeedBaoXiang, currentMonster) = (false, RuleOf(TreasureRule));
        else if (bNeedDaoBaoZhe)
            (bNeedDaoBaoZhe, currentMonster) = (false, RuleOf(ThiefRule));
        else
            currentMonster = DrawOrdinary();

        GameResourse.ModeUnlimitConfig RuleOf(int id) => Resources.dicUnMode.GetValueOrDefault(id, currentMonster);
    }

    protected override void CreateEnemy()
    {
        CreateEmenyTimer += Clock.FrameTime;
        if (CreateEmenyTimer < CreateEmenyDeltaTime)
            return;

        CreateEmenyTimer = 0;
        CreateEmenyDeltaTime = float.Lerp(FirstDelay, LeastDelay, Math.Min(1, (float)currentEnemyScores / Band));
        CalculateMonsterID();
        int id = currentMonster.MonsterID;
        if (id != ThiefRule)
            currentEnemyScores += currentMonster.Score;
        PlanNextSpawn();

        if (CanSpawn(id))
            Spawn(id);
        else
            Log.Warning($"The endless rule {id} has no row or no template, and is skipped.");
    }

    protected override SceneObject CreateEnemy_inPosition(
        Template template,
        int monsterID,
        bool isBoss,
        SceneObject lane,
        float x,
        float yMin,
        float yMax,
        int method
    )
    {
        var monster = PlaceMonster(template, monsterID, isBoss, SpawnPoint(lane, x, yMin, yMax), method);
        float pace =
            currentMonster.MonsterID is > 4000 and < 5000 ? 1
            : currentEnemyScores < Band ? OpeningPace
            : Pace;
        monster.MonsterSpeed = monster.SaveMonsterSpeed = currentMonster.Speed * ALLMosnterSpeed * pace;
        monster.SetMonsterScore(monsterID);
        return monster.Object;
    }

    protected override void BossEnter(Monster boss)
    {
        (bossMonserScr, isPauseCreate, level0BossLife) = (boss, true, boss.bossLife);
        PlayAudioSource(audioMain, "boss_battle", loop: true, MusicVolume);
        if (Dice.Roll(1, 100) <= FlyRunePercent)
            CreateFlySkillRune();
    }

    protected override void MonsterDestroy(Monster monster)
    {
        if (monster is { IsKilled: true, Object.Name: ThiefTemplate })
            currentEnemyScores += monster.MonsterPoint;
        if (!isPauseCreate || !(monster.IsBoss || monster.isBossAttach))
            return;
        level0BossLife--;
        if (bossMonserScr is not { IsDie: true })
            return;

        (bossMonserScr, isPauseCreate) = (null, false);
        PlayAudioSource(audioMain, LevelMusic, loop: true, MusicVolume);
    }

    private static float WeightOf(GameResourse.ModeUnlimitConfig rule) =>
        rule.type switch
        {
            EndLessMonsterType.SmallMonster => 5.55f,
            EndLessMonsterType.MiddleMonster => 2.85f,
            EndLessMonsterType.BigMonster or EndLessMonsterType.OctopusMonster => 1,
            EndLessMonsterType.InfernalMonster => 2,
            EndLessMonsterType.EliteMonster => 3,
            EndLessMonsterType.MulSymbolMonster => 1.66f,
            _ => 0,
        };

    /// <summary>The first item at which the running sum of the weights reaches the mark.</summary>
    private static T Reach<T>(List<T> items, Func<T, float> weight, float mark) =>
        items.FirstOrDefault(item => (mark -= weight(item)) <= 0, items[^1]);

    private GameResourse.ModeUnlimitConfig DrawOrdinary()
    {
        var open = Resources
            .dicUnMode.Values.Where(rule => rule.ScoreLimit <= currentEnemyScores && WeightOf(rule) > 0)
            .ToList();
        return open.Count == 0 ? currentMonster : Reach(open, WeightOf, Dice.Between(0, open.Sum(WeightOf)));
    }

    private GameResourse.ModeUnlimitConfig? DrawBoss()
    {
        int band = Math.Min(LastBand, currentEnemyScores / Band * Band);
        var bosses = Resources
            .dicUnMode.Values.Where(rule => rule.type == EndLessMonsterType.Boss && rule.ScoreLimit == band)
            .ToList();
        if (bosses.Count > 0)
            return Dice.Pick(bosses);

        Log.Warning($"The endless battle has no boss for {band} points.");
        return null;
    }

    private void PlanNextSpawn()
    {
        if (HasCrossed(Band))
            bNeedBoss = true;
        else if (HasCrossed(Band / 2))
            bNeedBaoXiang = true;
        else if (Dice.Below(100) < ThiefPercent)
            bNeedDaoBaoZhe = true;
        lastCreateEnemyScore = currentEnemyScores;

        bool HasCrossed(int step) => currentEnemyScores / step > lastCreateEnemyScore / step;
    }
}
