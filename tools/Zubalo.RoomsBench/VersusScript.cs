using Zubalo.Protocol.Rooms;

namespace Zubalo.RoomsBench;

/// <summary>
/// What each game of a versus match sends the rooms hub, and when, as counted in a whole match between two real games
/// (`playtest match --mode versus`, which prints it step by step by the match's clock).
/// </summary>
/// <remarks>
/// Counted there, by player: on the way in, the first creates the room, writes its state, puts in its player and opens
/// the room, the second joins and puts in its own; each streams its totals once. At the mission window the first writes
/// the room twice and the second once, each writes its own properties five times and makes two calls; at ready a room
/// write from the first and one player write each; one room write starts play. A cast (8.1 s of the match) then sends one
/// stream and two calls from each. The end is one room write from the first and two player writes each, and a replay
/// one room write, the open flag and one player write from the first and one player write from the second, before the
/// mission window again. The simulated players cast without a pause for the whole match.
/// </remarks>
internal static class VersusScript
{
    public const string Template = "ZB2OnlinePlayer";

    public static readonly TimeSpan Greeting = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan Reading = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Countdown = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan Match = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan Cast = TimeSpan.FromSeconds(8.1);
    public static readonly TimeSpan Result = TimeSpan.FromSeconds(3);

    /// <summary>What a game puts in its player object: avatar, frame, character and boat, then two lists of parts.</summary>
    public static RoomValue[] PlayerData { get; } =
    [
        RoomValue.Long(0x0101_0000),
        RoomValue.Long(0x0201_0000),
        RoomValue.Long(0x0301_0000),
        RoomValue.Long(0x0401_0000),
        RoomValue.Longs([0x0501_0001, 0x0501_0002]),
        RoomValue.Longs([0x0601_0001]),
    ];

    public static Dictionary<string, RoomValue> Room(string key, int value) => new() { [key] = RoomValue.Int(value) };

    public static Dictionary<string, RoomValue> Room(string key, int value, string other, int otherValue) =>
        new() { [key] = RoomValue.Int(value), [other] = RoomValue.Int(otherValue) };

    public static Dictionary<string, RoomValue> Flag(string key, bool value) => new() { [key] = RoomValue.Bool(value) };

    /// <summary>The end of a match: its state and the result, a value of type 48.</summary>
    public static Dictionary<string, RoomValue> End(int first, int firstGold, int second, int secondGold)
    {
        var result = new byte[20];
        var fields = new[] { first, firstGold, second, secondGold, 1 };
        for (var field = 0; field < fields.Length; field++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(result.AsSpan(field * 4), fields[field]);
        }

        return new() { ["ms1"] = RoomValue.Int(2), ["res1"] = RoomValue.Custom(48, result) };
    }
}
