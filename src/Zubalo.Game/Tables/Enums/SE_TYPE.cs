namespace Zubalo.Game.Tables;

/// <summary>The seasonal event in force, as the server selects it.</summary>
public enum SE_TYPE
{
    SE_NONE = 0,
    SE_HALLOWEEN = 1,
    SE_XMAS = 2,
    SE_VALENTINE = 3,
    SE_AMZDDRILL = 4,
    SE_SUMMER = 5,
    SE_XMAS14 = 6,
    SE_DAILYQUEST = 7,
    SE_TOTAL = 8,
}
