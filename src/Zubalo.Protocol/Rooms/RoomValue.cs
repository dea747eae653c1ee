namespace Zubalo.Protocol.Rooms;

/// <summary>One value of a room or player property, a call's argument or an instantiation's data.</summary>
/// <remarks>
/// Only the member that <see cref="Kind"/> names is set. Custom values travel as their registered code and their bytes;
/// the server checks the length of the codes it knows and never decodes them.
/// </remarks>
public sealed record RoomValue(
    RoomValueKind Kind,
    long Number = 0,
    string? Text = null,
    long[]? Numbers = null,
    byte[]? Bytes = null
)
{
    public static RoomValue Int(int value) => new(RoomValueKind.Int, value);

    public static RoomValue Bool(bool value) => new(RoomValueKind.Bool, value ? 1 : 0);

    public static RoomValue Long(long value) => new(RoomValueKind.Long, value);

    public static RoomValue Longs(long[] values) => new(RoomValueKind.Longs, Numbers: values);

    public static RoomValue String(string value) => new(RoomValueKind.Text, Text: value);

    /// <param name="code">The type's one-byte code.</param>
    public static RoomValue Custom(byte code, byte[] payload) => new(RoomValueKind.Custom, code, Bytes: payload);

    /// <summary>Equal kinds and contents, arrays compared element by element.</summary>
    public bool Equals(RoomValue? other) =>
        other is not null
        && Kind == other.Kind
        && Number == other.Number
        && Text == other.Text
        && Same(Numbers, other.Numbers)
        && Same(Bytes, other.Bytes);

    public override int GetHashCode() => HashCode.Combine(Kind, Number, Text, Numbers?.Length, Bytes?.Length);

    private static bool Same<T>(T[]? one, T[]? other)
        where T : IEquatable<T> => one is null ? other is null : other is not null && one.AsSpan().SequenceEqual(other);
}
