using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>One thing that a member asks of its room. A game's changes go to its room together, in the order sent.</summary>
/// <remarks>Made by the hub from what it has checked, and never changed after, so a call passes it on as it is.</remarks>
[GenerateSerializer, Immutable]
public abstract record RoomChange
{
    /// <summary>When the hub read it, by the clock of the writer's server, which times its answer to the writer.</summary>
    [Id(0)]
    public long Arrived { get; init; }

    /// <summary>Whether the lobby's list must hear of the room after the change.</summary>
    internal virtual bool Relists(RoomRules room) => false;

    internal abstract void Apply(RoomRules room, string connection, Outbox outbox);
}

[GenerateSerializer, Immutable]
public sealed record PropertiesChange(
    [property: Id(0)] Dictionary<string, RoomValue> Changes,
    [property: Id(1)] Dictionary<string, RoomValue>? Expected
) : RoomChange
{
    internal override bool Relists(RoomRules room) => Changes.Keys.Any(room.IsListed);

    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.SetProperties(connection, Changes, Expected, outbox);
}

[GenerateSerializer, Immutable]
public sealed record PlayerPropertiesChange([property: Id(0)] Dictionary<string, RoomValue> Changes) : RoomChange
{
    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.SetPlayerProperties(connection, Changes, outbox);
}

[GenerateSerializer, Immutable]
public sealed record OpenChange([property: Id(0)] bool IsOpen) : RoomChange
{
    internal override bool Relists(RoomRules room) => true;

    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.SetOpen(connection, IsOpen, outbox);
}

[GenerateSerializer, Immutable]
public sealed record Instantiation([property: Id(0)] string Template, [property: Id(1)] RoomValue[] Data) : RoomChange
{
    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.Instantiate(connection, Template, Data, outbox);
}

[GenerateSerializer, Immutable]
public sealed record CallChange([property: Id(0)] string Method, [property: Id(1)] RoomValue[] Arguments) : RoomChange
{
    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.Call(connection, Method, Arguments, outbox);
}

[GenerateSerializer, Immutable]
public sealed record StreamChange([property: Id(0)] int First, [property: Id(1)] int Second) : RoomChange
{
    internal override void Apply(RoomRules room, string connection, Outbox outbox) =>
        room.Stream(connection, First, Second, outbox);
}
