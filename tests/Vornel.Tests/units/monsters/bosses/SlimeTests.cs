namespace Vornel.Tests;

/// <summary>The slime of stop 6, alone on the field of its level.</summary>
public sealed class SlimeTests : BattleTest
{
    private const string Slime = "2boss_shilaimu";
    private const float Walk = 0.1f;

    /// <summary>Its own four, then two runs of six for the halves, of which each shows two and hands one to each quarter.</summary>
    private static readonly int[] Brood = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 1, 2];

    [Fact]
    public void ItSplitsInTwoAndEachHalfInFourElevenBodiesInAll()
    {
        var big = Drop();
        Assert.Equal([1, 2, 3, 4], Shown(big));
        var bodies = new HashSet<int> { big.mId };

        big.SkillDamage(4);
        var halves = Generation(2);
        Assert.Equal(
            [
                [5, 6],
                [11, 12],
            ],
            halves.Select(Shown).OrderBy(shown => shown[0])
        );
        Assert.All(halves, half => Assert.True(half.IsBoss));
        Assert.All(halves, half => Assert.Equal(Walk * 1.2f, half.MonsterSpeed, 1e-4));
        bodies.UnionWith(halves.Select(half => half.mId));

        halves.ForEach(half => half.SkillDamage(2));
        var quarters = Generation(8);
        Assert.Equal([1, 2, 7, 8, 9, 10, 13, 14], quarters.SelectMany(Shown).Order());
        Assert.All(quarters, quarter => Assert.False(quarter.IsBoss));
        Assert.All(quarters, quarter => Assert.Equal(Walk * 1.44f, quarter.MonsterSpeed, 1e-4));
        bodies.UnionWith(quarters.Select(quarter => quarter.mId));
        Assert.Equal(11, bodies.Count);

        quarters.ForEach(quarter => quarter.SkillDamage(1));
        Game.WaitUntil(() => Level.MonsterList.Count == 0, limit: 2);
        Game.Wait(1);
        Assert.Empty(Level.MonsterList);
    }

    /// <summary>A skill may burst a half's every bubble before the half has shown its share.</summary>
    [Fact]
    public void HalvesBurstAtOnceStillSplit()
    {
        var big = Drop();
        big.SkillDamage(4);
        Game.WaitUntil(() => Level.MonsterList.Count(slime => slime != big) == 2, limit: 3);
        foreach (var half in Level.MonsterList.Where(slime => slime != big))
            half.SkillDamage(6);
        Generation(8);
    }

    /// <summary>The loss hides every monster but the victor, and the dying slime among them.</summary>
    [Fact]
    public void ASlimeThatDiesAsTheBattleIsLostDoesNotSplit()
    {
        var big = Drop();
        Spawn([1], x: Level.screenRangeMin.X + 2.5f, speed: 2);
        big.SkillDamage(4);
        int numbers = Level.monId;
        Game.WaitUntil(() => Level.IsOver, limit: 3);
        Game.Wait(1);
        Assert.Equal(numbers, Level.monId);
        Assert.Empty(Active(Slime));
    }

    [Fact]
    public void ASlimeTakenOffUnkilledDoesNotSplitAndComesBackAtItsSize()
    {
        var big = Drop();
        big.SkillDamage(4);
        var half = Generation(2)[0];
        float radius = half.Object.Get<SphereTrigger>().Radius;
        var scale = half.GetMonsterModel().LocalScale;

        Level.MonsterList.Remove(half);
        ObjectPool.Retire(half.Object);
        Game.Wait(0.5f);
        Assert.Single(Level.MonsterList);
        Assert.Equal(2 * radius, half.Object.Get<SphereTrigger>().Radius, 1e-4);
        Assert.Equal(2 * scale.Y, half.GetMonsterModel().LocalScale.Y, 1e-4);
    }

    /// <summary>The big slime, dropped onto the road of stop 6, once it shows its own bubbles.</summary>
    private Monster Drop()
    {
        StartAlone(6);
        var big = Spawn(Brood, x: 3, Walk, template: Slime);
        big.IsBoss = true;
        Game.WaitUntil(() => big.RuneList.Count == 4, limit: 2);
        return big;
    }

    /// <summary>Waits until the field holds exactly so many slimes, each showing its own share.</summary>
    private List<Monster> Generation(int count)
    {
        Game.WaitUntil(
            () =>
                Level.MonsterList.Count == count
                && Level.MonsterList.TrueForAll(slime =>
                    slime.IsRuneFinish && slime.RuneList.Count == (count == 2 ? 2 : 1)
                ),
            limit: 5
        );
        return [.. Level.MonsterList];
    }
}
