using Vornel.Content.Sound;

namespace Vornel.Desktop;

/// <summary>
/// Plays the game's voices. Opening the device, mixing and making the clips all happen on other threads, so neither
/// the launch nor a frame waits for them. With no device the game is silent and no clip is made.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private const int FeedMilliseconds = 2;
    private const int LongClipSamples = 1_000_000;

    /// <summary>Long enough for what is playing to fade, so that quitting does not click.</summary>
    private const int ClosingMilliseconds = 140;

    private readonly Mixer mixer = new();
    private readonly Thread feeder;
    private volatile SoundClip? awaited;
    private volatile bool playing;
    private volatile bool closing;

    /// <summary>Frames so far in which a voice could not sound yet, since its clip was still being made.</summary>
    public int LateFrames { get; private set; }

    /// <summary>A device was found, so that voices are mixed and clips made.</summary>
    public bool IsPlaying => playing;

    public AudioDevice() => feeder = Start("Sound output", ThreadPriority.Highest, Feed);

    /// <summary>Call once a frame with all that is sounding.</summary>
    public void Play(IReadOnlyList<Voice> voices)
    {
        if (!playing)
            return;
        mixer.Follow(voices);
        bool isLate = false;
        for (int i = 0; i < voices.Count; i++)
        {
            if (!voices[i].Clip.IsReady)
                (awaited, isLate) = (voices[i].Clip, true);
        }
        if (isLate)
            LateFrames++;
    }

    public void Dispose()
    {
        mixer.Follow([]);
        closing = true;
        feeder.Join();
    }

    private static Thread Start(string name, ThreadPriority priority, ThreadStart work)
    {
        var thread = new Thread(work)
        {
            Name = name,
            Priority = priority,
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }

    private void Feed()
    {
        using var stream = SpeakerStream.Open();
        if (stream is null)
        {
            Log.Warning("No sound device was found; the game will be silent.");
            return;
        }

        playing = true;
        // One thread only, which leaves the other cores to the pictures.
        Start("Sound synthesis", ThreadPriority.BelowNormal, MakeClips);
        long end = long.MaxValue;
        while (Environment.TickCount64 < end)
        {
            stream.Feed(mixer);
            Thread.Sleep(FeedMilliseconds);
            if (closing)
                end = Math.Min(end, Environment.TickCount64 + ClosingMilliseconds);
        }
    }

    // In the pack's order, except that a clip which is already being played goes first.
    private void MakeClips()
    {
        while (!closing && SoundPack.Clips.FirstOrDefault(clip => !clip.IsReady) is { } next)
        {
            var clip = awaited is { IsReady: false } urgent ? urgent : next;
            if (clip.Samples.Length > LongClipSamples)
                FreeWorkingBuffers();
        }
        if (!closing)
            GiveBackWorkingMemory();
    }

    // A piece of music leaves some hundred megabytes behind, which would otherwise pile up. The collection runs beside
    // the game: one that compacts would hand more memory back to the system, but would hold up a frame for 35 ms.
    private static void FreeWorkingBuffers() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    // Once, when all is made: the heap that the making left behind stays resident, some 30 MB, until a collection
    // compacts it and hands the empty part back. That holds up one frame, which is worth that much for the whole run.
    private static void GiveBackWorkingMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
