namespace Vornel.Game;

public sealed partial class Monster
{
    private const string Babble = "speak_monster";
    private const float BabbleVolume = 0.8f;

    public void PlayAudioSource(string audioName, bool isLoop, float volume) =>
        audioSource.PlayNamed(audioName, isLoop, volume);

    /// <summary>Stops the named clip if it is the one playing; an empty name stops any.</summary>
    public void StopAudioSource(string clipName)
    {
        if (audioSource is null)
            Log.Info("audioSource NULL");
        else if (clipName == "")
            audioSource.Stop();
        else if (audioSource.Clip is null)
            Log.Info("clip null");
        else
            audioSource.StopNamed(clipName);
    }

    /// <summary>Speaks so many glyphs of one word picture, one every <paramref name="speed"/> seconds.</summary>
    public void StartSureSpeaking(int wordTime, int index, float speed, Action<Monster>? Func) =>
        Run(Speak(wordTime, index, speed, Func));

    /// <summary>Speaks so many glyphs of babble, one every <paramref name="speed"/> seconds.</summary>
    public void StartFreeSpeaking(int wordNum, float speed, Action<Monster>? Func) =>
        Run(Speak(wordNum, null, speed, Func));

    /// <summary>A speech always runs to its end.</summary>
    public void StopSeaking() { }

    private IEnumerable<Wait> Speak(int glyphs, int? picture, float interval, Action<Monster>? finished)
    {
        PlayAudioSource(Babble, true, BabbleVolume);
        foreach (var wait in Speech.Glyphs(mouthPos, glyphs, picture, interval))
            yield return wait;
        StopAudioSource(Babble);
        finished?.Invoke(this);
    }
}
