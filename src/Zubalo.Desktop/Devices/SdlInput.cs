/*
 * Maps each polled SDL event to engine input events and appends them to the frame's input. Text
 * can yield several events and so is handled in Translate itself, while EventOf turns anything
 * else into one event or null, and null is dropped. No state is kept between calls, so the order
 * of the input is the order of polling.
 */
namespace Zubalo.Desktop.Devices;

/// <summary>Turns the window's events into the engine's.</summary>
internal static class SdlInput
{
    public static void Translate(in SdlEvent next, Letterbox area, InputFrame input)
    {
        if (next.Type == SdlEventType.TextInput)
        {
            // One event goes out per UTF-16 unit, so a character outside the basic plane arrives
            // as two, its surrogates in order.
            foreach (var character in next.ReadText())
            {
                input.Add(new InputEvent(InputEventKind.Character) { Character = character });
            }
        }
        else if (EventOf(next, area) is { } translated)
        {
            input.Add(translated);
        }
    }

    private static InputEvent? EventOf(in SdlEvent next, Letterbox area)
    {
        // Worked out before the type is known: for events without a pointer these fields hold
        // other data, and the result goes unused. Points in the window's margins are not clamped,
        // so they land outside the screen's bounds.
        var position = area.ToScreen(next.PointerX, next.PointerY);
        // A failed guard falls through to null, which drops other mouse buttons, unlisted keys and
        // unlisted window changes. Quit also ends there, as ReadInput handles it.
        return next.Type switch
        {
            SdlEventType.MouseMotion => new(InputEventKind.PointerMoved) { Position = position },
            SdlEventType.MouseButtonDown when next.Button == SdlEvent.LeftButton => new(InputEventKind.PointerDown)
            {
                Position = position,
            },
            SdlEventType.MouseButtonUp when next.Button == SdlEvent.LeftButton => new(InputEventKind.PointerUp)
            {
                Position = position,
            },
            SdlEventType.MouseWheel => new(InputEventKind.Wheel) { Notches = next.WheelY },
            SdlEventType.KeyDown when KeyAt(next.ScanCode) is { } key => new(InputEventKind.KeyDown) { Key = key },
            SdlEventType.KeyUp when KeyAt(next.ScanCode) is { } key => new(InputEventKind.KeyUp) { Key = key },
            SdlEventType.Window when NoticeOf(next.WindowChange) is { } notice => new(notice),
            _ => null,
        };
    }

    /// <summary>
    /// Maximizing can also bring back a minimised window, so it resumes like a restore. Resumed can
    /// therefore come without a Paused before it.
    /// </summary>
    private static InputEventKind? NoticeOf(byte windowChange) =>
        windowChange switch
        {
            SdlEvent.FocusLost => InputEventKind.FocusLost,
            SdlEvent.FocusGained => InputEventKind.FocusGained,
            SdlEvent.Minimized => InputEventKind.Paused,
            SdlEvent.Restored or SdlEvent.Maximized => InputEventKind.Resumed,
            _ => null,
        };

    /// <summary>The numbers are USB keyboard usages.</summary>
    private static Key? KeyAt(int scanCode) =>
        scanCode switch
        {
            4 => Key.A,
            7 => Key.D,
            22 => Key.S,
            23 => Key.T,
            40 or 88 => Key.Enter,
            41 => Key.Escape,
            42 => Key.Backspace,
            44 => Key.Space,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            _ => null,
        };
}
