namespace Vornel.Game;

/// <summary>What the main levels of the nine stops share: their identity, their boss's banner and a script in stages.</summary>
/// <param name="bannerWave">The wave before which the boss is announced, if the spawner does not do that itself.</param>
public abstract class MainLevel(int number, LevelMain.LevelType light, int? bannerWave) : LevelMain
{
    /// <summary>How far the script has come.</summary>
    protected int stage;

    protected override void OnCreate()
    {
        (levelType, levelMode) = (light, LevelModeEnum.normal);
        (currentLevel, levelName) = (number, $"Level{number}");
        VornelConfig.SetCurrentLevel(this);

        // For debugging, the scene may be opened without the loading screen.
        if (Saved.IsDebug)
            LoadSceneMain.LoadLevelData(number);
        base.OnCreate();
        nLevelNum = number;
    }

    protected override void BoChange(int bo)
    {
        if (isBannerEnter || currentBo != bannerWave)
            return;
        isBannerEnter = true;
        AnnounceBoss();
    }

    protected virtual void AnnounceBoss()
    {
        PlayAudioSource(audioMain, "BOSSComing", times: 2);
        ShowBossBanner();
    }

    /// <summary>A speech that was started with one of the two callbacks has ended, and the stage has gone up by one.</summary>
    /// <param name="spokenIn">The stage before that.</param>
    protected abstract void SpeechOver(int spokenIn);

    protected void MonsterSpeekOver(Monster m) => SpeechOver(stage++);

    protected void HeroSpeakOver(Hero h) => SpeechOver(stage++);

    /// <summary>Has the chosen hero babble for so many glyphs, and goes on when it has finished.</summary>
    protected void HeroBabbles(int glyphs) => selectHeroScr.StartFreeSpeaking(glyphs, Words.BabblePace, HeroSpeakOver);

    /// <summary>Has a monster babble for so many glyphs, and goes on when it has finished.</summary>
    protected void MonsterBabbles(Monster speaker, int glyphs) =>
        speaker.StartFreeSpeaking(glyphs, Words.BabblePace, MonsterSpeekOver);

    /// <summary>The chosen hero if it is of that kind, and otherwise a guest, standing ready off stage.</summary>
    protected Performer CallHero(string key) =>
        selectHeroScr.heroName == key ? Performer.Chosen(selectHeroScr) : Performer.Guest(key, heroPosParent);
}
