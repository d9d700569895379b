namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>Music and the big cues.</summary>
    protected AudioSource audioMain = null!;

    /// <summary>Clicks, bubbles and coins.</summary>
    protected AudioSource audioCanvas = null!;

    /// <summary>The source that owes repeats of its clip, and how many.</summary>
    private AudioSource? currentAudio;
    private int nNeedLoopTime;

    protected string LevelMusic => levelType == LevelType.night ? "level_night" : "level_day";

    protected virtual void SetAudioSource() => StartMusic(LevelMusic);

    /// <summary>Starts the battle's first music, or silences the battle if sound is off.</summary>
    protected void StartMusic(string clipName)
    {
        audioMain.Enabled = audioCanvas.Enabled = Saved.SoundIsOn;
        PlayAudioSource(audioMain, clipName, loop: true);
    }

    /// <summary>Cuts off the source, with any repeats it owes, and plays a clip so many times in a row.</summary>
    protected void PlayAudioSource(
        AudioSource source,
        string clipName,
        bool loop = false,
        float volume = 1,
        int times = 1
    )
    {
        if (!source.PlayNamed(clipName, loop, volume))
            return;
        if (times != 1 && !loop)
            (currentAudio, nNeedLoopTime) = (source, times - 1);
        else if (source == currentAudio)
            nNeedLoopTime = 0;
    }

    protected static void StopAudioSource(AudioSource source, string clipName) => source.StopNamed(clipName);

    private void RepeatOwedSound()
    {
        if (nNeedLoopTime < 1 || currentAudio is not { IsPlaying: false })
            return;
        currentAudio.Play();
        nNeedLoopTime--;
    }
}
