/*
 * Turns the report of a finished run into changes to the saved game and keeps the results for
 * display. Book is the only way in: it builds the tally, whose constructor judges the records, and
 * then runs the booking steps on the shared GameData, some of which fill in finds such as
 * NewTreasure and NewFish. Calling Book twice for one run would count the run and pay its bonus
 * twice.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Missions;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Summary;

/// <summary>What a finished run came to, once it has been entered in the saved game.</summary>
public sealed class RunTally
{
    private const double AintDrillinItMetres = 250;
    private const double AntiDrillerMetres = 500;

    private readonly GameData _data = GameData.Instance;

    private RunTally(SUMMARYREPORT report, int multiplier)
    {
        (Earning, Depth, bonusMultiplier) = (report.earning, report.depthReached, multiplier);
        // Judged here, before BookRecords hands the run to CountRun, so the comparison is with the
        // record as it stood before. Equalling a record is not beating it.
        IsBestCatch = _data.numplay > 0 && Earning > _data.catchRecord;
        IsDeepest = _data.numplay > 0 && Depth > _data.depthRecord;
    }

    public int Depth { get; }

    /// <summary>The gold that the run paid as it went on.</summary>
    public long Earning { get; }
    public int bonusMultiplier { get; }
    public long totalGold => Earning * bonusMultiplier;
    /// <summary>
    /// The part that PayBonus still has to pay: 100 gold at 3x totals 300, of which 200 is bonus.
    /// At 1x it is 0 and nothing more is paid.
    /// </summary>
    public long bonusGold => totalGold - Earning;

    // A first run has no record to beat.
    public bool IsBestCatch { get; }
    public bool IsDeepest { get; }

    public TREASURES? NewTreasure { get; private set; }
    public bool FoundOpenWater { get; private set; }
    public List<OceanRuinInfo> Artefacts { get; } = [];
    public List<FISHES> NewFish { get; } = [];

    /// <summary>Books the run's bonus, records, finds and achievements, and saves.</summary>
    public static RunTally Book(SUMMARYREPORT report, int multiplier)
    {
        var tally = new RunTally(report, multiplier);
        tally.BookRecords(report);
        tally.PayBonus();
        tally.BookChest(report);
        tally.ListArtefacts(report);
        tally.BookSpecies(report);
        tally.BookAchievements(report.depthReachedWithoutDrill);
        GameServiceManager.Instance.SubmitScore();
        return tally;
    }

    private void BookRecords(SUMMARYREPORT report)
    {
        _data.CountRun(report.earning, report.depthReached, report.numfish);
        DailyMissionManager.RecordEvent(MISSIONS.ReachDepth, (ushort)report.island, (ushort)report.depthReached);
    }

    private void PayBonus()
    {
        if (bonusGold > 0)
        {
            _data.EarnRunGold(bonusGold);
            // The mission event takes an int, so a bonus above 2,147,483,647 is capped here
            // instead of wrapping; EarnRunGold gets the full amount.
            DailyMissionManager.RecordImmediateSumEvent(MISSIONS.EarnGold, int.CreateSaturating(bonusGold));
        }
    }

    private void BookChest(SUMMARYREPORT report)
    {
        // A value of -1 means no treasure. Treasure is looked at first, so an open water location
        // is started only by a run that found none.
        if (report.foundTreasure != -1)
        {
            var treasure = (TREASURES)report.foundTreasure;
            if (!_data.TreasureFlagSet(treasure))
            {
                _data.SetTreasureState(treasure, TREASURESTATE.NEW);
            }
            NewTreasure = _data.AddTreasure(treasure) == 1 ? treasure : null;
        }
        else if (report.openWaterLocationFound != GameData.NoOpenWater)
        {
            _data.StartOpenwaterLocation(report.openWaterLocationFound);
            FoundOpenWater = true;
        }
    }

    private void ListArtefacts(SUMMARYREPORT report) =>
        Artefacts.AddRange(
            report
                .artefactFound.Select(piece => Constants.OceanRuins.GetValueOrDefault((PUZZLEPIECE)piece))
                .Where(ruin => ruin.puzzlepiece != PUZZLEPIECE.NONE)
        );

    private void BookSpecies(SUMMARYREPORT report)
    {
        // The filter runs lazily, one fish at a time, so each check sees what DiscoverFish did for
        // the fish before it. Collecting the list first would test them all against the state
        // before the loop.
        foreach (var fish in report.catchedFish.Cast<FISHES>().Where(fish => !_data.FishUnlocked(fish)))
        {
            _data.DiscoverFish(fish);
            NewFish.Add(fish);
            DailyMissionManager.RecordEvent(MISSIONS.UnlockTrophies);
        }
    }

    private void BookAchievements(int metresWithoutDrill)
    {
        // A depth of 125 metres gives 0.5 here and 0.25 below, stored as 50 and 25.
        SetProgress(AchievementRule.AintDrillinIt, metresWithoutDrill / AintDrillinItMetres);
        SetProgress(AchievementRule.AntiDriller, metresWithoutDrill / AntiDrillerMetres);
        GameServiceManager.Instance.SyncAchievement();
    }

    /// <summary>These are won in a single run, so an unfinished one shows the last attempt and not the best.</summary>
    private void SetProgress(int achievement, double share)
    {
        // Once at 100 an achievement is left alone, so a weaker run cannot lower it.
        if (_data.achievement.At(achievement) < 100)
        {
            _data.SetAchievement(achievement, Math.Min(share, 1) * 100);
        }
    }
}
