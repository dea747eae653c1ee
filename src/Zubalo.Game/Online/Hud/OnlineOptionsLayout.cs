/*
 * Builds the options overlay under the interface camera as two nested nodes: a holder that carries
 * the controlling component, and a menu inside it that starts inactive and is the part that
 * slides. The rows are made first because the settings component takes its labels from them, and
 * the buttons are wired last because they call into components that must exist by then.
 */
using Zubalo.Game.Settings;

namespace Zubalo.Game.Online;

/// <summary>Lays out the options of a match, hidden, on a layer of their own.</summary>
public static class OnlineOptionsLayout
{
    private const float RowWidth = 500;

    public static OnlineOptions Create(UiCamera uiCamera, Camera stageCamera)
    {
        var holder = uiCamera.Node.Child("OnlineOptions", z: Modal.DefaultDepth);
        holder.Layer = Layers.UI4;
        var menu = holder.Child("Menu", z: 1);
        menu.Active = false;
        Skin.Blocker(menu);
        Skin.TitledWindow(menu, "OPTIONS", new Vector2(580, 560));
        var rows = menu.Child("Rows").At(0, 70);
        // The music row sits at the centre of the group, with sound one step above and response
        // one step below.
        var sound = OptionRow.Sound(rows.Child("Slot").At(0, OptionRow.Step), RowWidth);
        var music = OptionRow.Music(rows, RowWidth);
        var response = new OptionRow(
            rows.Child("Slot").At(0, -OptionRow.Step),
            RowWidth,
            "Response",
            "response",
            "Of the tilt"
        );
        var settings = menu.Add(
            new Options
            {
                soundVolLabel = sound.Reading(),
                musicVolLabel = music.Reading(),
                accelerometerLabel = response.Reading(OptionRow.WordSize),
            }
        );
        OptionRowsLayout.Bind(settings, sound, music);
        response.Steppers(settings.AccelerometerDn, settings.AccelerometerUp);
        // Sits on the holder, since the menu is switched off whenever the overlay closes.
        var options = holder.Add(
            new OnlineOptions
            {
                camera2D = stageCamera,
                uiCamera = uiCamera,
                optionMenu = menu,
                settings = settings,
            }
        );
        Skin.Button(menu, "RESUME", ButtonKind.Confirm, options.ResumeGame, new Vector2(440, 104)).At(0, -190);
        return options;
    }
}
