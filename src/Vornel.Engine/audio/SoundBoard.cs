namespace Vornel.Engine;

/// <summary>Keeps track of what the audio sources are playing, with or without a device to hear it on.</summary>
public sealed class SoundBoard
{
    // One for each voice; null for a voice that has outlived its scene.
    private readonly List<AudioSource?> sources = [];
    private readonly List<Voice> voices = [];
    private int lastId;

    public IReadOnlyList<Voice> Voices => voices;

    internal bool IsPlaying(AudioSource source) => sources.Contains(source);

    internal void Play(AudioSource source, SoundClip clip)
    {
        sources.Add(source);
        // The end of this frame brings the elapsed time to 0.
        voices.Add(new Voice(++lastId, clip, source.Volume, source.Loop, -Clock.FrameLength));
    }

    internal void Stop(AudioSource source)
    {
        if (sources.IndexOf(source) is >= 0 and var index)
            RemoveAt(index);
    }

    /// <summary>Lets the effects begun in this frame play out, or a button that changes the scene would never be heard.</summary>
    internal void OutliveScene()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            if (voices[i] is { Loop: false, Elapsed: < 0 })
                sources[i] = null;
        }
    }

    internal void Advance()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var (source, voice) = (sources[i], voices[i]);
            voice = voice with
            {
                Volume = source?.Volume ?? voice.Volume,
                Loop = source?.Loop ?? false,
                Elapsed = voice.Elapsed + Clock.FrameLength,
            };
            if (source is null or { IsRunning: true } && (voice.Loop || voice.Elapsed < voice.Clip.Length))
                voices[i] = voice;
            else
                RemoveAt(i);
        }
    }

    private void RemoveAt(int index)
    {
        sources.RemoveAt(index);
        voices.RemoveAt(index);
    }
}
