/*
 * Converts between the game's values and the RoomValue form that travels. Sending is strict:
 * Values gives up on the whole table or list at the first value that Value cannot convert, and
 * callers then refuse the request. Receiving is lenient: Read turns what it cannot use into null,
 * which Fill leaves out and the array form keeps in place. Both directions share the types given
 * to RegisterType, found by class when sending and by code when receiving.
 */
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

public sealed partial class RoomsClient
{
    private readonly Dictionary<Type, (byte Code, Func<object, byte[]> Serialize)> _typesByClass = [];
    private readonly Dictionary<byte, Func<byte[], object?>> _typesByCode = [];

    /// <summary>
    /// Clients must register the same code for the same class, since only the code and the bytes
    /// travel. A later registration replaces an earlier one of the same class or code.
    /// </summary>
    public void RegisterType<T>(byte code, Func<T, byte[]> serialize, Func<byte[], T?> deserialize)
        where T : notnull
    {
        _typesByClass[typeof(T)] = (code, value => serialize((T)value));
        _typesByCode[code] = bytes => deserialize(bytes);
    }

    /// <returns>Null, with an error logged, when a value is of a kind that cannot travel.</returns>
    private Dictionary<string, RoomValue>? Values(PropertyTable table)
    {
        var values = new Dictionary<string, RoomValue>(table.Count);
        foreach (var (key, value) in table)
        {
            if (Value(value) is not { } converted)
            {
                Log.Error(
                    $"Rooms: the property \"{key}\" is a {value?.GetType().Name ?? "null"}, which cannot be sent."
                );
                return null;
            }

            values[key] = converted;
        }

        return values;
    }

    /// <summary>
    /// An empty list gives an empty array, not null, so a call without arguments passes the
    /// callers' null checks.
    /// </summary>
    private RoomValue[]? Values(object[] list)
    {
        var values = new RoomValue[list.Length];
        for (var index = 0; index < list.Length; index++)
        {
            if (Value(list[index]) is not { } converted)
            {
                Log.Error($"Rooms: a {list[index]?.GetType().Name ?? "null"} cannot be sent.");
                return null;
            }

            values[index] = converted;
        }

        return values;
    }

    /// <summary>
    /// Built-in kinds are matched before registered ones, so registering a class such as string
    /// does not change how it is sent. The lookup uses the exact runtime type: a subclass of a
    /// registered class needs its own registration.
    /// </summary>
    private RoomValue? Value(object? value) =>
        value switch
        {
            int number => RoomValue.Int(number),
            bool flag => RoomValue.Bool(flag),
            long number => RoomValue.Long(number),
            long[] numbers => RoomValue.Longs(numbers),
            string text => RoomValue.String(text),
            null => null,
            _ when _typesByClass.TryGetValue(value.GetType(), out var type) => RoomValue.Custom(
                type.Code,
                type.Serialize(value)
            ),
            _ => null,
        };

    /// <summary>What another client sent, as the game's own kinds; null for what is malformed or of an unknown type.</summary>
    private object? Read(RoomValue? value)
    {
        // These are the exceptions a deserializer may throw on bad bytes and still only yield
        // null; others go on to the caller.
        try
        {
            // Numbers are range-checked before they are narrowed. An Int of 2147483648 gives null
            // instead of wrapping to a negative number, and a custom code of 256 gives null
            // instead of passing for code 0.
            return value switch
            {
                { Kind: RoomValueKind.Int, Number: >= int.MinValue and <= int.MaxValue } => (int)value.Number,
                { Kind: RoomValueKind.Bool } => value.Number != 0,
                { Kind: RoomValueKind.Long } => value.Number,
                { Kind: RoomValueKind.Longs, Numbers: { } numbers } => numbers,
                { Kind: RoomValueKind.Text, Text: { } text } => text,
                { Kind: RoomValueKind.Custom, Number: >= 0 and <= byte.MaxValue, Bytes: { } bytes }
                    when _typesByCode.TryGetValue((byte)value.Number, out var deserialize) => deserialize(bytes),
                _ => null,
            };
        }
        catch (Exception exception)
            when (exception
                    is ArgumentException
                        or IndexOutOfRangeException
                        or InvalidDataException
                        or EndOfStreamException
            )
        {
            return null;
        }
    }

    /// <summary>Adds what can be read, and leaves out what cannot.</summary>
    private void Fill(PropertyTable table, Dictionary<string, RoomValue>? values)
    {
        foreach (var (key, value) in values ?? [])
        {
            // An unreadable value leaves the entry that the table already has under that key as it
            // was.
            if (key is not null && Read(value) is { } read)
            {
                table[key] = read;
            }
        }
    }

    /// <summary>
    /// Unreadable values stay as null so that the others keep their positions. Handlers must expect
    /// null despite the element type.
    /// </summary>
    private object[] Read(RoomValue[] values) => Array.ConvertAll(values, value => Read(value)!);
}
