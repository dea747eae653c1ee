/*
 * Picks a chest's treasure in a fixed order of rolls, where the first success wins: the event's
 * treasure, then the open-water map, then one roll that is split between gold, two deep-water
 * treasures and the equipped boat's own list. Depth decides how far into that list the draw may
 * reach. The event comes from the session and the map's chance from RemoteVariables; nothing is
 * stored here.
 */
namespace Zubalo.Game.Core;

/// <summary>
/// What a chest holds, by the tables, the operator's chances and the event in force, as a <see cref="Utility"/> helper.
/// </summary>
public static class UtilityChests
{
    private const int GoldChestPercent = 25;
    private const int LegendaryMinDepth = 700;
    private const int PirateMinRoll = 97;
    private const int CrownMinRoll = 94;
    private const int HighestCommonRank = 4;
    private const float MetresPerTreasure = 100;

    extension(Utility)
    {
        /// <summary>Rolls what a chest from that depth holds.</summary>
        public static TREASURES GetRandomTreasure(
            int depth,
            ISLANDS island,
            UPGRADES equippedBoat,
            bool openWaterChance
        )
        {
            if (RollAdventTreasure(depth) is { } advent)
            {
                Log.Info($"Spawning XMAS Treasure = {advent.Key()}");
                return advent;
            }
            if (openWaterChance && Utility.RollDice(RemoteVariables.OpenWaterChance()))
            {
                return TREASURES.T_OPENWATER_MAP;
            }

            // The roll is 0 to 99. From depth 700, 97 to 99 give the pirate and 94 to 96 the
            // crown, so the pirate's arm must come first; in shallower water those rolls fall
            // through to the boat's list.
            return Rng.Range(0, 100) switch
            {
                < GoldChestPercent => TREASURES.T_LOTSOFGOLD,
                >= PirateMinRoll when depth >= LegendaryMinDepth => TREASURES.T_DEADPIRATE,
                >= CrownMinRoll when depth >= LegendaryMinDepth => TREASURES.T_KINGSCROWN,
                _ when GameConst.IsKnownBoat(equippedBoat) => RollBoatTreasure(depth, island, equippedBoat),
                _ => TREASURES.T_LOTSOFGOLD,
            };
        }
    }

    /// <summary>
    /// Null lets the ordinary rolls go on.
    /// </summary>
    private static TREASURES? RollAdventTreasure(int depth)
    {
        var treasure = GameSession.Instance.CurrentTwelveDaysTreasure;
        if (treasure == TREASURES.T_NOTHING)
        {
            return null;
        }

        var entry = GameConst.TwelveDaysTreasure(treasure);
        return depth >= entry.minDepth && Utility.RollDice(entry.spawnChance) ? treasure : null;
    }

    // A boat's list rises in rank. Deeper chests reach further into it, and only the cove's reach its rare end.
    private static TREASURES RollBoatTreasure(int depth, ISLANDS island, UPGRADES boat)
    {
        if (GameConst.TreasuresForBoat(boat) is not { Count: > 0 } treasures)
        {
            Log.Warning($"Failed to get treasure types for boat {boat.Key()}");
            return TREASURES.T_LOTSOFGOLD;
        }

        var shallows = treasures.Count < 8 ? 400 : 200;
        var reachInShallows = treasures.Count > 10 ? 3 : 2;
        // With 6 treasures at depth 650 the shallows end at 400, so the reach is 2 + 2 = 4; with
        // 12 they end at 200, and it is 3 + 4 = 7.
        var reach = reachInShallows + Math.Max(0, (int)((depth - shallows) / MetresPerTreasure));
        // This count serves as an end index below, which works only while the list stays sorted by
        // rank.
        var onOffer =
            island == ISLANDS.ISLAND_COVE
                ? treasures.Count
                : treasures.Count(treasure => GameConst.Treasure(treasure).rank <= HighestCommonRank);
        return treasures[Rng.Range(0, Math.Min(onOffer, reach))];
    }
}
