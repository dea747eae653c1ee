/*
 * Measures how long a room property takes to travel from one game through the server to both.
 * Measure connects two sides, brings them into one room, and lets them write a rising number in
 * turn until each Listener has stored it. Once started, both games advance here only when Until
 * steps them, in the caller's thread, so each wait has to go through it.
 */
using System.Diagnostics;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Playtest.Bench;

/// <summary>Two games in one room of a loopback server, taking turns to write: how long each write takes to reach both.</summary>
internal static class RoomsEcho
{
    /// <summary>
    /// These first writes are sent and awaited like the others, but their times are dropped.
    /// </summary>
    private const int WarmUp = 30;
    private const int Writes = 300;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Between two writes, so that each game stays well within the calls that the server takes from it.</summary>
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(2.0 / RoomLimits.CallsPerSecond);

    /// <returns>Milliseconds from each write to the moment that both games have run its update, stepping as fast as they go.</returns>
    public static List<double> Measure()
    {
        using var server = new LoopbackServer();
        using var ann = new Side(server, "Ann");
        using var bob = new Side(server, "Bob");
        Side[] both = [ann, bob];
        foreach (var side in both)
        {
            side.Rooms.ConnectUsingSettings();
        }

        Until(() => both.All(side => side.Rooms.IsConnectedAndReady), both);
        ann.Rooms.CreateRoom(
            new RoomOptions
            {
                CustomRoomProperties = new() { ["m"] = 1 },
                CustomRoomPropertiesForLobby = ["m"],
            }
        );
        Until(() => ann.Rooms.InRoom, both);
        bob.Rooms.JoinRandomRoom(new() { ["m"] = 1 }, 0);
        // Waits for the first side to see the second one too, or the first write could start
        // before both know the room is full.
        Until(() => bob.Rooms.InRoom && ann.Rooms.CurrentRoom!.PlayerCount == 2, both);

        var times = new List<double>(Writes);
        for (var write = 1; write <= WarmUp + Writes; write++)
        {
            var clock = Stopwatch.StartNew();
            // Odd writes come from the second side and even ones from the first, so each side
            // writes only every other time.
            both[write % 2].Rooms.SetRoomProperties(new() { ["n"] = write });
            // The numbers start at 1 and Last at 0, so a value left from an earlier write cannot
            // end the wait.
            Until(() => both.All(side => side.Echo.Last == write), both);
            if (write > WarmUp)
            {
                times.Add(clock.Elapsed.TotalMilliseconds);
            }

            // The clock started before the write, so Pace runs from write to write and includes
            // the echo. The games keep stepping meanwhile.
            Until(() => clock.Elapsed > Pace, both);
        }

        return times;
    }

    /// <summary>
    /// Tests the condition before the first step, so one that already holds costs none. Each call
    /// has its own 20 seconds.
    /// </summary>
    private static void Until(Func<bool> condition, Side[] sides)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed > Patience)
            {
                throw new PlaytestException("The rooms' echo never came.");
            }

            foreach (var side in sides)
            {
                side.Player.Step();
            }
        }
    }

    private sealed class Side : IDisposable
    {
        public Side(LoopbackServer server, string name)
        {
            Echo = new Listener();
            Player = Player.InGame(
                scene => scene.Root.Child("Echo").Add(Echo),
                options: new PlayerOptions { Server = server.NewAccount(), Draws = false }
            );
            Rooms = Player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
            (Rooms.GameVersion, Rooms.NickName) = ("5", name);
        }

        public Player Player { get; }
        public IRoomsService Rooms { get; }
        public Listener Echo { get; }

        public void Dispose() => Player.Dispose();
    }

    private sealed class Listener : RoomsCallbacks
    {
        public int Last { get; private set; }

        public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
        {
            // Updates without this key leave Last as it was.
            if (propertiesThatChanged.TryGet<int>("n", out var write))
            {
                Last = write;
            }
        }
    }
}
