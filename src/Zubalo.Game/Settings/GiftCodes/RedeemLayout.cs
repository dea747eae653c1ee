/*
 * Builds the gift code window on the given stack and connects its text field, buttons and touch
 * areas to one RedeemWindow, which holds the behaviour. The controls are made without handlers,
 * because those handlers are methods of the very component that needs the controls as required
 * members; the wiring follows once it exists.
 */
namespace Zubalo.Game.Settings;

/// <summary>The window in which a gift code is typed.</summary>
internal static class RedeemLayout
{
    private static readonly Vector2 Size = new(560, 640);
    private static readonly Vector2 ButtonSize = new(226, 88);

    public static RedeemWindow Create(WindowStack stack)
    {
        var (window, _) = stack.Add("Redeem", "GIFT CODE", Size);
        var outside = Skin.TouchArea(window, "outside", 2 * Screen.Size).At(0, 0, 0.2f);
        // Lies in front of the outer area, as the smaller depth is the nearer one, and has no
        // handler, so that a click on the window's bare surface does not reach OnTap and close it.
        Skin.TouchArea(window, "inside", Size).At(0, 0, 0.1f);
        Skin.Picture(window, OptionRow.Art, "present").At(0, 170).Node.Add(new PulseScaleGameObject { Scale = 0.05f });
        Skin.Text(window, $"Type the {RedeemWindow.CodeLength} characters of your code.", 26, new Vector2(490, 40))
            .At(0, 42);
        var redeem = window.Add(
            new RedeemWindow(stack)
            {
                inputText = Skin.TextField(window, "code", "Click here to type", 440, RedeemWindow.CodeLength)
                    .At(0, -30),
                statusText = Skin.Text(window, "", 30, new Vector2(490, 76)).At(0, -120),
                SubmitButton = Skin.Button(window, "SUBMIT", ButtonKind.Confirm, null, ButtonSize).At(122, -220),
                CancelButton = Skin.Button(window, "CANCEL", ButtonKind.Go, null, ButtonSize).At(-122, -220),
            }
        );
        outside.Clicked += redeem.OnTap;
        redeem.CancelButton.Item.Clicked += redeem.OnTap;
        redeem.inputText.Edited += redeem.UpdateText;
        redeem.inputText.Submitted += _ => redeem.SubmitCode();
        redeem.SubmitButton.Item.Clicked += redeem.SubmitCode;
        return redeem;
    }
}
