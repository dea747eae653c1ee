/*
 * Joins the functions for picking, checking, naming and picturing a parameter into one table keyed
 * by mission kind. A parameter travels as a ushort, and Invalid_Param stands for a draw that found
 * no candidate.
 */
using System.Globalization;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Missions;

/// <summary>Chooses, names and pictures what a mission is about.</summary>
public static partial class DailyMissionParams
{
    /// <summary>The kinds that have a parameter.</summary>
    public static IReadOnlyDictionary<MISSIONS, MissionParameter> ByKind { get; } = Catalogue();

    public static string ParamToNumber(ushort param) =>
        param == Invalid_Param ? MissionParameter.InvalidName : param.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs during static initialisation, whose order across the files of a partial class is
    /// undefined. It may refer to methods, but must not read tables such as TgtIsland, which could
    /// still be null.
    /// </summary>
    private static Dictionary<MISSIONS, MissionParameter> Catalogue()
    {
        var fish = new MissionParameter(GetTargetFish, IsFish, ParamToFishName, ParamToFishSprite);
        var island = new MissionParameter(_ => GetUnlockedIsland(), IsIsland, ParamToIslandName);
        // Turns the boat table round, from kind to boat; two boats with the same kind would make
        // ToDictionary throw.
        var boats = Constants.boatMissions.ToDictionary(entry => entry.Value, entry => Always((ushort)entry.Key));
        return new(boats)
        {
            [MISSIONS.HookFish] = fish,
            [MISSIONS.CatchFish] = fish,
            [MISSIONS.DrillFish] = fish,
            [MISSIONS.SlashFish] = fish with { Picture = null },
            [MISSIONS.CollectTreasure] = new(GetKnownTreasure, IsTreasure, ParamToTreasureName, ParamToTreasureSprite),
            [MISSIONS.ReachDepth] = island,
            [MISSIONS.VisitIsland] = island,
            [MISSIONS.UnlockIsland] = island with { Pick = GetLockedIsland, Picture = ParamToIslandSprite },
            [MISSIONS.DrillGuardian] = Always((ushort)FISHES.FISH_TREASUREGUARDIAN),
            [MISSIONS.FindOpenWaterLocation] = Always((ushort)ISLANDS.ISLAND_OPENWATER),
        };
    }

    /// <summary>
    /// For kinds with one possible subject: Pick ignores the difficulty, and a stored value must
    /// equal that subject.
    /// </summary>
    private static MissionParameter Always(ushort value) => new(_ => value, stored => stored == value);

    /// <summary>
    /// ToList runs the query once, so the emptiness test and the draw see the same candidates.
    /// </summary>
    private static ushort AnyOf(IEnumerable<int> candidates) =>
        candidates.ToList() is { Count: > 0 } list ? (ushort)Utility.RandomElement(list) : Invalid_Param;
}
