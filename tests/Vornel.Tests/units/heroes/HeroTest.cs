namespace Vornel.Tests;

/// <summary>An empty battlefield on which to try a hero's shots and skills against monsters that stand where they are put.</summary>
public abstract class HeroTest : BattleTest
{
    protected const int Bubbles = 8;

    public enum Lane
    {
        Sky,
        Land,
        Sea,
    }

    protected static Hero Hero => Level.selectHeroScr;

    /// <summary>How many bubbles each monster has lost of the usual number.</summary>
    protected static int[] Lost(params Monster[] monsters) =>
        [.. monsters.Select(monster => Bubbles - monster.RuneList.Count)];

    protected static void Remove(Monster monster)
    {
        if (Level.MonsterList.Remove(monster))
            ObjectPool.Retire(monster.Object);
    }

    /// <summary>Puts a monster on a lane. Its bubbles show the symbols from <paramref name="first"/> up.</summary>
    protected Monster Put(Lane lane, float x, int bubbles = Bubbles, float speed = 0, int first = 1)
    {
        var (template, anchor) = lane switch
        {
            Lane.Sky => ("1bat", Level.MonsterCreater_sky),
            Lane.Land => (Walker, Level.MonsterCreater_land),
            _ => ("3serpent", Level.MonsterCreater_sea),
        };
        return Spawn([.. Enumerable.Range(first, bubbles)], x, speed, template: template, lane: anchor);
    }

    protected Monster[] PutOnEveryLane(float x, int bubbles = Bubbles, float speed = 0) =>
        [.. Enum.GetValues<Lane>().Select(lane => Put(lane, x, bubbles, speed))];

    protected void DrawDamageSkill() => Cast(HeroSkill.Damage(Hero.heroName));

    protected void DrawControlSkill() => Cast(HeroSkill.Control(Hero.heroName));

    protected List<T> Running<T>()
        where T : Component =>
        [.. Game.Scenes.Objects.Select(thing => thing.Find<T>()).OfType<T>().Where(found => found.IsRunning)];

    /// <summary>Plays until every effect is over, and checks that each has gone back to the pool exactly once.</summary>
    protected void Settle()
    {
        Game.WaitUntil(() => Effects().All(effect => !effect.Active), limit: 15);

        var pool = ObjectPool.GetInstance();
        var made = Effects().ToList();
        var filed = made.ConvertAll(thing =>
            pool.GetObject(thing.Name, Vector3.Zero, Quaternion.Identity, TemplateKind.Effect)
        );
        Assert.Empty(made.Except(filed));
        Assert.Equal(0, pool.RepeatedReturns);
        filed.ForEach(ObjectPool.Retire);
    }

    private IEnumerable<SceneObject> Effects() =>
        Game.Scenes.Objects.Where(thing =>
            thing.Parent is null && thing.Components.Any(c => c is HeroEffect or SlowMotion or Effect_Controller)
        );

    private void Cast(HeroSkill skill)
    {
        Game.Hand.Draw(skill.Rune, 0.4f);
        Game.WaitUntil(() => !skill.IsReady(Hero), limit: 2);
    }
}
