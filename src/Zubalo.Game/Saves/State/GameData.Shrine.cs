namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>
    /// Writes a new order of the shrine, drawn at <paramref name="time"/> (Unix seconds), in the state given, and saves.
    /// </summary>
    public void PlaceShrineOrder(IReadOnlyList<(FISHES Fish, int Count)> objectives, int reward, double time, int state)
    {
        foreach (var (line, objective) in objectives.Index())
        {
            dailyQuestFishes[line] = (int)objective.Fish;
            dailyQuestCount[line] = objective.Count;
            dailyQuestProgress[line] = 0;
        }
        dailyQuestItems = objectives.Count;
        dailyQuestReward = reward;
        dailyQuestTime = time;
        SetShrineOrderState(state);
        Keep();
    }

    /// <summary>-1 no order, 0 offered, 1 accepted, 2 filled; see <see cref="dailyQuestState"/>.</summary>
    public void SetShrineOrderState(int state) => dailyQuestState = state;

    /// <summary>One more fish of the order's line was delivered.</summary>
    public void DeliverToShrine(int line) => dailyQuestProgress[line]++;

    /// <summary>The order is gone, paid or cancelled; saved at once.</summary>
    public void ClearShrineOrder()
    {
        SetShrineOrderState(NoShrineOrder);
        dailyQuestReward = dailyQuestItems = 0;
        Keep();
    }

    /// <summary>Counts the wait for the next order from this time (Unix seconds) on, and saves.</summary>
    public void RestartShrineWait(double time)
    {
        dailyQuestTime = time;
        Keep();
    }

    /// <summary>The player takes the offered order on, in this state; kept at once.</summary>
    public void AcceptShrineOrder(int state)
    {
        SetShrineOrderState(state);
        Keep();
    }
}
