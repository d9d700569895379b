namespace Vornel.Engine;

/// <summary>
/// Turns each frame's list of voices into one stereo stream. The game's thread calls <see cref="Follow"/> and the
/// device's calls <see cref="Render"/>; neither ever waits for a clip to be made.
/// </summary>
public sealed class Mixer
{
    private readonly Lock gate = new();
    private readonly Dictionary<int, Playback> playbacks = [];
    private readonly Limiter limiter = new();
    private readonly float[] mix = new float[Limiter.BlockSamples];
    private int frame;

    /// <summary>Starts the voices that are new and fades out those that are no longer listed.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            frame++;
            for (int i = 0; i < voices.Count; i++)
            {
                var voice = voices[i];
                if (!voice.Clip.IsReady)
                    continue;
                if (!playbacks.TryGetValue(voice.Id, out var playback))
                    playbacks[voice.Id] = playback = new Playback(voice, Share(voice, voices));
                playback.Follow(voice, frame);
            }

            foreach (var (id, playback) in playbacks)
            {
                if (playback.ListedIn != frame && playback.Release())
                    playbacks.Remove(id);
            }
        }
    }

    /// <summary>Fills a whole number of the limiter's blocks with interleaved stereo.</summary>
    public void Render(Span<short> output)
    {
        lock (gate)
        {
            for (; !output.IsEmpty; output = output[mix.Length..])
            {
                Array.Clear(mix);
                foreach (var playback in playbacks.Values)
                    playback.AddTo(mix);
                limiter.Process(mix, output);
            }
        }
    }

    // Five bubbles that burst together would add up in phase to five times one. They should sound like five things.
    private static float Share(Voice voice, IReadOnlyList<Voice> voices) =>
        1 / MathF.Sqrt(voices.Count(other => other.Clip == voice.Clip && other.Elapsed == voice.Elapsed));
}
