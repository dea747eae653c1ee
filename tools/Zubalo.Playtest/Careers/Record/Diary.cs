using System.Text.Json;

namespace Zubalo.Playtest.Careers;

/// <summary>What the bot remembers of its career. It is kept beside the saved game, so that a career can be resumed.</summary>
public sealed class Diary
{
    private const string Key = "careerDiary";

    public DateTimeOffset Now { get; set; } = new PlayerOptions().StartTime;
    public TimeSpan Played { get; set; }
    public int Runs { get; set; }
    public int OrdersFilled { get; set; }
    public int MissionsClaimed { get; set; }
    public int BuildingsPaidFor { get; set; }
    public List<Milestone> Milestones { get; init; } = [];

    /// <summary>The runs spent on each errand.</summary>
    public Dictionary<string, int> Effort { get; init; } = [];

    /// <summary>The upgrades that the purse has covered at some time while they were on sale.</summary>
    public HashSet<UPGRADES> Afforded { get; init; } = [];

    /// <summary>The runs since an upgrade was last bought, or came within the purse for the first time.</summary>
    public int Drought { get; set; }
    public int LongestDrought { get; set; }

    public static Diary Load(IPreferenceStore store) =>
        store.Read(Key) is { } json ? JsonSerializer.Deserialize<Diary>(json) ?? new() : new();

    public void Save(IPreferenceStore store) => store.Write(Key, JsonSerializer.Serialize(this));

    public Milestone? Find(string name) => Milestones.Find(milestone => milestone.Name == name);

    public bool Has(string name) => Find(name) is not null;

    public void Note(string name, bool isReached)
    {
        if (isReached && !Has(name))
        {
            Milestones.Add(new Milestone(name, Runs, Played.TotalHours));
        }
    }

    public void NoteProgress(GameData data)
    {
        Note(Milestone.FirstUpgrade, Afforded.Any(data.HasUpgrade));
        Note(Milestone.FirstMission, MissionsClaimed > 0);
        Note(Milestone.FirstOrder, OrdersFilled > 0);
        Note(Milestone.VillageOpen, data.IslandUnlocked(ISLANDS.ISLAND_VILLAGE));
        Note(Milestone.FirstBuilding, data.TotalBuildingsBuilt > 0);
        Note(Milestone.VillageBuilt, data.TotalBuildingsBuilt == GameData.BuildingCount);
        Note(Milestone.PuzzleSolved, data.completedPoseidonPuzzle);
        Note(Milestone.ShopEmptied, Shopper.OnSale.Count == 0);
        Note(
            Milestone.Finished,
            Has(Milestone.VillageBuilt)
                && Has(Milestone.PuzzleSolved)
                && ShopLists.Islands.Select(Milestone.Fished).All(Has)
        );
    }

    /// <summary>Counts a run, given the upgrades that are on sale after it.</summary>
    public void CountRun(IReadOnlyList<UPGRADES> onSale, long gold)
    {
        Runs++;
        var known = Afforded.Count;
        Afforded.UnionWith(onSale.Where(upgrade => Utility.UpgPrice(upgrade) <= gold));
        Drought = Afforded.Count > known || onSale.Count == 0 ? 0 : Drought + 1;
        LongestDrought = Math.Max(LongestDrought, Drought);
    }
}
