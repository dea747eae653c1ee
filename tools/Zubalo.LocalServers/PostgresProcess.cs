/*
 * Runs a throwaway PostgreSQL cluster by calling its command-line programs. The constructor makes
 * the folder, initialises the cluster and waits for the server to start; after that NewDatabase
 * can be called as often as needed, and Dispose stops the server and deletes the folder. Commands
 * that touch the cluster go through RunAsOwner, which changes user when the tool runs as root, and
 * Run turns a failing exit code into an exception.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.LocalServers;

/// <summary>A PostgreSQL cluster of a tool's own, in a temporary folder on a free loopback port, with empty databases.</summary>
/// <remarks>Debian's postgresql package provides it; it runs as the user postgres when the tool runs as root.</remarks>
public sealed class PostgresProcess : IDisposable
{
    private const string User = "zubalo";

    private readonly string _folder;
    private readonly int _port = FreePort();
    private int _databases;

    public PostgresProcess()
    {
        _folder = Directory.CreateTempSubdirectory("zubalo-postgres-").FullName;
        // initdb and the server refuse to run as root, so the user postgres must own the folder
        // before they write to it.
        if (IsRoot)
        {
            Run("chown", "postgres", _folder);
        }

        // With trust the server asks for no password, which is why the connection strings carry
        // none.
        RunAsOwner(Tool("initdb"), "-D", _folder, "-U", User, "-A", "trust", "--no-sync", "-E", "UTF8");
        // Waiting (-w) lets NewDatabase connect as soon as the constructor returns. The log file
        // (-l) also matters to Run: a server that kept the redirected output open would leave it
        // reading without end. Data need not survive a crash, so fsync is off.
        RunAsOwner(
            Tool("pg_ctl"),
            "-D",
            _folder,
            "-w",
            "-l",
            Path.Join(_folder, "log"),
            "-o",
            $"-p {_port} -k {_folder} -c listen_addresses=127.0.0.1 -c fsync=off -c max_connections=300",
            "start"
        );
    }

    /// <summary>Makes a new, empty database.</summary>
    /// <returns>Its connection string, as the server's setting takes it.</returns>
    public string NewDatabase()
    {
        // The atomic count gives concurrent callers different names, such as zubalo4711_1 and
        // zubalo4711_2. Lower-case letters, digits and underscores need no quoting in SQL.
        var name = $"zubalo{Environment.ProcessId}_{Interlocked.Increment(ref _databases)}";
        // Connects to the database postgres, which initdb creates, because a new database can only
        // be made from within an existing one.
        RunAsOwner(
            "psql",
            "-h",
            "127.0.0.1",
            "-p",
            $"{_port}",
            "-U",
            User,
            "-d",
            "postgres",
            "-c",
            $"CREATE DATABASE {name}"
        );
        return $"Host=127.0.0.1;Port={_port};Username={User};Database={name}";
    }

    /// <summary>A shell's command that stops the cluster at once and deletes its folder.</summary>
    public string StopCommand =>
        $"{(IsRoot ? "runuser -u postgres -- " : "")}'{Tool("pg_ctl")}' -D '{_folder}' -m immediate stop >/dev/null 2>&1; rm -rf '{_folder}'";

    public void Dispose()
    {
        try
        {
            // Immediate mode skips the orderly shutdown, as the data is deleted next. Should the
            // stop fail, the folder is still deleted and the exception passes on.
            RunAsOwner(Tool("pg_ctl"), "-D", _folder, "-m", "immediate", "stop");
        }
        finally
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static bool IsRoot => Environment.UserName == "root";

    /// <summary>Debian keeps the server's programs off the path.</summary>
    private static string Tool(string name) =>
        (Directory.Exists("/usr/lib/postgresql") ? Directory.EnumerateDirectories("/usr/lib/postgresql") : [])
            .Select(version => Path.Join(version, "bin", name))
            .Where(File.Exists)
            .OrderDescending()
            .FirstOrDefault()
        ?? name;

    private static void RunAsOwner(string program, params string[] arguments)
    {
        if (IsRoot)
        {
            // The double dash ends runuser's own options, so that those after it, such as -D,
            // reach the program.
            Run("runuser", ["-u", "postgres", "--", program, .. arguments]);
        }
        else
        {
            Run(program, arguments);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        // Passed one by one, arguments need no quoting, even with spaces as in the server's
        // options.
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // One stream is read in the background while the other is read here. Reading them in turn
        // could hang, with the program blocked on a full pipe that nobody empties.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {errors}{output.Result}");
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free one. Disposing the listener on return releases it for
        // the server to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
