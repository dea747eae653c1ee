using System.Globalization;
using System.Text;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Online;

public sealed partial class ZB2CoopMatch
{
    /// <summary>The number of difficulty levels of the quest tables.</summary>
    public const int maxDiff = 3;

    /// <summary>How much deeper the window reaches at each step when it holds too few species, in metres.</summary>
    private const int WideningStep = 100;

    private static readonly int[] WindowLength = [160, 200, 250];
    private static readonly (int Least, int Most)[] SpeciesCount = [(2, 3), (3, 4), (4, 5)];
    private static readonly (float Least, float Most)[] RequirementFactor =
    [
        (0.54f, 0.675f),
        (0.65f, 0.8f),
        (0.7f, 0.8f),
    ];

    /// <summary>A species of the quest window, with how many of it the window is expected to hold.</summary>
    public readonly record struct QuestFish(FISHES fish, int totalPopulation);

    /// <summary>The room key of one player's slashes of one species: a.2f-57 for actor 2 and species 57.</summary>
    public static string Fish2Key(int actor, FISHES f) =>
        string.Create(CultureInfo.InvariantCulture, $"{MasterKeys.SlashCountPrefix}{actor}f-{(int)f}");

    /// <summary>Reads a key made by <see cref="Fish2Key"/> back into its actor and species.</summary>
    public static bool Key2ActorFish(string k, out int actor, out FISHES fish)
    {
        (actor, fish) = (0, FISHES.E_NOFISH);
        var split = k.IndexOf("f-", StringComparison.Ordinal);
        if (
            !k.StartsWith(MasterKeys.SlashCountPrefix, StringComparison.Ordinal)
            || split < 0
            || !int.TryParse(
                k.AsSpan(MasterKeys.SlashCountPrefix.Length, split - MasterKeys.SlashCountPrefix.Length),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out actor
            )
            || !int.TryParse(k.AsSpan(split + 2), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        )
        {
            return false;
        }
        fish = (FISHES)value;
        return true;
    }

    /// <summary>A start depth of 0 to 250 m, in steps of 25; 250 comes only from the last of the 251 draws.</summary>
    public static int DrawStartDepth() => Rng.Range(0, 251) / 25 * 25;

    /// <summary>
    /// A quest for a window of the spawn list below <paramref name="startingDepth"/>: two or three of the species that live
    /// there (more at the higher levels), each needing a share of the number the window is expected to hold.
    /// </summary>
    public static MATCHOBJECTIVES CreateObjective(IReadOnlyList<SpawnInfo> spawns, int startingDepth, int diffLvl)
    {
        var level = Math.Clamp(diffLvl, 0, maxDiff - 1);
        var quest = new MATCHOBJECTIVES();
        var (least, most) = SpeciesCount[level];
        var wanted = Rng.Range(least, most + 1);
        var end = startingDepth + WindowLength[level];

        var found = new List<QuestFish>();
        foreach (var spawn in spawns.Where(spawn => Lives(spawn, startingDepth, end)))
        {
            var index = found.FindIndex(entry => entry.fish == spawn.fish);
            var entry = new QuestFish(spawn.fish, Population(spawn, startingDepth, end));
            if (index < 0)
            {
                found.Add(entry);
            }
            else
            {
                found[index] = entry;
            }
        }

        // Each step takes one new species at most. Once the window reaches the deepest start of any entry, every species
        // that can ever join already lives in it, so the first step there that finds none is the last.
        var deepest = spawns.Count > 0 ? spawns.Max(spawn => spawn.minDepth) : 0;
        while (found.Count < wanted && spawns.Count > wanted)
        {
            end += WideningStep;
            var next = spawns.FirstOrDefault(spawn =>
                Lives(spawn, startingDepth, end) && found.All(entry => entry.fish != spawn.fish)
            );
            if (next is not null)
            {
                found.Add(new QuestFish(next.fish, Population(next, startingDepth, end)));
            }
            else if (end >= deepest)
            {
                break;
            }
        }

        Utility.Shuffle(found);
        var (low, high) = RequirementFactor[level];
        for (var i = 0; i < wanted && i < found.Count; i++)
        {
            quest.objectives[i] = found[i].fish;
            quest.objectiveReq[i] = Requirement(least, wanted, found[i].totalPopulation, Rng.Range(low, high));
        }

        LogQuest(found, quest);
        return quest;
    }

    /// <summary>
    /// A share <paramref name="u"/> of twice the population, scaled by the least number of species over the number
    /// wanted; rounded to even, held to 16 bits, and never below 2.
    /// </summary>
    public static short Requirement(int least, int wanted, int population, float u)
    {
        var product = (float)least / wanted * (2f * population) * u;
        var required = unchecked((short)(int)MathF.Round(product, MidpointRounding.ToEven));
        return Math.Max(required, (short)2);
    }

    private static bool Lives(SpawnInfo spawn, int start, int end) => spawn.maxDepth >= start && spawn.minDepth <= end;

    private static int Population(SpawnInfo spawn, int start, int end)
    {
        var overlap = Math.Min(end, spawn.maxDepth) - Math.Max(spawn.minDepth, start);
        return (int)MathF.Ceiling(overlap * spawn.density);
    }

    private static void LogQuest(List<QuestFish> found, MATCHOBJECTIVES quest)
    {
        var inRange = new StringBuilder("Fish In Range :\n");
        found.ForEach(entry => inRange.Append($"Fish = {entry.fish}, Population = {entry.totalPopulation}\n"));
        Log.Info(inRange.ToString());
        var selected = new StringBuilder("Fish Selected :\n");
        for (var i = 0; i < MATCHOBJECTIVES.MAX_ENTRIES && quest.objectives[i] != FISHES.E_NOFISH; i++)
        {
            selected.Append($"Fish = {quest.objectives[i]}, Population = {quest.objectiveReq[i]}\n");
        }
        Log.Info(selected.ToString());
    }
}
