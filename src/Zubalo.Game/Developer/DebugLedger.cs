using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Developer;

/// <summary>
/// Books the debug scenes' runs into the saved game and the report: gold, kills, the village building and the shrine's
/// order. It saves after every treasure, and after every delivery while a building or an order waits for one.
/// </summary>
public sealed class DebugLedger(Func<GameData> game, SUMMARYREPORT summary) : IRunLedger
{
    public const int RuinGold = 5;

    public int earning => summary.earning;
    public int catches => summary.numfish;

    private GameData Data => game();

    public void DrillStarted() => summary.usedDrill = true;

    public void MineDetonated() => Data.CountMineHit();

    public void BombExploded() => Data.CountDynamiteSlashed();

    public bool FishKilled(VI2Rada fish)
    {
        var kind = (int)fish.type;
        Pay(Data.SalePrice(fish.type));
        Data.CountKill(fish.type);
        summary.numfish++;
        if (!summary.catchedFish.Contains(kind))
        {
            summary.catchedFish.Add(kind);
        }

        SyncBuildingReq(kind);
        SyncDailyQuestItem(fish.type);
        return true;
    }

    public bool ChestOpened(TreasureChest chest)
    {
        var holdsGold = chest.content == TREASURES.T_LOTSOFGOLD;
        Data.CountChestOpened(holdsGold ? chest.price : 0);
        if (!holdsGold)
        {
            return false;
        }

        Pay(chest.price);
        return true;
    }

    /// <summary>Every treasure pays its price, a map to open water as well, and is saved at once.</summary>
    public bool TreasureCollected(Treasure treasure)
    {
        var kind = treasure.treasureType;
        summary.foundTreasure = (int)kind;
        var price = RemoteVariables.TreasurePrice(kind);
        if (price > 0)
        {
            Pay(price);
        }

        Data.KeepRun();
        SyncBuildingReq((int)kind);
        return price > 0;
    }

    public bool RuinDestoyed(Vector3 position) => BookRuin();

    public bool ArtefactCollected(ZB2Ruin ruin) => BookRuin();

    private bool BookRuin()
    {
        Pay(RuinGold);
        summary.numfish++;
        return true;
    }

    private void Pay(int gold)
    {
        Data.EarnRunGold(gold);
        summary.earning += gold;
    }

    private void SyncBuildingReq(int item)
    {
        if (Construction.Site is null)
        {
            return;
        }

        if (Construction.Deliver(item) is { } finished)
        {
            summary.buildingCompleted = (int)finished.Kind;
        }

        Data.KeepRun();
    }

    private void SyncDailyQuestItem(FISHES fish)
    {
        if (ShrineOrder.State != OrderState.Accepted)
        {
            return;
        }

        summary.bQuestCompleted |= ShrineOrder.Deliver(fish);
        Data.KeepRun();
    }
}
