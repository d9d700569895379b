using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>What MonoGame keeps to itself about the current OpenGL context.</summary>
internal static unsafe class Gl
{
    private const int MaxTextureSizeName = 0x0D33;
    private const int RendererName = 0x1F01;

    public static int MaxTextureSize
    {
        get
        {
            int size;
            ((delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv"))(MaxTextureSizeName, &size);
            return size;
        }
    }

    public static string Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Sdl.GetGlFunction("glGetString"))(RendererName)) ?? "";

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Sdl.GetGlFunction("glFinish"))();
}
