namespace Zubalo.Game.Lobby;

/// <summary>Says that the player's gold falls short of the entry fee.</summary>
public sealed class NoGoldDialog : LayerDialog
{
    /// <summary>How much gold the player has.</summary>
    public required Label ownGoldDialog { get; init; }

    public void Open(string goldLine)
    {
        ownGoldDialog.Text = goldLine;
        Audio.Play("BUTTON_NEGATIVE");
        TakeInput();
        Show();
    }

    public void Close() => Hide();
}
