namespace Zubalo.Game.Settings;

/// <summary>The rows of the settings that can be changed during a run.</summary>
public static class OptionRowsLayout
{
    private const string Sprites = "Settings";
    private const float RowStep = 98;
    private const float ControlX = 128;

    /// <summary>Three rows, centred on a new node.</summary>
    public static Options Create(Node parent)
    {
        var node = parent.Child("Options");
        var sound = Row(node, "Sound", "sound").At(0, RowStep);
        var music = Row(node, "Music", "music");
        var vibration = Row(node, "Vibration", "vibration").At(0, -RowStep);
        var options = node.Add(
            new Options
            {
                soundVolLabel = Reading(sound),
                musicVolLabel = Reading(music),
                vibrationToggle = Skin.Toggle(vibration, "VibrationToggle", GameConfig.Instance.bVibration)
                    .At(ControlX, 2),
            }
        );
        Steppers(sound, options.SoundDn, options.SoundUp);
        Steppers(music, options.MusicDn, options.MusicUp);
        options.vibrationToggle.Toggled += options.VibrateChanged;
        return options;
    }

    private static Node Row(Node parent, string name, string picture)
    {
        var row = Skin.Row(parent, new Vector2(500, RowStep - 6)).Named(name).Node;
        Skin.Picture(row, Sprites, picture).At(-202, 2);
        Skin.Text(row, name, 30, new Vector2(170, 44), Anchor.MiddleLeft).At(-158, 2);
        return row;
    }

    private static Label Reading(Node row) => Skin.Text(row, "", 30, new Vector2(84, 44)).At(ControlX, 2);

    private static void Steppers(Node row, Action down, Action up)
    {
        Skin.IconButton(row, "back", ButtonKind.Info, down, 64).Named($"{row.Name}Down").At(ControlX - 78, 1);
        Skin.IconButton(row, "next", ButtonKind.Info, up, 64).Named($"{row.Name}Up").At(ControlX + 78, 1);
    }
}
