namespace Zubalo.Game.Fishing;

/// <summary>Works out the gear of a single-player run, from the saved game and the choices of this session.</summary>
internal sealed class SavedGear(GameSession main, GameConfig config)
{
    private const int KusanagiType = 5;
    private const int KusanagiPower = Constants.INIT_SLICEPOWER + 8;

    /// <summary>What the player owns, and what an advert has lent them, with the start depth chosen for now.</summary>
    public RunGear For(ISLANDS island) => ApplyAdsBonus(Owned(island), main.adsManager.activeReward);

    /// <summary>What the player owns, with the start depth chosen for now.</summary>
    public RunGear Owned(ISLANDS island) =>
        FromSave(main.gameData, island) with
        {
            startDepth = main.StartDepth(island),
            vibrates = config.bVibration,
        };

    private static RunGear FromSave(GameData data, ISLANDS island) =>
        new()
        {
            maxDepth = data.Island_maxDepth[(int)island],
            descentSpeed = data.descentSpeed,
            drillFuel = data.drillingFuel,
            reserveFuel = data.extraFuel,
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
