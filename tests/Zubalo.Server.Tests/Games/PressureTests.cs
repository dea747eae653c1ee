/*
 * Puts the server under shortage and faults: a snapshot quota, an account limit, a locked
 * database, a full disk and unusual but valid requests. PressureTests runs on both kinds of
 * database through its derived classes, while FaultTests uses SQLite files that it can lock from a
 * second connection. Most tests run the server through RunningServer; the full disk test starts
 * real server processes one after the other on the same folder. Each class has its own Commit
 * helper, and they differ in the revision they send.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zubalo.Server.Tests.Games;

/// <summary>The server when players ask for more than it has: room, or accounts. The same in either kind of database.</summary>
public abstract class PressureTests(string? postgreSql)
{
    private const string Slot = "slot-1";

    [Fact]
    public async Task SnapshotsStayWithinTheirRoomAndDeletingMakesRoomAgain()
    {
        await using var server = new RunningServer("""{ "SnapshotStorageBytes": 3000 }""", postgreSql);
        var (first, second) = (await server.SignIn(), await server.SignIn());

        // Of the 3,000 bytes this takes 2,000, so the 1,500 that the second player asks for do not
        // fit in the remaining 1,000.
        Assert.Equal(HttpStatusCode.OK, await Commit(first, 2000));
        Assert.Equal(HttpStatusCode.InsufficientStorage, await Commit(second, 1500));
        // A snapshot that replaces another needs only the difference.
        Assert.Equal(HttpStatusCode.OK, await Commit(first, 2900));
        Assert.Equal(HttpStatusCode.OK, (await first.DeleteAsync(Routes.Snapshot(Slot))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, await Commit(second, 1500));
        // The room taken has to survive the restart: 1,500 are still in use, so 1,600 is refused
        // and 1,400 fits.
        await server.Restart();

        var again = await server.SignIn();
        Assert.Equal(HttpStatusCode.InsufficientStorage, await Commit(again, 1600));
        Assert.Equal(HttpStatusCode.OK, await Commit(again, 1400));
    }

    [Fact]
    public async Task TheRoomTakenIsCountedRightWhateverTheOrderOfRequests()
    {
        await using var server = new RunningServer(postgreSql: postgreSql);
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.SignIn()));

        // All rounds of all players overlap. Six rounds share three slot names, so commits to a
        // slot race with each other and, for slot-0, with the deletion in round 3. The statuses
        // are ignored, since only the final count matters.
        await Task.WhenAll(
            players.SelectMany(
                (player, index) =>
                    Enumerable
                        .Range(0, 6)
                        .Select(async round =>
                        {
                            await Commit(player, 100 * (index + round), name: $"slot-{round % 3}");
                            if (round == 3)
                            {
                                await player.DeleteAsync(Routes.Snapshot($"slot-{round % 3}"));
                            }
                            await player.GetStringAsync(Routes.Leaderboards);
                        })
            )
        );

        // Compares the running total that the server keeps with the sizes of the rows really
        // stored. COALESCE turns the null sum of an empty table into 0, and the cast keeps the
        // type that GetInt64 reads.
        await using var database = server.OpenDatabase();
        var (counted, stored) = (
            await database.QueryAsync(
                """
                SELECT (SELECT snapshot_bytes FROM totals),
                    (SELECT CAST(COALESCE(SUM(length(cover) + length(data)), 0) AS BIGINT) FROM snapshots)
                """,
                row => (row.GetInt64(0), row.GetInt64(1))
            )
        ).Single();
        Assert.Equal(stored, counted);
    }

    [Fact]
    public async Task OneAddressOpensFewAccountsButEachSignsInAgain()
    {
        await using var server = new RunningServer("""{ "AccountsPerHour": 2 }""", postgreSql);
        var secret = PlayerSecret.Create();
        await server.SignIn(secret);
        await server.SignIn();

        // Posts the sign-in itself in order to inspect the refusal. The two accounts allowed for
        // the hour are already open, so a third secret is turned away.
        var refused = await (await server.Client(PlayerSecret.Create())).PostAsync(Routes.SignIn, null);

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.NotNull(refused.Headers.RetryAfter);
        // The limit applies to opening accounts, so a secret that already has one still gets in.
        await server.SignIn(secret);
    }

    private static async Task<HttpStatusCode> Commit(HttpClient player, int bytes, string name = Slot)
    {
        // Reads the current revision first, so the commit is not stale and its status depends on
        // room alone. A name with nothing stored also answers with metadata, which makes this work
        // for a first commit.
        var opened = await player.GetFromJsonAsync<SnapshotMetadata>(Routes.Snapshot(name), Wire.Json);
        var commit = new SnapshotCommit(opened!.Revision, "A save", 1, Cover: [], new byte[bytes]);
        return (await player.PutAsJsonAsync(Routes.Snapshot(name), commit)).StatusCode;
    }
}

public sealed class PressureOnSqliteTests() : PressureTests(postgreSql: null);

/// <summary>
/// As the base argument runs for every instance, each test starts with an empty database and its
/// own byte total.
/// </summary>
public sealed class PressureOnPostgresTests() : PressureTests(PostgresServer.NewDatabase());

/// <summary>A database that another program holds, and requests that the server reads as it should.</summary>
public sealed class FaultTests
{
    private const string Slot = "slot-1";

    [Fact]
    public async Task ADatabaseHeldByAnotherProgramDelaysOnlyWritesAndTheyAreToldToComeBack()
    {
        await using var server = new RunningServer();
        var player = await server.SignIn();
        Assert.Equal(HttpStatusCode.OK, await Commit(player, 10));

        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using (var other = new SqliteConnection($"Data Source={server.Folder}/server.db;Pooling=false"))
        {
            other.Open();
            // A transaction that is not deferred takes SQLite's write lock at once, before any
            // statement runs.
            using var hold = other.BeginTransaction(deferred: false);
            using (var write = other.CreateCommand())
            {
                write.CommandText = "INSERT INTO redemptions VALUES ('HELD', 'another program', 0)";
                write.ExecuteNonQuery();
            }

            // A new secret needs an account written, which the lock prevents. The answer is 503
            // with a time to retry, while the read of the snapshot below still succeeds.
            var refused = await (await server.Client(PlayerSecret.Create())).PostAsync(Routes.SignIn, null);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            Assert.NotNull(refused.Headers.RetryAfter);
            Assert.Equal(10, (await player.GetByteArrayAsync(Routes.SnapshotData(Slot))).Length);
        }

        // Leaving the block disposed the transaction uncommitted, which rolled it back and
        // released the lock, so writes work again.
        await server.SignIn();
    }

    [Fact]
    public async Task ADatabaseThatCannotBeWrittenAsTheServerStartsStopsTheStart()
    {
        await using var server = new RunningServer();
        // Signing in makes sure that the server is up and its database file exists before the
        // second connection locks it.
        await server.SignIn();
        using var other = new SqliteConnection($"Data Source={server.Folder}/server.db;Pooling=false");
        other.Open();
        using var hold = other.BeginTransaction(deferred: false);

        // The restart itself does not throw. The failed start surfaces when the address is
        // awaited.
        await server.Restart();

        var refused = await Assert.ThrowsAsync<IOException>(() => server.Address);
        Assert.Contains("server.db cannot be written", refused.Message);
    }

    [Fact]
    public async Task OnAFullDiskNewSnapshotsFitOnlyInTheRoomThatDeletedOnesLeft()
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-full-");
        var secret = PlayerSecret.Create();
        try
        {
            using (
                var roomy = new ServerProcess(
                    folder.FullName,
                    "--urls",
                    "http://127.0.0.1:0",
                    "--DiskReserveBytes",
                    "0"
                )
            )
            {
                using var player = await SignIn(roomy, secret);
                Assert.Equal(HttpStatusCode.OK, await Commit(player, 200_000, "slot-1"));
                Assert.Equal(HttpStatusCode.OK, await Commit(player, 200_000, "slot-2"));
                // The first process has to end before the second one opens the same folder.
                roomy.Stop();
            }

            // A reserve larger than the disk cannot be set aside, as after the disk filled and the server let it go.
            using var full = new ServerProcess(
                folder.FullName,
                "--urls",
                "http://127.0.0.1:0",
                "--DiskReserveBytes",
                $"{1L << 60}"
            );
            using var again = await SignIn(full, secret);
            // Nothing has been deleted yet, so there is no room to reuse. Deleting slot-1 then
            // leaves 200,000 bytes, which slot-3 fills exactly.
            Assert.Equal(HttpStatusCode.InsufficientStorage, await Commit(again, 200_000, "slot-3"));
            Assert.Equal(HttpStatusCode.OK, (await again.DeleteAsync(Routes.Snapshot("slot-1"))).StatusCode);
            Assert.Equal(HttpStatusCode.OK, await Commit(again, 200_000, "slot-3"));
            Assert.Equal(HttpStatusCode.OK, await Commit(again, 150_000, "slot-2"));
            // Shrinking slot-2 can free 50,000 bytes at most, too few for another 200,000.
            Assert.Equal(HttpStatusCode.InsufficientStorage, await Commit(again, 200_000, "slot-4"));
            // A new account can still be opened while snapshots are refused, as SignIn throws on
            // any failure.
            using var newcomer = await SignIn(full, PlayerSecret.Create());
            Assert.Equal(200_000, (await again.GetByteArrayAsync(Routes.SnapshotData("slot-3"))).Length);
            Assert.Contains("snapshots fit only in the room that deleted ones left", full.Log);
            // This is how .NET indents the lines of a stack trace, so the full disk must be
            // reported in words and not as an unhandled exception.
            Assert.DoesNotContain("   at ", full.Log);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task AQuotedCharacterSetIsRead()
    {
        await using var server = new RunningServer();
        var player = await server.SignIn();
        var content = new StringContent("""{"value":7}""", Encoding.UTF8);
        // Puts the quotes into the header itself, giving charset="utf-8", a form that HTTP allows
        // and StringContent does not produce on its own.
        content.Headers.ContentType = new("application/json") { CharSet = "\"utf-8\"" };

        var response = await player.PostAsync(Routes.Leaderboard(LeaderboardIds.Career), content);

        Assert.Equal(HttpStatusCode.NoContent, response.StatusCode);
    }

    /// <summary>
    /// The first pair shares its first four groups, the /64 network, while the second differs in
    /// the fourth. An IPv4 address wrapped in IPv6 equals its plain form, and plain IPv4 addresses
    /// are compared whole.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    public void AnIPv6NetworkCountsAsOneClient(string one, string other, bool same) =>
        Assert.Equal(same, AddressBlock.Of(IPAddress.Parse(one)).Equals(AddressBlock.Of(IPAddress.Parse(other))));

    /// <summary>
    /// Signs in to a separate server process, whose address is known only once it has started. The
    /// proxy is switched off so that loopback requests go straight to it.
    /// </summary>
    private static async Task<HttpClient> SignIn(ServerProcess server, string secret)
    {
        var player = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = await server.Address };
        player.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret);
        (await player.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
        return player;
    }

    /// <summary>
    /// Sends revision 0 without reading the slot first, so a commit to a name already in use is
    /// stale. It still answers with OK if there is room.
    /// </summary>
    private static async Task<HttpStatusCode> Commit(HttpClient player, int bytes, string name = Slot)
    {
        var commit = new SnapshotCommit(0, "A save", 1, Cover: [], new byte[bytes]);
        return (await player.PutAsJsonAsync(Routes.Snapshot(name), commit)).StatusCode;
    }
}
