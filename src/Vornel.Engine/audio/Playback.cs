namespace Vornel.Engine;

/// <summary>Where the <see cref="Mixer"/> is in one voice. Its level only ever moves in ramps, so it cannot click.</summary>
internal sealed class Playback
{
    private const float RisePerSample = 1 / (0.008f * SoundClip.SampleRate);
    private const float FallPerSample = 1 / (0.09f * SoundClip.SampleRate);

    /// <summary>An effect that is later than this, because its clip was not ready, joins in where it should be by now.</summary>
    private const float LatestStart = 0.15f;

    private readonly short[] samples;
    private readonly int channels;
    private readonly float share;
    private int position;
    private bool loops;
    private float level;
    private float wanted;

    public Playback(Voice voice, float share)
    {
        (samples, channels, this.share) = (voice.Clip.Samples, voice.Clip.Channels, share);
        if (voice.Loop)
            return;
        if (voice.Elapsed > LatestStart)
            position = (int)(voice.Elapsed * SoundClip.SampleRate) * channels;
        else
            level = voice.Volume * share;
    }

    public int ListedIn { get; private set; }

    private bool HasEnded => !loops && position >= samples.Length;

    public void Follow(Voice voice, int frame) => (loops, wanted, ListedIn) = (voice.Loop, voice.Volume * share, frame);

    /// <summary>Fades out; true once nothing more can be heard.</summary>
    public bool Release()
    {
        wanted = 0;
        return level == 0 || HasEnded;
    }

    public void AddTo(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length && !HasEnded; i += 2, position += channels)
        {
            if (position >= samples.Length)
                position = 0;
            level = Math.Clamp(wanted, level - FallPerSample, level + RisePerSample);
            stereo[i] += samples[position] * level;
            stereo[i + 1] += samples[position + channels - 1] * level;
        }
    }
}
