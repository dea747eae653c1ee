namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>Takes a match's entrance fee, counts the match as played in its mode, and saves.</summary>
    public void EnterMatch(GAMEMODES mode, long fee)
    {
        AddGold(-fee);
        switch (mode)
        {
            case GAMEMODES.MODE_COOP:
                coopMatchPlayed++;
                break;
            case GAMEMODES.MODE_COMP:
                versusMatchPlayed++;
                break;
            case GAMEMODES.MODE_KOTO:
                kotoMatchPlayed++;
                break;
        }
        Keep();
    }

    /// <summary>
    /// Pays a match's reward in gold and gems, counts the gems towards the missions, and keeps it with the counts that
    /// the result books in the same frame.
    /// </summary>
    public void PayMatchReward(int gold, int gems)
    {
        AddGold(gold);
        AddGem(gems);
        Host?.RecordNow(DailyMission.MISSIONS.EarnGems, gems);
        Keep();
    }

    public void CountMatchWon(GAMEMODES mode)
    {
        switch (mode)
        {
            case GAMEMODES.MODE_COOP:
                coopMatchWon++;
                break;
            case GAMEMODES.MODE_COMP:
                versusMatchWon++;
                break;
            case GAMEMODES.MODE_KOTO:
                kotoMatchWon++;
                break;
        }
    }
}
