namespace Zubalo.Game.Lobby;

/// <summary>Says why an island of the map page cannot be chosen.</summary>
public sealed class MapSelectionDialog : LayerDialog
{
    /// <summary>Holds the island's picture.</summary>
    public required Node MapIcon { get; init; }

    public required Label DialogInfo { get; init; }

    /// <summary>The map's drawing of each island that has one.</summary>
    public required IReadOnlyDictionary<ISLANDS, string> collection { get; init; }

    public void Display(ISLANDS selectedIsland, string status)
    {
        MapIcon.DestroyChildren();
        if (collection.TryGetValue(selectedIsland, out var rig))
        {
            MapIcon.Child("Island").Add(new Skeleton(OnlineMapSelection.IslandArt, rig) { Looping = "idle" });
        }

        Audio.Play("BUTTON_NEGATIVE");
        DialogInfo.Text = status switch
        {
            "locked" => "ISLAND LOCKED!\nPLAY NORMAL MODE\nTO UNLOCK.",
            "unavailable" => "COMING SOON!",
            _ => DialogInfo.Text,
        };
        TakeInput();
        Show();
    }

    public void Exit() => Hide();
}
