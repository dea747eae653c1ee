/*
 * Selects which RoomValue member carries the contents; Custom uses two.
 */
namespace Zubalo.Protocol.Rooms;

public enum RoomValueKind
{
    Int,
    Bool,
    Long,
    Longs,
    Text,
    Custom,
}
