/*
 * Runs games against a loopback server and checks which save wins, when uploads are accepted and
 * what survives a broken connection. Synchronized starts a game and makes its first exchange,
 * which finds no data yet; by the next exchange the cloud has been read and can be compared.
 * Exchange returns the verdict and then settles the game, so that the requests it caused are
 * finished before the next step. UpdateCloudKeyPairs has to be called, and settled, before a game
 * notices what another machine has stored.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using static Zubalo.Game.Services.DATAXCHANGE_RESULT;
using static Zubalo.Game.Tests.Services.FaultyLine;

namespace Zubalo.Game.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(999, 999, DXR_LOCALDATADIRTY, 1000)]
    [InlineData(1000, 1000, DXR_CLOUDUPDATE, 1000)]
    [InlineData(5000, 0, DXR_CLOUDUPDATE, 5000)]
    public void TheRicherGameReachesBothMachines(long worth, long purse, DATAXCHANGE_RESULT expected, long kept)
    {
        var account = _server.NewAccount();
        using var first = Synchronized(account, worth: 1000);
        // The cloud has now been read and found empty, so this exchange makes the first upload,
        // which the second machine will meet.
        Assert.Equal(DXR_INITIALCLOUD, Exchange(first));

        using var second = Synchronized(account, worth, purse);
        Assert.Equal(expected, Exchange(second));
        // The first machine reads the cloud again here; without this its exchange would judge by
        // the copy it knew before the second machine played.
        Cloud(first).UpdateCloudKeyPairs();
        Exchange(first.Settle());

        // Restarting makes both games load their stored data, so the check covers what was saved
        // and not just what was in memory.
        Assert.Equal(kept, first.RestartGame().Controller().gameData.netWorth);
        Assert.Equal(kept, second.RestartGame().Controller().gameData.netWorth);
    }

    [Fact]
    public void AnUploadSaysWhetherItWasAcceptedAndABackupsPairCountsAsOne()
    {
        using var offline = ServicePlayers.Start();
        Assert.False(Cloud(offline).LocalToCloud(netWorthTest: false) || Cloud(offline).ForceWriteToCloud());

        using var player = Synchronized(_server.NewAccount(), worth: 10);
        // Both calls fall in the same frame and are accepted together. One step later a further
        // write is refused, because the upload is still under way.
        Assert.True(Cloud(player).LocalToCloud(netWorthTest: false) && Cloud(player).ForceWriteToCloud());
        Assert.False(Cloud(player.Step()).ForceWriteToCloud());
        Assert.True(Cloud(player.Settle()).Synchronize());
        // The synchronization just started has not been settled, so it blocks a forced write in
        // the same way as an upload does.
        Assert.False(Cloud(player).ForceWriteToCloud());
    }

    [Fact]
    public void AResetDeletesTheCloudCopy()
    {
        using var player = Synchronized(_server.NewAccount(), worth: 10);
        Exchange(player);

        Cloud(player).ResetCloudData();
        Cloud(player.Settle()).UpdateCloudKeyPairs();

        // After the reset has settled and the cloud is read afresh, the verdict is the same as for
        // an account that never stored a save.
        Assert.Equal(DXR_INITIALCLOUD, Cloud(player.Settle()).CheckDataExchange());
    }

    [Fact]
    public void AnOlderCopyWithoutAWorthIsJudgedByAllOfItsEarnings()
    {
        var account = _server.NewAccount();
        using var player = Synchronized(account, worth: 4_000_000_000);
        var body = new JObject
        {
            ["ZB2SaveVersion"] = "any",
            ["SAVEDATA"] = Utility.Encrypt("""{ "totalEarnings": 4294967300, "money": 700 }"""),
        };
        var stored = Encoding.ASCII.GetBytes(Utility.StringToBase64(body.ToString()));
        player.Controller().Run(account.CommitSnapshot("deva-snapshot-7", new(0, "", 0, [], stored)).Await("Planting"));

        Cloud(player.Settle()).UpdateCloudKeyPairs();

        Assert.Equal(DXR_LOCALDATADIRTY, Cloud(player.Settle()).CheckDataExchange());
    }

    [Theory]
    [InlineData(Faults.HangsUp)]
    [InlineData(Faults.Silent)]
    [InlineData(Faults.Garbage)]
    internal void AFailedSynchronizationStillEndsAndTheRicherCopyAlreadyReadCanBeTaken(Faults fault)
    {
        using var line = new FaultyLine(_server);
        using var first = Synchronized(line.Account, worth: 1000);
        Exchange(first);
        using var player = Synchronized(line.Account, worth: 5);
        var title = player.Controller().Node.Add(new Listener());

        // The fault starts only after this game has read the copy worth 1000, which is what the
        // exchange below can still take.
        line.Fault = fault;
        // A silent line never answers, so there is no point in waiting for the background work in
        // this case.
        player.BackgroundPatience = fault == Faults.Silent ? TimeSpan.Zero : player.BackgroundPatience;
        Assert.True(Cloud(player).Synchronize());
        player.WaitUntil(() => title.Endings == 1, seconds: 11);

        Assert.Equal(DXR_LOCALDATADIRTY, Exchange(player));
        Assert.Equal(1000, GameData.Instance.netWorth);
    }

    [Fact]
    public void ACutUploadIsRetriedThreeTimesAndLeavesTheCloudCopyWhole()
    {
        using var line = new FaultyLine(_server);
        using var player = Synchronized(line.Account, worth: 1000);
        Exchange(player);

        // Only requests that begin with PUT are cut, so the read that follows still works and
        // shows what the cloud holds.
        line.Fault = Faults.CutsUploads;
        GameData.Instance.netWorth = 2000;
        Exchange(player);
        Cloud(player).UpdateCloudKeyPairs();

        Assert.Equal(
            4,
            player
                .Settle()
                .Log.Lines.Count(text => text.StartsWith("Could not write the cloud save", StringComparison.Ordinal))
        );
        Assert.Equal(1000, (long?)Cloud(player).CurrentData?["netWorth"]);
    }

    [Fact]
    public void AnUploadThatLosesToARicherMachineIsNotReportedAsStored()
    {
        var account = _server.NewAccount();
        using var player = Synchronized(account, worth: 10);
        var rival = Encoding.ASCII.GetBytes(Utility.StringToBase64("richer"));
        var kernel = player.World.Scenes.FindAll<AndroidKernel>()[^1];

        // The snapshot is open by the time that the client falls idle, and the commit waits for the next frame.
        Cloud(player).ForceWriteToCloud();
        SpinWait.SpinUntil(() => !account.IsBusy);
        // The rival's commit lands between the opening of the game's snapshot and its commit, so
        // the game's upload is the one that comes too late.
        _ = account.CommitSnapshot(ICloudSave.SNAPSHOT_NAME, new(0, "", 900, [], rival));
        SpinWait.SpinUntil(() => !account.IsBusy);

        Assert.False(Cloud(player.Settle()).LastUploadStored);
        // The call only starts the read; the data can be fetched after the game has settled.
        Assert.True(kernel.GetData(ICloudSave.SNAPSHOT_NAME));
        player.Settle();
        Assert.Equal("richer", kernel.CloudData(ICloudSave.SNAPSHOT_NAME));
    }

    [Fact]
    public void NothingIsUploadedOverACloudThatWasNeverRead()
    {
        using var line = new FaultyLine(_server);
        using var player = ServicePlayers.Start(line.Account, data => data.netWorth = 5);

        line.Fault = Faults.HangsUp;
        Cloud(player).CheckDataExchange();
        player.Settle();
        // The line works again before the upload is tried, so the refusal comes from the cloud
        // never having been read and not from the connection.
        line.Fault = Faults.None;

        Assert.False(Cloud(player).LocalToCloud(netWorthTest: true));
    }

    private static ICloudSave Cloud(Player player) => player.Controller().cloudSave;

    /// <summary>
    /// Returns a game whose first exchange is over, so the cloud's content, or its absence, is
    /// known. The caller disposes the game.
    /// </summary>
    private static Player Synchronized(ServerClient account, long worth, long purse = 1)
    {
        var player = ServicePlayers.Start(
            account,
            data => (data.netWorth, data.money, data.totalEarnings) = (worth, purse, 1)
        );
        Assert.Equal(DXR_NODATA, Exchange(player));
        return player;
    }

    private static DATAXCHANGE_RESULT Exchange(Player player)
    {
        var result = Cloud(player).CloudDataExchange();
        player.Settle();
        return result;
    }

    private sealed class Listener : Component, ICloudUpdateListener
    {
        public int Endings { get; private set; }

        /// <summary>
        /// Counting, instead of setting a flag, lets a test notice an ending that is reported
        /// twice.
        /// </summary>
        public void OnSynchronizationFinished() => Endings++;
    }
}
