namespace Zubalo.Game.Settings;

/// <summary>Tells how a backup or a restore went, and closes by itself.</summary>
public sealed class AdvOptions_Message(WindowStack stack) : AdvOptionsWindow(stack)
{
    private const float Seconds = 2;

    public required Label txtMessage { get; init; }
    public required Sprite Verdict { get; init; }

    public void Open(Node curDialog, string message, bool isSuccess)
    {
        txtMessage.Text = message;
        Verdict.Show(isSuccess ? "success" : "warning");
        SlideOver(curDialog);
        After(Seconds, Exit);
    }
}
