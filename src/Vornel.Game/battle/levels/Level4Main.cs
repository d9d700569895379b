/*
 * Plays a scene in numbered stages: the captain walks on, three speeches pass through SpeechOver,
 * and the last one launches the missiles and the robot's routine together. From then on GameStory
 * watches MonsterList and the captain's position, not the routine, so the story can end while the
 * robot is still on its way out.
 */
namespace Vornel.Game;

/// <summary>Stop 4. The captain fires a missile down each lane, the robot's mines meet them, and the captain flees.</summary>
public sealed class Level4Main() : StoryLevel(4, LevelType.night, bannerWave: 46)
{
    private const float MissileSpeed = 2;
    private const float FleeSpeed = -2;

    public static Level4Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level4Main;

    protected override void OpenStory() =>
        WalkOn("3boss_chuanzhang", MonsterCreater_sea.Position, distance: 0.5f, speed: 0.5f);

    protected override void GameStory()
    {
        switch (stage)
        {
            case 1 when HasArrived:
                StopAndSpeak();
                break;
            // The captain counts as one of the monsters. With three missiles the list holds four,
            // and he flees when it is down to him alone. The missiles must therefore be launched
            // before this stage is polled, or he would flee at once.
            case 6 when MonsterList.Count <= 1:
                stage = 7;
                callBossMsr.StartSureSpeaking(3, Words.Alarm, 0.2f, null);
                callBossMsr.MonsterSpeed = FleeSpeed;
                break;
            case 7 when HasLeft:
                stage = 8;
                ForceDestroy(callBossMsr);
                EndStory();
                break;
        }
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 2:
                HeroBabbles(20);
                break;
            case 3:
                MonsterBabbles(callBossMsr, 20);
                break;
            case 4:
                CallMonster();
                Run(IECallRobot(CallHero("robot")));
                stage = 6;
                break;
        }
    }

    private void CallMonster()
    {
        var land = MonsterCreater_land.Position;
        // The sky lane borrows only the height of its spawner. All three lanes then get the same
        // X, so the missiles start level at the right edge.
        Vector3[] lanes = [land with { Y = MonsterCreater_sky.Position.Y }, land, MonsterCreater_sea.Position];
        foreach (var lane in lanes)
        {
            var missile = Bring("1daodan", lane with { X = screenRangeMax.X }, bubbles: 1, MissileSpeed);
            missile.isCanCreateSpechialRune = false;
        }
    }

    private IEnumerable<Wait> IECallRobot(Performer robot)
    {
        yield return robot.WalkIn();
        robot.UseControlSkill();
        // A robot that is no guest stays on the field, so the walk out and the dismissal below are
        // for a guest only.
        if (!robot.IsGuest)
        {
            RestoreHero();
            yield break;
        }

        yield return Wait.Seconds(3);
        robot.Hero.StartSureSpeaking(3, Words.Triumph, 0.1f, null);
        yield return Wait.Seconds(0.1f);
        yield return robot.WalkOut();
        robot.Dismiss();
    }
}
