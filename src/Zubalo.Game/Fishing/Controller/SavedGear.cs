namespace Zubalo.Game.Fishing;

/// <summary>Works out the gear of a single-player run.</summary>
internal static class SavedGear
{
    private const int KusanagiType = 5;
    private const int KusanagiPower = Constants.INIT_SLICEPOWER + 8;

    /// <summary>What the player owns, and what an advert has lent them.</summary>
    public static RunGear For(ISLANDS island) =>
        ApplyAdsBonus(Owned(GameData.Instance, island), MainController.Instance.adsManager.activeReward);

    private static RunGear Owned(GameData data, ISLANDS island) =>
        new()
        {
            maxDepth = data.Island_maxDepth[(int)island],
            descentSpeed = data.descentSpeed,
            drillFuel = data.drillingFuel,
            drillType = data.HasUpgrade(UPGRADES.E_DIAMONDDRILL)
                ? FishingHook.States.DIAMOND_DRILL
                : FishingHook.States.DRILL,
            maxHookCount = data.maxHookCount,
            hasAutoReel = data.HasUpgrade(UPGRADES.E_AUTOREEL),
            hasLantern = data.hasLantern,
            lanternType = data.lanternType,
            katanaType = data.swordType,
            slicingPower = data.slicePower,
            slashBombs = data.HasUpgrade(UPGRADES.E_KUSANAGI) && data.enableKusanagi,
            slashNuke = data.HasUpgrade(UPGRADES.E_IKAZUCHI) && data.enableIkazuchi && island == ISLANDS.ISLAND_MOREAU,
            MeetsBombs = data.numplay > 0,
        };

    private static RunGear ApplyAdsBonus(RunGear gear, AdsManager.REWARDS reward) =>
        reward switch
        {
            AdsManager.REWARDS.REWARD_KUSANAGI => gear with
            {
                slicingPower = Math.Max(gear.slicingPower, KusanagiPower),
                katanaType = Math.Max(gear.katanaType, KusanagiType),
                slashBombs = true,
            },
            AdsManager.REWARDS.REWARD_DDRILL => gear with { drillType = FishingHook.States.DIAMOND_DRILL },
            _ => gear,
        };
}
