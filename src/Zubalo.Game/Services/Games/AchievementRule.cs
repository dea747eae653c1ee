/*
 * Defines the achievements as a table of rules, each of which turns a GameData into a percentage
 * without changing it. The factory methods Unlock, Stored, Progress and Threshold differ in how
 * they get that percentage and in whether the service hears of partial progress.
 * GameServiceManager.SyncAchievement walks the table and keeps each result in the saved game under
 * the rule's position, so moving or inserting a rule would pair the stored percentages with the
 * wrong achievements.
 */
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Services;

/// <summary>How one achievement follows from the saved game.</summary>
/// <param name="Key">Its identifier on the games service.</param>
/// <param name="Emblem">The picture on its medal.</param>
/// <param name="ShowsProgress">Whether the service hears of it before it is complete.</param>
/// <param name="Percent">From 0 to 100.</param>
public sealed record AchievementRule(string Key, string Emblem, bool ShowsProgress, Func<GameData, double> Percent)
{
    /// <summary>The entry of <see cref="GameData.achievement"/> that the run summary sets for 250 m without the drill.</summary>
    public const int AintDrillinIt = 5;

    /// <summary>Likewise, for 500 m.</summary>
    public const int AntiDriller = 6;

    /// <summary>
    /// The boats that BLING_MY_BOATS counts. Its rule adds 1 to the number owned, so three of these
    /// give 4 of 4, or 100 percent.
    /// </summary>
    private static readonly UPGRADES[] CountedBoats =
    [
        E_SHIP_DUCK,
        E_SHIP_VIKING,
        E_SHIP_STEAMBOAT,
        E_SHIP_PUMPKINBOAT,
        E_SHIP_TIMEMACHINE,
        E_SHIP_XMASBOAT,
        E_SHIP_DRAGONBOAT,
        E_SHIP_TWEETBOAT,
        E_SHIP_ARCADEBOAT,
        E_SHIP_FLOATINGRESTO,
        E_SHIP_PIXIEBOAT,
        E_SHIP_MOREAUBOAT,
    ];

    /// <summary>In the order of <see cref="GameData.achievement"/>.</summary>
    public static IReadOnlyList<AchievementRule> All { get; } =
    [
        Unlock("AMATEUR_SINKER", "depth", data => data.depthRecord >= 200),
        Unlock("HEAVY_NINJA", "depth", data => data.depthRecord >= 500),
        Unlock("BOTTOM_DWELLER", "depth", data => data.depthRecord >= 750),
        Unlock("CREATURE_OF_THE_DEEP", "depth", data => data.depthRecord >= 1000),
        Unlock("NINJA_OF_THE_ABYSS", "depth", data => data.depthRecord >= 1300),
        Stored("AINT_DRILLIN_IT", "drill", AintDrillinIt),
        Stored("ANTI_DRILLER", "drill", AntiDriller),
        Progress("FISH_COLLECTOR", "species", data => data.TotalSpeciesCollected, 15),
        Progress("AQUATIC_SCIENTIST", "species", data => data.TotalSpeciesCollected, 30),
        Progress("CUT_CUT_CUT", "blade", Kills, 100),
        Progress("MIGHTY_SHARP_KNIFE", "blade", Kills, 200),
        Progress("KATANA_KING", "blade", Kills, 500),
        Progress("GRANDMASTER_OF_THE_BLADE", "blade", Kills, 1000),
        Progress("TREASURE_SEEKER", "chest", data => data.treasureBashed, 20),
        Progress("SEA_RAIDER", "chest", data => data.treasureBashed, 50),
        Progress("LORD_OF_TREASURES", "chest", data => data.treasureBashed, 100),
        Unlock("SCOURGE_OF_CAPTAIN_JACK", "pirate", data => data.HasTreasure(TREASURES.T_DEADPIRATE)),
        Progress("JUNK_COLLECTOR", "junk", data => data.TotalTreasure, 100),
        Progress("BLING_MY_BOATS", "boat", data => 1 + CountedBoats.Count(data.HasUpgrade), 4),
        Progress("CHARGE_IT_TO_MY_DOJO", "shop", Upgrades, 15),
        Progress("SHOPAHOLIC", "shop", Upgrades, 30),
        Threshold("SENSEI_OF_EM_ALL", "gold", data => data.totalEarnings, 1_000_000),
        Progress("LORD_OF_OTHULHU", "sleeper", data => Kills(data, FISHES.FISH_CTHULHU), 3),
        Threshold("EXPERT_FISHERMAN", "haul", data => data.catchRecord, 2000),
        Threshold("MASTER_FISHERMAN", "haul", data => data.catchRecord, 5000),
        Unlock(
            "TIME_TRAVELER",
            "time",
            data => data.IslandUnlocked(ISLANDS.ISLAND_DINO) && data.HasUpgrade(E_SHIP_TIMEMACHINE)
        ),
        Unlock("ENTER_THE_DRAGON", "gate", data => data.IslandUnlocked(ISLANDS.ISLAND_DRAGON)),
        Unlock("EARTH_DRAGON", "earth_dragon", data => Kills(data, FISHES.FISH_EARTHDRAGON) > 0),
        Unlock("ICE_DRAGON", "ice_dragon", data => Kills(data, FISHES.FISH_ICEDRAGON) > 0),
    ];

    /// <summary>The count that completes it, or none when it is not won by counting.</summary>
    public float? Steps { get; private init; }

    /// <summary>
    /// All or nothing: the percentage is 0 or 100, so there is no partial progress to show.
    /// </summary>
    private static AchievementRule Unlock(string key, string emblem, Func<GameData, bool> isWon) =>
        new(key, emblem, ShowsProgress: false, data => isWon(data) ? 100 : 0);

    /// <summary>
    /// Reads back the percentage already in the saved game, because a run's conditions can't be
    /// worked out from totals afterwards. The entry must equal the rule's own position in the
    /// table, since SyncAchievement writes by position.
    /// </summary>
    private static AchievementRule Stored(string key, string emblem, int entry) =>
        new(key, emblem, ShowsProgress: true, data => data.achievement.At(entry));

    /// <summary>
    /// The goal is a float, so the division keeps its fraction: 6 species of 15 give 40, where
    /// whole numbers would give 0. Counts past the goal stay at 100. Setting Steps is what lets the
    /// step-counting ReportAchievement accept the key.
    /// </summary>
    private static AchievementRule Progress(string key, string emblem, Func<GameData, long> count, float goal) =>
        new(key, emblem, ShowsProgress: true, data => MathF.Min(100, count(data) / goal * 100)) { Steps = goal };

    /// <summary>
    /// Computes and stores the same percentage as Progress and keeps Steps, but SyncAchievement
    /// stays silent about it until it is complete: a catch record of 1000 against 2000 is stored as
    /// 50 and not reported.
    /// </summary>
    private static AchievementRule Threshold(string key, string emblem, Func<GameData, long> count, float goal) =>
        Progress(key, emblem, count, goal) with
        {
            ShowsProgress = false,
        };

    /// <summary>
    /// Each count is widened before it is added, so the sum over all species is made in 64 bits.
    /// </summary>
    private static long Kills(GameData data) => data.totalkills.Sum(kills => (long)kills);

    private static long Kills(GameData data, FISHES fish) => data.totalkills.At((int)fish);

    /// <summary>
    /// Counts the entries that aren't zero, not their levels: an upgrade held at level 3 adds 1.
    /// </summary>
    private static long Upgrades(GameData data) => data.upgrades.CountNonZero((int)E_NUMUPGRADES);
}
