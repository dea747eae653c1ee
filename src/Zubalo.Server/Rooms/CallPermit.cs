namespace Zubalo.Server.Rooms;

/// <summary>Whether a connection may make a call now.</summary>
internal enum CallPermit
{
    Granted,

    /// <summary>Over the rate: the call is refused.</summary>
    Refused,

    /// <summary>Refused so often that the connection is closed, so that what floods it costs no more.</summary>
    Closed,
}
