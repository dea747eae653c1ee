using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// Makes a real game say what no honest one would, through its own connection: every room key, player key, remote call
/// and custom type of the match with the wrong kinds, values out of range and payloads too short or too long, the
/// contested chests written without being hooked, its stream gone wild, and at the end a finished match with a made-up
/// result. Then it is honest again.
/// </summary>
internal sealed class Liar(TrialSeat seat)
{
    /// <summary>Made-up actors, in no room.</summary>
    private const int Stranger = 9_999;

    private static readonly string[] RoomKeys =
    [
        ZB2OnlineMatch.ROOM_GAMEMODE,
        ZB2OnlineMatch.ROOM_SPAWNDATAINDEX,
        ZB2OnlineMatch.ROOM_LAUNCHERSTATE,
        ZB2OnlineMatch.ROOM_MATCHSTATE,
        ZB2OnlineMatch.ROOM_MATCHRESULT,
        ZB2OnlineMatch.ROOM_STARTTIMESTAMP,
        ZB2OnlineMatch.ROOM_COUNTDOWNTIMESTAMP,
        ZB2OnlineMatch.ROOM_OBJECTIVES,
        ZB2OnlineMatch.ROOM_STARTDEPTH,
        ZB2OnlineMatch.ROOM_GAMETIME,
        ZB2OnlineMatch.ROOM_ISLAND,
        ZB2OnlineMatch.ROOM_DIFFICULTY,
        ZB2OnlineMatch.CHESTHOLDER_PROP(1),
        ZB2OnlineMatch.CHESTHOLDER_PROP(2),
        ZB2OnlineMatch.CHESTHOLDER_PROP(3),
        ZB2OnlineMatch.CHESTSTATE_PROP(1),
        ZB2OnlineMatch.CHESTSTATE_PROP(2),
        ZB2OnlineMatch.CHESTSTATE_PROP(3),
        ZB2OnlineMatch.CHESTHOLDER_PROP(0),
        ZB2OnlineMatch.CHESTSTATE_PROP(4),
        "a.1f-37",
        $"a.{Stranger}f-{int.MaxValue}",
    ];

    private static readonly string[] PlayerKeys =
    [
        ZB2OnlineMatch.PP_READY,
        ZB2OnlineMatch.PP_WANTSREPLAY,
        ZB2OnlineMatch.PP_AVATAR,
        ZB2OnlineMatch.PP_AVAFRAME,
    ];

    private static readonly string[] Calls =
    [
        "RPCEmojiChat",
        "RPCNotif",
        "RPCStrNotif",
        "RPCConsoleEvent",
        "RPCRecordSlash",
        "RPCReset",
    ];

    /// <summary>Custom type codes of the match's records, and one that nobody knows.</summary>
    private static readonly byte[] TypeCodes = [48, 50, 51, 200];

    /// <summary>Values of every kind that travels, each out of range for some key.</summary>
    private static readonly object[] Wrong =
    [
        -1,
        99,
        int.MinValue,
        int.MaxValue,
        long.MaxValue,
        true,
        "",
        "{0}{1}{2}",
        new string('x', 200),
        new long[] { -1, long.MinValue },
        new long[64],
    ];

    /// <summary>Sent between two waits, to stay within the server's limit on the rate of calls.</summary>
    private const int Burst = 50;

    /// <summary>Keys under which a custom value is read.</summary>
    private static readonly string[] RecordKeys =
    [
        ZB2OnlineMatch.ROOM_MATCHRESULT,
        ZB2OnlineMatch.ROOM_OBJECTIVES,
        ZB2OnlineMatch.CHESTSTATE_PROP(1),
    ];

