namespace Vornel.Game;

public abstract partial class LevelMain
{
    private const int BossDamage = 10000;

    /// <summary>The first chapters' monsters walk this much faster than their tables say.</summary>
    private const int EarlyChapterHaste = 30;

    private const int LeastProgressStep = 5;

    /// <summary>The running number of the next monster, minion or story actor.</summary>
    public int monId;

    /// <summary>The progress bar, from 0 to 100.</summary>
    public Slider? levelProcess;

    /// <summary>The next wave (bo) and the last.</summary>
    protected int currentBo = 1;
    protected int endBo;

    /// <summary>Seconds since the last spawn, and from that one to the next.</summary>
    protected float CreateEmenyTimer;
    protected float CreateEmenyDeltaTime;

    /// <summary>From a table's speed to world units a second.</summary>
    protected float ALLMosnterSpeed = 0.005f;

    protected float AllZ;

    protected virtual void CreateEnemy()
    {
        CreateEmenyTimer += Clock.FrameTime;
        if (CreateEmenyTimer < CreateEmenyDeltaTime || currentBo > endBo)
            return;

        var wave = Resources.dicMode[currentBo];
        CreateEmenyDeltaTime = wave.Delay;
        Spawn(wave.MonsterID);
        CreateEmenyTimer = 0;
        currentBo++;
        BoChange(currentBo);
        ChangeProcessSlider();
    }

    protected virtual SceneObject CreateEnemy_inPosition(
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
        monster.SetDamage(isBoss ? BossDamage : 1);
        float haste = !isBoss && currentLevel is >= 1 and <= 4 ? EarlyChapterHaste : 0;
        monster.MonsterSpeed = monster.SaveMonsterSpeed =
            (Resources.dicMode[currentBo].Speed + haste) * ALLMosnterSpeed;
        return monster.Object;
    }

    /// <summary>A wave has come, and <paramref name="bo"/> is the next.</summary>
    protected virtual void BoChange(int bo) { }

    /// <summary>The id is a rest, or else its row and that row's template are loaded.</summary>
    protected static bool CanSpawn(int monsterID)
    {
        string? template = IsBossID(monsterID)
            ? Resources.dicBoss.GetValueOrDefault(monsterID).MonsterName
            : Resources.dicMonster.GetValueOrDefault(monsterID).MonsterName;
        return monsterID < 1000 || (template is not null && Resources.dicMonsterTemplates.ContainsKey(template));
    }

    /// <summary>Brings on the monster or boss of a table row and lists it. An id below 1000 is a rest.</summary>
    protected void Spawn(int monsterID)
    {
        if (monsterID < 1000)
            return;

        bool isBoss = IsBossID(monsterID);
        var row = RowOf(monsterID, isBoss);

        // The first digit is the lane: of the id for ordinary monsters, of the name for bosses and special ones.
        var lane = (monsterID < 4000 ? monsterID / 1000 : row.MonsterName[0] - '0') switch
        {
            1 => MonsterCreater_sky,
            2 => MonsterCreater_land,
            3 => MonsterCreater_sea,
            _ => null,
        };
        if (lane is null)
            return;

        var template = Resources.dicMonsterTemplates[row.MonsterName];
        int method = monsterID < 5000 ? row.Method : 1;
        var monster = CreateEnemy_inPosition(template, monsterID, isBoss, lane, row.X, row.Y_min, row.Y_max, method)
            .Get<Monster>();
        MonsterList.Add(monster);
        if (isBoss)
            BossEnter(monster);
    }

    /// <summary>A place at a lane's depth, at a height drawn between the two.</summary>
    protected Vector3 SpawnPoint(SceneObject lane, float x, float yMin, float yMax) =>
        new(x, Dice.Between(yMin, yMax), lane.Position.Z + AllZ);

    /// <summary>Takes a monster from the pool and gives it its place, its bubbles and its number, but no speed.</summary>
    protected Monster PlaceMonster(Template template, int monsterID, bool isBoss, Vector3 position, int method)
    {
        var monster = ObjectPool.Spawn(template.Name, position, TemplateKind.Monster, template.Rotation).Get<Monster>();
        var row = RowOf(monsterID, isBoss);
        monster.Method = method;
        monster.isCanCreateSpechialRune = isHaveWeapon;
        monster.MonsterInitRune(row.NumberOfSymbols, row.Symbols);
        monster.mId = monId++;
        monster.IsBoss |= isBoss;
        return monster;
    }

    protected void ChangeProcessSlider()
    {
        if (levelProcess is null)
            return;
        int percent = currentBo * 100 / endBo;
        if (percent == 100 || levelProcess.Value == 0 || percent - levelProcess.Value >= LeastProgressStep)
            levelProcess.Value = percent;
    }

    private static bool IsBossID(int monsterID) => monsterID is >= 4000 and < 5000;

    private static GameResourse.MonsterConfig RowOf(int monsterID, bool isBoss)
    {
        if (!isBoss)
            return Resources.dicMonster[monsterID];
        var (id, name, bubbles, symbols, method, x, yMin, yMax) = Resources.dicBoss[monsterID];
        return new(id, name, bubbles, symbols, x, yMin, yMax, method);
    }

    private void StartWaves()
    {
        var waves = Resources.dicMode;
        endBo = waves[waves.Count].bo;

        // The first wave does not wait.
        CreateEmenyTimer = CreateEmenyDeltaTime = waves[1].Delay;
    }
}
