namespace Vornel.Game;

/// <summary>Plays the clips of the shared audio table by name. A source that is missing or off does nothing.</summary>
public static class NamedSounds
{
    /// <summary>Cuts off whatever the source was playing. Returns false if it is off or the table lacks the clip.</summary>
    public static bool PlayNamed(this AudioSource? source, string name, bool loop = false, float volume = 1)
    {
        if (source is not { Enabled: true } || !GameResourse.GetInstance().dicAudio.TryGetValue(name, out var clip))
            return false;

        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play();
        return true;
    }

    /// <summary>Gives a pooled effect its sound for good: it plays now and at every activation, unless sound is off.</summary>
    public static void PlayOnEveryActivation(this AudioSource? source, string name, bool loop = false)
    {
        source.ObeySoundSetting();
        if (source is not null && source.PlayNamed(name, loop, source.Volume))
            source.PlayOnEnable = true;
    }

    /// <summary>Stops the source only if this is its clip.</summary>
    public static void StopNamed(this AudioSource? source, string name)
    {
        if (source is { Enabled: true } && source.Clip?.Name == name)
            source.Stop();
    }

    /// <summary>Switches the source off when the saved sound setting is off. It never switches one on.</summary>
    public static void ObeySoundSetting(this AudioSource? source)
    {
        if (source is not null && !XmlHelper.GetInstance().SoundIsOn)
            source.Enabled = false;
    }
}
