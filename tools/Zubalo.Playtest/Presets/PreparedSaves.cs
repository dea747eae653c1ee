namespace Zubalo.Playtest.Presets;

/// <summary>Games at four stages of progress, for <see cref="GameLaunch.Prepare"/>. Each builds on the one before.</summary>
public static class PreparedSaves
{
    private const int VillageTutorialDone = 7;
    private const int BuildingsWhenRich = 15;
    private const int SpeciesWhenRich = 20;

    private static readonly UPGRADES[] IslandBoats =
    [
        UPGRADES.E_SHIP_TIMEMACHINE,
        UPGRADES.E_SHIP_POSEIDONBOAT,
        UPGRADES.E_SHIP_FLOATINGRESTO,
        UPGRADES.E_SHIP_PIXIEBOAT,
        UPGRADES.E_SHIP_MOREAUBOAT,
    ];

    public static IReadOnlyDictionary<string, Action<GameData>> ByName { get; } =
        new Dictionary<string, Action<GameData>>
        {
            ["new"] = New,
            ["early"] = Early,
            ["rich"] = Rich,
            ["complete"] = Complete,
        };

    /// <summary>What the save command writes: the stages of a game, and a game dressed for the lobby.</summary>
    public static IReadOnlyDictionary<string, Action<GameData>> ForSaving { get; } =
        new Dictionary<string, Action<GameData>>(ByName) { ["dressed"] = Dressed };

    /// <summary>Nothing played yet.</summary>
    public static void New(GameData data) => data.Sync();

    /// <summary>Spares the player the title screen's request for calibration, which is kept with the options.</summary>
    public static void Calibrated(GameData data)
    {
        GameConfig.Instance.tiltCalibration = true;
        GameConfig.Instance.Save();
    }

    /// <summary>After five runs: the first lessons are over, and the first line is bought.</summary>
    public static void Early(GameData data)
    {
        Calibrated(data);
        data.numplay = data.summaryvisit = 5;
        data.worldMapTutorial = data.shopvisit = data.treasureBashed = 1;
        data.lineupgradeview = 3;
        (data.depthRecord, data.catchRecord, data.catchRecordCount) = (110, 240, 18);
        Earn(data, 600);
        Catch(data, ISLANDS.ISLAND_TRANQUIL, 6);
        Own(data, UPGRADES.ELINE_125M);
    }

    /// <summary>Rich, with gems to spend online, and dressed as a witch on an upgraded boat.</summary>
    public static void Dressed(GameData data)
    {
        Rich(data);
        data.gem = 1_500;
        Outfits.Witch(data);
    }

    /// <summary>Every island open and introduced, little bought, and plenty of gold.</summary>
    public static void Rich(GameData data)
    {
        Early(data);
        data.numplay = data.summaryvisit = 60;
        data.dinoIslandVisit = data.shipwreckCoveVisit = data.dragonShrineVisit = 2;
        data.foodParadiseVisit = data.pixieLandVisit = data.ninjaVillageVisit = data.sushiShrineVisit = 2;
        (data.dragonShrineFishingCount, data.showDragonTutor) = (4, 1);
        (data.dailyMissionGenerated, data.villageTutor) = (1, VillageTutorialDone);
        data.lastIslandPromo = ISLANDS.ISLAND_MOREAU;
        Earn(data, 5_000_000);
        data.AddGem(200);
        Catch(data, ISLANDS.ISLAND_TRANQUIL, SpeciesWhenRich);
        Catch(data, ISLANDS.ISLAND_DINO, SpeciesWhenRich);
        Build(data, BuildingsWhenRich);
        foreach (var island in Enumerable.Range(0, GameData.IslandCount).Cast<ISLANDS>())
        {
            data.SetUnlockState(island, GameData.UnlockAnnounced);
            data.RecordVenueVisit(Utility.islandToVenue(island));
            data.RecordVenueVisit(Utility.islandToVenue(island));
        }

        data.StartOpenwaterLocation(0);
        Own(data, IslandBoats);
    }

    /// <summary>Everything bought, caught, found, built and solved.</summary>
    public static void Complete(GameData data)
    {
        Rich(data);
        data.numplay = data.summaryvisit = 900;
        (data.depthRecord, data.catchRecord, data.catchRecordCount) = (1_400, 96_000, 50);
        data.showDragonTutor = 2;
        Preferences.Set("dragonKingTutorShown", 1);
        foreach (var island in ShopLists.Islands)
        {
            Catch(data, island, int.MaxValue);
            Own(data, [.. ShopLists.Lines(island), .. ShopLists.Weights(island)]);
        }

        foreach (var treasure in Enumerable.Range(0, GameData.TreasureKinds).Select(Utility.JunkType))
        {
            data.AddTreasure(treasure);
            data.SetTreasureState(treasure, TREASURESTATE.VIEWED);
        }

        Build(data, GameData.BuildingCount);
        data.OwnedPuzzle.AddRange(Enumerable.Range(1, (int)PUZZLEPIECE.PUZZLECOUNT - 1).Cast<PUZZLEPIECE>());
        data.poseidonRewardClaimed = true;
        Own(
            data,
            [.. ShopLists.Specials, .. ShopLists.Katanas, .. ShopLists.Fuels, .. ShopLists.Boats, .. ShopLists.Outfits]
        );
    }

    /// <summary>Gives upgrades for nothing, on top of any preset.</summary>
    public static void Own(GameData data, params IEnumerable<UPGRADES> upgrades)
    {
        foreach (var upgrade in upgrades)
        {
            data.upgrades[(int)upgrade] = GameData.UpgradeOwned;
        }

        data.Sync();
    }

    /// <summary>A rich game with an island's lines and weights up to two depths, in metres, and some more upgrades.</summary>
    public static Action<GameData> Equipped(ISLANDS island, int line, int weight, params UPGRADES[] upgrades) =>
        data =>
        {
            Rich(data);
            Own(data, ShopLists.Lines(island).Where(upgrade => Utility.LineDepth(upgrade) <= line));
            Own(data, ShopLists.Weights(island).Where(upgrade => Utility.WeightDepth(upgrade) <= weight));
            Own(data, upgrades);
        };

    private static void Earn(GameData data, long gold) => data.money = data.totalEarnings = data.netWorth = gold;

    private static void Catch(GameData data, ISLANDS island, int species)
    {
        foreach (var fish in (GameConst.FishList(island) ?? []).Take(species))
        {
            data.fishopedia[(int)fish] = GameData.FishViewed;
            data.totalkills[(int)fish] += 5;
        }
    }

    private static void Build(GameData data, int buildings)
    {
        for (var building = data.TotalBuildingsBuilt; building < buildings; building++)
        {
            data.buildingCompleted[building] = data.buildingVillager[building] = 1;
            data.buildingStartBuildTime[building] = Utility.ConvertToUnixTimestamp(Clock.UtcNow);
            data.villager[Constants.BUILDING[building].villager[0]]++;
        }
    }
}
