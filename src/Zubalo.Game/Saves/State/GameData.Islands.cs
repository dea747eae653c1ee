using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>The island is unlocked, and the map has yet to say so.</summary>
    public const int UnlockPending = 1;
    public const int UnlockAnnounced = 2;
    public const int NoOpenWater = -1;

    public const int RunsForDino = 5;
    public const int BuildingsForFood = 15;

    private const int DinoSpeciesForCove = 10;
    private const int DinoSpeciesForDragon = 20;
    private const int TranquilSpeciesForVillage = 20;

    // Each needs the one before it, and they are announced in this order.
    private static readonly (ISLANDS Island, UPGRADES Boat)[] BoatIslands =
    [
        (ISLANDS.ISLAND_FOOD, UPGRADES.E_SHIP_FLOATINGRESTO),
        (ISLANDS.ISLAND_PIXIE, UPGRADES.E_SHIP_PIXIEBOAT),
        (ISLANDS.ISLAND_MOREAU, UPGRADES.E_SHIP_MOREAUBOAT),
    ];

    // The open-water window, in global time.
    [JsonIgnore]
    public DateTime openwaterStart;

    [JsonIgnore]
    public DateTime openwaterEnd;

    /// <summary>The open-water location on offer now, or <see cref="NoOpenWater"/>.</summary>
    [JsonProperty(Order = 1)]
    public int OpenwaterLocation => OpenWaterRemaining > TimeSpan.Zero ? _openwaterLocation : NoOpenWater;

    [JsonProperty(Order = 2)]
    public TimeSpan OpenWaterRemaining
    {
        get
        {
            var now = NetworkClock.Instance.GlobalTime;
            return openwaterStart <= now && now < openwaterEnd ? openwaterEnd - now : TimeSpan.Zero;
        }
    }

    [JsonProperty(Order = 14)]
    public int TotalIslandUnlocked => Enumerable.Range(0, IslandCount).Count(island => IslandUnlocked((ISLANDS)island));

    [JsonProperty(Order = 15)]
    public int TotalBuildingsBuilt => buildingCompleted.CountNonZero(BuildingCount);

    public bool IslandUnlocked(ISLANDS island) =>
        island switch
        {
            ISLANDS.ISLAND_TRANQUIL or ISLANDS.ISLAND_POSEIDON => true,
            ISLANDS.ISLAND_DINO => summaryvisit >= RunsForDino && numplay >= RunsForDino,
            ISLANDS.ISLAND_COVE => FishSpeciesCaptured(ISLANDS.ISLAND_DINO) >= DinoSpeciesForCove,
            ISLANDS.ISLAND_DRAGON => FishSpeciesCaptured(ISLANDS.ISLAND_DINO) >= DinoSpeciesForDragon,
            ISLANDS.ISLAND_VILLAGE or ISLANDS.ISLAND_SUSHISHRINE => FishSpeciesCaptured(ISLANDS.ISLAND_TRANQUIL)
                >= TranquilSpeciesForVillage,
            ISLANDS.ISLAND_FOOD => TotalBuildingsBuilt >= BuildingsForFood || HasUpgrade(UPGRADES.E_SHIP_FLOATINGRESTO),
            ISLANDS.ISLAND_PIXIE => IslandUnlocked(ISLANDS.ISLAND_FOOD) && HasUpgrade(UPGRADES.E_SHIP_PIXIEBOAT),
            ISLANDS.ISLAND_MOREAU => IslandUnlocked(ISLANDS.ISLAND_PIXIE) && HasUpgrade(UPGRADES.E_SHIP_MOREAUBOAT),
            ISLANDS.ISLAND_OPENWATER => OpenwaterLocation != NoOpenWater,
            ISLANDS.ISLAND_DEDEVEDO => numplay >= 1,
            _ => false,
        };

    /// <summary>Whether the player can go there for good: it is unlocked, and they own any boat that it takes.</summary>
    public bool HasAccess(ISLANDS island) =>
        IslandUnlocked(island)
        && island switch
        {
            ISLANDS.ISLAND_DINO => HasUpgrade(UPGRADES.E_SHIP_TIMEMACHINE),
            ISLANDS.ISLAND_POSEIDON => HasUpgrade(UPGRADES.E_SHIP_POSEIDONBOAT),
            ISLANDS.ISLAND_OPENWATER or ISLANDS.ISLAND_DEDEVEDO => false,
            _ => true,
        };

    public int UnlockState(ISLANDS i) => UnlockedIslandList.At((int)i);

    public void SetUnlockState(ISLANDS i, int newState) => UnlockedIslandList.Put((int)i, newState);

    /// <summary>Marks a newly unlocked island for the map to announce, kept at once; one marked before stays as it is.</summary>
    public void MarkUnlocked(ISLANDS island)
    {
        if (UnlockState(island) == 0)
        {
            SetUnlockState(island, UnlockPending);
            Keep();
        }
    }

    /// <summary>After a boat was bought: marks the next island that it opens, if any, for announcement.</summary>
    public void UpdateUnlockState()
    {
        foreach (var (island, _) in BoatIslands.TakeWhile(step => HasUpgrade(step.Boat)))
        {
            if (UnlockState(island) == 0)
            {
                SetUnlockState(island, UnlockPending);
                return;
            }
        }
    }

    /// <summary>Opens an open-water window at that location, unless one is open.</summary>
    public void StartOpenwaterLocation(int locationIndex)
    {
        if (OpenwaterLocation != NoOpenWater)
        {
            return;
        }

        _openwaterLocation = locationIndex;
        openwaterStart = NetworkClock.Instance.GlobalTime;
        openwaterEnd = openwaterStart.AddMinutes(Host?.OpenWaterMinutes ?? Constants.DEFAULT_OPENWATER_MINUTES);
    }
}
