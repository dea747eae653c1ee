namespace Zubalo.Game.Map;

/// <summary>What the offer of a boat says and shows.</summary>
/// <param name="Island">Where the boat takes the player.</param>
/// <param name="TitleId">Text id of the dialog's title.</param>
/// <param name="InfoId">Text id of what the island asks for.</param>
/// <param name="Icon">The picture of the water on the way there.</param>
internal sealed record BoatOffer(ISLANDS Island, string TitleId, string InfoId, string Icon)
{
    public static BoatOffer Of(GetBoatDialog.Boats boat) =>
        boat switch
        {
            GetBoatDialog.Boats.SHIP_TIMEMACHINE => new(ISLANDS.ISLAND_DINO, "TIMEMACH", "NEEDTIMEMACH", "worldmap_tm"),
            GetBoatDialog.Boats.SHIP_FLOATINGRESTO => new(
                ISLANDS.ISLAND_FOOD,
                "FOODPARADISETITLE",
                "NEEDFLOATINGRESTO",
                "worldmap_fp"
            ),
            GetBoatDialog.Boats.SHIP_PIXELSHIP => new(
                ISLANDS.ISLAND_PIXIE,
                "PIXIELANDTITLE",
                "NEEDPIXIEBOAT",
                "worldmap_px"
            ),
            _ => new(ISLANDS.ISLAND_MOREAU, "MOERAUISLANDTITLE", "NEEDSCIENTISTBOAT", "worldmap_mr"),
        };
}
