using Orleans.Serialization.Cloning;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

// What the hub hands to the grains is never changed once made, so a call within one server passes it on as it is, and
// a value that goes to another server travels as its fields, not as a text.

[RegisterCopier]
internal sealed class RoomValueCopier : ShallowCopier<RoomValue>;

[RegisterCopier]
internal sealed class RoomListingCopier : ShallowCopier<RoomListing>;

[RegisterCopier]
internal sealed class RoomCreationCopier : ShallowCopier<RoomCreation>;

[GenerateSerializer]
internal struct RoomValueSurrogate
{
    [Id(0)]
    public int Kind;

    [Id(1)]
    public long Number;

    [Id(2)]
    public string? Text;

    [Id(3)]
    public long[]? Numbers;

    [Id(4)]
    public byte[]? Bytes;
}

[RegisterConverter]
internal sealed class RoomValueConverter : IConverter<RoomValue, RoomValueSurrogate>
{
    public RoomValue ConvertFromSurrogate(in RoomValueSurrogate surrogate) =>
        new((RoomValueKind)surrogate.Kind, surrogate.Number, surrogate.Text, surrogate.Numbers, surrogate.Bytes);

    public RoomValueSurrogate ConvertToSurrogate(in RoomValue value) =>
        new()
        {
            Kind = (int)value.Kind,
            Number = value.Number,
            Text = value.Text,
            Numbers = value.Numbers,
            Bytes = value.Bytes,
        };
}
