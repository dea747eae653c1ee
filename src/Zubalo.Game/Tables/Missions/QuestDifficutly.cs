namespace Zubalo.Game.Tables;

/// <summary>A mission's difficulty, which is also its place among the day's three.</summary>
public enum QuestDifficutly
{
    EASY,
    NORMAL,
    HARD,
}
