/*
 * Supplies the vocabulary of missions: the kind packed into the low 16 bits of an id, the rule by
 * which Collect turns a matched event into progress, and the treasure set named by an id's first
 * parameter.
 */
namespace Zubalo.Game.Tables;

public sealed partial class DailyMission
{
    /// <summary>What a mission asks for, and what an event reports. The values are stored in saved games.</summary>
    public enum MISSIONS
    {
        HookFish = 0,
        HookAnyFish = 1,
        CatchFish = 2,
        CatchAnyFish = 3,
        DrillFish = 4,
        DrillAnyFish = 5,
        SlashFish = 6,
        SlashAnyFish = 7,
        HookTreasureChest = 8,
        OpenTreasureChest = 9,
        CollectTreasure = 10,
        CollectAnyTreasure = 11,
        SlashDynamite = 12,
        DefuseDynamite = 13,
        VisitIsland = 14,
        EarnGold = 15,
        CollectVillageGold = 16,
        ReachDepth = 17,
        BuyExtraFuel = 18,
        ConsumeFuel = 19,
        DefuseMines = 20,
        UnlockIsland = 21,
        SpendCoin = 22,
        UnlockTrophies = 23,
        PlayOnlineMode = 24,
        CollectJunk = 25,
        FinishVillageBuilding = 26,
        WinCoopMatch = 27,
        DrillGuardian = 28,
        CollectHalloweenTreasure = 29,
        CollectFutureGadget = 30,
        CollectFantasticFood = 31,
        EarnGems = 32,
        CatchSpecialFish = 33,
        CompleteSushiOrder = 34,
        CollectMorauRelics = 35,
        SpendGem = 36,
        CustomTreasureList = 37,
        WinCompeMatch = 38,
        WinKotoMatch = 39,
        PlayCompe = 40,
        PlayCoop = 41,
        PlayKoto = 42,
        DetonateMine = 43,
        CollectBoat = 44,
        FindOpenWaterLocation = 45,
        /// <summary>
        /// Lies outside the 16 bits that an id gives to its kind, so GetMission returns it only for
        /// a number not defined here.
        /// </summary>
        Invalid_Mission = int.MinValue,
    }

    /// <summary>How events advance a mission.</summary>
    public enum COUNT_TYPE
    {
        EventCount,
        Sum16Bit,
        Sum32Bit,
        /// <summary>
        /// Keeps the highest second parameter reported, capped at the target: with a target of 50,
        /// 30 and then 20 stays 30.
        /// </summary>
        ReachVal,
        TreasureCount,
        Invalid_Count,
    }

    /// <summary>The sets of treasures that a mission can ask for whole.</summary>
    public enum CUSTOM_TREASURELIST
    {
        /// <summary>
        /// As the zero value, this is also what GetParam returns for a first parameter that names
        /// no set.
        /// </summary>
        DragonArmors,
        LegendaryTreasures,
        ScienceSample,
        Dessert,
        Invalid_List,
    }
}
