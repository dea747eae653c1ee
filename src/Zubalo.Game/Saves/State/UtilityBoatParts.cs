namespace Zubalo.Game.Saves;

/// <summary>The parts of the online boats that the player owns, as <see cref="Utility"/> helpers.</summary>
public static class UtilityBoatParts
{
    extension(Utility)
    {
        /// <summary>The upgrades that the player owns for an online boat, in the order they were gained.</summary>
        public static List<long> GetOwnedBoatUpgrades(OnlineUpgrades boat) =>
            [.. GameData.Instance.ownedOnlineUpg.Where(item => Utility.IsUpgradeOf(boat, item))];

        /// <summary>The player's best upgrade of each part of an online boat.</summary>
        public static List<long> GetMostUpgradtedBoatPart(OnlineUpgrades boat) =>
            Utility.BestBoatParts(boat, GameData.Instance.ownedOnlineUpg);

        /// <summary>
        /// The highest level of each part among <paramref name="owned"/>; of equals, the one gained last.
        /// </summary>
        internal static List<long> BestBoatParts(OnlineUpgrades boat, IEnumerable<long> owned)
        {
            var parts = Constants.BoatParts.GetValueOrDefault((ONLINEBOATS)boat.charId) ?? [];
            return
            [
                .. owned
                    .SelectMany(item => parts.Where(part => part.id == item))
                    .GroupBy(part => OnlineUpgrades.FromLong(part.id).partTypeId)
                    .OrderBy(kind => kind.Key)
                    .Select(kind => kind.OrderBy(part => part.level).Last().id),
            ];
        }

        internal static bool IsUpgradeOf(OnlineUpgrades boat, OnlineUpgrades item) =>
            (ONLINE_UPGRADES)item.itemType == ONLINE_UPGRADES.U_BOATSUPG && item.charId == boat.charId;
    }
}
