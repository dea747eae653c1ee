using System.Diagnostics;
using System.Net.Sockets;

namespace Zubalo.Server.Tests;

/// <summary>
/// A PostgreSQL cluster of its own in a temporary folder, on a free loopback port, made once for all the tests that need
/// it. Each caller gets a database of its own.
/// </summary>
internal sealed class PostgresServer
{
    private const string User = "zubalo";

    private static readonly Lazy<PostgresServer> Shared = new(() => new());

    private readonly string _folder;
    private readonly int _port;
    private int _databases;

    private PostgresServer()
    {
        _folder = Directory.CreateTempSubdirectory("zubalo-postgres-").FullName;
        _port = FreePort();
        // PostgreSQL refuses to run as root, and leaves its files to the user that it runs as.
        if (Environment.UserName == "root")
        {
            Run("chown", "postgres", _folder);
        }
        RunAsOwner(Tool("initdb"), "-D", _folder, "-U", User, "-A", "trust", "--no-sync", "-E", "UTF8");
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
        StopWhenThisProcessEnds();
    }

    /// <summary>The connection string of a new, empty database.</summary>
    public static string NewDatabase() => Shared.Value.Create();

    private string Create()
    {
        var name = $"test{Environment.ProcessId}_{Interlocked.Increment(ref _databases)}";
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

    /// <summary>
    /// Has a shell of its own stop the cluster and delete its folder once this process has gone, however it ends: a test
    /// host that crashes runs no handler of its own.
    /// </summary>
    private void StopWhenThisProcessEnds()
    {
        var owner = Environment.UserName == "root" ? "runuser -u postgres -- " : "";
        var stop = $"{owner}'{Tool("pg_ctl")}' -D '{_folder}' -m immediate stop >/dev/null 2>&1; rm -rf '{_folder}'";
        Process
            .Start("sh", ["-c", $"while kill -0 {Environment.ProcessId} 2>/dev/null; do sleep 1; done; {stop}"])
            ?.Dispose();
    }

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
        if (Environment.UserName == "root")
        {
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
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}{output.Result}");
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
