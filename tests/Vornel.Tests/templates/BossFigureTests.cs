/*
 * Spawns a boss by template, gives its animator one cue and waits for the expected state, then
 * fires death and repeats the cue to see that nothing leads out again. The animator is driven
 * directly, so a row fails when the figure's state machine lacks the transition, whatever the
 * boss's own code does.
 */
namespace Vornel.Tests;

/// <summary>Each boss's figure answers what its code sets with the state that its code waits for, and dies for good from there.</summary>
public sealed class BossFigureTests : BattleTest
{
    /// <summary>
    /// The fourth value says whether the cue is fired or set as a lasting flag. Cue and state
    /// usually share a name, but "Hide" must lead to "Disappear".
    /// </summary>
    [Theory]
    [InlineData(2, "2boss_yezhuwang", "Down", true, "Down")]
    [InlineData(2, "2boss_yezhuwang", "Run", false, "Run")]
    [InlineData(3, "2boss_kulouwang", "Skill", true, "Skill")]
    [InlineData(4, "3boss_chuanzhang", "Order", true, "Order")]
    [InlineData(5, "2boss_daxingxing", "Skill", false, "Skill")]
    [InlineData(5, "2boss_daxingxing", "Smooth", false, "Smooth")]
    [InlineData(7, "3boss_dazhangyu", "Skill", true, "Skill")]
    [InlineData(8, "3boss_sishen", "Hide", false, "Disappear")]
    [InlineData(9, "2boss_bianxingjingang", "Saw", true, "Saw")]
    [InlineData(9, "2boss_bianxingjingang", "Gun", false, "Gun")]
    [InlineData(9, "2boss_bianxingjingang", "Hummer", true, "Hummer")]
    [InlineData(9, "2boss_bianxingjingang", "Overheat", false, "Overheat")]
    public void EachMoveHasItsStateAndDeathEndsThemAll(int level, string template, string cue, bool fired, string state)
    {
        StartAlone(level);
        var boss = Spawn([1, 2, 3], x: 2.5f, speed: 0.1f, template: template);
        if (boss.Object.Find<Boss_bianxingjingang>() is { } transformer)
            transformer.isAllActivity = false;

        // A figure that unfolds on arrival must finish first. For one that is not in that state
        // the wait ends at once.
        Game.WaitUntil(() => boss.anim.State != "Unfold", limit: 3);
        Give();
        Game.WaitUntil(() => boss.anim.State == state, limit: 0.5f, what: $"{template} in {state}");

        boss.anim.Fire("Death");
        Game.WaitUntil(() => boss.anim.State == "Death", limit: 0.2f);
        // Gives the same cue again, and movement as well, now that the boss is dead. Three seconds
        // leave time for a wrong transition to show.
        Give();
        boss.anim.SetBool("Move", true);
        Game.Wait(3);
        Assert.Equal("Death", boss.anim.State);

        void Give()
        {
            if (fired)
                boss.anim.Fire(cue);
            else
                boss.anim.SetBool(cue, true);
        }
    }
}
