using System.Runtime.InteropServices;
using Vornel.Content;

namespace Vornel.Desktop;

internal static class Program
{
    private const int Crashed = 1;
    private const int CannotShow = 2;
    private const uint ErrorBox = 0x10;

    private static int Main()
    {
        using var platform = new DesktopPlatform();
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Fail(CrashLog.Write((Exception)e.ExceptionObject, platform.PersistentFolder), Crashed));
        using var log = new LogFile(platform.PersistentFolder);

        // Being told to end is the same as closing the window.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        try
        {
            Play(platform);
            return 0;
        }
        catch (NoDisplayException e)
        {
            return Fail($"Vornel cannot start: {e.Message}.", CannotShow);
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !platform.QuitRequested;
            platform.Quit();
        }
    }

    private static void Play(DesktopPlatform platform)
    {
        NativeHeap.KeepLargeBlocksApart();

        // Opening a window is slow, so the content, the icon and the sound get ready meanwhile.
        var assets = Task.Run(GameContent.CreateLibrary);
        var icon = Task.Run(WindowIcon.Draw);
        Display.Connect();
        using var audio = new AudioDevice();
        using var window = new GameWindow(platform, audio, assets);
        WindowIcon.Set(window.Window.Handle, icon.Result);
        window.Play(GameContent.FirstScene);
    }

    private static int Fail(string message, int exitCode)
    {
        Log.Error(message);
        Console.Error.WriteLine(message);

        // A game started from its icon on Windows has no console to read.
        if (OperatingSystem.IsWindows())
            Sdl.ShowMessageBox(ErrorBox, "Vornel", message, 0);
        return exitCode;
    }
}
