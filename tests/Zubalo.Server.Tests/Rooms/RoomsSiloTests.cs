using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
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
        var hub = services.GetRequiredService<IHubContext<RoomsHub, IRoomsReceiver>>();
        var failures = new FailureLog(TimeProvider.System);
        await using var silo = new RoomsSilo(
            hub,
            new SendQueues(
                hub,
                services.GetRequiredService<IHubContext<RoomsHub>>(),
                new MessageTimes(Microsoft.Extensions.Logging.Abstractions.NullLogger<MessageTimes>.Instance),
                failures,
                Microsoft.Extensions.Logging.Abstractions.NullLogger<SendQueues>.Instance
            ),
            failures,
            new ServerSettings(),
            logs
        );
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
}
