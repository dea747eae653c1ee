/*
 * Checks how the session corrects the device's clock from time servers or a web page. Most tests
 * start the game through the local Start method and talk to loopback servers or to SlowSource,
 * whose answer the test itself releases. The correction shows as the difference between
 * GameSession.GlobalTime and Clock.UtcNow, and request counts show when a query was made. Queries
 * finish in the background, so the tests step frames or wait before they look.
 */
namespace Zubalo.Game.Tests.Core;

public sealed class NetworkClockTests
{
    private static readonly DateTimeOffset DeviceTime = new PlayerOptions().StartTime;

    [Fact]
    public void TheFirstServerThatTellsATimeCorrectsTheClock()
    {
        // A public server behind a firewall that drops its datagrams is the common case, and costs one time-out.
        using var silent = new LoopbackTimeServer(reply: null);
        // One byte short of the 48 that a full reply has, so its otherwise correct time must not
        // be used.
        using var cutShort = new LoopbackTimeServer(LoopbackTimeServer.Telling(DeviceTime)[..47]);
        // Long enough, but its time field is zero and so tells no time.
        using var blank = new LoopbackTimeServer(new byte[48]);
        using var right = new LoopbackTimeServer(LoopbackTimeServer.Telling(DeviceTime.AddHours(5).AddSeconds(0.5)));
        using var player = Start(
            new() { TimeServers = [silent.Address, cutShort.Address, "", blank.Address, right.Address] }
        );

        player.WaitUntil(() => GameSession.NTPUpdateSuccess);

        Assert.Equal(5 * 3600 + 0.5, (GameSession.GlobalTime - Clock.UtcNow).TotalSeconds, tolerance: 0.1);
        // Converting the corrected time back gives the device's own time.
        Assert.Equal(Clock.UtcNow, GameSession.ToUTCTime(GameSession.GlobalTime));
        // The servers are asked in turn, and each failure moves on to the next without a second
        // try.
        Assert.Equal((1, 1, 1, 1), (silent.Requests, cutShort.Requests, blank.Requests, right.Requests));
    }

    [Fact]
    public void WithoutAnAnswerTheDevicesTimeStandsAndQueriesAreSpacedOut()
    {
        using var server = new LoopbackTimeServer([1, 2, 3]);
        using var player = Start(new() { TimeServers = [server.Address] });

        // The first read brings one query. After 2.9 minutes no other is due, and 0.1 more
        // completes the three minutes that bring the second.
        ReadTheTimeAfter(minutes: 0);
        ReadTheTimeAfter(minutes: 2.9);
        Assert.Equal(1, server.Requests);
        ReadTheTimeAfter(minutes: 0.1);
        Assert.Equal(2, server.Requests);
        // Regaining focus asks again at once, although no time has passed since the last query.
        player.LoseFocus().RegainFocus().Step();
        Assert.Equal(3, server.Requests);
        Assert.False(GameSession.NTPUpdateSuccess);

        // Moves the device's clock on, checks that it is still used uncorrected and then steps
        // some frames for a query to run in.
        void ReadTheTimeAfter(double minutes)
        {
            player.Clock.Now += TimeSpan.FromMinutes(minutes);
            Assert.Equal(Clock.UtcNow, GameSession.GlobalTime);
            player.Step(3);
        }
    }

    [Fact]
    public async Task ASilentServerIsGivenUpOn()
    {
        using var server = new LoopbackTimeServer(reply: null);
        // The short time-out keeps the test quick, as the whole of it is waited out.
        var source = new SntpTimeSource(server.Address) { Timeout = TimeSpan.FromMilliseconds(50) };

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => source.MeasureOffsetAsync(TimeProvider.System));
    }

    [Fact]
    public void FramesAndReadsGoOnWhileOneQueryWaits()
    {
        var source = new SlowSource();
        using var player = Start(new(), source);

        player.Clock.Now += TimeSpan.FromHours(1);
        // An hour has passed and the update is forced, but the query from the start is still open,
        // so no second one is made.
        GameSession.Instance.UpdateNTPOffset(bForceUpdate: true);
        player.World.Step(new());
        Assert.Equal(Clock.UtcNow, GameSession.GlobalTime);
        Assert.Equal(1, source.Queries);

        // Completes the waiting query; the next step puts the new offset into use.
        source.Answer.SetResult(TimeSpan.FromDays(1));
        player.Step();
        Assert.Equal(Clock.UtcNow.AddDays(1), GameSession.GlobalTime);
    }

    [Theory]
    [InlineData("2031-02-03T04:05:06", true)]
    [InlineData("teatime", false)]
    public async Task AWebPageSetsTheClockIfItTellsATime(string page, bool isTime)
    {
        await using var server = new LoopbackPage(page);
        using var player = Player.Start(new() { Place = "" });

        var query = GameSession.Instance.Run(GameSession.Instance.GetTestingNTP(server.Address));
        player.WaitUntil(() => query.IsDone);

        Assert.Equal(isTime ? 2031 : DeviceTime.Year, GameSession.GlobalTime.Year);
        // This holds for the unreadable page too, because the driver's own clock has already
        // succeeded. Only the year tells the two cases apart.
        Assert.True(GameSession.NTPUpdateSuccess);
    }

    // By hand, since the driver would put a clock that is always right in place of the time servers.
    private static Player Start(GameSettings settings, ITimeSource? source = null)
    {
        var player = Player.InScene(_ => { });
        GameStartup.Start(player.World, settings, new() { Place = "", TimeSource = source });
        return player;
    }

    /// <summary>
    /// Counts the queries and hands each the same task, which stays open until the test sets
    /// Answer.
    /// </summary>
    private sealed class SlowSource : ITimeSource
    {
        public TaskCompletionSource<TimeSpan> Answer { get; } = new();
        public int Queries { get; private set; }

        public Task<TimeSpan> MeasureOffsetAsync(TimeProvider device)
        {
            Queries++;
            return Answer.Task;
        }
    }
}
