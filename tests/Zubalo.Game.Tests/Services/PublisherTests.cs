/*
 * Checks how the game takes in what the publisher's server sends: seasonal events, remote prices,
 * spawn tables and gift codes. Most tests configure a loopback server, start a game on a new
 * account and read the resulting state. Where the connection has to fail, a FaultyLine stands
 * between the two, and its fault is set only after a good start. Restarting the game shows which
 * values it has stored for itself.
 */
using Zubalo.Server;
using Zubalo.Server.Publisher;
using static Zubalo.Game.Services.IServerVariables;
using static Zubalo.Game.Tests.Services.FaultyLine;

namespace Zubalo.Game.Tests.Services;

public sealed class PublisherTests
{
    [Theory]
    [InlineData(SeasonalEvent.Halloween, SE_TYPE.SE_HALLOWEEN)]
    [InlineData(SeasonalEvent.Winter, SE_TYPE.SE_XMAS)]
    [InlineData(SeasonalEvent.Valentine, SE_TYPE.SE_VALENTINE)]
    [InlineData(SeasonalEvent.Summer, SE_TYPE.SE_SUMMER)]
    [InlineData(SeasonalEvent.SushiVaganza, SE_TYPE.SE_DAILYQUEST)]
    [InlineData((SeasonalEvent)SE_TYPE.SE_XMAS14, SE_TYPE.SE_NONE)]
    public void AForcedEventBringsItsFish(SeasonalEvent forced, SE_TYPE expected)
    {
        using var server = new LoopbackServer(new() { ForcedEvent = forced });
        using var player = ServicePlayers.Start(server.NewAccount());

        var inForce = player.Controller().SpecialEventState;
        var swimming = Enumerable.Range(0, 4).SelectMany(island => GameConst.ActiveSpawnData((ISLANDS)island, inForce));
        Assert.Equal(expected, inForce);
        // The daily quest is an event without special fish. The other accepted events must add at
        // least one to the first four islands.
        Assert.Equal(
            expected is not (SE_TYPE.SE_NONE or SE_TYPE.SE_DAILYQUEST),
            swimming.Any(row => GameConst.IsSpecialFish(row.fish))
        );
        Assert.Equal(5, player.ServerState().OnlineVersionCode);
    }

    [Fact]
    public void ADocumentWithTheWrongMacIsRefused()
    {
        using var server = new LoopbackServer(new() { ForcedEvent = SeasonalEvent.Summer, DocumentKey = new('x', 32) });
        // The refused document counts as no answer, so the wait has to be long enough for the
        // update to end in a timeout.
        using var player = ServicePlayers.Start(server.NewAccount()).Wait(20);

        player.HasLogged("Error decrypting: ");
        Assert.Equal(SE_TYPE.SE_NONE, player.Controller().SpecialEventState);
        Assert.Equal(RESULT.ERROR_TIMEDOUT, player.ServerState().LastUpdateResult);
    }

    [Theory]
    [InlineData(Faults.HangsUp, RESULT.ERROR_CONNECTION, 0)]
    [InlineData(Faults.Garbage, RESULT.ERROR_TIMEDOUT, 1)]
    [InlineData(Faults.Silent, RESULT.ERROR_TIMEDOUT, 1)]
    internal void AFailedUpdateKeepsTheLastGoodDocument(Faults fault, RESULT expected, int callbacks)
    {
        using var server = new LoopbackServer(new() { ForcedEvent = SeasonalEvent.Summer });
        using var line = new FaultyLine(server);
        using var player = ServicePlayers.Start(line.Account);
        var (state, finished) = (player.ServerState(), 0);

        line.Fault = fault;
        player.BackgroundPatience = fault == Faults.Silent ? TimeSpan.Zero : player.BackgroundPatience;
        state.UpdateState(() => finished++);
        // The first update is still running, so this one must be dropped together with its
        // callback.
        state.UpdateState(() => Assert.Fail("A second update ran beside the first."));
        player.Wait(21);

        // The summer event was read over the working line at the start and must outlive the failed
        // update.
        Assert.Equal((expected, callbacks, SE_TYPE.SE_SUMMER), (state.LastUpdateResult, finished, state.CurrentSE));
    }

