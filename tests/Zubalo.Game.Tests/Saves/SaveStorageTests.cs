/*
 * Follows the saved game into the preferences and back. A test changes Data and saves it, or puts
 * raw text under SaveStore.DataKey, then calls RestartGame and looks at what was loaded, set aside
 * or backed up. The away argument and the player's Clock supply the passing of time on which the
 * backup depends. Data and BackedUpGold are evaluated at each use, so after a restart they show
 * the state of that moment.
 */
using Newtonsoft.Json.Linq;

namespace Zubalo.Game.Tests.Saves;

public sealed class SaveStorageTests : IDisposable
{
    private readonly Player _player = Player.Start(new() { Place = "" });

    private static GameData Data => GameData.Instance;
    private static long BackedUpGold => SaveJson.Read(SaveBackup.ReadJson())!.money;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EverythingSavedIsThereAfterARestart()
    {
        // Five billion does not fit in 32 bits, and the mission number below does not fit in a
        // signed 64-bit integer, so a narrower type on the way would show.
        Data.AddGold(5_000_000_000);
        Data.upgrades[(int)UPGRADES.E_SALESGUIDE] = GameData.UpgradeOwned;
        Data.OneTimeMission.Add(ulong.MaxValue - 1);
        Data.DailyMissions = [new() { missionID = DailyMission.Invalid_ID }, new() { Count = 9, rewardValue = [7, 0] }];
        (Data.playTime, Data.startPlay) = (TimeSpan.FromHours(30.5), Clock.Now);
        Data.StartOpenwaterLocation(2);
        Data.RecordVenueVisit(VENUES.VENUES_POSEIDON);
        Data.Sync();
        Data.Save();
        var (saved, savedAt) = (SaveJson.Write(Data), _player.Clock.Now);

        _player.RestartGame();
        // The written text includes OpenWaterRemaining, which depends on the time, so the clock
        // must stand where it stood at the save for the two texts to match.
        _player.Clock.Now = savedAt;

        Assert.Equal(saved, SaveJson.Write(Data));
        Assert.Equal((5_000_000_000, 1.1f, 2), (Data.money, Data.priceMultiplier, Data.OpenwaterLocation));
    }

