/*
 * Collects rewards by clicking through the game's own screens, and tallies them in the diary. Both
 * methods read the game's state first and click only when something is due, so a call with nothing
 * to do leaves the game as it was.
 */
using Zubalo.Game.Missions;
using Zubalo.Game.Shrine;

namespace Zubalo.Playtest.Careers;

/// <summary>Collects on the map what the missions and the shrine owe, and takes the shrine's next order.</summary>
internal sealed class Claimant(Player player, Diary diary, Planner planner)
{
    public void ClaimMissions()
    {
        // Medals and missions pair up by position. ToList takes a snapshot, so a claim that
        // changes the list cannot break the loop.
        foreach (var (medal, mission) in DailyQuestButton.animNames.Zip(player.Data.DailyMissions.ToList()))
        {
            if (Quest.Read(mission) is { CanBeClaimed: true })
            {
                player.Click($"{medal} mission").Wait(3).Click("CLAIM").WaitUntil(() => mission.rewardClaimed).Wait(2);
                if (player.CanClick("CLOSE"))
                {
                    player.Click("CLOSE").Wait(1);
                }

                diary.MissionsClaimed++;
            }
        }
    }

    /// <summary>
    /// Takes at most one step a call: after a reward is claimed or an order given up, accepting the
    /// next one needs another call.
    /// </summary>
    public void VisitShrine()
    {
        if (ShrineOrder.State == OrderState.Filled)
        {
            Open().Click("CLAIM").Wait(3);
            diary.OrdersFilled++;
        }
        else if (ShrineOrder.State == OrderState.Accepted && planner.IsTiredOfOrder)
        {
            Open().Click("GIVE UP").Click("CANCEL QUEST").Wait(1.5f);
        }
        else if (
            ShrineOrder.State != OrderState.Accepted
            && !ShrineOrder.IsResting
            && player.Data.IslandUnlocked(ISLANDS.ISLAND_SUSHISHRINE)
        )
        {
            Open().Click("ACCEPT").Wait(1.5f);
        }
    }

    private Player Open() => player.OpenIsland(ISLANDS.ISLAND_SUSHISHRINE).Wait(2);
}
