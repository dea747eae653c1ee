namespace Zubalo.Game.Lobby;

/// <summary>Says why an island of the map page cannot be chosen.</summary>
public sealed class MapSelectionDialog : LayerDialog
{
    /// <summary>The badges of the islands that have one.</summary>
    public const string IslandIcons = "Lobby/Islands";

    /// <summary>Shows the island's badge.</summary>
    public required Sprite MapIcon { get; init; }

    public required Label DialogInfo { get; init; }

    /// <summary>The name of an island's badge, for the six islands of the map page; none for the others.</summary>
    public static string? GetIslandSpriteName(ISLANDS island) =>
        island switch
        {
            ISLANDS.ISLAND_TRANQUIL => "island_tranquilsea",
            ISLANDS.ISLAND_DINO => "island_dinosaurisland",
            ISLANDS.ISLAND_COVE => "island_shipwreckcove",
            ISLANDS.ISLAND_DRAGON => "island_dragonshrine",
            ISLANDS.ISLAND_FOOD => "island_foodparadise",
            ISLANDS.ISLAND_PIXIE => "island_pixelisland",
            _ => null,
        };

    public void Display(ISLANDS selectedIsland, string status)
    {
        var icon = GetIslandSpriteName(selectedIsland);
        MapIcon.Node.Active = icon is not null;
        if (icon is not null)
        {
            MapIcon.Show(Assets.Collection(IslandIcons), icon);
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
