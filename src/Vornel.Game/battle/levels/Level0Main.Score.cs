namespace Vornel.Game;

public sealed partial class Level0Main
{
    // The skill that a pickup carries.
    private const int DamagePickup = 1;
    private const int ControlPickup = 2;

    /// <summary>A skill pickup aims so far to one side of the score.</summary>
    private const float SkillPickupOffset = 0.3f;

    /// <summary>The points that have a coin, in the order of the coins' templates.</summary>
    private static readonly int[] CoinValues = [2, 3, 5, 10, 20];

    public ScoreTweenScale mScoreTweenScript = null!;

    private SceneObject scoreText = null!;

    /// <summary>The points of the coins that have arrived. It lags <see cref="LevelMain.getScore"/>.</summary>
    private int nShowScore;

    protected override void ScoreAndGoldChnage(List<Monster> monsters)
    {
        foreach (var monster in monsters)
            BoomGold(monster, monster.MonsterPoint);
    }

    private void BoomGold(Monster monster, int points)
    {
        int coin = Array.IndexOf(CoinValues, points);
        if (coin >= 0)
            Drop($"FX_defendaojua{coin + 1}", monster, skill: null);
        else if (points == 0 && monster.IsTreasure)
            Drop("FX_skilleffect", monster, SkillToDrop());
        PlayAudioSource(audioCanvas, "goldDown");
    }

    private HeroSkill SkillToDrop() =>
        selectHeroScr is { isCanDamageSkill: true, isCanControllSkill: false }
            ? HeroSkill.Control(hero_select)
            : HeroSkill.Damage(hero_select);

    /// <summary>A pickup reads its fields as it is activated, so they are set first.</summary>
    private void Drop(string template, Monster monster, HeroSkill? skill)
    {
        var pickup = ObjectPool.Take(template, monster.Object.Position).Get<Boss_daobaozhe_jinbi>();
        (pickup.mScore, pickup.monster) = (monster.MonsterPoint, monster);
        pickup.nType = skill is null ? Boss_daobaozhe_jinbi.Coin : Boss_daobaozhe_jinbi.SkillCharge;

        var target = scoreText.Position;
        if (skill is not null)
        {
            (pickup.mSkillIconName, pickup.mSkillIndex) = (skill.Rune, skill.IsControl ? ControlPickup : DamagePickup);
            target.X += skill.IsControl ? SkillPickupOffset : -SkillPickupOffset;
        }
        pickup.goldzPos = OverLandLane(mUICamera, target);
        pickup.Object.Active = true;
    }

    private void AddScoreEvent(int points)
    {
        mScoreTweenScript.StartTween(nShowScore, points);
        nShowScore += points;
    }
}
