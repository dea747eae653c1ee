namespace Zubalo.Game.Services;

/// <summary>
/// A connection to the rooms hub, as <see cref="RoomsClient"/> sees it. The client knows it by this alone, so that a
/// game that never connects loads nothing of the network's libraries.
/// </summary>
internal interface IRoomsLink : IAsyncDisposable
{
    void Start(Task<Uri> address, string secret, string gameVersion, string nickName);

    /// <summary>Queues a call of the hub; it leaves after all that was queued before.</summary>
    void Send(string method, params object?[] arguments);

    /// <summary>Queues a call of the hub whose answer goes to <paramref name="answered"/>, on the link's thread.</summary>
    void Ask<T>(string method, object?[] arguments, Action<T> answered);
}
