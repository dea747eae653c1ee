using System.Collections.Concurrent;
using Zubalo.Protocol.Rooms;
using static Zubalo.RoomsBench.VersusScript;

namespace Zubalo.RoomsBench;

/// <summary>Two simulated players who meet in a room and play versus matches in it, one after another, until stopped.</summary>
internal sealed class SimulatedMatch(int number, SimulatedPlayer first, SimulatedPlayer second) : IAsyncDisposable
{
    private int _firstGold;
    private int _secondGold;
    private int _slashes;

    public IEnumerable<SimulatedPlayer> Players => [first, second];

    public int Lost => first.Lost + second.Lost;

    /// <summary>Signs both players in, the first on its server and the second on its own, and brings them into one room.</summary>
    public static async Task<SimulatedMatch> MeetAsync(
        int number,
        HttpClient http,
        Uri firstServer,
        Uri secondServer,
        ConcurrentQueue<double> echoTimes
    )
    {
        var first = await SimulatedPlayer.SignInAsync(http, firstServer, "Ann", echoTimes);
        var second = await SimulatedPlayer.SignInAsync(http, secondServer, "Bob", echoTimes);
        await first.CreateAsync(number);
        // Alone in the room, the first player's stream reaches nobody; the echo of its write comes after it.
        await first.StreamAsync(0, 0);
        await first.InstantiateAsync();
        await first.SetOpenAsync(true);
        await first.WriteRoomAsync(Room("ls", 4));
        await first.Settled();
        await second.JoinAsync(number);
        await first.OtherArrived.WaitAsync(TimeSpan.FromSeconds(30));
        (first.Other, second.Other) = (second, first);
        await second.InstantiateAsync();
        await second.StreamAsync(0, 0);
        return new SimulatedMatch(number, first, second);
    }

    /// <summary>
    /// Plays matches with replays in between. The first starts at a random cast of its play, so that rooms that arrive
    /// together keep out of step as the rooms of players who came at different times do.
    /// </summary>
    public async Task PlayAsync(CancellationToken stop)
    {
        try
        {
            await Task.Delay(Random.Shared.Next((int)Greeting.TotalMilliseconds), stop);
            await FishAsync(Random.Shared.Next(Casts + 1), stop);
            await EndAsync(stop);
            while (!stop.IsCancellationRequested)
            {
                await ConfirmAsync(stop);
                await FishAsync(Casts, stop);
                await EndAsync(stop);
            }
        }
        catch (OperationCanceledException) { }
    }

    private static int Casts => (int)(Match / Cast);

    public async Task LeaveAsync()
    {
        await first.LeaveAsync();
        await second.LeaveAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await first.DisposeAsync();
        await second.DisposeAsync();
    }

    /// <summary>The mission window, ready, and the countdown to play.</summary>
    private async Task ConfirmAsync(CancellationToken stop)
    {
        await first.WriteRoomAsync(Room("ls", 5));
        foreach (var player in Players)
        {
            await player.WriteRoomAsync(Room("ls", 6));
            await player.WritePlayerAsync(Flag("pr", false));
            await player.WritePlayerAsync(Flag("pwr", false));
            await player.CallAsync("RPCReset");
            await player.WritePlayerAsync(Flag("pr", false));
            await player.WritePlayerAsync(Flag("pwr", false));
            await player.CallAsync("RPCReset");
            await player.WritePlayerAsync(Flag("pr", false));
        }

        await Task.Delay(Reading, stop);
        await first.WritePlayerAsync(Flag("pr", true));
        await second.WritePlayerAsync(Flag("pr", true));
        await first.WriteRoomAsync(Room("ls", 7, "cd", Environment.TickCount));
        await Task.Delay(Countdown, stop);
        await first.WriteRoomAsync(Room("ms1", 1, "sst", Environment.TickCount));
    }

    /// <summary>Casts one after another until time is up: each sends its gold in the stream and two calls.</summary>
    private async Task FishAsync(int casts, CancellationToken stop)
    {
        for (var cast = 0; cast < casts; cast++)
        {
            await Task.Delay(Cast, stop);
            _firstGold += 10;
            _secondGold += 10;
            var slash = ++_slashes;
            await first.StreamAsync(_firstGold, 0);
            await first.CallAsync("RPCRecordSlash", RoomValue.Int(slash % 100));
            await first.CallAsync("RPCConsoleEvent", Ints(3, slash, number, 0));
            await second.StreamAsync(_secondGold, 0);
            await second.CallAsync("RPCRecordSlash", RoomValue.Int(slash % 100));
            await second.CallAsync("RPCConsoleEvent", Ints(3, slash, number, 0));
        }
    }

    /// <summary>Time up, the result screen, and a replay that both ask for.</summary>
    private async Task EndAsync(CancellationToken stop)
    {
        await first.WriteRoomAsync(End(first.Actor, _firstGold, second.Actor, _secondGold));
        foreach (var player in Players)
        {
            await player.WritePlayerAsync(Flag("pr", false));
            await player.WritePlayerAsync(Flag("pwr", false));
        }

        await Task.Delay(Result, stop);
        await first.WriteRoomAsync(Room("ls", 10));
        await first.SetOpenAsync(true);
        await first.WritePlayerAsync(Flag("pwr", true));
        await second.WritePlayerAsync(Flag("pwr", true));
    }

    private static RoomValue[] Ints(params int[] values) => [.. values.Select(RoomValue.Int)];
}
