namespace Zubalo.Game.Tables;

/// <summary>What a mission pays in. The first three are the values of a saved mission's reward type.</summary>
public enum MissionCurrency
{
    Gold = 1,
    Gems = 2,
    Both = 3,

    /// <summary>Left to chance when the mission is made.</summary>
    GoldOrGems = 4,
}
