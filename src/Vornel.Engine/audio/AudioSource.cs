namespace Vornel.Engine;

/// <summary>One channel of sound. It runs in real time, and is silent while disabled or inactive.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Plays its clip at every activation.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => Runtime.Current.Sound.IsPlaying(this);

    /// <summary>Plays the clip from its start, cutting off whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Object.IsActiveInScene)
            Runtime.Current.Sound.Play(this, Clip);
    }

    public void Stop() => Runtime.Current.Sound.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();
}
