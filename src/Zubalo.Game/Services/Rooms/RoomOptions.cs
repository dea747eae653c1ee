namespace Zubalo.Game.Services;

/// <summary>A room to create. The service names it.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 2;

    public bool IsOpen { get; init; } = true;

    /// <summary>Milliseconds that a player who left stays in the room, inactive; 0 for none.</summary>
    public int PlayerTtl { get; init; }

    public bool PublishUserId { get; init; }

    public PropertyTable CustomRoomProperties { get; init; } = [];

    /// <summary>The properties that the lobby's room list and the random join see.</summary>
    public string[] CustomRoomPropertiesForLobby { get; init; } = [];
}
