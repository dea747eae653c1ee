/*
 * Books each event of a run in up to three places: the saved game, the summary report and the
 * daily missions. Gold passes through Pay, which raises the saved game and the summary by the same
 * amount, and Earn adds the gold mission on top. Fish and treasures are also offered to the
 * building under construction, and fish to the shrine's order. The bool results tell whether the
 * event is one that pays gold.
 */
using Zubalo.Game.Sea;
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;
using static Zubalo.Game.Missions.DailyMissionManager;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Fishing;

/// <summary>Books a single-player run into the saved game, the report and the daily missions.</summary>
/// <param name="game">The saved game as it stands, which a restore may replace.</param>
internal sealed class RunLedger(Func<GameData> game, SUMMARYREPORT summary) : IRunLedger
{
    private const int RuinGold = 5;

    public int earning => summary.earning;
    public int catches => summary.numfish;

    private GameData Data => game();

    public void ReserveBurnt(float fuel) => Data.BurnReserve(fuel);

    public void DrillStarted() => summary.usedDrill = true;

    /// <summary>
    /// A catch that is neither a fish nor a chest, such as a ruin, records no mission here.
    /// </summary>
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
        Data.CountMineHit();
        RecordEvent(MISSIONS.DetonateMine);
    }

    public void BombExploded()
    {
        Data.CountDynamiteSlashed();
        RecordEvent(MISSIONS.SlashDynamite);
    }

    public bool FishKilled(VI2Rada fish)
    {
        var kind = (int)fish.type;
        Data.CountKill(fish.type);
        summary.numfish++;
        // The list holds each kind once, while numfish counts every fish: three of one kind add 3
        // to numfish and a single entry here.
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
        SyncBuildingReq(kind);
        // The |= still calls Deliver when the quest is already completed, and keeps an earlier
        // success when a later fish completes nothing.
        summary.bQuestCompleted |= ShrineOrder.Deliver(fish.type);
        return true;
    }

    public bool ChestOpened(TreasureChest chest)
    {
        var holdsGold = chest.content == TREASURES.T_LOTSOFGOLD;
        // Every chest is counted, but one without gold is counted with a price of 0.
        Data.CountChestOpened(holdsGold ? chest.price : 0);
        RecordEvent(MISSIONS.OpenTreasureChest);
        if (!holdsGold)
        {
            // Opening such a chest pays nothing; a treasure is booked by TreasureCollected
            // instead.
            return false;
        }

        Earn(chest.price);
        return true;
    }

    public bool TreasureCollected(Treasure treasure)
    {
        var kind = treasure.treasureType;
        if (kind == TREASURES.T_OPENWATER_MAP)
        {
            // Any value but -1 here sends the run through OPENWATERDIALOG before its summary. The
            // early return keeps the map out of foundTreasure, the treasure missions and the
            // building.
            summary.openWaterLocationFound = treasure.openWaterLocation;
            RecordImmediateEvent(MISSIONS.FindOpenWaterLocation, (ushort)ISLANDS.ISLAND_OPENWATER);
            return false;
        }

        summary.foundTreasure = (int)kind;
        var price = RemoteVariables.TreasurePrice(kind);
        // A treasure priced at 0 or less records no treasure mission and pays no gold, yet it is
        // still reported as found and offered to the building.
        var paid = price > 0;
        if (paid)
        {
            RecordTreasure((ushort)Utility.JunkIndex(kind));
            Earn(price);
        }

        SyncBuildingReq((int)kind);
        return paid;
    }

    public bool RuinDestoyed(Vector3 position)
    {
        summary.numfish++;
        // Pay instead of Earn, so a ruin's 5 gold reaches the player and the summary but does not
        // count towards the EarnGold mission. The ruin does count as a catch in numfish.
        Pay(RuinGold);
        return true;
    }

    public bool ArtefactCollected(ZB2Ruin ruin)
    {
        summary.artefactFound.Add((int)ruin.content);
        Data.CollectArtefact(ruin.content);
        return false;
    }

    private static void RecordFish(MISSIONS ofItsKind, MISSIONS ofAnyKind, VI2Rada fish)
    {
        RecordEvent(ofItsKind, (ushort)fish.type);
        RecordEvent(ofAnyKind);
    }

    private void RecordTreasure(ushort index)
    {
        // A boat without an entry in the table skips its own mission, and the three events below
        // are recorded all the same. The boat's mission is keyed by the boat, the next two by the
        // treasure's index.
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
        // Deliver gives a building only when this item finishes one. Should two be finished in one
        // run, the summary keeps the later.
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
        Data.EarnRunGold(gold);
        summary.earning += gold;
    }
}
