using static Zubalo.Game.Missions.DailyMission;
using static Zubalo.Game.Tables.TREASURES;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>The sets that missions ask for whole. A treasure's position is its bit in the saved progress.</summary>
    public static readonly IReadOnlyDictionary<CUSTOM_TREASURELIST, IReadOnlyList<TREASURES>> DailyQuest_CustomTrList =
        new Dictionary<CUSTOM_TREASURELIST, IReadOnlyList<TREASURES>>
        {
            [CUSTOM_TREASURELIST.DragonArmors] = [T_DHELM, T_DBOOT, T_DGAUNTLET, T_DARMOR],
            [CUSTOM_TREASURELIST.LegendaryTreasures] = [T_KINGSCROWN, T_DEADPIRATE],
            [CUSTOM_TREASURELIST.ScienceSample] = [T_GOOBOTLE, T_BLOODSAMPLE, T_VACCINE],
            [CUSTOM_TREASURELIST.Dessert] = [T_FLAN, T_CHEESECAKE, T_ICECREAM],
        };
}