    /// <summary>Lies, and between bursts lets the games run for a second of real time.</summary>
    /// <param name="step">A frame of both games.</param>
    /// <param name="second">A second of both games' frames, at the pace of the clock on the wall.</param>
    public void Lie(Action step, Action second)
    {
        var rooms = seat.Rooms;
        var view = seat.Read(() => seat.Match?.localPlayer?.View);
        var sent = 0;
        void Pace()
        {
            if (++sent % Burst == 0)
            {
                second();
                seat.Player.World.MakeCurrent();
            }
        }

        seat.Read(() =>
        {
            foreach (var key in RoomKeys)
            {
                foreach (var value in RecordKeys.Contains(key) ? Wrong.Concat(Payloads()) : Wrong)
                {
                    rooms.SetRoomProperties(new PropertyTable { [key] = value });

                    // This game reads its own writes like the other's, with the match's types.
                    RestoreTypes(rooms);
                    Pace();
                }
            }

            // States that no game writes to the room.
            foreach (var state in new[] { 0, 1, 2, 5, 6 })
            {
                rooms.SetRoomProperties(new PropertyTable { [ZB2OnlineMatch.ROOM_MATCHSTATE] = state });
                Pace();
            }
            foreach (var key in PlayerKeys)
            {
                foreach (var value in Wrong)
                {
                    rooms.SetPlayerProperties(new PropertyTable { [key] = value });
                    Pace();
                }
            }
            if (view is not null)
            {
                foreach (var call in Calls)
                {
                    foreach (var arguments in Arguments())
                    {
                        view.Call(call, arguments);
                        Pace();
                    }
                }
            }
            return 0;
        });
        WildStream(view, step);
        seat.Read(() =>
        {
            // The contested chests, taken and spent without ever being hooked.
            for (var chest = 1; chest <= 3; chest++)
            {
                rooms.SetRoomProperties(
                    new PropertyTable
                    {
                        [ZB2OnlineMatch.CHESTHOLDER_PROP(chest)] = rooms.LocalPlayer?.ActorNumber ?? Stranger,
                        [ZB2OnlineMatch.CHESTSTATE_PROP(chest)] = 2,
                    }
                );
            }
            rooms.SetRoomProperties(
                new PropertyTable
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED,
                    [ZB2OnlineMatch.ROOM_MATCHRESULT] = new ZB2VersusMatch.FINALRESULT(
                        Stranger,
                        999_999,
                        Stranger + 1,
                        0,
                        1
                    ),
                }
            );
            return 0;
        });
        for (var frame = 0; frame < Time.StepsPerSecond; frame++)
        {
            step();
        }
    }

    /// <summary>Custom payloads of every match type, a byte short and a byte long, and empty.</summary>
    private IEnumerable<object> Payloads()
    {
        foreach (var code in TypeCodes)
        {
            foreach (var length in new[] { 0, 19, 21, 27, 29, 31, 64 })
            {
                seat.Rooms.RegisterType<Payload>(code, payload => payload.Bytes, bytes => new Payload(bytes));
                yield return new Payload(Enumerable.Range(0, length).Select(at => (byte)(0xF0 + at)).ToArray());
            }
        }
    }

    /// <summary>The calls' arguments: none, too many, and each of the wrong kinds or out of range.</summary>
    private static IEnumerable<object[]> Arguments()
    {
        yield return [];
        yield return [1, 2, 3, 4, 5, 6, 7, 8];
        foreach (var value in Wrong)
        {
            yield return [value];
            yield return [value, 1, 2, 0];
            yield return [0, value, value, value];
        }
    }

    /// <summary>A second of the stream with totals that no match could hold.</summary>
    private void WildStream(NetworkView? view, Action step)
    {
        if (view is null)
        {
            return;
        }
        var honest = seat.Read(() => view.WriteStream);
        var values = new[] { (int.MinValue, int.MinValue), (-1, -1), (int.MaxValue, int.MaxValue), (123_456_789, 99) };
        var at = 0;
        seat.Read(() => view.WriteStream = () => values[at++ % values.Length]);
        for (var frame = 0; frame < Time.StepsPerSecond; frame++)
        {
            step();
        }
        seat.Read(() => view.WriteStream = honest);
    }

    /// <summary>Puts the match's own record types back, which a lie wrote over.</summary>
    private static void RestoreTypes(IRoomsService rooms)
    {
        ZB2VersusMatch.RegisterCustomTypes(rooms);
        ZB2CoopMatch.RegisterCustomTypes(rooms);
        ZB2KOTOMatch.RegisterCustomTypes(rooms);
    }

    /// <summary>A custom value that carries whatever bytes it is given.</summary>
    private sealed record Payload(byte[] Bytes);
}
