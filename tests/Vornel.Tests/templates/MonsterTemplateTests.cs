/*
 * Spawns monsters in an empty battle and checks that their animation and figure follow what
 * happens to them: being hurt, turning round and jumping. The tests wait on the animator's state
 * or the monster's height, with limits that bound how long a reaction may take.
 */
namespace Vornel.Tests;

public sealed class MonsterTemplateTests : BattleTest
{
    [Theory]
    [InlineData("1bat")]
    [InlineData("2golem")]
    [InlineData("3shark")]
    public void AMonsterStaggersRecoversAndThenLaughsForGood(string template)
    {
        StartEmpty();
        var monster = Spawn([1, 2, 3], template: template);

        monster.SkillDamage(1);
        Game.WaitUntil(() => monster.anim.State == "Stagger", limit: 0.1f);
        // The stagger must end by itself within 0.6 s, with no further cue.
        Game.WaitUntil(() => monster.anim.State == "Move", limit: 0.6f);

        monster.anim.Fire("Laugh");
        // Hurts the monster after the laugh has begun. The same damage caused a stagger above, but
        // must not interrupt this state.
        monster.SkillDamage(1);
        Game.Wait(1);
        Assert.Equal("Laugh", monster.anim.State);
    }

    [Fact]
    public void TurningRoundMirrorsTheFigureButNotItsBubbles()
    {
        StartEmpty();
        var monster = Spawn([1]);
        var figure = monster.Object.FindBelow<Figure>()!.Object;
        // M11 is the horizontal scale of the world matrix: 1 is unmirrored and -1 mirrored.
        Assert.Equal(1, figure.ToWorld.M11, 0.001f);
        Assert.True(monster.Object.Child("Mouth").Right.X < 0);

        monster.TurnMonsterDirect();

        Assert.Equal(-1, figure.ToWorld.M11, 0.001f);
        // The bubble keeps its own scale of 0.4, and the positive sign shows that the mirroring
        // did not reach it.
        Assert.Equal(0.4f, monster.RuneList[0].Object.ToWorld.M11, 0.001f);
    }

    [Fact]
    public void TheMonkeySomersaultsOnlyWhileItIsInTheAir()
    {
        StartEmpty();
        var monkey = Spawn([1], x: 2.5f, template: "2monkey");
        // Recorded before the first jump, as the height that both later checks are measured from.
        float ground = monkey.Object.Position.Y;

        Game.WaitUntil(() => monkey.Object.Position.Y > ground + 1, limit: 4);
        Assert.Equal("Jump", monkey.anim.State);

        Game.WaitUntil(() => monkey.anim.State == "Move", limit: 1);
        Assert.InRange(monkey.Object.Position.Y, ground - 0.15f, ground + 0.05f);
    }
}
