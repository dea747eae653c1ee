namespace Zubalo.Game.Lobby;

/// <summary>Asks a player who has no name, and no games-service name to borrow, what to be called in matches.</summary>
public sealed class NicknameSetupDialog : LayerDialog
{
    private bool initialized;

    public OnlineMenu? onlineMenuRoot { get; set; }

    public required Button ConfrimButton { get; init; }
    public required TextField inputField { get; init; }

    public void Open()
    {
        initialized = false;
        Show();
        inputField.HasFocus = true;
    }

    /// <summary>Takes the touches, once the screen behind takes them.</summary>
    public void Initialize()
    {
        initialized = true;
        TakeInput();
        CheckInputFieldValue();
    }

    /// <summary>Confirming wants a name: a blank one, or spaces alone, would not be one.</summary>
    public void CheckInputFieldValue() => ConfrimButton.Interactable = !string.IsNullOrWhiteSpace(inputField.Text);

    public void ConfirmNickname()
    {
        if (!ConfrimButton.Interactable)
        {
            return;
        }

        if (onlineMenuRoot is { } menu)
        {
            menu.OnSetNickname(inputField.Text);
            menu.nickNameField.Text = GameConfig.Instance.onlineNickname;
        }

        Hide();
    }

    protected override void Update()
    {
        // The menu slides in with the dialog already on it; touches come after.
        if (
            !initialized
            && (MainUiCamera.Find()?.Node.Get<UiCamera>() is { Enabled: true } camera)
            && camera.Mask != LayerMask.None
        )
        {
            uiCamera = camera;
            Initialize();
        }
    }
}
