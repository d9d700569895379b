/*
 * Plays a scripted scene as a chain of numbered stages. GameStory polls the stage and reacts to
 * where the boar stands, SpeechOver reacts to a finished talk, and the routine CallHeroSkill
 * raises the stage from 6 to 7 once the archer has walked out. Each starts what another waits for,
 * so their stage numbers must agree.
 */
namespace Vornel.Game;

/// <summary>Stop 2. The boar king boasts and charges, and the archer's wind sends him back the way he came.</summary>
public sealed class Level2Main() : StoryLevel(2, LevelType.day, bannerWave: 46)
{
    /// <summary>
    /// A positive speed carries the boar left, into the field, and a negative one right, back out.
    /// </summary>
    private const float ChargeSpeed = 1;
    private const float ChargeLength = 1;
    private const float BlownSpeed = -0.5f;
    private const float FleeSpeed = -2;

    private Performer archer = null!;

    public static Level2Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level2Main;

    protected override void OpenStory()
    {
        WalkOn("2boss_yezhuwang", MonsterCreater_land.Position, distance: 0.5f, speed: 0.5f);
        callBossMsr.Object.Get<Boss_yezhuwang>().SetScriptEnable(false);
    }

    protected override void GameStory()
    {
        switch (stage)
        {
            case 1 when HasArrived:
                StopAndSpeak();
                break;
            case 5 when callBossMsr.Object.Position.X <= bossPos.X - ChargeLength:
                // The stage moves on first, or the next frame could find the boar still past the
                // mark and call a second archer. With bossPos.X at 6, the wind starts at X 5 or
                // less.
                stage = 6;
                callBossMsr.MonsterSpeed = callBossMsr.SaveMonsterSpeed = BlownSpeed;
                archer = CallHero("archer");
                Run(CallHeroSkill());
                break;
            case 7 when HasLeft:
                stage = 8;
                ForceDestroy(callBossMsr);
                selectHeroScr.StartSureSpeaking(3, Words.Laughter, 0.3f, HeroSpeakOver);
                archer.Dismiss();
                RestoreHero();
                break;
            case 7:
                callBossMsr.MonsterSpeed = FleeSpeed;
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
                stage = 5;
                callBossMsr.anim.SetBool("Run", true);
                callBossMsr.MonsterSpeed = ChargeSpeed;
                // The callback is null because the boar's position, not the end of this shout,
                // closes stage 5.
                callBossMsr.StartSureSpeaking(3, Words.Rage, 0.2f, null);
                break;
            case 8:
                EndStory();
                break;
        }
    }

    private IEnumerable<Wait> CallHeroSkill()
    {
        yield return archer.WalkIn();
        archer.UseControlSkill();
        if (archer.IsGuest)
            yield return Wait.Seconds(archer.Hero.ControlSkillKeepTime);
        yield return archer.WalkOut();
        stage++;
    }
}
