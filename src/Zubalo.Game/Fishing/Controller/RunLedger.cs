using Zubalo.Game.Sea;
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;
using static Zubalo.Game.Missions.DailyMission;
using static Zubalo.Game.Missions.DailyMissionManager;

namespace Zubalo.Game.Fishing;

/// <summary>Books a single-player run into the saved game, the report and the daily missions.</summary>
internal sealed class RunLedger(Stage stage, SUMMARYREPORT summary) : IRunLedger
{
    private const int RuinGold = 5;
    private const float LargestTag = 1.1f;

    public float extraFuel
    {
        get => Data.extraFuel;
        set => Data.extraFuel = value;
    }

    private static GameData Data => GameData.Instance;

    public void DrillStarted() => summary.usedDrill = true;

    public void Hooked(IHookable catchable)
    {
        if (catchable is VI2Rada fish)
        {
            RecordFish(MISSIONS.HookFish, MISSIONS.HookAnyFish, fish);
        }
        else if (catchable is TreasureChest)
        {
            RecordEvent(MISSIONS.HookTreasureChest);
        }
    }

    public void FishDrilled(VI2Rada fish) => RecordFish(MISSIONS.DrillFish, MISSIONS.DrillAnyFish, fish);

    public void FishSlashed(VI2Rada fish) => RecordFish(MISSIONS.SlashFish, MISSIONS.SlashAnyFish, fish);

    public void MineDefused() => RecordEvent(MISSIONS.DefuseMines);

    public void DynamiteDefused() => RecordEvent(MISSIONS.DefuseDynamite);

    public void MineDetonated()
    {
        Data.mineHit++;
        RecordEvent(MISSIONS.DetonateMine);
    }

    public void BombExploded()
    {
        Data.dynamiteSlashed++;
        RecordEvent(MISSIONS.SlashDynamite);
    }

    public void FishKilled(VI2Rada fish)
    {
        var kind = (int)fish.type;
        Data.totalkills[kind]++;
        summary.numfish++;
        if (!summary.catchedFish.Contains(kind))
        {
            summary.catchedFish.Add(kind);
        }

        if (GameConst.IsSpecialFish(fish.type))
        {
            RecordEvent(MISSIONS.CatchSpecialFish);
        }

        RecordFish(MISSIONS.CatchFish, MISSIONS.CatchAnyFish, fish);
        Earn(Data.SalePrice(fish.type));
        ShowTotal(fish.Node.Position);
        SyncBuildingReq(kind);
        summary.bQuestCompleted |= ShrineOrder.Deliver(fish.type);
    }

    public void ChestOpened(TreasureChest chest)
    {
        Data.treasureBashed++;
        RecordEvent(MISSIONS.OpenTreasureChest);
        if (chest.content == TREASURES.T_LOTSOFGOLD)
        {
            Data.treasureEarnings += chest.price;
            Earn(chest.price);
            ShowTotal(chest.Node.Position);
        }
    }

    public void TreasureCollected(Treasure treasure)
    {
        var kind = treasure.treasureType;
        if (kind == TREASURES.T_OPENWATER_MAP)
        {
            summary.openWaterLocationFound = treasure.openWaterLocation;
            RecordImmediateEvent(MISSIONS.FindOpenWaterLocation, (ushort)ISLANDS.ISLAND_OPENWATER);
            return;
        }

        summary.foundTreasure = (int)kind;
        if (RemoteVariables.TreasurePrice(kind) is > 0 and var price)
        {
            RecordTreasure((ushort)Utility.JunkIndex(kind));
            Earn(price);
            stage.AddGoldGain(treasure.Node.Position + Vector3.UnitY, summary.earning, LargestTag);
        }

        SyncBuildingReq((int)kind);
    }

    public void RuinDestoyed(Vector3 position)
    {
        summary.numfish++;
        Pay(RuinGold);
        ShowTotal(position);
    }

    public void ArtefactCollected(ZB2Ruin ruin)
    {
        summary.artefactFound.Add((int)ruin.content);
        Data.CollectedPuzzle.Add(ruin.content);
    }

    private static void RecordFish(MISSIONS ofItsKind, MISSIONS ofAnyKind, VI2Rada fish)
    {
        RecordEvent(ofItsKind, (ushort)fish.type);
        RecordEvent(ofAnyKind);
    }

    private static void RecordTreasure(ushort index)
    {
        if (Constants.boatMissions.TryGetValue(Data.equipedBoat, out var mission))
        {
            RecordEvent(mission, (ushort)Data.equipedBoat);
        }

        RecordEvent(MISSIONS.CustomTreasureList, index);
        RecordEvent(MISSIONS.CollectTreasure, index);
        RecordEvent(MISSIONS.CollectAnyTreasure);
    }

    private void SyncBuildingReq(int item)
    {
        if (Construction.Deliver(item) is { } finished)
        {
            summary.buildingCompleted = (int)finished.Kind;
        }
    }

    /// <summary>Pays gold that counts towards the missions.</summary>
    private void Earn(int gold)
    {
        Pay(gold);
        RecordSumEvent(MISSIONS.EarnGold, gold);
    }

    private void Pay(int gold)
    {
        Data.EarnGold(gold);
        Data.totalEarnings += gold;
        summary.earning += gold;
    }

    /// <summary>Floats the run's total over a place, larger as the catch grows.</summary>
    private void ShowTotal(Vector3 position) =>
        stage.AddGoldGain(
            position + (Vector3.UnitY / 2),
            summary.earning,
            Math.Min(0.7f + (0.01f * summary.numfish), LargestTag)
        );
}
