namespace Zubalo.Server.Rooms;

/// <summary>
/// What the rooms' runtime does when it meets an error that it cannot go on from, such as finding itself taken for
/// dead by the cluster: it logs it once and lets the rooms go, so that the next game that goes online starts them
/// afresh. The server, and the game that may hold it, run on.
/// </summary>
internal sealed class RoomsFatalErrors(ILogger<RoomsFatalErrors> log, Action stop) : IFatalErrorHandler
{
    private int _stopped;

    public bool IsUnexpected(Exception exception) => true;

    public void OnFatalException(object? sender = null, string? context = null, Exception? exception = null)
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 0)
        {
            log.LogError("The rooms stopped after a fatal error ({Context}): {Why}", context, exception?.Message);
            stop();
        }
    }
}
