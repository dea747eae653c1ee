namespace Zubalo.Game.Map;

/// <summary>What the offer of a boat says and shows.</summary>
/// <param name="Island">Where the boat takes the player.</param>
/// <param name="TitleId">Text id of the dialog's title.</param>
/// <param name="InfoId">Text id of what the island asks for.</param>
/// <param name="Icon">The picture of the water on the way there.</param>
/// <param name="BoatSprite">The boat that sails on it.</param>
internal sealed record BoatOffer(ISLANDS Island, string TitleId, string InfoId, string Icon, string BoatSprite)
{
    public static BoatOffer Of(GetBoatDialog.Boats boat) =>
        boat switch
        {
            GetBoatDialog.Boats.SHIP_TIMEMACHINE => new(
                ISLANDS.ISLAND_DINO,
                "TIMEMACH",
                "NEEDTIMEMACH",
                "worldmap_tm",
                "boat6"
            ),
            GetBoatDialog.Boats.SHIP_FLOATINGRESTO => new(
                ISLANDS.ISLAND_FOOD,
                "FOODPARADISETITLE",
                "NEEDFLOATINGRESTO",
                "worldmap_fp",
                "boat11"
            ),
            GetBoatDialog.Boats.SHIP_PIXELSHIP => new(
                ISLANDS.ISLAND_PIXIE,
                "PIXIELANDTITLE",
                "NEEDPIXIEBOAT",
                "worldmap_px",
                "boat12"
            ),
            _ => new(ISLANDS.ISLAND_MOREAU, "MOERAUISLANDTITLE", "NEEDSCIENTISTBOAT", "worldmap_mr", "boat13"),
        };
}
