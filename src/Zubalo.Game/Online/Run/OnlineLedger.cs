/*
 * Receives the fishing run's callbacks, adds kills and treasure to the shared summary, and
 * forwards events to the match through Report. Mission progress and the count of mine hits bypass
 * both and go to their own global stores. The running totals are read straight from the summary,
 * so resetting that also resets what the run sees here.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Missions;
using Zubalo.Game.Sea;
using static Zubalo.Game.Online.ZB2OnlineMatch;

namespace Zubalo.Game.Online;

/// <summary>
/// Books a cast of a match into its summary and tells the match. It pays nothing into the saved game: a match's gold
/// is only a score, which the networked player keeps.
/// </summary>
internal sealed class OnlineLedger(ONLINESUMMARY summary, Func<ZB2OnlineMatch?> match) : IRunLedger
{
    public int earning => summary.earning;
    public int catches => summary.numfish;

    public void Hooked(IHookable catchable)
    {
        // Anything hooked that is neither a fish nor a chest goes unreported.
        switch (catchable)
        {
            case VI2Rada fish:
                Report(FISHINGEVENT.EVT_HOOKED_FISH, (int)fish.type);
                break;
            case TreasureChest chest:
                Report(FISHINGEVENT.EVT_HOOKED_TREASURE, chest.treasureID);
                break;
        }
    }

    public void HookFilled() => Report(FISHINGEVENT.EVT_HOOKED_MAX);

    public void FishDrilled(VI2Rada fish) =>
        DailyMissionManager.RecordEvent(DailyMission.MISSIONS.DrillGuardian, (ushort)fish.type);

    public void MineDetonated()
    {
        Report(FISHINGEVENT.EVT_HIT_MINES);
        GameData.Instance.CountMineHit();
    }

    public bool FishKilled(VI2Rada fish)
    {
        summary.AddKill(fish.type, RemoteVariables.FishPrice(fish.type));
        Report(FISHINGEVENT.EVT_SLASHED_FISH, (int)fish.type);
        return true;
    }

    public void BombExploded() => Report(FISHINGEVENT.EVT_SLASHED_DYNAMITE);

    public bool TreasureCollected(Treasure treasure)
    {
        var kind = treasure.treasureType;
        // Other kinds of treasure are booked in the summary without telling the match.
        if (kind == TREASURES.T_KOTO_TREASURE)
        {
            Report(FISHINGEVENT.EVT_COLLECTED_TREASURE, treasure.treasureID);
        }

        // Set before the price check, so a find worth nothing is still recorded; a later treasure
        // replaces an earlier one.
        summary.foundTreasure = (int)kind;
        // A price below 1 returns false and leaves the earnings alone; a price of 50 adds 50 and
        // returns true.
        if (RemoteVariables.TreasurePrice(kind) is not (>= 1 and var price))
        {
            return false;
        }

        summary.earning += price;
        return true;
    }

    /// <summary>
    /// The match is looked up at each call. With none present the event is dropped, while bookings
    /// in the summary still stand.
    /// </summary>
    public void Report(FISHINGEVENT evt, int argument = 0) => match()?.LocalFishingEvent(evt, argument);
}
