/*
 * Moves the shrine's order through its states: None, Offered by GenerateQuest, Accepted by Accept,
 * Filled by Deliver, and cleared again by Claim or Cancel. It keeps nothing itself; state, lines,
 * reward and draw time all live in GameData and are read afresh on each access. Calls made in the
 * wrong state are ignored, so callers need not check first. OrderDraw chooses the fish and the
 * pay.
 */
using System.Globalization;
using Zubalo.Game.Missions;
using static Zubalo.Game.Services.AnalyticsManager;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Shrine;

/// <summary>The sushi shrine's one order for fish, from being drawn to being paid.</summary>
public static class ShrineOrder
{
    public static OrderState State
    {
        get => (OrderState)Data.dailyQuestState;
        private set => Data.SetShrineOrderState((int)value);
    }

    public static int Reward => Data.dailyQuestReward;

    /// <summary>
    /// Builds a new list of copies on each read, so a list held by a caller does not follow later
    /// deliveries.
    /// </summary>
    public static IReadOnlyList<Objective> Objectives =>
        [.. Enumerable.Range(0, Data.dailyQuestItems).Select(ObjectiveAt)];

    /// <summary>Until another order may be drawn, counted from when the last one was; never negative.</summary>
    public static TimeSpan TimeToNext
    {
        get
        {
            // With an interval of 24 hours, an order drawn 20 hours ago leaves 4 hours, and one
            // drawn 30 hours ago leaves zero.
            var age = GameSession.GlobalTime - Utility.ConvertFromUnixTimestamp(Data.dailyQuestTime);
            var left = TimeSpan.FromHours(GameSession.Instance.dailyQuestInterval) - age;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>There is no order, and it is too early for the next.</summary>
    public static bool IsResting => State == OrderState.None && TimeToNext > TimeSpan.Zero;

    private static GameData Data => GameData.Instance;

    /// <summary>Draws an order unless there is one. False when the player has caught nothing that can be ordered.</summary>
    public static bool GenerateQuest()
    {
        // The waiting time is not checked here; SushiShrine.Open asks IsResting first.
        if (State != OrderState.None && Data.dailyQuestItems > 0)
        {
            return true;
        }

        var objectives = OrderDraw.Objectives();
        if (objectives.Count == 0)
        {
            // Nothing is saved, so the draw time stays as it was and the next call may try again.
            return false;
        }

        // For example, three kinds from two islands, one of them at the largest count, make 2 + 1
        // = 3 errands: 3000 + 3 * 750 + 2000 = 7250, and 14500 with a factor of 2.
        Data.PlaceShrineOrder(
            [.. objectives.Select(objective => (objective.Fish, objective.Count))],
            OrderDraw.BaseReward(objectives) * OrderDraw.RewardFactor(),
            Utility.ConvertToUnixTimestamp(GameSession.GlobalTime),
            (int)OrderState.Offered
        );
        return true;
    }

    public static void Accept()
    {
        if (State == OrderState.Offered)
        {
            Data.AcceptShrineOrder((int)OrderState.Accepted);
            Report(EventNames.DailyQuestStart, "startTime");
        }
    }

    public static void Cancel()
    {
        if (State == OrderState.Accepted)
        {
            // Reported before clearing, because the report reads the reward from the order.
            Report(EventNames.DailyQuestCanceled, "cancelTime");
            Clear();
        }
    }

    /// <summary>Offers the accepted order a catch. True if that filled it; the run saves later.</summary>
    public static bool Deliver(FISHES fish)
    {
        if (State != OrderState.Accepted)
        {
            return false;
        }

        var isFilled = true;
        // Visits each line even after a match, since the order is filled only if all of them are
        // met.
        for (var line = 0; line < Data.dailyQuestItems; line++)
        {
            if (ObjectiveAt(line) is { IsMet: false } objective && objective.Fish == fish)
            {
                Data.DeliverToShrine(line);
            }
            // Read again because an Objective is a copy and does not show the delivery just made.
            isFilled &= ObjectiveAt(line).IsMet;
        }
        State = isFilled ? OrderState.Filled : OrderState.Accepted;
        return isFilled;
    }

    public static void Claim()
    {
        if (State != OrderState.Filled)
        {
            return;
        }

        // Clear comes last: the report, the gold and the mission record all read Reward from the
        // saved order.
        Report(EventNames.DailyQuestCompleted, "completedTime");
        Data.EarnGold(Reward);
        DailyMissionManager.RecordSumEvent(MISSIONS.EarnGold, Reward);
        DailyMissionManager.RecordImmediateEvent(MISSIONS.CompleteSushiOrder);
        Clear();
    }

    /// <summary>
    /// The three arrays run in parallel, one index per line; the line must be below
    /// dailyQuestItems.
    /// </summary>
    private static Objective ObjectiveAt(int line) =>
        new((FISHES)Data.dailyQuestFishes[line], Data.dailyQuestCount[line], Data.dailyQuestProgress[line]);

    private static void Clear() => Data.ClearShrineOrder();

    /// <summary>
    /// The invariant culture keeps the date's form the same whatever the device's language.
    /// </summary>
    private static void Report(string eventName, string dateName) =>
        AnalyticsManager.Instance.LogEvent(
            eventName,
            parameters: new()
            {
                ["reward"] = Reward,
                [dateName] = Clock.Now.ToString("d", CultureInfo.InvariantCulture),
            }
        );
}
