/*
 * Runs a story whose stages 1 and 4 are polled every frame, while 2 and 5 wait for a speech to
 * end. Arrival starts the monster's babble, and the end of that sets "Hide". Once the animation is
 * far enough, the monster is destroyed and the hero's line closes the story.
 */
namespace Vornel.Game;

/// <summary>Stop 8. Death drifts in, speaks without stopping, and vanishes before the hero can answer.</summary>
public sealed class Level8Main() : StoryLevel(8, LevelType.night, bannerWave: 45)
{
    /// <summary>How far "Disappear" plays before he is taken away.</summary>
    private const float Gone = 0.7f;

    public static Level8Main? GetInstance() => VornelConfig.GetCurrentLevel() as Level8Main;

    protected override void OpenStory()
    {
        // Only Z is kept from the sea spawner, as WalkOn replaces X with the right edge.
        var lane = MonsterCreater_sea.Position with { Y = MonsterCreater_land.Position.Y };
        WalkOn("3boss_sishen", lane, distance: 1.3f, speed: 0.4f, bubbles: 1);
        callBossMsr.Object.Get<Boss_sishen>().isAllActivity = false;
    }

    protected override void GameStory()
    {
        switch (stage)
        {
            case 1 when HasArrived:
                stage = 2;
                MonsterBabbles(callBossMsr, 20);
                break;
            case 4 when callBossMsr.anim.HasReached("Disappear", Gone):
                // Leaving stage 4 keeps the next frame from destroying the monster again.
                stage = 5;
                ForceDestroy(callBossMsr);
                selectHeroScr.StartSureSpeaking(5, Words.Puzzled, 0.3f, HeroSpeakOver);
                break;
        }
    }

    protected override void SpeechOver(int spokenIn)
    {
        switch (spokenIn)
        {
            case 2:
                callBossMsr.anim.SetBool("Hide", true);
                stage = 4;
                break;
            case 5:
                stage = 7;
                EndStory();
                break;
        }
    }
}
