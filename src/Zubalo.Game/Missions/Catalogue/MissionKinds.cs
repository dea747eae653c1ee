namespace Zubalo.Game.Missions;

/// <summary>What the mission generator adds to the kinds of mission that the tables list.</summary>
public static class MissionKinds
{
    extension(DailyMissionInfo info)
    {
        /// <summary>The fish, treasure, island or boat that missions of this kind are about, if any.</summary>
        public MissionParameter? param1 => DailyMissionParams.ByKind.GetValueOrDefault(info.Kind);

        public DailyMissionPreq.PreqFunc? PreReq => DailyMissionPreq.ByKind.GetValueOrDefault(info.Kind);
    }

    extension(DailyMission)
    {
        /// <summary>The name of what a parameter stands for; empty when it has none. No kind names its second.</summary>
        public static string GetParamStr(ulong id, int paramIdx) =>
            paramIdx == 0 && DailyMissionInfo.Find(id)?.param1 is { } parameter
                ? parameter.NameOf(DailyMission.GetParam(id, 0))
                : "";
    }
}
