namespace Zubalo.Game.Tables;

/// <summary>How an online match ended for this player.</summary>
public enum MATCHRESULT
{
    MATCH_NORESULT = 0,
    MATCH_LOCALPLAYERDC = 1,
    MATCH_INCONCLUSIVE = 2,
    MATCH_VERSUS_WIN = 3,
    MATCH_VERSUS_LOST = 4,
    MATCH_VERSUS_DRAW = 5,
    MATCH_COOP_TIMESUP = 6,
    MATCH_COOP_QUESTCOMPLETE = 7,
    MATCH_KOTO_WIN = 8,
    MATCH_KOTO_LOST = 9,
    MATCH_KOTO_DRAW = 10,
}