    [Fact]
    public void RemotePricesApplyAtOnceAndAreStillThereWithoutTheServer()
    {
        using var server = Serving(
            new()
            {
                ["E_KUSANAGI"] = "77",
                ["FISH_CTHULHU_PRICE"] = "0",
                ["T_DEADPIRATE_PRICE"] = "9",
            }
        );
        using var player = ServicePlayers.Start(server.NewAccount());
        Assert.Equal(77, Utility.UpgPrice(UPGRADES.E_KUSANAGI));

        // With the server gone before the restart, the prices read below can come only from what
        // the game kept.
        server.Stop();
        player.RestartGame().Settle();

        Assert.Equal(77, Utility.UpgPrice(UPGRADES.E_KUSANAGI));
        Assert.Equal(0, RemoteVariables.FishPrice(FISHES.FISH_CTHULHU));
        Assert.Equal(9, RemoteVariables.TreasurePrice(TREASURES.T_DEADPIRATE));
    }

    [Fact]
    public void BadSpawnPayloadsAreSkippedAndTheRestIsRead()
    {
        const string OneRow = """{"Items":[{"fish":3,"minDepth":1,"maxDepth":9,"density":0.5}]}""";
        using var server = Serving(
            new()
            {
                ["ISLAND_TRANQUIL_SPAWNDATA"] = "not Base64",
                ["ISLAND_DINO_SPAWNDATA"] = Utility.StringCompression(
                    OneRow + new string(' ', 2_000_000),
                    decompress: false
                ),
                ["ISLAND_COVE_SPAWNDATA"] = Utility.StringCompression(OneRow, decompress: false),
                ["ONLINEPLAY_FREEMATCH"] = "0",
                ["OPENWATER_MINUTES"] = "0",
                ["OPENWATER_REQ_FISH"] = "0",
                ["OPENWATER_MAXFISH1"] = "10",
                ["OPENWATER_MAXCHANCE1"] = "20",
                ["OPENWATER_MAXFISH2"] = "4",
                ["OPENWATER_MAXCHANCE2"] = "70",
                ["OPENWATER_MAXFISH4"] = "0",
                ["OPENWATER_MAXCHANCE4"] = "99",
            }
        );
        using var player = ServicePlayers.Start(server.NewAccount());

        Assert.Equal(
            GameConst.ActiveSpawnData(ISLANDS.ISLAND_DINO, SE_TYPE.SE_NONE),
            RemoteVariables.SpawnData(ISLANDS.ISLAND_DINO)
        );
        Assert.Equal([new((FISHES)3, 1, 9, 0.5f)], RemoteVariables.SpawnData(ISLANDS.ISLAND_COVE));
        // The minutes sent as 0 are not taken over and read 30. The chance is 70, which belongs to
        // the limit of 4: the larger limit of 10 does not win, and the entry with limit 0 is
        // passed over.
        Assert.Equal(
            (50, 30, 70),
            (RemoteVariables.OnlinePlayFee, RemoteVariables.OpenWaterMinutes, RemoteVariables.OpenWaterChance())
        );
    }

    [Fact]
    public void AGiftCodePaysOnceAndAGarbledAnswerPaysNothing()
    {
        using var server = new LoopbackServer(new() { GiftCodes = [new("GOLDFISH2030", 250)] });
        using var line = new FaultyLine(server);
        using var player = ServicePlayers.Start(line.Account);

        Assert.Equal("Redeem Success!", Redeem(player, "GOLDFISH2030"));
        Assert.Equal("The code you've input has been used previously", Redeem(player, "GOLDFISH2030"));
        Assert.Equal("Invalid redeem code", Redeem(player, "GOLDFISH2031"));
        line.Fault = Faults.Garbage;
        Assert.NotEqual("Redeem Success!", Redeem(player, "GOLDFISH2030"));

        var saved = player.RestartGame().Controller().gameData;
        // Four attempts were made, but only the first paid, so money and worth are both 250 after
        // a restart.
        Assert.Equal((250, 250), (saved.money, saved.netWorth));
    }

    private static LoopbackServer Serving(Dictionary<string, string> remote) =>
        new(new ServerSettings { RemoteSettings = remote });

    /// <summary>
    /// Runs the redemption as a coroutine and returns the last value it yielded, which is the
    /// message for the player; before IsDone it could be an intermediate value.
    /// </summary>
    private static object? Redeem(Player player, string code)
    {
        var redemption = player.Controller().Run(player.Controller().RedeemCode2(code));
        player.WaitUntil(() => redemption.IsDone);
        return redemption.Current;
    }
}
