/*
 * Tests the teaching parts of level 1: the hand that demonstrates strokes, and the finger hint
 * shown in slow motion during the transformer fight. CopyDemonstration reads the hand's path and
 * draws it back, while PlayToHint plays on until the finger appears. The time scale tells the
 * states apart: 0.3 under the hint, 0.2 under the caster's control skill, and 1 in normal play.
 */
namespace Vornel.Tests;

public sealed class TutorialTests : BattleTest
{
    private static bool TransformerIsOn =>
        Level.MonsterList.Exists(monster => monster.Object.Name == "2boss_bianxingjingang");

    private SceneObject Finger => Widget("ui_finger");

    [Fact]
    public void CopyingEachDemonstrationBurstsTheBubbleThatItIsShownFor()
    {
        Start(1, pet: true);
        CopyDemonstration();
        Game.WaitUntil(() => Level.monId == 2);
        Game.Wait(3);
        Assert.False(Level.drawGesture.Active);
        Assert.False(Level.mGamePlayingTopOffset.Child("SkillIcon").Active);
        Draw(Shown(Assert.Single(Level.MonsterList)));
        CopyDemonstration();
        Game.WaitUntil(() => Level.monId == 4);
        Assert.False(Level.drawGesture.Active);
    }

    [Fact]
    public void ASkillEndsTheHintBeforeItFiresAndLeavesTheTimeScaleAloneOtherwise()
    {
        PlayToHint("caster");
        Level.selectHeroScr.isControllSkillOpen = true;
        Game.Draw("20004");
        Game.Step();
        Assert.False(Finger.Active);
        // A scale of 0.2 shows that the hint ended first. Had it ended after the skill fired, its
        // return to 1 would have overwritten the skill's value.
        Assert.Equal(0.2f, Game.Clock.Scale);

        Game.Draw("20001");
        Assert.Equal(0.2f, Game.Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHintEndsWithTheHammersOrWithTheBattle(bool clearsHammers)
    {
        PlayToHint("archer");
        Game.WaitUntil(() => Level.MonsterList.Count == 6);
        if (clearsHammers)
            Level.MonsterList[1..].ForEach(hammer => hammer.SkillDamage(9));
        Game.WaitUntil(() => !Finger.Active, limit: 60);
        Assert.Equal(1, Game.Clock.Scale);
        Assert.Equal(!clearsHammers, Level.IsOver);
    }

    [Fact]
    public void TheBannerComesWithTheLastMonsterBeforeTheThief()
    {
        Start(1);
        KillUntil(() => Widget("fx_boss_henfu").Active);
        Assert.Equal(34, Level.monId);
    }

    [Fact]
    public void AStragglerThatDiesBeforeTheFirstHammerIsNotTakenForTheHammers()
    {
        Start(1);
        KillUntil(() => Level.MonsterList.Exists(monster => monster.Isdaobaozhe));
        var straggler = Spawn([1]);
        // The thief was there before the straggler was spawned, so he is first in the list.
        Level.MonsterList[0].SkillDamage(9);
        Game.WaitUntil(() => TransformerIsOn);
        Game.Step();
        straggler.SkillDamage(1);
        Game.WaitUntil(() => Finger.Active);
    }

    /// <summary>Follows the demonstrating hand through one stroke, and draws what it drew.</summary>
    private void CopyDemonstration()
    {
        var trail = Level.drawGesture.FindBelow<Trail>()!;
        Game.WaitUntil(() => trail is { IsRunning: true, Emitting: true });
        // One point is taken per step while the trail draws, scaled down by 150. Distinct later
        // drops the repeats from steps in which the hand stood still.
        List<Vector2> path = [];
        for (; trail.Emitting; Game.Step())
            path.Add(trail.Object.LocalPosition.AsVector2() / 150);

        var pupil = Assert.Single(Level.MonsterList);
        Game.Hand.Draw([.. path.Distinct()], new Vector2(960, 540), Hand.UsualSize, 0.6f);
        Game.FinishStroke();
        Assert.True(pupil.IsDie);
    }

    private void PlayToHint(string hero)
    {
        Start(1, hero);
        KillUntil(() => TransformerIsOn);
        Game.WaitUntil(() => Finger.Active);
        Assert.Equal(0.3f, Game.Clock.Scale);
    }
}
