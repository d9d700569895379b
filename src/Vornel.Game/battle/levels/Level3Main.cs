/*
 * Plays a talk of four turns and then the punishment, without polling the stage: each finished
 * speech reaches SpeechOver, which starts the next speaker, and after the fourth the routine
 * CasterThunder carries the scene to its end. OpenStory sets callBossMsr first, as the talk and
 * the strikes depend on it.
 */
namespace Vornel.Game;

/// <summary>Stop 3. A small skeleton answers back once too often, and the caster's lightning strikes it three times.</summary>
public sealed class Level3Main() : StoryLevel(3, LevelType.night, bannerWave: 40)
{
    private const int Strikes = 3;

    public static Level3Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level3Main;

    protected override void OpenStory()
    {
        var spot = MonsterCreater_land.Position with { X = screenRangeUseMin.X };
        callBossMsr = BringActor("2xiaokulou", spot, bubbles: 3, speed: 0);
        Run(MonsterSpeak(callBossMsr));
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 1:
                HeroBabbles(20);
                break;
            case 2:
                MonsterBabbles(callBossMsr, 20);
                break;
            case 3:
                HeroBabbles(15);
                break;
            case 4:
                // This babble has no callback, so its end starts no further turn while the caster
                // walks in.
                callBossMsr.StartFreeSpeaking(5, Words.BabblePace, null);
                stage = 6;
                Run(CasterThunder(CallHero("caster")));
                break;
        }
    }

    private IEnumerable<Wait> MonsterSpeak(Monster m)
    {
        yield return Wait.Seconds(1);
        MonsterBabbles(m, 30);
    }

    private IEnumerable<Wait> CasterThunder(Performer caster)
    {
        yield return caster.WalkIn();
        caster.Hero.IsHaveWeapon = true;
        for (int strike = 1; strike <= Strikes; strike++)
        {
            caster.Hero.PassiveSkill(callBossMsr.CenterPosition);
            if (strike == 1)
                callBossMsr.StartSureSpeaking(10, Words.Threat, 0.3f, null);
            // The third strike comes two seconds after the first. The skeleton goes only after
            // PassiveSkill has read its position, and the story ends here while the routine runs
            // on to lead the caster out.
            if (strike == Strikes)
            {
                ForceDestroy(callBossMsr);
                RestoreHero();
                EndStory();
            }
            yield return Wait.Seconds(1);
        }

        stage++;
        yield return caster.WalkOut();
        caster.Dismiss();
    }
}
