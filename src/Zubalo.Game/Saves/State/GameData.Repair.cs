/*
 * Brings a state, whether read or just reset, into a form that the rest of the class can index and
 * rely on. Sync runs the steps in a fixed order: list lengths first, then gear, construction,
 * online items, worn look and missions. New games, upgrade purchases and forced mission renewals
 * all pass through it, so its steps also run on states that are already in order.
 */
namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    public const int IslandCount = (int)ISLANDS.NUM_ISLAND;

    /// <summary>How many treasures can be collected.</summary>
    public const int TreasureKinds = TREASURES.T_DAY12 - TREASURES.T_KINGSCROWN + 1;
    public const int BuildingCount = (int)BUILDINGS.B_TOTALBUILDINGS;

    private static IEnumerable<long> DefaultBoatParts => Constants.DefaultBoatUpgrades[ONLINEBOATS.B_DEFAULT];

    /// <summary>Repairs the state and works out the gear again. Call it after changing <see cref="upgrades"/>.</summary>
    public void Sync()
    {
        // A state without a creation date starts its age now, and its play time restarts with it.
        if (creationDate == default)
        {
            creationDate = Clock.Now;
            playTime = TimeSpan.Zero;
        }

        // Comes before the steps that index the lists: RepairConstruction, for one, looks up
        // buildingCompleted by building number.
        PadLists();
        DeriveGear();
        RepairConstruction();
        // An order cannot have more lines than the quest lists are padded to.
        dailyQuestItems = Math.Clamp(dailyQuestItems, 0, MAX_DQ);
        // A worth of zero is filled from the larger amount known: earnings of 500 with 800 in hand
        // give 800.
        if (netWorth == 0)
        {
            netWorth = Math.Max(totalEarnings, money);
        }
        // A high-water mark: it rises with the gems held and does not fall when they are spent.
        _gemNetworth = Math.Max(_gemNetworth, gem);
        RepairOnlineItems();
        RepairWornLook();

        // The game may have been saved and closed between the last artefact and its reward; the room stays shut then.
        ClaimPoseidonReward();
        // Nulls go first, so that a list holding nothing else counts as empty below and gets new
        // missions without waiting for network time.
        DailyMissions.RemoveAll(mission => mission is null);
        RefreshDailyMission(bSkipCheck: DailyMissions.Count == 0);
    }

    private void PadLists()
    {
        totalkills.Pad((int)FISHES.E_NUMFISH);
        fishopedia.Pad((int)FISHES.E_NUMFISH, FishNeverCaught);
        Island_maxDepth.Pad(IslandCount);
        Island_startDepth.Pad(IslandCount);
        treasurecount.Pad(TreasureKinds);
        newtreasure.Pad(TreasureKinds);
        // One more than the count, so that E_NUMUPGRADES itself is a valid index.
        upgrades.Pad((int)UPGRADES.E_NUMUPGRADES + 1);
        achievement.Pad(SAVECOUNT_ACHIEVEMENT);
        buildingCompleted.Pad(BuildingCount);
        buildingStartBuildTime.Pad(BuildingCount);
        buildingVillager.Pad(BuildingCount);
        buildingCompletionRequirement.Pad(SAVECOUNT_TOTALBUILDINGREQ);
        villager.Pad(SAVECOUNT_VILLAGER);
        dailyQuestFishes.Pad(MAX_DQ);
        dailyQuestCount.Pad(MAX_DQ);
        dailyQuestProgress.Pad(MAX_DQ);
        lastVenueVisitBinaryDate.Pad(venueVisitCount.Count);
    }

    private void RepairConstruction()
    {
        // The range is tested first, which keeps an invalid number from reaching the list. A
        // building marked 1 is finished: number 3 with a 1 in its slot is not under way.
        var isUnderWay = buildingInProgress is >= 0 and < BuildingCount && buildingCompleted[buildingInProgress] != 1;
        if (buildingInProgress != NoBuilding && !isUnderWay)
        {
            buildingInProgress = NoBuilding;
            buildingCompletionRequirement.Fill(SAVECOUNT_TOTALBUILDINGREQ);
        }
    }

    /// <summary>
    /// Ownership of the defaults is settled before each fallback to them, so the character and boat
    /// in use end up owned.
    /// </summary>
    private void RepairOnlineItems()
    {
        if (!ownedOnlineUpg.Contains(Constants.DEFAULT_CHARACTER))
        {
            ownedOnlineUpg.Add(Constants.DEFAULT_CHARACTER);
        }
        if (!ownedOnlineUpg.Contains(online_currentCharacter))
        {
            online_currentCharacter = Constants.DEFAULT_CHARACTER;
        }
        if (!ownedOnlineUpg.Contains(Constants.DEFAULT_BOAT))
        {
            ownedOnlineUpg.AddRange([Constants.DEFAULT_BOAT, .. DefaultBoatParts]);
        }
        if (!ownedOnlineUpg.Contains(online_currentBoat))
        {
            online_currentBoat = Constants.DEFAULT_BOAT;
            equippedOnlineUpg.AddRange(DefaultBoatParts);
        }
        if (equippedOnlineUpg.Contains(online_currentBoat))
        {
            EquipBestParts(online_currentBoat);
        }
    }

    private void EquipBestParts(OnlineUpgrades boat)
    {
        var basicParts = Constants.DefaultBoatUpgrades.GetValueOrDefault((ONLINEBOATS)boat.charId) ?? [];
        // All is true for an empty list, so Any is needed to send a boat without listed parts to
        // the other branch.
        if (basicParts.Any() && basicParts.All(ownedOnlineUpg.Contains))
        {
            // The boat's worn parts come off first, so that the best owned ones replace them
            // instead of joining them.
            equippedOnlineUpg.RemoveAll(item => Utility.IsUpgradeOf(boat, item));
            equippedOnlineUpg.AddRange(Utility.BestBoatParts(boat, ownedOnlineUpg));
        }
        else
        {
            ownedOnlineUpg.AddRange(DefaultBoatParts);
            equippedOnlineUpg.AddRange(DefaultBoatParts);
        }
    }
}
