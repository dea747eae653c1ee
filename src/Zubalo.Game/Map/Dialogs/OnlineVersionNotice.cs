namespace Zubalo.Game.Map;

/// <summary>Says that the server expects another version of the game for online play.</summary>
/// <remarks>It glides in and out at an even pace, and takes touches only while it rests.</remarks>
public sealed class OnlineVersionNotice : BaseDialogInput
{
    public Action? OnClose { get; set; }

    public void Open()
    {
        DisableInput();
        overlay?.DimIn();
        Node.Active = true;
        Glide(StockMotion.OffScreen, StockMotion.Rest, BeginDialogInput);
    }

    public void Exit()
    {
        DisableInput();
        overlay?.DimOut(() => overlay.Active = false);
        Glide(
            StockMotion.Rest,
            StockMotion.OffScreen,
            () =>
            {
                EndDialogInput(false);
                Node.Active = false;
                OnClose?.Invoke();
            }
        );
    }

    private void Glide(Vector3 from, Vector3 to, Action then) =>
        Utility.CreateUITranslator(Node, 0, from, to, 0, StockMotion.Slow, Ease.Linear, _ => then());
}
