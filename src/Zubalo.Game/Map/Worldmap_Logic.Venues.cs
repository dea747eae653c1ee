/*
 * Opens the places reached from the map. Shops, trophies and treasures go through Visit, which
 * records the visit, slides the venue in and returns it for the caller to configure. The sushi
 * shrine is a dialog instead, so the map stays active beneath it.
 */
using Zubalo.Game.Collections;
using Zubalo.Game.Shop;

namespace Zubalo.Game.Map;

public sealed partial class Worldmap_Logic
{
    public void OpenWorldShop() => Visit(VENUES.VENUES_SHOP, ShopLayout.Create);

    public void OpenFuelShop()
    {
        // Both are set after Visit has begun the slide, so the shop must not need them before
        // then.
        var shop = Visit(VENUES.VENUE_FUELSHOP, ShopLayout.Create);
        (shop.initialPage, shop.OnOpen) = (ZBUpgradeShop.PAGES.PAGE_FUELS, cloudSave.UpdateCloudKeyPairs);
    }

    public void OpenTrophies() =>
        Visit(VENUES.VENUES_TROPHYROOM, TrophyRoomLayout.Create).OnOpen = cloudSave.UpdateCloudKeyPairs;

    public void OpenTreasureRoom() =>
        Visit(VENUES.VENUES_TREASUREROOM, TreasureRoomLayout.Create).OnOpen = cloudSave.UpdateCloudKeyPairs;

    public void OpenSushiShrine()
    {
        // Keeps taps from reaching the islands under the shrine until SushiShrineClosed restores
        // them.
        EnableIslands(false);
        Data.RecordVenueVisit(VENUES.VENUES_SUSHISHRINE);
        sushiShrine.OnClose = SushiShrineClosed;
        sushiShrine.Open();
    }

    private void SushiShrineClosed()
    {
        EnableIslands(true);
        Missions.UpdateDailyMissionButtons();
    }

    /// <summary>Slides a venue in. The map is inactive while it is covered, and catches up as it is enabled again.</summary>
    private T Visit<T>(VENUES venue, Func<Node, T> layout)
        where T : Venue
    {
        Data.RecordVenueVisit(venue);
        return new VenueVisit(Node)
        {
            Opened = () => Node.Active = false,
            Closing = () => Node.Active = true,
            Closed = ScheduleTutorialHint,
        }.Begin(layout);
    }
}
