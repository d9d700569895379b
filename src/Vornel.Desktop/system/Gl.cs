namespace Vornel.Desktop;

/// <summary>What MonoGame keeps to itself about the current OpenGL context.</summary>
internal static unsafe class Gl
{
    private const int MaxTextureSizeName = 0x0D33;

    public static int MaxTextureSize
    {
        get
        {
            int size;
            ((delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv"))(MaxTextureSizeName, &size);
            return size;
        }
    }

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Sdl.GetGlFunction("glFinish"))();
}
