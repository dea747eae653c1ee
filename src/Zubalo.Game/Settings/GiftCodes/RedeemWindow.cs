namespace Zubalo.Game.Settings;

/// <summary>Takes a gift code, asks the server what it is worth, says how that went and closes.</summary>
public sealed class RedeemWindow(WindowStack stack) : Component
{
    public const int CodeLength = 12;
    private const float ReadingSeconds = 2;

    private static readonly RedemptionMessages Messages = new(
        Invalid: "Invalid redeem code!",
        ExpiredOrUsed: "Code Expired!",
        ProcessingError: "Error processing code!"
    );

    public required TextField inputText { get; init; }
    public required Label statusText { get; init; }
    public required Button SubmitButton { get; init; }

    /// <summary>Greyed while a request is under way.</summary>
    public required Button CancelButton { get; init; }

    public void Open()
    {
        inputText.Text = statusText.Text = "";
        AcceptInput(true);
    }

    public void UpdateText() => inputText.Text = inputText.Text.ToUpperInvariant();

    /// <summary>Closes the window, but not before the player has been told the server's answer.</summary>
    public void OnTap()
    {
        if (CancelButton.Interactable)
        {
            StopRoutines();
            Close();
        }
    }

    public void SubmitCode()
    {
        // Enter can be pressed while the window still slides.
        if (stack.UiCamera.Enabled)
        {
            Run(Submit(inputText.Text));
        }
    }

    private IEnumerator Submit(string code)
    {
        AcceptInput(false);
        var outcome = Messages.Invalid;
        if (code.Length == CodeLength)
        {
            ShowStatus("Submitting code...", Palette.Text);
            CancelButton.Interactable = false;
            var request = Run(GameSession.Instance.RedeemCode2(code, Messages));
            yield return request;
            CancelButton.Interactable = true;
            outcome = request.Current as string ?? Messages.ProcessingError;
        }

        ShowStatus(outcome, outcome == RedemptionMessages.Success ? Palette.GoodText : Palette.BadText);
        yield return Wait.Seconds(ReadingSeconds);
        Close();
    }

    private void Close()
    {
        AcceptInput(false);
        stack.MainMenu.ExitRedeem();
    }

    private void AcceptInput(bool isOn) =>
        inputText.HasFocus = inputText.Interactable = SubmitButton.Interactable = isOn;

    private void ShowStatus(string text, Color color) => (statusText.Text, statusText.Color) = (text, color);
}
