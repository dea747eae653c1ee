/*
 * Pins down how a mission's id is packed and how Collect advances a mission under its different
 * count types. Events are ids of the same form as missions, so the tests build both with MakeID or
 * MakeID32bit and feed the events straight to a DailyMission, without a player or a board.
 */
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tests.Missions;

public sealed class DailyMissionTests
{
    [Fact]
    public void AnIdHoldsItsKindAndRepeatsItsSecondParameter()
    {
        var id = MakeID(MISSIONS.ReachDepth, 3, 0x1234);

        // Read in 16-bit groups from the low end: 0x0011 is the kind, 0x0003 the first parameter,
        // and 0x1234 the second, which also fills the top group.
        Assert.Equal(0x1234_1234_0003_0011ul, id);
        Assert.Equal((MISSIONS.ReachDepth, ISLANDS.ISLAND_DRAGON), (GetMission(id), GetParam<ISLANDS>(id, 0)));
        Assert.Equal((MISSIONS.Invalid_Mission, 0), (GetMission(Invalid_ID), GetParamCount(Invalid_ID)));
    }

    [Theory]
    [InlineData(COUNT_TYPE.EventCount, new[] { 300, 300 }, 2)]
    [InlineData(COUNT_TYPE.Sum32Bit, new[] { 300, -50 }, 250)]
    [InlineData(COUNT_TYPE.Sum32Bit, new[] { 300, 70_000 }, 700)]
    [InlineData(COUNT_TYPE.ReachVal, new[] { 650, 500 }, 650)]
    [InlineData(COUNT_TYPE.ReachVal, new[] { 900 }, 700)]
    public void EventsAdvanceAMissionNoFurtherThanItsTarget(COUNT_TYPE type, int[] values, int collected)
    {
        // EventCount ignores the values, so two events give 2. Sum32Bit adds them, 300 - 50 = 250,
        // and ReachVal keeps the highest, 650 over a later 500. Sums and heights beyond the target
        // of 700 stop there.
        var mission = new DailyMission { countType = type, Count = 700 };

        foreach (var value in values)
        {
            mission.Collect(
                type == COUNT_TYPE.ReachVal ? MakeID(default, 0, (ushort)value) : MakeID32bit(default, value)
            );
        }

        Assert.Equal(collected, mission.Collected);
    }

    [Fact]
    public void ASetOfTreasuresCountsEachMemberOnce()
    {
        const ushort Dessert = (ushort)CUSTOM_TREASURELIST.Dessert;
        var id = MakeID(MISSIONS.CustomTreasureList, Dessert);
        var mission = new DailyMission { countType = COUNT_TYPE.TreasureCount, missionID = id };

        // The repeated ice cream counts once and the helmet is not in the set, which leaves 1 of
        // 3. The 3 comes from the mission itself, as the test sets no Count.
        foreach (var treasure in new[] { TREASURES.T_ICECREAM, TREASURES.T_ICECREAM, TREASURES.T_DHELM })
        {
            mission.Collect(MakeID(MISSIONS.CustomTreasureList, Dessert, (ushort)Utility.JunkIndex(treasure)));
        }

        Assert.Equal((1, 3), (mission.Collected, mission.Count));
    }
}
