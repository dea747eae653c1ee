namespace Zubalo.Game.Settings;

/// <summary>Asks, without haste, whether to erase the game and its cloud copy. The local backup is left alone.</summary>
public sealed class AdvOptions_ConfirmReset(WindowStack stack) : AdvOptionsWindow(stack)
{
    public required DelayedButton button { get; init; }

    public void Open(Node curDialog)
    {
        SlideOver(curDialog);
        button.Begin();
    }

    public void ResetGame()
    {
        GameData.Instance.StartOver();
        cloudSave.ResetCloudData();
        GameSession.Instance.RefreshStartingDepth();
        Exit();
    }
}
