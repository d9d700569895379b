/*
 * Plays battles with simulated players of differing ability and checks the outcome, the saved
 * result and the repeatability of the course. PlayOut runs a battle to its outcome, while
 * PressHard sets an expert against one close monster so that a test can watch which skill is
 * spent. The game and the player both take seeds, which is what makes two runs comparable.
 */
namespace Vornel.Tests;

public class WholeBattleTests : BattleTest
{
    [Theory]
    [InlineData(1003, "LevelDay", "level_day", "archer")]
    [InlineData(1004, "LevelNight", "level_night", "saber")]
    public void AnExpertWinsAndAnIdlerLoses(int level, string scene, string music, string hero)
    {
        Start(level, hero);
        Assert.Equal(scene, Game.Scenes.Current);
        Assert.Contains(music, Sounds);
        // The loss comes first, so that the expert's win below is played in a battle restarted
        // from the fail panel.
        Assert.Equal(Outcome.Lost, Game.PlayOut(Ability.Idle).Outcome);
        Assert.False(Saved.dic_levelInfo[$"level{level}"].clear);

        Game.WaitUntil(() => Widget("FailPanel").Active);
        Game.Wait(1);
        Game.Click(Widget("FailPanel/bt/Bt_Again"));
        Assert.Equal((scene, level, false), (Game.Scenes.Current, Level.currentLevel, Level.IsOver));

        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
        Assert.True(Saved.dic_levelInfo[$"level{level}"] is { clear: true, star: 3, crown: false, isnew: false });
        Assert.Equal(100, Level.levelProcess!.Value);
        // By now two battles have used the pool, and no object may have been handed back to it
        // twice.
        Assert.Equal(0, ObjectPool.GetInstance().RepeatedReturns);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        // Each course runs in a new game and records every monster's position and shown bubbles at
        // each step, so a difference in a single frame is enough to tell two courses apart.
        Assert.Equal(Course(seed: 7), Course(seed: 7));
        Assert.NotEqual(Course(seed: 7), Course(seed: 8));

        List<string> Course(int seed)
        {
            NewGame(seed);
            Start(1004, "caster", pet: true);
            List<string> frames = [];
            Game.Stepped += () =>
                frames.Add(
                    string.Join(' ', Level.MonsterList.Select(m => $"{m.Object.Position}{string.Join(',', Shown(m))}"))
                );
            Game.PlayOut(Ability.Casual, seed);
            return frames;
        }
    }

    [Fact]
    public void APlayerWhoIsPressedHardUsesASkill()
    {
        StartEmpty();
        PressHard(bubbles: 6);
        Game.WaitUntil(() => !Level.selectHeroScr.isCanDamageSkill, limit: 1);
    }

    [Fact]
    public void APlayerWhoIsPressedHardSpendsTheDragonsCharge()
    {
        StartEmpty(pet: true);
        // Eight is the full charge, which the beam needs.
        for (int i = 0; i < 8; i++)
            Level.select_Pet!.AddEnergy();
        PressHard(bubbles: 6);
        Game.WaitUntil(() => !Level.select_Pet!.bCouldSuperSkill, limit: 1);
        // With both ready, the player spends the dragon's charge and keeps the hero's skill.
        Assert.True(Level.selectHeroScr.isCanDamageSkill);
    }

    [Fact]
    public void APlayerTapsForEverySwingOfTheHammer()
    {
        StartEmpty("saber");
        // With the damage skill marked as spent, the hammer is the hero skill that is left to use.
        Level.selectHeroScr.isCanDamageSkill = false;
        var monster = PressHard(bubbles: 10);
        Game.WaitUntil(() => !Level.selectHeroScr.isCanControllSkill, limit: 1);

        // The hammer's first swing comes by itself; every other is a tap.
        Game.Wait(2);
        // At least three of the ten bubbles must be gone.
        Assert.InRange(monster.RuneList.Count, 0, 7);
    }

    /// <summary>
    /// StartEmpty keeps the waves from coming, so there is neither a win nor a loss to reach.
    /// </summary>
    [Fact]
    public void ABattleInWhichNothingHappensIsReportedStuck()
    {
        StartEmpty();
        Assert.Equal(Outcome.Stuck, Game.PlayOut(Ability.Expert).Outcome);
    }

    /// <summary>
    /// The narrower 4:3 screen puts the camera at z = -3.4 and the wide one leaves it at 0, but the
    /// depth of the land must come out the same on both.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, -3.4f, 1003)]
    [InlineData(1440, 1080, -3.4f, 5)]
    [InlineData(2340, 1080, 0, 4)]
    public void OtherScreenShapesStillPlay(int width, int height, float cameraZ, int level)
    {
        NewGame(screen: new ScreenSize(width, height));
        Start(level, pet: true);
        Assert.Equal(cameraZ, Game.Scenes.MainCamera.Object.Position.Z);
        Assert.Equal(BattleScene.LandDepth, Level.screenRangeMax.Z, 0.001f);
        Assert.Equal(Outcome.Won, Game.PlayOut(Ability.Expert).Outcome);
    }

    /// <summary>Brings a monster of so many bubbles in close, and has an expert play against it.</summary>
    private Monster PressHard(int bubbles)
    {
        // The symbols run from 1 to the number of bubbles without a repeat, and the monster starts
        // near the castle and walks towards it, which leaves the player little time to draw them
        // one by one.
        var monster = Spawn([.. Enumerable.Range(1, bubbles)], x: -1.5f, speed: 0.3f);
        PlayAlong();
        return monster;
    }
}
