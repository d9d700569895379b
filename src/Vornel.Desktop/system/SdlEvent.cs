using System.Runtime.InteropServices;

namespace Vornel.Desktop;

internal enum SdlEventType : uint
{
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
}

/// <summary>The fields that the game reads of SDL's event union; <see cref="Type"/> says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly SdlEventType Type;

    [FieldOffset(20)]
    public readonly int KeyCode;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;
}
