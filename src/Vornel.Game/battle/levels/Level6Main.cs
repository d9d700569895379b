/*
 * Plays a scene in which GameStory drives the two moving parts, the fall in stage 1 and the drops'
 * retreat in stage 4. Between them the landing speech leads through SpeechOver to the routine
 * RobotSkill_Level6, whose Split replaces the slime with drops and opens stage 4. The story ends
 * when MonsterList is empty.
 */
namespace Vornel.Game;

/// <summary>Stop 6. The slime drops out of the sky and boasts, until the robot's bomb scatters it in eight furious drops.</summary>
public sealed class Level6Main() : StoryLevel(6, LevelType.night, bannerWave: 44)
{
    private const float FallSpeed = 3;
    private const float CreepSpeed = 0.2f;
    private const int Drops = 8;
    private const float ScatterSpeed = 2;
    private const float FleeSpeed = -0.5f;

    public static Level6Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level6Main;

    protected override void OpenStory()
    {
        // The landing place is fixed first, and the slime starts straight above it. Its own speed
        // is 0, so that only Fall moves it.
        bossPos = MonsterCreater_land.Position with { X = screenRangeMax.X - 1 };
        callBossMsr = BringActor("2boss_shilaimu", bossPos with { Y = screenRangeMax.Y + 1 }, bubbles: 1, speed: 0);
        callBossMsr.Object.Get<Boss_shilaimu>().isAllActivity = false;
    }

    protected override void GameStory()
    {
        if (stage == 1)
            Fall();
        else if (stage == 4)
            SeeDropsOff();
    }

    protected override void SpeechOver(int spokenIn)
    {
        if (spokenIn != 2)
            return;
        callBossMsr.StartSureSpeaking(10, Words.Threat, 0.3f, null);
        Run(RobotSkill_Level6(CallHero("robot")));
    }

    private void Fall()
    {
        var slime = callBossMsr.Object;
        // MoveToward stops at the target and cannot overshoot, so the height check below is sure
        // to be met. A drop of 6 units takes two seconds.
        slime.Position = Maths.MoveToward(slime.Position, bossPos, FallSpeed * Clock.FrameTime);
        if (slime.Position.Y > bossPos.Y)
            return;
        stage = 2;
        CameraShake.Thud();
        callBossMsr.MonsterSpeed = CreepSpeed;
        callBossMsr.StartSureSpeaking(3, Words.Triumph, 0.3f, MonsterSpeekOver);
    }

    private IEnumerable<Wait> RobotSkill_Level6(Performer robot)
    {
        // A robot already on the field has no walk to make, and a one-second pause takes its
        // place.
        yield return robot.IsGuest ? robot.WalkIn() : Wait.Seconds(1);
        robot.Hero.DamageSkill();
        yield return Wait.Seconds(robot.IsGuest ? 1.5f : 1.3f);
        Split();
        yield return robot.WalkOut();
        robot.Dismiss();
    }

    private void Split()
    {
        var place = callBossMsr.Object.Position;
        for (int k = 0; k < Drops; k++)
        {
            var target = place + new Vector3(Dice.Between(-0.5f, 0.5f), Dice.Between(0, 1.5f), 0);
            var drop = BringActor("1xiaoshilaimu", place, bubbles: 1, FleeSpeed);
            drop.SpecialMoveStart(target, ScatterSpeed);
            drop.StartSureSpeaking(20, Words.Rage, 0.2f, null);
        }
        // The slime has to go before stage 4. It creeps left, so it would not cross the right
        // edge, and the list would not empty.
        ForceDestroy(callBossMsr);
        stage = 4;
    }

    private void SeeDropsOff()
    {
        // FindAll gives a separate list, so drops can be destroyed while it is walked.
        MonsterList.FindAll(drop => drop.Object.Position.X > screenRangeMax.X).ForEach(ForceDestroy);
        if (MonsterList.Count > 0)
            return;
        stage = 5;
        EndStory();
    }
}
