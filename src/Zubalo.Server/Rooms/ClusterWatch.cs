using Microsoft.Extensions.Hosting;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Watches the cluster for this server's rooms. When another server leaves it, that server's games leave the rooms
/// here, and the games here hear whether their rooms went with it. When this server finds that the cluster no longer
/// lists it, as after Redis lost what it held, its rooms stop at once by the fatal path, so that they start afresh
/// and join again.
/// </summary>
internal sealed class ClusterWatch(
    IClusterMembershipService membership,
    IMembershipTable table,
    ILocalSiloDetails local,
    RoomsAbroad abroad,
    RedisReach redis,
    IGrainFactory grains,
    IFatalErrorHandler fatal,
    Action serverLeft,
    FailureLog failures,
    ILogger<ClusterWatch> log
) : BackgroundService
{
    /// <summary>How often the server looks for its own entry in the cluster's table.</summary>
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(2);

    protected override Task ExecuteAsync(CancellationToken stoppingToken) =>
        Task.WhenAll(FollowMembers(stoppingToken), CheckListed(stoppingToken));

    private async Task FollowMembers(CancellationToken stopping)
    {
        var known = membership.CurrentSnapshot;
        try
        {
            await foreach (var snapshot in membership.MembershipUpdates.WithCancellation(stopping))
            {
                foreach (var (server, member) in known.Members)
                {
                    if (
                        !server.Equals(local.SiloAddress)
                        && member.Status is not SiloStatus.Dead
                        && snapshot.GetSiloStatus(server) is SiloStatus.Dead or SiloStatus.None
                    )
                    {
                        await Left(server);
                    }
                }

                known = snapshot;
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested) { }
    }

    private async Task Left(SiloAddress server)
    {
        log.LogWarning("Server {Server} left the cluster; its games leave their rooms", server);
        foreach (var room in abroad.Take(server))
        {
            try
            {
                await grains.GetGrain<IRoomGrain>(room).ServerLeft(server);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                failures.Warn(log, "A room could not let the games of a server go", $"{room}: {failure.Message}");
            }
        }

        serverLeft();
    }

    private async Task CheckListed(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(Pace);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping))
            {
                bool listed;
                try
                {
                    var row = await table.ReadRowAsync(local.SiloAddress, stopping);
                    listed = row.Members.Any(entry => entry.Item1.SiloAddress.Equals(local.SiloAddress));
                    redis.Answered();
                }
                catch (Orleans.Clustering.Redis.RedisClusteringException)
                {
                    // Redis answers, but holds no table at all.
                    redis.Answered();
                    listed = false;
                }
                catch (Exception failure) when (failure is not (OutOfMemoryException or OperationCanceledException))
                {
                    // A table that cannot be read says nothing of whether it lists this server.
                    redis.Failed();
                    continue;
                }

                if (!listed)
                {
                    fatal.OnFatalException(
                        this,
                        "the cluster",
                        new InvalidOperationException("The cluster's table no longer lists this server.")
                    );
                    return;
                }
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested) { }
    }
}
