using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vornel.Desktop;

/// <summary>Hands every mouse and key event to the game. MonoGame only samples the mouse, and so misses quick clicks.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private const int F2KeyCode = 0x4000003B;

    // SDL calls the watch on whichever thread raised the event.
    private static readonly ConcurrentQueue<SdlEvent> Events = [];

    public EventWatch()
    {
        // A release outside the window must arrive, and so must the press that brings the window to the front.
        Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.StopTextInput();
        Sdl.AddEventWatch(&OnEvent, 0);
    }

    /// <param name="density">Pixels to a unit of the window, in which events give their places.</param>
    public void Deliver(Input input, Letterbox box, float density)
    {
        Sdl.PumpEvents();
        while (Events.TryDequeue(out var e))
        {
            var place = box.ToScreen(new Vector2(e.X + 0.5f, e.Y + 0.5f) * density);
            switch (e.Type)
            {
                case SdlEventType.MouseMotion:
                    input.QueueMove(place);
                    break;
                case SdlEventType.MouseDown when e.Button == SdlEvent.LeftButton:
                    input.QueuePress(place);
                    break;
                case SdlEventType.MouseUp when e.Button == SdlEvent.LeftButton:
                    input.QueueRelease(place);
                    break;
                case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyOf(e.KeyCode) is { } key:
                    input.QueueKey(key, down: e.Type == SdlEventType.KeyDown);
                    break;
            }
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(&OnEvent, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint state, SdlEvent* e)
    {
        Events.Enqueue(*e);
        return 0;
    }

    private static Key? KeyOf(int code) =>
        code switch
        {
            '\e' => Key.Escape,
            F2KeyCode => Key.F2,
            'a' => Key.A,
            'd' => Key.D,
            's' => Key.S,
            'w' => Key.W,
            'z' => Key.Z,
            _ => null,
        };
}
