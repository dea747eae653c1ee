/*
 * Runs two server processes on one database and one Redis process, signs a player in on each, and
 * checks that what one server takes in can be seen through the other. The test goes through the
 * leaderboard, then a snapshot, then a room. Each server has a data folder of its own, so what
 * they share has to pass through the database or Redis. Start and SignIn record the folders,
 * processes and clients they make, and Dispose works through those lists once the test ends,
 * passed or failed.
 */
using System.Text;
using Microsoft.AspNetCore.SignalR.Client;
using Zubalo.LocalServers;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Tests.Rooms;

namespace Zubalo.Server.Tests;

/// <summary>Two standalone servers on one PostgreSQL database and one Redis server, serving one player base.</summary>
public sealed class SharedPlayerBaseTests : IDisposable
{
    private static readonly string Career = Routes.Leaderboard(LeaderboardIds.Career);

    private readonly RedisProcess _redis = new();
    private readonly string _database = PostgresServer.NewDatabase();
    private readonly List<DirectoryInfo> _folders = [];
    private readonly List<ServerProcess> _servers = [];
    private readonly List<HttpClient> _clients = [];

    public void Dispose()
    {
        // The folders go last, after the processes that keep their data in them have ended. The
        // servers stop before Redis, so they do not lose it while still running.
        _clients.ForEach(client => client.Dispose());
        _servers.ForEach(server => server.Dispose());
        _redis.Dispose();
        _folders.ForEach(folder => folder.Delete(recursive: true));
    }

    [Fact]
    public async Task PlayersOnEitherServerShareBoardsSnapshotsAndRooms()
    {
        // The second process is launched only after the first has reported its address.
        var (first, second) = (await Start(), await Start());
        var (annSecret, bobSecret) = (PlayerSecret.Create(), PlayerSecret.Create());
        var ann = await SignIn(first, annSecret);
        var bob = await SignIn(second, bobSecret);

        await ann.PostAsJsonAsync(Career, new ScorePost(500));
        await bob.PostAsJsonAsync(Career, new ScorePost(300));
        // WhenAll keeps the order of its arguments: boards[0] was read by Ann from the first
        // server, boards[1] by Bob from the second.
        var boards = await Task.WhenAll(Board(ann), Board(bob));
        Assert.Equal([500, 300], boards[0].Top.Select(score => score.Value));
        Assert.Equal(boards[0].Top, boards[1].Top);
        // Ranks count from 1, so Bob's 300 below Ann's 500 is rank 2.
        Assert.Equal((2, 300), (boards[1].Own!.Rank, boards[1].Own!.Value));

        var commit = new SnapshotCommit(0, "Ann's save", 10, Cover: [], Encoding.UTF8.GetBytes("ann's progress"));
        (await ann.PutAsJsonAsync(Routes.Snapshot("slot"), commit)).EnsureSuccessStatusCode();
        // The same secret stands for the same player on the other server, so the save sent to the
        // first must be readable here.
        var annElsewhere = await SignIn(second, annSecret);
        Assert.Equal("ann's progress", await annElsewhere.GetStringAsync(Routes.SnapshotData("slot")));

        await using var annInRooms = await HubPeer.Greeted(first, annSecret, "Ann");
        await using var bobInRooms = await HubPeer.Greeted(second, bobSecret, "Bob");
        await annInRooms.Connection.InvokeAsync(
            nameof(IRoomsHub.CreateRoom),
            new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(1) }, ["m"])
        );
        Assert.True(
            await bobInRooms.Connection.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) }
            )
        );
        // Bob joined through the second server while Ann's peer is on the first, so this wait ends
        // only when the news has crossed over. The gold below then goes the other way.
        await annInRooms.WaitFor("entered #2");
        await annInRooms.Connection.InvokeAsync(
            nameof(IRoomsHub.SetRoomProperties),
            new Dictionary<string, RoomValue> { ["gold"] = RoomValue.Int(7) },
            null
        );
        await bobInRooms.WaitFor("room {gold=7}");
    }

    private static async Task<Leaderboard> Board(HttpClient player) =>
        (await player.GetFromJsonAsync<Leaderboard>(Career, Wire.Json))!;

    private async Task<Uri> Start()
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-shared-");
        // Recorded before the server starts, so that Dispose also removes the folder after a
        // failed start.
        _folders.Add(folder);
        var server = new ServerProcess(
            folder.FullName,
            "--urls",
            "http://127.0.0.1:0",
            "--Redis",
            _redis.Address,
            "--PostgreSql",
            _database
        );
        _servers.Add(server);
        // Port 0 lets the system pick a free port for each server, so the real address is known
        // only from the server's log. The wait throws after a minute if no address appears.
        return await server.Address.WaitAsync(TimeSpan.FromMinutes(1));
    }

    private async Task<HttpClient> SignIn(Uri server, string secret)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        _clients.Add(client);
        client.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret);
        (await client.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
        return client;
    }
}
