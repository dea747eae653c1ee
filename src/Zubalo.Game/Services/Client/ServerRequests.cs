namespace Zubalo.Game.Services;

/// <summary>Brings the server's replies back to the game thread.</summary>
public static class ServerRequests
{
    /// <summary>Steps for a routine: waits for the reply, at least a frame, logs a failure and hands the reply on.</summary>
    /// <param name="what">Names the request in the log.</param>
    /// <param name="onReply">Not called if the routine is stopped first.</param>
    public static IEnumerator Await<T>(this Task<Reply<T>> request, string what, Action<Reply<T>>? onReply = null)
    {
        yield return request;
        request.TryGetResult(out var reply);
        if (!reply.Succeeded)
        {
            Log.Warning($"{what}: {reply.Error}");
        }
        onReply?.Invoke(reply);
    }
}
