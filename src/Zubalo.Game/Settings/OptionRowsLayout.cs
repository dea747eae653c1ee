/*
 * Builds the sound, music and vibration rows with an Options component over them, and holds the
 * wiring that the title screen's larger window shares. Rows come first, then the Options that
 * takes their labels and toggles, and Bind last, as it needs the handlers of Options.
 */
namespace Zubalo.Game.Settings;

/// <summary>The rows of the settings that can be changed during a run.</summary>
public static class OptionRowsLayout
{
    private const float Width = 500;

    /// <summary>Three rows, centred on a new node.</summary>
    public static Options Create(Node parent)
    {
        var node = parent.Child("Options");
        var sound = OptionRow.Sound(node.Child("Slot").At(0, OptionRow.Step), Width);
        var music = OptionRow.Music(node, Width);
        var vibration = OptionRow.Vibration(node.Child("Slot").At(0, -OptionRow.Step), Width);
        // The volume labels stay empty until SyncAllControls or a first change writes them, while
        // the toggle gets its state here, before any handler could save it.
        var options = node.Add(
            new Options
            {
                soundVolLabel = sound.Reading(),
                musicVolLabel = music.Reading(),
                vibrationToggle = vibration.Toggle(GameConfig.Instance.bVibration),
            }
        );
        Bind(options, sound, music);
        return options;
    }

    /// <summary>Makes whichever controls the options have change their settings.</summary>
    internal static void Bind(Options options, OptionRow sound, OptionRow music)
    {
        sound.Steppers(options.SoundDn, options.SoundUp);
        music.Steppers(options.MusicDn, options.MusicUp);
        // Toggles that this set of controls lacks are null and are skipped.
        options.vibrationToggle?.Toggled += options.VibrateChanged;
        options.cloudToggle?.Toggled += options.CloudChanged;
        options.notifToggle?.Toggled += options.NotificationChanged;
        options.notchToggle?.Toggled += options.NotchChanged;
        options.padBottomToggle?.Toggled += options.PadBottomUIChanged;
        options.pollAccelToggle?.Toggled += options.PollAccelerometerChanged;
    }
}
