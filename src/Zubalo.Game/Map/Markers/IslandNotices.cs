using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Map;

/// <summary>Shows when there is gold to collect in the village, and a reward or a new order at the shrine.</summary>
public sealed class IslandNotices : Component
{
    private bool _isWatching;

    public required Node notice_VillageCollect { get; init; }
    public required Node notice_ShrineCollect { get; init; }
    public required Node notice_ShrineNewQuest { get; init; }

    private static GameData Data => GameData.Instance;

    /// <summary>Looks at the village once. The shrine is watched from then on.</summary>
    public void Refresh()
    {
        _isWatching = true;
        notice_VillageCollect.Active = Building.All.Any(building =>
            building.HasIncome && Data.buildingStartBuildTime[(int)building.Kind] > 0
        );
    }

    protected override void Update()
    {
        var isOpen = _isWatching && Data.IslandUnlocked(ISLANDS.ISLAND_SUSHISHRINE);
        var isFinished = ShrineOrder.State == OrderState.Filled;
        notice_ShrineCollect.Active = isOpen && isFinished;
        notice_ShrineNewQuest.Active =
            isOpen
            && !isFinished
            && (DailyQuestAvailable() || GameSession.Instance.SpecialEventState == SE_TYPE.SE_DAILYQUEST);
    }

    private static bool DailyQuestAvailable()
    {
        if (Data.numplay == 0)
        {
            return false;
        }

        var now = Utility.ConvertToUnixTimestamp(GameSession.GlobalTime);
        if (Data.dailyQuestTime > now)
        {
            // The clock went back: wait one interval from now, not from a time still to come.
            Data.RestartShrineWait(now);
        }

        return ShrineOrder.State == OrderState.None && !ShrineOrder.IsResting;
    }
}
