/*
 * Turns keyboard, focus and pause actions into input events passed to Send, each returning the
 * player so that calls chain.
 */
namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    public Player Press(Key key) => Send(new InputEvent(InputEventKind.KeyDown) { Key = key });

    public Player Release(Key key) => Send(new InputEvent(InputEventKind.KeyUp) { Key = key });

    public Player Tap(Key key) => Press(key).Release(key);

    public Player Hold(Key key, float seconds) => Press(key).Wait(seconds).Release(key);

    /// <summary>
    /// Sends characters only, with no KeyDown or KeyUp, so code that listens for keys needs Press
    /// or Tap.
    /// </summary>
    public Player Type(string text)
    {
        foreach (var character in text)
        {
            Send(new InputEvent(InputEventKind.Character) { Character = character });
        }

        return this;
    }

    public Player LoseFocus() => Send(new InputEvent(InputEventKind.FocusLost));

    public Player RegainFocus() => Send(new InputEvent(InputEventKind.FocusGained));

    /// <summary>Minimises the window, and restores it after some time away.</summary>
    public Player LeaveAndReturn(TimeSpan away = default)
    {
        LoseFocus().Send(new InputEvent(InputEventKind.Paused));
        // Moves the clock between pause and resume without playing frames: after ten minutes away,
        // the game resumes ten minutes later with its frame count unchanged by the jump.
        Clock.Now += away;
        return Send(new InputEvent(InputEventKind.Resumed)).RegainFocus();
    }
}
