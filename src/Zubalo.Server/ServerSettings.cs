using System.Text;
using Zubalo.Server.Publisher;

namespace Zubalo.Server;

/// <summary>What an operator decides. docs/server.md explains each setting.</summary>
public sealed record ServerSettings
{
    public const string FileName = "server.json";
    private const string EnvironmentPrefix = "ZUBALO_SERVER_";

    /// <summary>Seals the state document. The game has the same setting.</summary>
    public string DocumentKey { get; init; } = Aes256CbcEncrypter.DefaultKey;

    public string OnlineVersion { get; init; } = "5.0";

    /// <summary>Announced whatever the date.</summary>
    public SeasonalEvent? ForcedEvent { get; init; }

    /// <summary>Replaces <see cref="Season.Defaults"/>.</summary>
    public IReadOnlyList<Season>? Calendar { get; init; }

    public Dictionary<string, string> RemoteSettings { get; init; } = [];

    public IReadOnlyList<GiftCode> GiftCodes { get; init; } = [];

    /// <summary>A Redis server that the servers of one cluster share, as StackExchange.Redis reads it; none for a server alone.</summary>
    public string? Redis { get; init; }

    /// <summary>A PostgreSQL database that the servers of one cluster share, as Npgsql reads it; none for a file of its own.</summary>
    public string? PostgreSql { get; init; }

    /// <summary>Where the other servers of the cluster reach this one.</summary>
    public string ClusterAddress { get; init; } = "127.0.0.1";

    /// <summary>The port for the other servers of the cluster; 0 for any free one.</summary>
    public int ClusterPort { get; init; }

    /// <summary>How many codes one address may try in a minute.</summary>
    public int RedemptionsPerMinute { get; init; } = 6;

    /// <summary>How many accounts one address may open in an hour.</summary>
    public int AccountsPerHour { get; init; } = 30;

    /// <summary>How many calls a second one game may make to the rooms, on average, over a burst of two seconds' worth.</summary>
    public int CallsPerSecond { get; init; } = Protocol.Rooms.RoomLimits.CallsPerSecond;

    /// <summary>How long the rooms wait on a game that says nothing before they take it for gone.</summary>
    public TimeSpan DropAfterSilence { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>How many connections one address may hold at once.</summary>
    public int ConnectionsPerAddress { get; init; } = 256;

    /// <summary>Room that the database's disk keeps back for deleting snapshots once it is full.</summary>
    public long DiskReserveBytes { get; init; } = 16 << 20;

    /// <summary>The room for the snapshots of all players together.</summary>
    public long SnapshotStorageBytes { get; init; } = 10L << 30;

    internal static IConfigurationBuilder Sources(string folder) =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(folder, FileName)), optional: true)
            .AddEnvironmentVariables(EnvironmentPrefix);

    /// <exception cref="InvalidDataException">A setting has a value that cannot work.</exception>
    internal static ServerSettings Read(IConfiguration configuration)
    {
        // Binding a whole list drops the entries that do not convert; bound one by one they raise an error.
        var calendar = Entries<Season>(configuration, nameof(Calendar));
        var settings = (configuration.Get<ServerSettings>() ?? new()) with
        {
            Calendar = calendar.Count > 0 ? calendar : null,
            GiftCodes = Entries<GiftCode>(configuration, nameof(GiftCodes)),
        };

        Require(
            Encoding.UTF8.GetByteCount(settings.DocumentKey) == Aes256CbcEncrypter.KeyBytes,
            $"{nameof(DocumentKey)} must be {Aes256CbcEncrypter.KeyBytes} characters long."
        );
        Require(calendar.All(season => season.IsValid), $"Days in {nameof(Calendar)} are written as 12-31.");
        Require(
            settings.GiftCodes.All(gift => gift is { Code.Length: Redemption.CodeLength, Gold: >= 0 }),
            $"Each of {nameof(GiftCodes)} needs a code of {Redemption.CodeLength} characters and 0 or more gold."
        );
        Require(
            System.Net.IPAddress.TryParse(settings.ClusterAddress, out _),
            $"{nameof(ClusterAddress)} must be an IP address."
        );
        Require(settings.ClusterPort is >= 0 and <= 65535, $"{nameof(ClusterPort)} must be a port number.");
        Require(settings.RedemptionsPerMinute > 0, $"{nameof(RedemptionsPerMinute)} must be above 0.");
        Require(settings.AccountsPerHour > 0, $"{nameof(AccountsPerHour)} must be above 0.");
        Require(settings.CallsPerSecond > 0, $"{nameof(CallsPerSecond)} must be above 0.");
        Require(
            settings.DropAfterSilence > Rooms.RoomsHosting.KeepAlive,
            $"{nameof(DropAfterSilence)} must be longer than the {Rooms.RoomsHosting.KeepAlive.TotalSeconds} s between keep-alives."
        );
        Require(settings.ConnectionsPerAddress > 0, $"{nameof(ConnectionsPerAddress)} must be above 0.");
        Require(settings.DiskReserveBytes >= 0, $"{nameof(DiskReserveBytes)} must be 0 or more.");
        Require(settings.SnapshotStorageBytes > 0, $"{nameof(SnapshotStorageBytes)} must be above 0.");
        return settings;
    }

    private static List<T> Entries<T>(IConfiguration configuration, string key) =>
        [.. configuration.GetSection(key).GetChildren().Select(entry => entry.Get<T>()).OfType<T>()];

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new InvalidDataException(message);
        }
    }
}