    [Fact]
    public void TheStoredFormIsTheFieldsInOrderAndThenTheComputedValues()
    {
        var json = SaveJson.Write(Data);
        var keys = JObject.Parse(json).Properties().Select(member => member.Name).ToList();

        Assert.Equal(["Version_Identifier", "money", "maxDepth"], keys[..3]);
        // Takes the 16th, 15th and 14th names from the end: the last field and the first two
        // computed values, of which fifteen close the text.
        Assert.Equal(["lastIslandPromo", "OpenwaterLocation", "OpenWaterRemaining"], keys[^16..^13]);
        Assert.Equal("TotalBuildingsBuilt", keys[^1]);
        // Pins the layout as well: a bare \n, two spaces of indent, 0.0 for a zero float and a
        // number for an enum.
        Assert.Contains("\n  \"extraFuel\": 0.0,", json, StringComparison.Ordinal);
        Assert.Contains("\n  \"equipedBoat\": 34,", json, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are JSON cut off in the middle, valid JSON that is not an object, and text that
    /// was never encrypted.
    /// </summary>
    [Theory]
    [InlineData("""{"money": 900, "upgrades": [1, 1""", true)]
    [InlineData("[900]", true)]
    [InlineData("garbled", false)]
    public void AnUnreadableSaveAndTheBackupOutliveTheNewGame(string text, bool isEncrypted)
    {
        // Saving and restarting once leaves a backup holding 900, which the rest of the test must
        // not lose.
        Earn(900);
        _player.RestartGame();
        var stored = isEncrypted ? Utility.Encrypt(text) : text;
        Preferences.Set(SaveStore.DataKey, stored);
        Preferences.Set(SaveBackup.DateKey, "yesterday");

        // The second restart shows that the bad text is set aside once: there must be no copy
        // numbered 2.
        _player.RestartGame().RestartGame();
        Assert.Equal(0, Data.money);
        Earn(5);
        // Nine days is past the usual renewal time, yet the backup must still hold 900 and not the
        // new game's 5.
        _player.RestartGame(away: TimeSpan.FromDays(9));

        Assert.Equal(stored, Preferences.GetString(SaveStore.SetAsideKey(SaveStore.DataKey, 1)));
        Assert.False(Preferences.Has(SaveStore.SetAsideKey(SaveStore.DataKey, 2)));
        Assert.Equal(900, BackedUpGold);
    }

    [Fact]
    public void AWronglyTypedMemberCostsOnlyItselfAndShortListsArePadded()
    {
        const string Json = """
            { "MONEY": 70, "numplay": "many", "gem": -1, "fishopedia": [1, "x", 1], "totalkills": null, "playTime": {},
              "startPlay": 5.5, "DailyMissions": [null], "buildingInProgress": 400, "dailyQuestItems": 99,
              "venueVisitCount": [3], "_binaryCreationDate": 4611686018427387903, "unknown": 1 }
            """;
        Preferences.Set(SaveStore.DataKey, Utility.Encrypt(Json));

        _player.RestartGame();

        // Member names match regardless of case, so MONEY counts. One wrong entry discards the
        // whole fishopedia, which gives 0 species and not 2, and the negative gem count becomes 0.
        Assert.True(Data is { money: 70, netWorth: 70, numplay: 0, gem: 0, TotalSpeciesCollected: 0 });
        Assert.True(Data is { buildingInProgress: GameData.NoBuilding, dailyQuestItems: GameData.MAX_DQ });
        Assert.True(
            Data
                is {
                    totalkills.Count: (int)FISHES.E_NUMFISH,
                    dailyQuestCount.Count: 10,
                    lastVenueVisitBinaryDate.Count: 1
                }
        );
        Assert.True(Data is { achievement.Count: 300, villager.Count: 300, buildingCompletionRequirement.Count: 3 });
        Assert.DoesNotContain(null, Data.DailyMissions);
        // The full text is kept aside even though part of it could be loaded.
        Assert.Equal(Json, Utility.Decrypt(Preferences.GetString(SaveStore.SetAsideKey(SaveStore.DataKey, 1))));
    }

    [Fact]
    public void TheBackupIsRenewedAfterTwoDays()
    {
        Earn(10);
        _player.RestartGame();
        Earn(10);

        // At 47 hours the old backup stands. The next restart makes it 49, past the two days, and
        // the backup takes the 20 now saved.
        _player.RestartGame(away: TimeSpan.FromHours(47));
        Assert.Equal(10, BackedUpGold);

        _player.RestartGame(away: TimeSpan.FromHours(2));
        Assert.Equal(20, BackedUpGold);
    }

    [Fact]
    public void ARestoreIsSavedAndABrokenOneChangesNothing()
    {
        Assert.True(GameSession.Instance.LoadGameDataFromJSON("""{"money": 42}"""));
        Assert.False(GameSession.Instance.LoadGameDataFromJSON("""{"money": 1"""));
        Assert.Equal(42, Data.money);

        // The test itself never calls Save, so finding 42 after the restart proves that the
        // restore was saved as part of loading.
        _player.RestartGame();

        Assert.Equal(42, Data.money);
    }

    [Fact]
    public void AFirstVersionSaveIsImportedOnceWithoutItsShrineOrder()
    {
        var path = Path.Join(_player.World.Services.DataFolder, FirstVersionBridge.FileName);
        File.WriteAllText(path, """{"money": 12000, "fishopedia": [1, -1, 2], "dailyQuestState": 1}""");

        _player.RestartGame();
        // Two of the three fishopedia entries count as collected; the -1 does not.
        Assert.True(Data is { money: 12_000, TotalSpeciesCollected: 2, dailyQuestState: GameData.NoShrineOrder });
        Earn(1);
        _player.RestartGame();

        // A second import would have put the gold back to 12,000 and lost the one earned since.
        Assert.Equal(12_001, Data.money);
    }

    /// <summary>
    /// Adds to the gold already there, so Earn(10) twice gives 20, and saves at once so that a
    /// restart finds it.
    /// </summary>
    private static void Earn(int gold)
    {
        Data.AddGold(gold);
        Data.Save();
    }
}
