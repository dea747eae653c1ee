using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>The rooms' runtime inside a server that may be a game's own: whatever befalls the rooms, the process goes on.</summary>
public sealed class RoomsSiloTests
{
    [Fact]
    public async Task AFatalErrorInTheRoomsLogsOnceAndStopsOnlyTheRoomsWhichTheNextUseStartsAgain()
    {
        var logs = new LoggedLines(LogLevel.Error);
        await using var services = new ServiceCollection().AddLogging().AddSignalR().Services.BuildServiceProvider();
        await using var silo = Silo(services, logs);
        var first = await silo.Services;
        var room = (await silo.Grains).GetGrain<IRoomGrain>("before");
        await room.Create("5", new RoomCreation(2, true, 0, true, [], []), new Joiner("a", "Ann", "1"));

        var handler = first.GetRequiredService<IFatalErrorHandler>();
        Assert.True(handler.IsUnexpected(new InvalidOperationException()));
        handler.OnFatalException(this, "a test", new InvalidOperationException("declared dead"));
        handler.OnFatalException(this, "a test", new InvalidOperationException("declared dead again"));

        var second = await silo.Services;
        Assert.NotSame(first, second);
        var after = (await silo.Grains).GetGrain<IRoomGrain>("after");
        await after.Create("5", new RoomCreation(2, true, 0, true, [], []), new Joiner("b", "Bob", "2"));
        Assert.Equal(["The rooms stopped after a fatal error (a test): declared dead"], logs.Logged);
    }

    /// <remarks>
    /// The error comes while the host still starts, so that the early game's count meets a host that stops, or just
    /// after that count, which the host then takes with it.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task RoomsThatMeetAFatalErrorWhileTheyStartStartAgainWithTheGamesThatCameBefore(bool onTheEarlyCount)
    {
        var logs = new LoggedLines(LogLevel.Error);
        await using var services = new ServiceCollection().AddLogging().AddSignalR().Services.BuildServiceProvider();
        var hosts = 0;
        await using var silo = Silo(
            services,
            logs,
            added =>
            {
                if (++hosts > 1)
                {
                    return;
                }

                if (onTheEarlyCount)
                {
                    added.AddSingleton<IOutgoingGrainCallFilter, FatalErrorOnTheEarlyCount>();
                }
                else
                {
                    added.AddHostedService<FatalErrorAsTheHostStarts>();
                }
            }
        );
        Assert.Equal((0, 1), await silo.Online("early", "5"));

        var room = await silo.Room("after");
        await room.Create("5", new RoomCreation(2, true, 0, true, [], []), new Joiner("a", "Ann", "1"));
        Assert.True(await room.Join(new Joiner("b", "Bob", "2"), []));
        Assert.Equal(2, (await silo.Online("late", "5")).PlayersOnline);
        Assert.Equal(2, hosts);
        Assert.Single(logs.Logged, line => line.StartsWith("The rooms stopped", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ARoomThatIsMissingOrHasEndedLeavesNeitherAGrainNorAServersEntryBehind()
    {
        const int Rooms = 20;
        await using var services = new ServiceCollection().AddLogging().AddSignalR().Services.BuildServiceProvider();
        await using var silo = Silo(services, new LoggedLines(LogLevel.Error));
        var grains = await silo.Grains;
        var running = await silo.Services;
        // A member connected to another server, whose inbox is a stand-in here.
        var elsewhere = SiloAddress.New(new IPEndPoint(IPAddress.Loopback, 1), 1);
        var inbox = grains.CreateObjectReference<IServerInbox>(running.GetRequiredService<ServerInbox>());

        for (var room = 0; room < Rooms; room++)
        {
            // A lobby's list may name a room that has gone, and a server's leave a room that has ended.
            Assert.False(await grains.GetGrain<IRoomGrain>($"missing {room}").Join(new Joiner("a", "Ann", "1"), []));
            await grains.GetGrain<IRoomGrain>($"ended {room}").ServerLeft(elsewhere);

            var played = grains.GetGrain<IRoomGrain>($"played {room}");
            await played.Create("5", new RoomCreation(2, true, 0, true, [], []), new Joiner("b", "Bob", "2"));
            Assert.True(await played.Join(new Joiner("c", "Cid", "3", inbox, elsewhere), []));
            Assert.True(await played.Leave("b"));
            Assert.True(await played.Leave("c"));
        }

        var management = grains.GetGrain<IManagementGrain>(0);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (await RoomActivations(management) > 0 && !patience.IsCancellationRequested)
        {
            await Task.Delay(20, CancellationToken.None);
        }

        Assert.Equal(0, await RoomActivations(management));
        Assert.Empty(running.GetRequiredService<RoomsAbroad>().Take(elsewhere));
    }

    private static async Task<int> RoomActivations(IManagementGrain management) =>
        (await management.GetSimpleGrainStatistics())
            .Where(grain => grain.GrainType.Contains(nameof(RoomGrain), StringComparison.Ordinal))
            .Sum(grain => grain.ActivationCount);

    /// <summary>The rooms alone, as a server without a cluster runs them.</summary>
    private static RoomsSilo Silo(
        IServiceProvider services,
        ILoggerFactory logs,
        Action<IServiceCollection>? addServices = null
    )
    {
        var hub = services.GetRequiredService<IHubContext<RoomsHub, IRoomsReceiver>>();
        var failures = new FailureLog(TimeProvider.System);
        return new RoomsSilo(
            hub,
            new SendQueues(
                hub,
                services.GetRequiredService<IHubContext<RoomsHub>>(),
                new MessageTimes(Microsoft.Extensions.Logging.Abstractions.NullLogger<MessageTimes>.Instance),
                failures,
                TimeProvider.System,
                Microsoft.Extensions.Logging.Abstractions.NullLogger<SendQueues>.Instance
            ),
            failures,
            new ServerSettings(),
            logs,
            addServices
        );
    }

    /// <summary>Meets a fatal error once the rooms' own start is done, while their host still starts.</summary>
    private sealed class FatalErrorAsTheHostStarts(IServiceProvider services) : IHostedService
    {
        public Task StartAsync(CancellationToken cancellationToken)
        {
            services
                .GetRequiredService<IFatalErrorHandler>()
                .OnFatalException(this, "a test", new InvalidOperationException("declared dead while starting"));
            return Task.CompletedTask;
        }

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>Meets a fatal error as soon as the rooms have counted a game that said hello before they started.</summary>
    private sealed class FatalErrorOnTheEarlyCount(IServiceProvider services) : IOutgoingGrainCallFilter
    {
        public async Task Invoke(IOutgoingGrainCallContext context)
        {
            await context.Invoke();
            if (context.InterfaceMethod == typeof(ILobbyGrain).GetMethod(nameof(ILobbyGrain.Online)))
            {
                services
                    .GetRequiredService<IFatalErrorHandler>()
                    .OnFatalException(this, "a test", new InvalidOperationException("declared dead while starting"));
            }
        }
    }
}
