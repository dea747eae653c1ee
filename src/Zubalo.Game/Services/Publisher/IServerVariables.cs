namespace Zubalo.Game.Services;

/// <summary>What the server's state document says, as of the last good update.</summary>
public interface IServerVariables
{
    public enum RESULT
    {
        UPDATE_FINISHED,
        UPDATE_INPROGRESS,
        ERROR_NOINTERNET,
        ERROR_TIMEDOUT,
        ERROR_CONNECTION,
        UNKNOWN,
    }

    SE_TYPE CurrentSE { get; }
    int CurrentBoatPromo { get; }
    int DailyQuestInterval { get; }

    /// <summary>The major number of the online version that the server expects, or -1.</summary>
    int OnlineVersionCode { get; }

    RESULT LastUpdateResult { get; }

    /// <summary>Fetches the document, unless a request is under way.</summary>
    /// <param name="onFinish">Runs after a good update and after a time-out, but not after a failed request.</param>
    void UpdateState(Action? onFinish);
}
