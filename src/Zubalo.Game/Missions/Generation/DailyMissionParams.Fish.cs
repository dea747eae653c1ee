namespace Zubalo.Game.Missions;

public static partial class DailyMissionParams
{
    /// <summary>By difficulty: the depths, in metres, that a target fish must swim somewhere between.</summary>
    private static readonly (int Min, int Max)[] MinMaxDepth = [(0, 100), (100, 400), (500, 1000)];

    /// <summary>By difficulty: how many times over a species must be fished out.</summary>
    private static readonly float[] FishCountMultiplier = [1, 2, 3];

    /// <summary>The target of a mission to catch that fish; -1 if its home island does not list it.</summary>
    public static int GetFishCount(FISHES fish, QuestDifficutly difficulty) =>
        AllYearSpawns(GameConst.Habitat(fish)).Find(spawn => spawn.fish == fish) is { } row
            ? (int)MathF.Round(FishCountMultiplier[(int)difficulty] * row.density * (row.maxDepth - row.minDepth))
            : -1;

    private static ushort GetTargetFish(QuestDifficutly difficulty)
    {
        var (min, max) = MinMaxDepth[(int)difficulty];
        return AnyOf(
            AllYearSpawns((ISLANDS)GetUnlockedIsland())
                .Where(spawn => spawn.minDepth < max && spawn.maxDepth > min)
                .Select(spawn => (int)spawn.fish)
        );
    }

    private static List<SpawnInfo> AllYearSpawns(ISLANDS island) => GameConst.ActiveSpawnData(island, SE_TYPE.SE_NONE);

    private static bool IsFish(ushort param) => GameConst.FishDataExist((FISHES)param);

    private static string ParamToFishName(ushort param) => GameConst.NameOf((FISHES)param);

    private static void ParamToFishSprite(ushort param, Sprite sprite) =>
        sprite.Frame = GameConst.PictureOf((FISHES)param);
}
