namespace Zubalo.Game.Core;

public sealed partial class GameSession
{
    public const string SpecialEventKey = "specialEventState";

    /// <summary>The preference that is 1 while the map has yet to announce the event in force.</summary>
    public const string SpecialEventPopUpKey = "specialEventPopUpState";

    /// <summary>The seasonal event in force: the last that the server announced, in this session or an earlier one.</summary>
    public SE_TYPE SpecialEventState { get; private set; }

    /// <summary>Today's treasure of the twelve winter days if it is still to be found, else <c>T_NOTHING</c>.</summary>
    public TREASURES CurrentTwelveDaysTreasure
    {
        get
        {
            if (SpecialEventState != SE_TYPE.SE_XMAS || !NTPUpdateSuccess)
            {
                return TREASURES.T_NOTHING;
            }

            var treasure = GlobalTime.ToLocalTime() switch
            {
                { Month: 12, Day: >= 25 and var day } => TREASURES.T_DAY1 + (day - 25),
                { Month: 1, Day: <= 5 and var day } => TREASURES.T_DAY8 + (day - 1),
                _ => TREASURES.T_NOTHING,
            };
            return gameData.HasTreasure(treasure) ? TREASURES.T_NOTHING : treasure;
        }
    }

    /// <summary>Puts an event in force and, if that is a change, remembers it and has the map announce it.</summary>
    public void SetSpecialEvent(SE_TYPE specialEvent)
    {
        if (specialEvent != SpecialEventState)
        {
            SpecialEventState = specialEvent;
            Preferences.Set(SpecialEventKey, (int)specialEvent);
            Preferences.Set(SpecialEventPopUpKey, specialEvent == SE_TYPE.SE_NONE ? 0 : 1);
        }
    }

    /// <summary>Puts in force the event that was last announced.</summary>
    internal void RecallSpecialEvent()
    {
        var stored = (SE_TYPE)Preferences.GetInt(SpecialEventKey);
        SpecialEventState = Enum.IsDefined(stored) ? stored : SE_TYPE.SE_NONE;
    }
}
