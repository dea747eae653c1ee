using Microsoft.Extensions.Logging;

namespace Zubalo.Server.Tests;

/// <summary>The real server on loopback, with a folder of its own and a clock that the test sets.</summary>
internal sealed class RunningServer : TimeProvider, IAsyncDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-server-");
    private readonly List<HttpClient> _clients = [];
    private readonly ILogger? _log;
    private EmbeddedServer _server;
    private long _heldAt;

    /// <summary>
    /// How long the tests' servers and peers wait on each other's silence: the test's process, where its peers and often
    /// its server run, may be starved for many seconds on a busy machine.
    /// </summary>
    public static readonly TimeSpan DropAfterSilence = TimeSpan.FromMinutes(3);

    /// <param name="settings">The text of the operator's settings file; <see cref="DropAfterSilence"/> unless it says otherwise.</param>
    /// <param name="postgreSql">The database to keep everything in, in place of a file in the folder.</param>
    /// <param name="log">Hears the server's warnings and errors.</param>
    public RunningServer(string settings = "{}", string? postgreSql = null, ILogger? log = null)
    {
        var json = global::System.Text.Json.Nodes.JsonNode.Parse(settings)!.AsObject();
        json.TryAdd(nameof(ServerSettings.DropAfterSilence), $"{DropAfterSilence}");
        if (postgreSql is not null)
        {
            json[nameof(ServerSettings.PostgreSql)] = postgreSql;
        }
        File.WriteAllText(Path.Combine(Folder, ServerSettings.FileName), json.ToJsonString());
        _log = log;
        _server = new(Folder, time: this, log: log);
    }

    public string Folder => _folder.FullName;
    public Task<Uri> Address => _server.Address;
    public IPEndPoint TimeEndPoint => _server.TimeEndPoint;
    public bool RoomsStarted => _server.RoomsStarted;
    public IServiceProvider Services => _server.Services;
    public DateTimeOffset Now { get; set; } = new(2030, 4, 10, 12, 0, 0, TimeSpan.Zero);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// While true, the server's stopwatch stands still, so that what it holds to a rate takes a burst of calls as sent
    /// in one instant, however slowly a busy machine lets it read them, and what it logs once an interval, once.
    /// </summary>
    public bool StopwatchHeld
    {
        get => Interlocked.Read(ref _heldAt) != 0;
        set => Interlocked.Exchange(ref _heldAt, value ? base.GetTimestamp() : 0);
    }

    public override long GetTimestamp() =>
        Interlocked.Read(ref _heldAt) is var held and not 0 ? held : base.GetTimestamp();

    public async Task<HttpClient> Client(string? secret = null)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = await _server.Address,
        };
        client.DefaultRequestHeaders.Authorization = secret is null ? null : new(PlayerSecret.Scheme, secret);
        // Lets the server refuse an oversized body before it is sent, instead of cutting the connection.
        client.DefaultRequestHeaders.ExpectContinue = true;
        _clients.Add(client);
        return client;
    }

    public async Task<HttpClient> SignIn(string? secret = null)
    {
        var client = await Client(secret ?? PlayerSecret.Create());
        (await client.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
        return client;
    }

    /// <summary>The same database as the server's, beside it.</summary>
    public Database OpenDatabase() =>
        ServerApplication.OpenDatabase(
            Folder,
            ServerSettings.Read(ServerSettings.Sources(Folder).Build()),
            Microsoft.Extensions.Logging.Abstractions.NullLoggerFactory.Instance
        );

    public async Task Restart()
    {
        await _server.DisposeAsync();
        _server = new(Folder, time: this, log: _log);
    }

    public async ValueTask DisposeAsync()
    {
        // A line that the log holds back waits on the stopwatch: it ends its wait once the stopwatch goes on.
        StopwatchHeld = false;
        _clients.ForEach(client => client.Dispose());
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
    }
}
