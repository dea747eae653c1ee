/*
 * Pictures the map's mission medals and their dialogs. Walk replaces the save's daily missions
 * with three built for the purpose and refreshes the board, then Visit opens each dialog by
 * clicking its medal. The closing loop swaps one kind after another into slot 0, the mission
 * behind the bronze medal.
 */
using Zubalo.Game.Missions;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Playtest.Tours;

/// <summary>The medals in each state, and the dialog for each way of picturing a mission.</summary>
public sealed class MissionsLeg : ITourLeg
{
    private static readonly MISSIONS[] Pictured =
    [
        MISSIONS.DrillFish,
        MISSIONS.CollectTreasure,
        MISSIONS.CollectHalloweenTreasure,
        MISSIONS.ReachDepth,
        MISSIONS.UnlockIsland,
        MISSIONS.ConsumeFuel,
    ];

    public void Walk(PlayerOptions options)
    {
        using var player = Player.OnMap(options: options);
        var missions = player.Data.DailyMissions;
        // HookFish at 0.6 is the bronze medal under way, EarnGold at 1 the silver one ready to
        // claim, and the Invalid_ID entry the gold one with nothing on offer.
        missions.Clear();
        missions.AddRange([
            Make(MISSIONS.HookFish, 0.6f),
            Make(MISSIONS.EarnGold, 1),
            new() { missionID = Invalid_ID },
        ]);
        player.Find<MissionBoard>().UpdateDailyMissionButtons();
        player.Wait(1.5f).Screenshot("medals");
        Visit(player, "bronze", "under-way");
        player.Click("silver mission").Wait(3).Screenshot("complete");
        player.Click("CLAIM").Wait(0.4f).Screenshot("claimed").Click("CLOSE");
        Visit(player, "gold", "unavailable");

        foreach (var kind in Pictured)
        {
            missions[0] = Make(kind, 0.3f);
            Visit(player, "bronze", kind.Key().ToLowerInvariant());
        }
    }

    private static void Visit(Player player, string metal, string picture) =>
        player.Click($"{metal} mission").Wait(3).Screenshot(picture).Click("CLOSE").Wait(0.6f);

    private static DailyMission Make(MISSIONS kind, float progress)
    {
        var info = Constants.DailyQuest_MasterList.First(row => row.Kind == kind);
        var mission =
            DailyMissionManager.Offer(info, QuestDifficutly.NORMAL)
            ?? throw new InvalidOperationException($"{kind} is not on offer.");
        // The cast drops the fraction: a count of 5 at 0.3 gives 1, and a count of 3 gives 0.
        mission._collected = (int)(mission.Count * progress);
        return mission;
    }
}
