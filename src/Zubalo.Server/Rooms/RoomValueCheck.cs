/*
 * Answers each check with the text of the first problem found, or null when there is none, and
 * neither throws nor changes its input. The table and list overloads bound the count first, then
 * run the single-value check on one entry after another; a table's keys go through the name check
 * before their values. In the single-value switch the order of the arms matters: a custom value's
 * missing bytes and a code outside 0 to 255 are refused before the size lookup casts the code and
 * reads the length.
 */
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>Holds what a client sends to the sizes and kinds that the service takes.</summary>
internal static class RoomValueCheck
{
    /// <returns>Why the value cannot be taken, or null.</returns>
    public static string? Problem(RoomValue? value) =>
        value switch
        {
            null => "A value is missing.",
            { Kind: RoomValueKind.Int } when value.Number is < int.MinValue or > int.MaxValue =>
                "An int is out of range.",
            { Kind: RoomValueKind.Bool } when value.Number is not (0 or 1) => "A bool is neither 0 nor 1.",
            { Kind: RoomValueKind.Int or RoomValueKind.Bool or RoomValueKind.Long }
                when value.Text is not null || value.Numbers is not null || value.Bytes is not null =>
                "A number carries more than a number.",
            { Kind: RoomValueKind.Longs } when value.Text is not null || value.Bytes is not null =>
                "A value carries more than its kind.",
            { Kind: RoomValueKind.Text } when value.Numbers is not null || value.Bytes is not null =>
                "A value carries more than its kind.",
            { Kind: RoomValueKind.Custom } when value.Text is not null || value.Numbers is not null =>
                "A value carries more than its kind.",
            { Kind: RoomValueKind.Longs, Numbers: null } => "A list of numbers is missing.",
            { Kind: RoomValueKind.Longs, Numbers.Length: > RoomLimits.MaxNumbers } => "A list of numbers is too long.",
            { Kind: RoomValueKind.Text, Text: null } => "A text is missing.",
            { Kind: RoomValueKind.Text, Text.Length: > RoomLimits.MaxTextLength } => "A text is too long.",
            { Kind: RoomValueKind.Custom, Bytes: null } => "A custom value has no bytes.",
            { Kind: RoomValueKind.Custom } when value.Number is < 0 or > byte.MaxValue =>
                "A custom code is not a byte.",
            { Kind: RoomValueKind.Custom, Bytes.Length: > RoomLimits.MaxCustomBytes } => "A custom value is too long.",
            { Kind: RoomValueKind.Custom }
                when RoomLimits.CustomSizes.TryGetValue((byte)value.Number, out var size)
                    && value.Bytes!.Length != size => $"A value of type {value.Number} must be {size} bytes.",
            { Kind: < RoomValueKind.Int or > RoomValueKind.Custom } => "A value is of no known kind.",
            _ => null,
        };

    /// <returns>Why the table cannot be taken, or null.</returns>
    public static string? Problem(Dictionary<string, RoomValue>? table) =>
        table switch
        {
            null => "A table is missing.",
            { Count: > RoomLimits.MaxKeysPerChange } => "A table has too many keys.",
            _ => table
                .Select(entry => NameProblem(entry.Key, RoomLimits.MaxKeyLength) ?? Problem(entry.Value))
                .FirstOrDefault(problem => problem is not null),
        };

    /// <summary>
    /// An empty list passes. The count is tested before any element is read, and the lazy query
    /// stops at the first problem: a good int, then a bool of 2, then a null gives the bool's
    /// message, and the null is not reached.
    /// </summary>
    public static string? Problem(RoomValue[]? list) =>
        list switch
        {
            null => "A list is missing.",
            { Length: > RoomLimits.MaxArguments } => "A list is too long.",
            _ => list.Select(Problem).FirstOrDefault(problem => problem is not null),
        };

    /// <summary>
    /// The limit is inclusive and counts UTF-16 units: with a longest of 3, "abc" passes and "abcd"
    /// is refused. Null and empty are caught first, so the length is read only from a real string;
    /// a name of blanks alone passes.
    /// </summary>
    public static string? NameProblem(string? name, int longest) =>
        string.IsNullOrEmpty(name) ? "A name is missing."
        : name.Length > longest ? "A name is too long."
        : null;
}
