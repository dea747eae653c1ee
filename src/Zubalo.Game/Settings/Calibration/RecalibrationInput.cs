namespace Zubalo.Game.Settings;

/// <summary>Passes Enter and Space on to the calibration's button, for a player who tilts with the keys.</summary>
public sealed class RecalibrationInput(UiCamera uiCamera, UiItem button) : Component
{
    protected override void Update()
    {
        if (uiCamera.Enabled && (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space)))
        {
            button.Tap();
        }
    }
}
