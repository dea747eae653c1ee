/*
 * Supplies the island side of mission parameters: drawing an island for the player, checking a
 * stored one, and giving its name, icon and depth target. The drawing methods filter a list by the
 * player's progress and pass it to AnyOf, which gives Invalid_Param when nothing is left. The
 * parameter is the ISLANDS value itself, cast to ushort.
 */
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Missions;

public static partial class DailyMissionParams
{
    private static readonly ISLANDS[] MissionIslands =
    [
        ISLAND_TRANQUIL,
        ISLAND_DINO,
        ISLAND_COVE,
        ISLAND_DRAGON,
        ISLAND_FOOD,
        ISLAND_PIXIE,
        ISLAND_MOREAU,
    ];

    /// <summary>By difficulty: the islands that a mission may ask to unlock.</summary>
    private static readonly ISLANDS[][] TgtIsland =
    [
        [ISLAND_DINO],
        [ISLAND_COVE, ISLAND_DRAGON],
        [ISLAND_FOOD, ISLAND_PIXIE, ISLAND_MOREAU],
    ];

    /// <summary>By difficulty: how many metres beyond the player's line a depth mission reaches.</summary>
    private static readonly int[] ReachDepthTarget = [200, 400, 600];

    /// <summary>
    /// The prerequisite and the stored target both come from here, so they agree: with a stored
    /// depth of 350 and difficulty 1, 350 + 400 = 750.
    /// </summary>
    public static int GetReachDepthTarget(ISLANDS island, QuestDifficutly difficulty) =>
        GameData.Instance.Island_maxDepth[(int)island] + ReachDepthTarget[(int)difficulty];

    /// <summary>One of the difficulty's islands that the player can reach.</summary>
    public static ushort GetTargetIsland(QuestDifficutly difficulty) =>
        AnyOf(TgtIsland[(int)difficulty].Where(GameData.Instance.HasAccess).Cast<int>());

    private static ushort GetUnlockedIsland() => AnyOf(MissionIslands.Where(GameData.Instance.HasAccess).Cast<int>());

    private static ushort GetLockedIsland(QuestDifficutly difficulty) =>
        AnyOf(TgtIsland[(int)difficulty].Where(island => !GameData.Instance.IslandUnlocked(island)).Cast<int>());

    private static bool IsIsland(ushort param) => param < GameData.IslandCount;

    /// <summary>
    /// Indexes the table directly, so check the parameter with IsIsland first.
    /// </summary>
    private static string ParamToIslandName(ushort param) => TextConst.ISLAND_NAMES[param];

    /// <summary>
    /// Without a matching icon the sprite keeps the picture it already has.
    /// </summary>
    private static void ParamToIslandSprite(ushort param, Sprite sprite)
    {
        if (Constants.UnlockIslandIcon.TryGetValue((ISLANDS)param, out var name) && GameConst.MissionIcons is { } icons)
        {
            sprite.Show(icons, name);
        }
    }
}
