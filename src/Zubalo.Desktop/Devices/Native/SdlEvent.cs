using System.Runtime.InteropServices;
using System.Text;

namespace Zubalo.Desktop.Devices;

/// <summary>SDL's event union. Which fields mean anything depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte Minimized = 7;
    public const byte Maximized = 8;
    public const byte Restored = 9;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    private const int TextOffset = 12;
    private const int TextBytes = 32;

    [FieldOffset(0)]
    public SdlEventType Type;

    [FieldOffset(12)]
    public byte WindowChange;

    /// <summary>The key's place on the keyboard, whatever the layout prints on it.</summary>
    [FieldOffset(16)]
    public int ScanCode;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int PointerX;

    [FieldOffset(24)]
    public int PointerY;

    /// <summary>Notches turned, with fractions from a trackpad.</summary>
    [FieldOffset(32)]
    public float WheelY;

    public readonly string ReadText()
    {
        var text = MemoryMarshal.AsBytes(new ReadOnlySpan<SdlEvent>(in this)).Slice(TextOffset, TextBytes);
        return Encoding.UTF8.GetString(text[..text.IndexOf((byte)0)]);
    }
}
