using static Zubalo.Game.Missions.DailyMission;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>The mission that a treasure advances when it is collected from that boat. Other boats have none.</summary>
    public static readonly IReadOnlyDictionary<UPGRADES, MISSIONS> boatMissions = new Dictionary<UPGRADES, MISSIONS>
    {
        [E_SHIP_DEF] = MISSIONS.CollectJunk,
        [E_SHIP_TIMEMACHINE] = MISSIONS.CollectFutureGadget,
        [E_SHIP_FLOATINGRESTO] = MISSIONS.CollectFantasticFood,
        [E_SHIP_PUMPKINBOAT] = MISSIONS.CollectHalloweenTreasure,
        [E_SHIP_MOREAUBOAT] = MISSIONS.CollectMorauRelics,
    };
}
