namespace Zubalo.Game.Services;

/// <summary>A room in the lobby's list, with its lobby-visible properties.</summary>
public sealed record RoomInfo(
    string Name,
    int PlayerCount,
    int MaxPlayers,
    bool IsOpen,
    PropertyTable CustomProperties
);
