using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>
/// How the C library's allocator on Linux treats the memory of the graphics driver, which holds every texture there.
/// Left alone, it serves a large block from its heap once a block of that size has been freed, and a heap gives little
/// back: each change of scene left some megabytes more resident. Elsewhere these do nothing.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Heaps that threads may keep apart. Each thread that makes pictures would take one of its own, which keeps the
    /// free pages of its busiest moment; two serve them about as fast.
    /// </summary>
    private const int Heaps = 2;

    /// <summary>Blocks from this size up are mapped apart and unmapped when freed: a texture, not a vertex or a glyph.</summary>
    private const int SeparateBlock = 256 * 1024;

    private const string Library = "libc";

    /// <summary>Call once at the start, before the graphics driver is loaded.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
        {
            Call(() => mallopt(MmapThreshold, SeparateBlock));
            Call(() => mallopt(ArenaMax, Heaps));
        }
    }

    /// <summary>Hands the free pages inside the heaps back to the system: worth it once a scene's garbage is gone.</summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux())
            Call(() => malloc_trim(0));
    }

    // A C library other than glibc may lack these, and then manages its memory as it sees fit.
    private static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [DllImport(Library)]
    private static extern int mallopt(int parameter, int value);

    [DllImport(Library)]
    private static extern int malloc_trim(nuint pad);
}
