namespace Zubalo.Game.Saves;

/// <summary>The player's whole progress.</summary>
/// <remarks>
/// The names and the order of these fields are the save format (docs/saves.md). Gear fields are worked out from
/// <see cref="upgrades"/> by <see cref="Sync"/>, whatever was stored.
/// </remarks>
public sealed partial class GameData
{
    public string Version_Identifier = "ZB2V100";
    public long money;

    // Gear. The two depths are those of the first island, in metres.
    public int maxDepth;
    public int slicePower;
    public int descentSpeed;
    public int maxHookCount;
    public int startingDepth;
    public int swordType;
    public float drillingFuel;
    public float priceMultiplier;
    public bool hasLantern;
    public int lanternType;
    public bool hasSaveGame;

    /// <summary>By <see cref="UPGRADES"/>: 0, <see cref="UpgradeOwned"/> or <see cref="UpgradeInUse"/>.</summary>
    public List<int> upgrades = [];

    /// <summary>By <see cref="FISHES"/>: <see cref="FishNeverCaught"/>, <see cref="FishNew"/> or <see cref="FishViewed"/>.</summary>
    public List<int> fishopedia = [];

    /// <summary>How many of each treasure were found, by <see cref="Utility.JunkIndex"/>.</summary>
    public List<int> treasurecount = [];
    public int numplay;
    public int shopvisit;
    public int summaryvisit;
    public int lineupgradeview;
    public int depthRecord;

    /// <summary>The most gold earned in one run.</summary>
    public int catchRecord;

    /// <summary>The most fish caught in one run.</summary>
    public int catchRecordCount;
    public long treasureEarnings;
    public long totalEarnings;
    public UPGRADES equipedBoat = UPGRADES.E_SHIP_DEF;

    /// <summary>Fish caught, by <see cref="FISHES"/>.</summary>
    public List<int> totalkills = [];
    public int treasureBashed;
    public bool enableKusanagi;
    public bool enableIkazuchi;

    /// <summary>Each achievement's progress in percent.</summary>
    public List<double> achievement = [];
    public int dinoIslandVisit;

    // Gear: the line's reach and the starting depth by island, in metres.
    public List<int> Island_maxDepth = [];
    public List<int> Island_startDepth = [];
    public uint lastLoginDate;
    public int newDiamondDrilViews;
    public int shipwreckCoveVisit;
    public int treasureRoomVisit;

    /// <summary>Each treasure's <see cref="TREASURESTATE"/>, indexed like <see cref="treasurecount"/>.</summary>
    public List<int> newtreasure = [];
    public int dragonShrineVisit;
    public int dynamiteSlashed;
    public int mineHit;
    public int dragonShrineFishingCount;
    public int showDragonTutor;
    public uint lastDailyPromoPrompt;

    /// <summary>The <see cref="BUILDINGS"/> value under construction, or <see cref="NoBuilding"/>.</summary>
    public int buildingInProgress;

    /// <summary>The materials that building still lacks.</summary>
    public List<int> buildingCompletionRequirement = [];
    public int villageTutor;
    public int ninjaVillageVisit;

    // By building: 1 when built; when its earning interval began, in Unix seconds; how many live in it.
    public List<int> buildingCompleted = [];
    public List<double> buildingStartBuildTime = [];
    public List<int> buildingVillager = [];
    public List<int> villager = [];
    public int foodParadiseVisit;
    public int worldMapTutorial;
    public List<int> questObjectiveCollected = [];
    public int questCompletionState;

    /// <summary>When the game was last saved, in Unix seconds.</summary>
    public double lastPlayTime;
    public int pixieLandVisit;
    public int sushiShrineVisit;

    // The shrine's order: when it was made (Unix seconds), its pay, and per kind the fish, the count and the progress.
    public double dailyQuestTime;
    public int dailyQuestReward;
    public List<int> dailyQuestFishes = [];
    public List<int> dailyQuestCount = [];
    public List<int> dailyQuestProgress = [];

    /// <summary>-1 no order, 0 offered, 1 accepted, 2 filled and waiting to be claimed.</summary>
    public int dailyQuestState;

    /// <summary>How many kinds of fish the order asks for.</summary>
    public int dailyQuestItems;

    /// <summary>Drilling fuel in reserve, beyond the tank.</summary>
    public float extraFuel;
    public List<int> fuelCacheOwned = [];
    public int fuelCacheRefillCounter;
    public float totalfuelCacheUsed;
    public bool offeredFBWallpost;
    public string? deviceName;
    public long netWorth;

    // A field that starts with an underscore is the stored form of a time, and wins over that time's text.
    public long _binaryCreationDate;
    public DateTime creationDate;
    public long _binaryPlayTime;

    /// <summary>The length of all closed sessions.</summary>
    public TimeSpan playTime;
    public List<int> venueVisitCount = [];
    public List<long> lastVenueVisitBinaryDate = [];
    public long _openWaterStart;
    public long _openWaterEnd;
    public int _openwaterLocation = NoOpenWater;

    /// <summary>When the open session began, in local time; unset while none is open.</summary>
    public DateTime startPlay;

    // Online items, as the identifiers of OnlineUpgrades.
    public List<long> ownedOnlineUpg = [];
    public List<long> equippedOnlineUpg = [];
    public uint gem;
    public long online_currentAvatar;
    public long online_currentFrame;
    public long online_currentCharacter;
    public long online_currentBoat;
    public int versusMatchPlayed;
    public int versusMatchWon;
    public int coopMatchPlayed;
    public int coopMatchWon;
    public int kotoMatchPlayed;
    public int kotoMatchWon;

    /// <summary>Today's missions, from easy to hard.</summary>
    public List<DailyMission> DailyMissions = [];

    /// <summary>0 until the map has introduced the missions; then one more with each renewal.</summary>
    public int dailyMissionGenerated;
    public long _dailyMissionTimeStamp;

    /// <summary>By island: 0, <see cref="UnlockPending"/> or <see cref="UnlockAnnounced"/>.</summary>
    public List<int> UnlockedIslandList = [];

    /// <summary>The one-time missions already done.</summary>
    public List<ulong> OneTimeMission = [];

    /// <summary>Artefact pieces found and not yet placed.</summary>
    public List<PUZZLEPIECE> CollectedPuzzle = [];

    /// <summary>Artefact pieces placed in the artefact room.</summary>
    public List<PUZZLEPIECE> OwnedPuzzle = [];
    public bool poseidonRewardClaimed;
    public UPGRADES equipedOutfit = UPGRADES.E_OUTFIT_DEFAULT;

    /// <summary>The island whose notice the player last saw on the map.</summary>
    public ISLANDS lastIslandPromo = ISLANDS.ISLAND_UNKNOWN;

    /// <summary>The current progress. Loading and restoring replace the object, so never keep it.</summary>
    public static GameData Instance => IGameSession.Current.gameData;

    private static IGameDataHost? Host => World.Current.Scenes.Persistent.Container.Find<IGameDataHost>();
}
