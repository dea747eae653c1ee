namespace Zubalo.Game.Core;

/// <summary>
/// What the upgrades cost this player, and what the player owns of them, as <see cref="Utility"/> helpers.
/// </summary>
public static class UtilityUpgrades
{
    // A boat's position here is its bit in the session's promoState.
    private static readonly UPGRADES[] EventBoats =
    [
        UPGRADES.E_SHIP_DUCK,
        UPGRADES.E_SHIP_VIKING,
        UPGRADES.E_SHIP_STEAMBOAT,
        UPGRADES.E_SHIP_PUMPKINBOAT,
        UPGRADES.E_SHIP_XMASBOAT,
        UPGRADES.E_SHIP_TIMEMACHINE,
        UPGRADES.E_SHIP_DRAGONBOAT,
        UPGRADES.E_SHIP_ARCADEBOAT,
        UPGRADES.E_SHIP_FLOATINGRESTO,
        UPGRADES.E_SHIP_PIXIEBOAT,
        UPGRADES.E_SHIP_TWEETBOAT,
        UPGRADES.E_SHIP_MOREAUBOAT,
        UPGRADES.E_SHIP_POSEIDONBOAT,
    ];

    extension(Utility)
    {
        /// <summary>What an item costs in gold: nothing for a boat on promotion.</summary>
        public static long UpgPrice(UPGRADES item)
        {
            var bit = Array.IndexOf(EventBoats, item);
            var isFree = bit >= 0 && (GameSession.Instance.promoState & (1 << bit)) != 0;
            return isFree ? 0 : RemoteVariables.UpgPrice(item);
        }

        public static int GetOwnedBoatCount() =>
            EventBoats.Count(boat => GameData.Instance.upgrades[(int)boat] == GameData.UpgradeOwned);

        public static bool HasWeight(ISLANDS i) =>
            Constants.Weights.Any(weight => weight.Value.island == i && GameData.Instance.HasUpgrade(weight.Key));
    }
}
