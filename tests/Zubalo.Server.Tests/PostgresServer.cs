using System.Diagnostics;
using Zubalo.LocalServers;

namespace Zubalo.Server.Tests;

/// <summary>
/// A PostgreSQL cluster of its own in a temporary folder, on a free loopback port, made once for all the tests that need
/// it. Each caller gets a database of its own.
/// </summary>
internal static class PostgresServer
{
    private static readonly Lazy<PostgresProcess> Shared = new(() =>
    {
        var cluster = new PostgresProcess();
        StopWhenThisProcessEnds(cluster);
        return cluster;
    });

    /// <summary>The connection string of a new, empty database.</summary>
    public static string NewDatabase() => Shared.Value.NewDatabase();

    /// <summary>
    /// Has a shell of its own stop the cluster and delete its folder once this process has gone, however it ends: a test
    /// host that crashes runs no handler of its own.
    /// </summary>
    private static void StopWhenThisProcessEnds(PostgresProcess cluster) =>
        Process
            .Start(
                "sh",
                ["-c", $"while kill -0 {Environment.ProcessId} 2>/dev/null; do sleep 1; done; {cluster.StopCommand}"]
            )
            ?.Dispose();
}
