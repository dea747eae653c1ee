using Zubalo.Game.Sea;

namespace Zubalo.Game.Map;

/// <summary>A picture of the way to an island: its water, the island far off, and the boat that goes there.</summary>
public sealed class Postcard(Sprite iconSprite, Sprite island, Sprite boat)
{
    public void Show(GetBoatDialog.Boats voyage)
    {
        var offer = BoatOffer.Of(voyage);
        iconSprite.Show(offer.Icon);
        island.Show(ChartLayout.PictureOf(offer.Island));
        boat.Show(CrewRigs.Boat((UPGRADES)voyage));
    }
}
