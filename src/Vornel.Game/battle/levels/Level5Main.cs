/*
 * Plays a scene that opens with the saber, whose first speech brings on the gorilla through
 * SpeechOver. GameStory stops the gorilla on arrival and lets him use his skill, and the end of
 * his speech starts the routine HeroSaberSkil_Level5. That routine sets the pace by timed waits
 * and runs Blows inside itself, while GameStory waits in stage 6 to end the story. The saber is
 * kept in a field because two routines use him.
 */
namespace Vornel.Game;

/// <summary>Stop 5. The gorilla strews the road with bananas, and the saber's tap hammer drums him out of the jungle.</summary>
public sealed class Level5Main() : StoryLevel(5, LevelType.day, bannerWave: 49)
{
    private const int MostBlows = 5;
    private const float AdvanceSpeed = 0.5f;
    private const float FleeSpeed = -2;

    private Performer saber = null!;

    public static Level5Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level5Main;

    /// <summary>
    /// Looked up afresh through callBossMsr, so it can be used only after WalkOn has brought the
    /// gorilla in.
    /// </summary>
    private Boss_daxingxing Gorilla => callBossMsr.Object.Get<Boss_daxingxing>();

    protected override void OpenStory()
    {
        saber = CallHero("saber");
        Run(CallHeroMove());
    }

    protected override void GameStory()
    {
        switch (stage)
        {
            case 3 when HasArrived:
                stage = 4;
                callBossMsr.MonsterSpeed = 0;
                Gorilla.StorySkill();
                callBossMsr.StartSureSpeaking(10, Words.Alarm, 0.2f, MonsterSpeekOver);
                break;
            case 6 when HasLeft:
                ForceDestroy(callBossMsr);
                RestoreHero();
                EndStory();
                break;
        }
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 1:
                stage = 3;
                WalkOn("2boss_daxingxing", MonsterCreater_land.Position, distance: 0.5f, speed: 0.8f);
                Gorilla.isAllAcitivity = false;
                selectHeroScr.IsHaveWeapon = false;
                break;
            case 4:
                Run(HeroSaberSkil_Level5());
                break;
        }
    }

    private IEnumerable<Wait> CallHeroMove()
    {
        yield return saber.WalkIn();
        saber.Hero.StartFreeSpeaking(20, Words.BabblePace, HeroSpeakOver);
    }

    private IEnumerable<Wait> HeroSaberSkil_Level5()
    {
        yield return Wait.Seconds(1);
        saber.UseControlSkill();
        yield return Wait.Seconds(0.5f);

        // Everything in the list but the gorilla goes. FindAll returns a new list, so destroying
        // monsters cannot disturb this loop.
        foreach (var banana in MonsterList.FindAll(monster => monster != callBossMsr))
            ForceDestroy(banana);
        callBossMsr.StartSureSpeaking(5, Words.Rage, 0.2f, null);
        yield return Wait.Seconds(1.2f);
        callBossMsr.MonsterSpeed = AdvanceSpeed;
        yield return Wait.Seconds(1);

        // This must bring the stage to 6 before the blows begin, because the first of them sends
        // the gorilla off and GameStory looks for his leaving only in that stage. The hammer is
        // sought 2.7 seconds after the skill was used (0.5 + 1.2 + 1).
        stage++;
        yield return Wait.For(Blows(Scenes.FindNamed("Saber_hummerskill")?.Get<Saber_Hummer>()));
        yield return saber.WalkOut();
        saber.Dismiss();
    }

    /// <summary>The gorilla runs after the first blow, and would even if there were no hammer to strike it.</summary>
    private IEnumerable<Wait> Blows(Saber_Hummer? hammer)
    {
        hammer?.isAllActivity = false;
        for (int blow = 1; blow <= MostBlows; blow++)
        {
            // A missing or stopped hammer skips only the tap. The second's wait still passes, so
            // the gorilla turns to flee one second in, and the loop lasts five seconds at most.
            if (hammer is { IsRunning: true })
                hammer.TouchScreen();
            yield return Wait.Seconds(1);

            if (blow == 1)
            {
                callBossMsr.MonsterSpeed = FleeSpeed;
                callBossMsr.StartSureSpeaking(5, Words.Threat, 0.2f, null);
            }
            if (HasLeft)
            {
                hammer?.Destroy();
                yield break;
            }
        }
    }
}
