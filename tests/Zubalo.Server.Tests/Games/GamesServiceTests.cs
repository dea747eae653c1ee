/*
 * Exercises the games service over HTTP: snapshots, leaderboards, achievements and the secrets
 * that identify players. The abstract class holds the tests, and its two derived classes run them
 * on SQLite and on PostgreSQL by passing a connection string or null. Every test gets its own
 * server, signs players in to obtain HTTP clients, and mostly goes through the Commit, Report and
 * Get helpers. Results are judged by reading back through the API, so a test sees what another
 * request would see.
 */
using System.Text;

namespace Zubalo.Server.Tests.Games;

/// <summary>What the games service keeps for each player, the same in either kind of database.</summary>
public abstract class GamesServiceTests(string? postgreSql) : IAsyncLifetime
{
    private const string Slot = "slot-1";
    private static readonly string Career = Routes.Leaderboard(LeaderboardIds.Career);

    /// <summary>
    /// xUnit creates a new instance for each test, so no server or stored data is shared between
    /// tests. DisposeAsync stops it afterwards.
    /// </summary>
    private readonly RunningServer _server = new(postgreSql: postgreSql);

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task TheSameSecretFindsItsSnapshotAfterARestartAndIsNotStored()
    {
        var secret = PlayerSecret.Create();
        await Commit(await _server.SignIn(secret), opened: 0, played: 5, "mine");
        await _server.Restart();

        Assert.Equal("mine", await (await _server.SignIn(secret)).GetStringAsync(Routes.SnapshotData(Slot)));
        // Only SQLite leaves a database file in the server's folder to search, so the PostgreSQL
        // run ends here.
        if (postgreSql is not null)
        {
            return;
        }
        // The server still has the database open, so the file must be opened with sharing for both
        // reading and writing.
        using var database = new StreamReader(
            File.Open(Path.Combine(_server.Folder, "server.db"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        Assert.DoesNotContain(secret, await database.ReadToEndAsync(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task PlayersCannotReachEachOthersData()
    {
        var (owner, other) = (await _server.SignIn(), await _server.SignIn());
        await Commit(owner, opened: 0, played: 5, "mine");
        await Report(owner, "AMATEUR_SINKER", 100);

        // Another player's slot of the same name looks absent rather than forbidden.
        Assert.Equal(HttpStatusCode.NotFound, (await other.GetAsync(Routes.SnapshotData(Slot))).StatusCode);
        Assert.All(await Get<Achievement[]>(other, Routes.Achievements), each => Assert.Equal(0, each.Percent));
        // Both players now use the same slot name, so the deletion that follows would take the
        // owner's snapshot too if slots were not kept per player.
        await Commit(other, opened: 0, played: 99, "theirs");
        await other.DeleteAsync(Routes.Snapshot(Slot));

        Assert.Empty(await Get<SnapshotMetadata[]>(other, Routes.Snapshots));
        Assert.Equal("mine", await owner.GetStringAsync(Routes.SnapshotData(Slot)));
    }

    /// <summary>
    /// The first snapshot has 500 milliseconds played. A commit on the current revision wins even
    /// with 10, whereas a stale one loses with 10 and wins with 900.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "second")]
    [InlineData(true, 10, "first")]
    [InlineData(true, 900, "second")]
    public async Task OnlyAStaleCommitIsSettledByPlayedTime(bool stale, long played, string kept)
    {
        var player = await _server.SignIn();
        var first = await Commit(player, opened: 0, played: 500, "first");

        // Opening at 0 is stale by now, because the first commit has already moved the slot to a
        // new revision.
        await Commit(player, stale ? 0 : first.Revision, played, "second");

        Assert.Equal(kept, await player.GetStringAsync(Routes.SnapshotData(Slot)));
    }

    [Fact]
    public async Task ABoardKeepsBestScoresAndShowsAnOwnRankBelowTheTop()
    {
        // Each rival is a new account, since a board keeps one score for each player. Their scores
        // run from 100 to 1,100.
        for (var rival = 1; rival <= 11; rival++)
        {
            await (await _server.SignIn()).PostAsJsonAsync(Career, new ScorePost(rival * 100));
        }
        var player = await _server.SignIn();
        Assert.Null((await Get<Leaderboard>(player, Career)).Own);

        await player.PostAsJsonAsync(Career, new ScorePost(100));
        // A lower score must not replace the 100 already there.
        await player.PostAsJsonAsync(Career, new ScorePost(40));

        var board = await Get<Leaderboard>(player, Career);
        // Ten rivals score more and one has the same 100. Rank 12 means that the later of two
        // equal scores stands below the earlier.
        Assert.Equal((12, 100), (board.Own!.Rank, board.Own.Value));
        // The top holds ten scores, from 1,100 down to 200, so the player's own entry is not among
        // them and has to come separately.
        Assert.Equal(Enumerable.Range(2, 10).Reverse().Select(n => n * 100L), board.Top.Select(score => score.Value));
        Assert.Equal(5, (await Get<Leaderboard[]>(player, Routes.Leaderboards)).Length);
    }

    [Fact]
    public async Task AnAchievementKeepsItsHighestProgress()
    {
        var player = await _server.SignIn();

        await Report(player, "CUT_CUT_CUT", 80);
        await Report(player, "CUT_CUT_CUT", 30);

        var all = await Get<Achievement[]>(player, Routes.Achievements);
        // The list includes achievements the player never reported, so its length does not depend
        // on progress.
        Assert.Equal(29, all.Length);
        Assert.Equal(80, all.Single(each => each.Id == "CUT_CUT_CUT").Percent);
    }

    [Fact]
    public async Task EveryGamesRouteNeedsAKnownSecret()
    {
        // The last path differs only in case, so a check that compared the prefix exactly would
        // let it through.
        string[] paths =
        [
            Routes.Achievements,
            Routes.Leaderboards,
            Career,
            Routes.Snapshots,
            Routes.Snapshot(Slot),
            Routes.SnapshotData(Slot),
            "/GAMES/snapshots",
        ];
        // Methods that a path does not serve must also answer 401, so the secret has to be checked
        // before the method is.
        HttpMethod[] methods = [HttpMethod.Get, HttpMethod.Post, HttpMethod.Put, HttpMethod.Delete];

        // Covers no secret, a malformed one, and a well-formed one that never signed in and so
        // belongs to no account.
        foreach (var secret in new[] { null, "garbage", PlayerSecret.Create() })
        {
            var stranger = await _server.Client(secret);
            foreach (
                var request in paths.SelectMany(_ => methods, (path, method) => new HttpRequestMessage(method, path))
            )
            {
                Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.SendAsync(request)).StatusCode);
            }
        }
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndChangeNothing()
    {
        const string Json = "application/json";
        // A valid commit, from which most rows below differ in a single flaw, so that no other
        // mistake can explain the refusal. The replacement of ":1," reaches only the played time,
        // because the revision is 0.
        const string Good =
            """{"openedRevision":0,"description":"d","playedMilliseconds":1,"cover":"","data":"AA=="}""";
        var slot = Routes.Snapshot(Slot);
        (string Method, string Path, string Type, string Body)[] requests =
        [
            ("PUT", slot, Json, "{"),
            ("PUT", slot, Json, "{}"),
            ("PUT", slot, Json, "null"),
            ("PUT", slot, "text/plain", Good),
            ("PUT", slot, Json + "; charset=bogus", Good),
            ("PUT", slot, Json, Good.Replace("\"AA==\"", "null")),
            ("PUT", slot, Json, Good.Replace(":1,", ":-1,")),
            ("PUT", slot, Json, Good.Replace("\"cover\":\"\"", "\"cover\":\"AAAA\"")),
            ("PUT", slot, Json, Good.Replace("AA==", new string('A', Wire.MaxMessageBytes))),
            ("PUT", Routes.Snapshot("a'b"), Json, Good),
            ("POST", Career, Json, """{"value":-1}"""),
            ("POST", Career, Json, """{"value":1e99}"""),
            ("POST", Routes.Leaderboard("NO_SUCH"), Json, """{"value":1}"""),
            ("POST", Routes.Achievements, Json, """{"AMATEUR_SINKER":100,"NO_SUCH":1}"""),
            ("POST", Routes.Achievements, Json, """{"AMATEUR_SINKER":101}"""),
            ("POST", Routes.Achievements, Json, """{"AMATEUR_SINKER":"NaN"}"""),
            ("POST", Routes.Redeem, Json, "{}"),
            ("POST", Routes.Redeem, "multipart/form-data", "no boundary"),
            ("POST", Routes.Redeem, "multipart/form-data; boundary=x", "--x\r\ncut short"),
            ("POST", Routes.Redeem, "multipart/form-data; boundary=x", new string('A', Wire.MaxMessageBytes + 1)),
        ];
        var player = await _server.SignIn();

        // Passing indices rather than rows makes a failure name the row's number instead of
        // printing a body as large as a whole message.
        await Assert.AllAsync(
            requests.Select((request, index) => index),
            async index =>
            {
                var (method, path, type, body) = requests[index];
                // ByteArrayContent adds no content type of its own, so the one from the row is
                // sent as it stands.
                var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body))
                {
                    Headers = { { "Content-Type", type } },
                };
                var response = await player.SendAsync(new(new(method), path) { Content = content });
                // Any client error will do, but a 500 fails: bad input must not surface as a fault
                // of the server.
                Assert.InRange((int)response.StatusCode, 400, 499);
            }
        );

        Assert.Empty(await Get<SnapshotMetadata[]>(player, Routes.Snapshots));
        Assert.Empty((await Get<Leaderboard>(player, Career)).Top);
        // Some refused reports paired a valid achievement with an unknown one. Zero progress shows
        // that such a report is dropped whole, not stored in part.
        Assert.All(await Get<Achievement[]>(player, Routes.Achievements), each => Assert.Equal(0, each.Percent));
    }

    private static async Task<T> Get<T>(HttpClient player, string path) =>
        (await player.GetFromJsonAsync<T>(path, Wire.Json))!;

    private static Task Report(HttpClient player, string id, double percent) =>
        player.PostAsJsonAsync(Routes.Achievements, new Dictionary<string, double> { [id] = percent });

    /// <summary>
    /// Writes to the one shared slot and returns the metadata from the answer, whose Revision the
    /// next commit passes as opened to count as current.
    /// </summary>
    private static async Task<SnapshotMetadata> Commit(HttpClient player, long opened, long played, string data)
    {
        var commit = new SnapshotCommit(opened, "A save", played, Cover: [], Encoding.UTF8.GetBytes(data));
        var response = await player.PutAsJsonAsync(Routes.Snapshot(Slot), commit);
        return (await response.Content.ReadFromJsonAsync<SnapshotMetadata>(Wire.Json))!;
    }
}

public sealed class GamesServiceOnSqliteTests() : GamesServiceTests(postgreSql: null);

/// <summary>
/// The argument is evaluated for each instance, so each test gets a new, empty database.
/// </summary>
public sealed class GamesServiceOnPostgresTests() : GamesServiceTests(PostgresServer.NewDatabase());
