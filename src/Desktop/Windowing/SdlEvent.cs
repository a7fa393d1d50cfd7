/*
 * Maps the memory of an SDL event by fixed byte offsets, so that OnEvent can read it in place;
 * Kind has to be checked before any other field is trusted.
 */
using System.Runtime.InteropServices;

namespace QHelper.Desktop;

/// <summary>The members of SDL's event union that the game reads. They overlap, and the kind says which hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusLost = 13;

    [FieldOffset(0)] public EventKind Kind;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Utf8Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    /// <summary>
    /// Motion and button events both keep their position here, while in a key event the same four
    /// bytes are KeyCode.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelY;

    public enum EventKind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMotion = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    public readonly string Text
    {
        get
        {
            // Copies up to the first zero byte, so the string outlives the event.
            fixed (byte* text = Utf8Text)
                return Marshal.PtrToStringUTF8((nint)text)!;
        }
    }
}
