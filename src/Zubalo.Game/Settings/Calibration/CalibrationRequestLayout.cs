namespace Zubalo.Game.Settings;

/// <summary>The invitation to calibrate, which takes a click anywhere on the screen.</summary>
internal static class CalibrationRequestLayout
{
    private const float Depth = -10;

    /// <summary>Starts hidden. Its card covers what lies at the height <paramref name="y"/>.</summary>
    public static UiItem Create(Node parent, float y)
    {
        var request = Skin.TouchArea(parent, "calibration request", Screen.Size).At(0, 0, Depth);
        request.Node.Active = false;

        // Behind the touch area, so that its button is only a picture of where one might click.
        var card = request.Node.Child("Card").At(0, y, 0.1f);
        card.Add(new Bob { Amplitude = new Vector2(0, 0.04f) });
        Skin.Window(card, new Vector2(580, 230));
        var tile = Skin.Tile(card, 140).At(-176, 0).Node;
        Skin.Picture(tile, OptionRow.Art, "steering")
            .FitInto(new Vector2(108), 1.5f)
            .Node.Add(
                new Bob
                {
                    Amplitude = new Vector2(0.08f, 0),
                    Tilt = 6,
                    PeriodSeconds = 1.6f,
                }
            );
        Skin.Text(card, "First, learn to steer!", 34, new Vector2(350, 50)).At(82, 46);
        var invitation = Skin.Button(card, "LET'S GO", ButtonKind.Confirm, null, new Vector2(290, 84)).At(82, -30);
        invitation.Node.Add(
            new PulseScaleGameObject
            {
                Interval = 1.4f,
                DisplayTick = 0.7f,
                Scale = 0.06f,
            }
        );
        return request;
    }
}
