/*
 * Drives the story by stage number, which a speech with a callback raises by one when it ends,
 * before SpeechOver gets the old value. Arrival starts stage 2, and monster, hero and monster then
 * babble in turn. Stage 4 hands over to a timed routine, whose closing hero line ends the story
 * from stage 5.
 */
namespace Vornel.Game;

/// <summary>Stop 7. A small octopus has its say, squirts a blot of ink and is gone when that clears.</summary>
public sealed class Level7Main() : StoryLevel(7, LevelType.day, bannerWave: 45)
{
    private const float InkHeight = 0.5f;
    private const float InkTime = 2;

    public static Level7Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level7Main;

    protected override void OpenStory() =>
        WalkOn("3xiaozhangyu", MonsterCreater_sea.Position, distance: 1.5f, speed: 0.5f);

    protected override void GameStory()
    {
        if (stage == 1 && HasArrived)
            StopAndSpeak();
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 2:
                HeroBabbles(20);
                break;
            case 3:
                MonsterBabbles(callBossMsr, 10);
                break;
            case 4:
                // With no callback this babble leaves the stage at 5, until the hero's line in
                // InkDestoy ends.
                callBossMsr.StartFreeSpeaking(10, Words.BabblePace, null);
                var above = callBossMsr.Object.Position + Vector3.UnitY * InkHeight;
                Effect_Controller.Show(Boss_dazhangyu.Ink, above, InkTime);
                Run(InkDestoy());
                break;
            case 5:
                stage = 7;
                EndStory();
                break;
        }
    }

    private IEnumerable<Wait> InkDestoy()
    {
        yield return Wait.Seconds(1);
        // One second into InkTime's two, so the ink still covers the removal.
        ForceDestroy(callBossMsr);
        yield return Wait.Seconds(2);
        selectHeroScr.StartSureSpeaking(5, Words.Puzzled, 0.2f, HeroSpeakOver);
    }
}
