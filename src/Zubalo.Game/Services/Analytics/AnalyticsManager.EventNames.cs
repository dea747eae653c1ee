/*
 * Gathers the fixed event names as constants for the eventName argument of LogEvent, which writes
 * them to the journal unchanged. Whatever reads the journal sees the text and not the constant's
 * name, so changing a text separates new records from those already written. Renaming a constant
 * leaves the records as they are.
 */
namespace Zubalo.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>The name of every event but the end of a run, which is named after its island and line.</summary>
    public static class EventNames
    {
        public const string StageStarted = "evt_stage_started";
        public const string VenueVisit = "evt_venue_visit";
        public const string UpgradePurchased = "evt_upgrade_purchased";
        public const string BoatOfferStarted = "evt_boat_offer_started";
        public const string BoatOfferCanceled = "evt_boat_offer_canceled";
        /// <summary>
        /// The words after the prefix run together here and in the next text, unlike in their
        /// constants.
        /// </summary>
        public const string BoatOfferBuyBoat = "evt_boat_offer_buyboat";
        public const string BoatOfferNotEnoughGold = "evt_boat_offer_notenoughgold";
        public const string NVBuildingStarted = "evt_nv_building_started";
        public const string NVBuildingCanceled = "evt_nv_building_canceled";
        public const string NVBuildingCompleted = "evt_nv_building_completed";
        /// <summary>
        /// The text puts the verb first, so a search of the journal for the constant's word order
        /// finds nothing.
        /// </summary>
        public const string InstaBuildUsed = "evt_use_instabuild";
        public const string DailyQuestStart = "evt_dailyquest_start";
        public const string DailyQuestCompleted = "evt_dailyquest_completed";
        public const string DailyQuestCanceled = "evt_dailyquest_canceled";
        /// <summary>
        /// The text says shopaccess where the constant says Shopping.
        /// </summary>
        public const string SummaryShopping = "evt_summary_shopaccess";
        public const string SaveDataUpgraded = "evt_upgrade_savedata";
        public const string PlayCoopMultiplayer = "evt_multiplayer_coop";
        /// <summary>
        /// VS in a constant is always versus in its text.
        /// </summary>
        public const string PlayVSMultiplayer = "evt_multiplayer_versus";
        public const string PlayKOTOMultiplayer = "evt_multiplayer_koto";
        public const string CancelCoopRoom = "evt_cancel_coop_room";
        public const string CancelVersusRoom = "evt_cancel_versus_room";
        public const string CancelKOTORoom = "evt_cancel_koto_room";
        /// <summary>
        /// From here on the outcome comes before the mode, so results do not share the
        /// evt_multiplayer_ prefix of the events above.
        /// </summary>
        public const string WinCoopMultiplayer = "evt_win_multiplayer_coop";
        public const string LostCoopMultiplayer = "evt_lost_multiplayer_coop";
        public const string WinVSMultiplayer = "evt_win_multiplayer_versus";
        public const string LostVSMultiplayer = "evt_lost_multiplayer_versus";
        public const string WinKOTOMultiplayer = "evt_win_multiplayer_koto";
        public const string LostKOTOMultiplayer = "evt_lost_multiplayer_koto";
    }
}
