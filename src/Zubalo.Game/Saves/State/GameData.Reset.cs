/*
 * Puts every group of the state back to the start of a new game, one private method for each
 * group. Initialize runs them all and ends with Sync, which derives the gear and, as the missions
 * were cleared, asks for new ones. It does not call Keep itself; StartOver does that afterwards.
 * ResetShrine can also be called alone, to drop just the shrine's order and visits.
 */
namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    // A new game's lists leave room for more content than there is.
    public const int SAVECOUNT_UPG = 300;
    public const int SAVECOUNT_FISH = 300;
    public const int SAVECOUNT_JUNK = 300;
    public const int SAVECOUNT_ACHIEVEMENT = 300;
    public const int SAVECOUNT_ISLANDS = 150;
    public const int SAVECOUNT_BUILDING = 100;
    public const int SAVECOUNT_VILLAGER = 300;
    public const int SAVECOUNT_QUESTOBJECTIVE = 100;
    /// <summary>
    /// Also the length that construction repair gives the requirements when it drops a building.
    /// </summary>
    public const int SAVECOUNT_TOTALBUILDINGREQ = 3;
    /// <summary>
    /// The most lines that a shrine order can have; Sync clamps the order's item count to it.
    /// </summary>
    public const int MAX_DQ = 10;

    /// <summary>
    /// Below zero because 0 is a valid building number.
    /// </summary>
    public const int NoBuilding = -1;
    /// <summary>
    /// Below zero because 0 already means that an order is offered.
    /// </summary>
    public const int NoShrineOrder = -1;

    /// <summary>Starts a new game in this object. Its age, play time, visits and one-time missions carry over.</summary>
    public void Initialize()
    {
        ResetStatistics();
        ResetPossessions();
        ResetWorld();
        ResetVillage();
        ResetShrine();
        ResetOnline();
        Sync();
    }

    /// <summary>The player erases the game: a new one begins in this object, as <see cref="Initialize"/>, and is kept.</summary>
    public void StartOver()
    {
        Initialize();
        Keep();
    }

    /// <summary>Drops the shrine's order and forgets that the shrine was visited.</summary>
    internal void ResetShrine()
    {
        sushiShrineVisit = dailyQuestReward = dailyQuestItems = 0;
        dailyQuestTime = 0;
        dailyQuestState = NoShrineOrder;
        dailyQuestFishes.Fill(MAX_DQ);
        dailyQuestCount.Fill(MAX_DQ);
        dailyQuestProgress.Fill(MAX_DQ);
    }

    private void ResetStatistics()
    {
        // The worth is zeroed together with the earnings here and the gold in ResetPossessions; if
        // either of those kept a value, Sync would rebuild the worth from it.
        treasureEarnings = totalEarnings = netWorth = 0;
        catchRecord = catchRecordCount = depthRecord = 0;
        numplay = shopvisit = summaryvisit = lineupgradeview = newDiamondDrilViews = 0;
        treasureBashed = dynamiteSlashed = mineHit = dragonShrineFishingCount = 0;
        hasSaveGame = offeredFBWallpost = false;
        startPlay = default;
        lastPlayTime = 0;
        lastLoginDate = lastDailyPromoPrompt = Utility.DateToUInt(Clock.Now);
        totalkills.Fill(SAVECOUNT_FISH);
        achievement.Fill(SAVECOUNT_ACHIEVEMENT);
        questObjectiveCollected.Fill(SAVECOUNT_QUESTOBJECTIVE);
        questCompletionState = 0;
        // The empty list makes Sync renew the missions even when the network clock is not
        // synchronised.
        DailyMissions.Clear();
        // At zero the counter stays put when missions are renewed; it starts to rise once
        // IntroduceMissions has set it to 1.
        dailyMissionGenerated = 0;
    }

    private void ResetPossessions()
    {
        money = 0;
        // Both must go together: Sync only ever raises the gem worth, so an old value would
        // survive into the new game.
        gem = _gemNetworth = 0;
        extraFuel = 0;
        upgrades.Fill(SAVECOUNT_UPG);
        // The starting boat is owned from the outset, set after the fill has cleared the list.
        upgrades[(int)UPGRADES.E_SHIP_DEF] = UpgradeOwned;
        equipedBoat = UPGRADES.E_SHIP_DEF;
        equipedOutfit = UPGRADES.E_NOTHING;
        enableKusanagi = enableIkazuchi = true;
        // Needs its own filler, the same one that PadLists uses, so that each species begins as
        // never caught.
        fishopedia.Fill(SAVECOUNT_FISH, FishNeverCaught);
        treasurecount.Fill(SAVECOUNT_JUNK);
        newtreasure.Fill(SAVECOUNT_JUNK);
        OwnedPuzzle.Clear();
        CollectedPuzzle.Clear();
        poseidonRewardClaimed = false;
    }

    private void ResetWorld()
    {
        Island_maxDepth.Fill(SAVECOUNT_ISLANDS);
        Island_startDepth.Fill(SAVECOUNT_ISLANDS);
        UnlockedIslandList.Fill(IslandCount);
        // This island is open from the start, so it is marked as announced already. The others
        // stay at 0, the one state that MarkUnlocked and UpdateUnlockState act on.
        SetUnlockState(ISLANDS.ISLAND_TRANQUIL, UnlockAnnounced);
        dinoIslandVisit = shipwreckCoveVisit = dragonShrineVisit = foodParadiseVisit = pixieLandVisit = 0;
        treasureRoomVisit = showDragonTutor = worldMapTutorial = 0;
        _openWaterStart = _openWaterEnd = 0;
        // With start and end equal no moment lies between them, so no open water is on offer.
        openwaterStart = openwaterEnd = default;
        _openwaterLocation = NoOpenWater;
    }

    private void ResetVillage()
    {
        // Set explicitly, since a plain zero would mean that building 0 is under construction.
        buildingInProgress = NoBuilding;
        villageTutor = ninjaVillageVisit = 0;
        buildingCompleted.Fill(SAVECOUNT_BUILDING);
        buildingStartBuildTime.Fill(SAVECOUNT_BUILDING);
        buildingVillager.Fill(SAVECOUNT_BUILDING);
        buildingCompletionRequirement.Fill(SAVECOUNT_TOTALBUILDINGREQ);
        villager.Fill(SAVECOUNT_VILLAGER);
    }

    private void ResetOnline()
    {
        // Drawn before the lists below are built, because the worn list takes over the very avatar
        // and frame chosen here.
        online_currentAvatar = Utility.RandomElement(Constants.DEFAULT_AVATAR);
        online_currentFrame = Utility.RandomElement(Constants.DEFAULT_FRAME);
        online_currentCharacter = Constants.DEFAULT_CHARACTER;
        online_currentBoat = Constants.DEFAULT_BOAT;
        versusMatchPlayed = versusMatchWon = coopMatchPlayed = coopMatchWon = kotoMatchPlayed = kotoMatchWon = 0;
        // All default avatars and frames are owned, so whichever pair was drawn belongs to the
        // player.
        ownedOnlineUpg =
        [
            .. Constants.DEFAULT_AVATAR,
            .. Constants.DEFAULT_FRAME,
            .. Constants.DEFAULT_EMOJIS,
            Constants.DEFAULT_CHARACTER,
            Constants.DEFAULT_BOAT,
            .. DefaultBoatParts,
        ];
        // Just one avatar and one frame are worn. The boat itself is listed too, which is the
        // condition for RepairOnlineItems to pick its best parts during Sync.
        equippedOnlineUpg =
        [
            .. Constants.DEFAULT_EMOJIS,
            online_currentAvatar,
            online_currentFrame,
            online_currentCharacter,
            online_currentBoat,
            .. DefaultBoatParts,
        ];
    }
}
