namespace Zubalo.Game.Tables;

/// <summary>The places whose visits are recorded. An island's venue has the island's value.</summary>
public enum VENUES
{
    VENUES_TRANQUILISLAND = 0,
    VENUES_DINOISLAND = 1,
    VENUES_SHIPWRECKCOVE = 2,
    VENUES_DRAGONSHRINE = 3,
    VENUES_NINJAVILLAGE = 4,
    VENUES_FOODISLAND = 5,
    VENUES_PIXIEISLAND = 6,
    VENUES_SUSHISHRINE = 7,
    VENUES_OPENWATER = 8,
    VENUES_DEDEVEDO = 9,
    VENUES_MOREAU = 10,
    VENUES_POSEIDON = 11,
    VENUES_SHOP = 12,
    VENUES_TROPHYROOM = 13,
    VENUES_TREASUREROOM = 14,
    VENUE_FUELSHOP = 15,
    NUM_VENUES = 16,
}
