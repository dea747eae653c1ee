namespace Zubalo.Game.VillageLife;

/// <summary>A window about one building. The village takes no touches from when it opens until it has gone.</summary>
public abstract class BuildingPopup : Component
{
    private NinjaVillageBuilding? _target;

    public required UiCamera uiCamera { get; init; }
    public required Node overlay { get; init; }
    public required BuildingCard Card { get; init; }

    /// <summary>Runs when it has gone.</summary>
    public Action? OnCloseInfo { get; set; }

    protected NinjaVillageBuilding targetBuilding =>
        _target ?? throw new InvalidOperationException($"{this} has not been opened.");

    public void Open(NinjaVillageBuilding plot)
    {
        _target = plot;
        Card.Show(plot.Building);
        SetInfo(plot.Building);
        uiCamera.Mask = LayerMask.None;
        overlay.DimIn();
        Node.SlideIn(then: () => uiCamera.Mask = Layers.UI3);
    }

    public void Close() => Leave(StockMotion.OffScreen, StockMotion.Slow);

    /// <summary>Fills in all but the card.</summary>
    protected abstract void SetInfo(Building building);

    protected virtual void OnClosed() { }

    protected void Leave(Vector3 to, ulong milliseconds)
    {
        uiCamera.Mask = LayerMask.None;
        overlay.DimOut();
        Node.Move(
            Node.LocalPosition,
            to,
            milliseconds,
            () =>
            {
                Node.Active = false;
                uiCamera.Mask = Layers.UI2;
                OnClosed();
                OnCloseInfo?.Invoke();
            }
        );
    }
}
