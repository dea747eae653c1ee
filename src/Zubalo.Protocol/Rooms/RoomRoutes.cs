namespace Zubalo.Protocol.Rooms;

public static class RoomRoutes
{
    /// <summary>The rooms hub, under the signed-in games routes.</summary>
    public const string Hub = Routes.Games + "/rooms";
}
