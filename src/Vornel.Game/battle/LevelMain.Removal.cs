namespace Vornel.Game;

public abstract partial class LevelMain
{
    private const int GoldPerCoin = 10;

    /// <summary>Where in the layout dropped coins fly to.</summary>
    private static readonly Vector3 CoinTarget = new(-58.5f, 440.7f, 0);

    /// <summary>The gold from chests (baoxiang) and coin monsters in this battle.</summary>
    protected int levelBaoxiangGold;

    private readonly List<Monster> scored = [];

    public int getScore { get; protected set; }

    /// <summary>Scores each monster killed since the last frame, and removes those whose killing blow has landed.</summary>
    protected virtual void DestroyDeathMonster()
    {
        scored.Clear();
        for (int i = 0; i < MonsterList.Count; i++)
        {
            var monster = MonsterList[i];
            if (monster is { IsKilled: true, IsDie: true, IsCOMBO: false })
            {
                PlayAudioSource(audioCanvas, "monster_death");
                monster.IsCOMBO = true;
                getScore += monster.MonsterPoint;
                scored.Add(monster);
            }
            if (monster is { IsDie: true, IsNeedDestroy: true, isContinueLive: false } && TryRemove(monster))
                i--;
        }

        if (scored.Count == 0)
            return;
        DisplayScore();
        ScoreAndGoldChnage(scored);
    }

    protected virtual void DisplayScore() { }

    /// <summary>These monsters were scored in this frame. The list is reused.</summary>
    protected virtual void ScoreAndGoldChnage(List<Monster> monsters) { }

    /// <summary>A dead monster has gone back to the pool, and is about to leave the list.</summary>
    protected virtual void MonsterDestroy(Monster monster)
    {
        // Qian, money: the coin monster.
        int gold = monster.Object.Name switch
        {
            Monster.TreasureTemplate => 50,
            "1qian" => 10,
            _ => 0,
        };
        if (gold == 0 || IsEndless)
            return;
        levelBaoxiangGold += gold;
        BoomGoldInLevel(monster, gold);
    }

    /// <summary>Takes a monster off the field with no score, sound or effect.</summary>
    protected void ForceDestroy(Monster monster)
    {
        if (MonsterList.Remove(monster))
            ObjectPool.Retire(monster.Object);
    }

    private bool TryRemove(Monster monster)
    {
        monster.IsDeath();
        if (monster is { IsBoss: true, IsBossDeath: false })
        {
            // A killed boss stays for its death animation.
            if (monster.IsKilled)
                return false;
            monster.LauchDeathEffect();
        }

        ObjectPool.Retire(monster.Object);
        MonsterDestroy(monster);
        MonsterList.Remove(monster);
        CameraShake.Thud();
        return true;
    }

    private void BoomGoldInLevel(Monster monster, int gold)
    {
        var origin = monster.Object.Position;
        int coins = monster.IsKilled ? Math.Max(1, gold / GoldPerCoin) : 0;
        for (int i = 0; i < coins; i++)
        {
            var coin = ObjectPool.Spawn("jinbi", origin).Get<Boss_daobaozhe_jinbi>();
            coin.pointB = origin + Vector3.UnitX * Dice.Between(-monster.ToScale.X, monster.ToScale.X);
            coin.goldzPos = GUIPosToScreenPosLevelMain(CoinTarget);
        }
        PlayAudioSource(audioCanvas, "goldDown");
    }
}
