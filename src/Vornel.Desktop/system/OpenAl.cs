/*
 * Declares the native calls with which SpeakerStream plays sound. It opens a device, creates a
 * context on it and makes that current before it generates a source and buffers, since those calls
 * act on the current context. From then on buffers are filled, queued, played, unqueued and filled
 * again.
 */
using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>The few calls that streaming needs of the OpenAL library that comes with MonoGame.</summary>
internal static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int Frequency = 0x1007;

    /// <summary>Sends a stereo source straight to the speakers, without placing it in space.</summary>
    public const int DirectChannels = 0x1033;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device; a result of 0 means that none was opened.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    /// <summary>
    /// The attributes are pairs of name and value, closed by a single 0.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, int[] attributes);

    /// <summary>
    /// A context of 0 leaves none current, as SpeakerStream does before it destroys its own.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out int source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, [Out] int[] buffers);

    /// <summary>
    /// The size counts bytes, not samples: 512 shorts make 1024.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(int buffer, int format, short[] samples, int bytes, int rate);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(int source, int property, int value);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(int source, int property, out int value);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(int source, int count, in int buffer);

    /// <summary>
    /// Only buffers that the source has finished with can be taken off, so BuffersProcessed is read
    /// first.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(int source, int count, out int buffer);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(int source);
}
