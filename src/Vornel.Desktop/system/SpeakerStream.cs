namespace Vornel.Desktop;

/// <summary>
/// A short queue of sound on its way to the speakers. MonoGame's own stream is refilled once a frame, so it would
/// need a long queue and still break up whenever a frame is late; this one is fed from a thread of its own.
/// </summary>
internal sealed class SpeakerStream : IDisposable
{
    /// <summary>256 samples of each of two channels: 5.8 ms.</summary>
    private const int BufferSamples = 512;
    private const int ShortestQueue = 8;
    private const int LongestQueue = 18;

    private readonly nint device;
    private readonly nint context;
    private readonly int source;
    private readonly Stack<int> spare;
    private readonly short[] samples = new short[BufferSamples];
    private int queueLength = ShortestQueue;
    private bool started;

    private SpeakerStream(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        var buffers = new int[LongestQueue];
        OpenAl.GenBuffers(buffers.Length, buffers);
        spare = new(buffers);
    }

    /// <summary>The default device, or null when there is none.</summary>
    public static SpeakerStream? Open()
    {
        try
        {
            nint device = OpenAl.OpenDevice(0);
            if (device == 0)
                return null;
            nint context = OpenAl.CreateContext(device, [OpenAl.Frequency, SoundClip.SampleRate, 0]);
            if (context != 0)
                return new SpeakerStream(device, context);
            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Tops the queue up. Each time that it is found to have run dry, it is kept a little longer.</summary>
    public void Feed(Mixer mixer)
    {
        OpenAl.GetSource(source, OpenAl.SourceState, out int state);
        if (started && state != OpenAl.Playing)
            queueLength = Math.Min(queueLength + 3, LongestQueue);

        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out int played);
        for (; played > 0; played--)
        {
            OpenAl.UnqueueBuffers(source, 1, out int buffer);
            spare.Push(buffer);
        }

        while (LongestQueue - spare.Count < queueLength)
        {
            int buffer = spare.Pop();
            mixer.Render(samples);
            OpenAl.BufferData(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), SoundClip.SampleRate);
            OpenAl.QueueBuffers(source, 1, buffer);
        }

        if (state != OpenAl.Playing)
            OpenAl.Play(source);
        started = true;
    }

    public void Dispose()
    {
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }
}
