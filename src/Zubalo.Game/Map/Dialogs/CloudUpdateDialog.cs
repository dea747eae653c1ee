namespace Zubalo.Game.Map;

/// <summary>Says that a richer save is in the cloud, and leads to the title screen, where it is fetched.</summary>
public sealed class CloudUpdateDialog : SummaryPopup
{
    private bool _isLeaving;

    public required Node overlay { get; init; }

    /// <summary>How the world map goes back to the title, which shares its scene. It ends with <see cref="CleanUp"/>.</summary>
    public Action? ExitWorldMap { get; set; }

    public void Open()
    {
        _isLeaving = false;
        overlay.DimIn();
        Node.SlideIn();
    }

    public void Exit()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        if (GameSession.Instance.currentScene == Places.WorldMap)
        {
            ExitWorldMap?.Invoke();
            return;
        }

        overlay.DimOut();
        Node.SlideOut(then: () => overlay.FadeIn(then: LeaveForTitle));
    }

    public void CleanUp() => overlay.Active = Node.Active = false;

    private static void LeaveForTitle()
    {
        GameSession.Instance.currentIsland = ISLANDS.ISLAND_UNKNOWN;
        GameSession.Instance.GoTo(Places.MainMenu);
    }
}
