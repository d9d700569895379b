using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>The machine cannot show the game; the message tells the player why.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>Connects to the desktop, and gets every pixel of a dense display.</summary>
internal static partial class Display
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const float OrdinaryDpi = 96;

    /// <summary>How much larger a window must be asked for to look its ordinary size. Only Windows leaves that to us.</summary>
    public static float Zoom =>
        OperatingSystem.IsWindows() && Sdl.GetDisplayDpi(0, out _, out float dpi, out _) == 0 ? dpi / OrdinaryDpi : 1;

    /// <summary>Pixels to a unit of the window's size.</summary>
    public static float Density =>
        OperatingSystem.IsMacOS() ? (float)Math.Max(1, SendForNumber(MacWindow, Selector("backingScaleFactor"))) : 1;

    private static nint MacView => Send(Sdl.GetGlContext(), Selector("view"));
    private static nint MacWindow => Send(MacView, Selector("window"));

    public static void Connect()
    {
        Sdl.SetHint("SDL_APP_NAME", "Vornel");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // The screen stays awake while the game is open, since a player watching a story touches nothing. That is
        // SDL's default, said here so that it stays; the environment variable of the same name still overrides it.
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "0");

        // With no desktop, SDL falls back on drivers that show nothing.
        if (Sdl.Init(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("there is no display to open a window on");
        if (Sdl.LoadGl(0) != 0)
            throw NoOpenGl(Sdl.Error);
    }

    public static NoDisplayException NoOpenGl(string cause) =>
        new($"OpenGL 2.1 is not available; a graphics driver may be missing ({cause.ReplaceLineEndings(" ")})");

    /// <summary>MonoGame opens its window at half resolution on a dense Mac display, unless its view is told otherwise.</summary>
    public static void UseFullResolution()
    {
        if (!OperatingSystem.IsMacOS())
            return;
        Send(MacView, Selector("setWantsBestResolutionOpenGLSurface:"), 1);
        Send(Sdl.GetGlContext(), Selector("update"));
    }

    [LibraryImport(ObjectiveC, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Selector(string name);

    [LibraryImport(ObjectiveC, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector, byte flag = 0);

    [LibraryImport(ObjectiveC, EntryPoint = "objc_msgSend")]
    private static partial double SendForNumber(nint receiver, nint selector);
}
