/*
 * Asks the games service for the player's score at the start and on each new connection, and
 * repeats the request from Update until an answer arrives or too many have failed. Answers come
 * back through OnLoaderboardLoaded, which fills the labels. A request that gets no answer is
 * repeated too, but does not count as a failure.
 */
using static Zubalo.Game.Services.GameServiceManager;

namespace Zubalo.Game.Settings;

/// <summary>Shows the player's rank and score on one leaderboard, asking until it has an answer or gives up.</summary>
public sealed class LeaderboardHandler : Component, IGameServiceListener, ILeaderBoardListener
{
    private const float RetrySeconds = 4;
    private const int MostFailures = 10;

    /// <summary>
    /// Ends the polling in Update. It is also set on giving up, when scoreToggle stays off; a good
    /// answer that comes later is still shown.
    /// </summary>
    private bool bLoadSuccess;
    private float lastUpdateCheck;
    private int retryCount;

    public required LEADERBOARDS leaderBoard { get; init; }

    /// <summary>On once an answer has come.</summary>
    public required ToggleControl scoreToggle { get; init; }
    public required Label userRank { get; init; }
    public required Label userScore { get; init; }

    /// <summary>The format of a score of at most 1. Empty leaves the wording to the service.</summary>
    public string customStringFormatSingle { get; init; } = "";

    /// <summary>The same for any higher score.</summary>
    public string customStringFormatPlural { get; init; } = "";

    public void OnServiceConnectionChange(CONNECTION_STATE state)
    {
        if (state == CONNECTION_STATE.CONNECTED)
        {
            Request();
        }
    }

    public void OnLoaderboardLoaded(LeaderboardData data)
    {
        // The listener can be told of other leaderboards' answers, which must neither fill this
        // card nor count as its failures.
        if (data.eLeaderboard != leaderBoard)
        {
            return;
        }

        // Only counts; the next attempt waits for Update, more than 4 seconds after the last
        // request.
        if (!data.mLoadResult)
        {
            retryCount++;
            return;
        }

        scoreToggle.IsOn = bLoadSuccess = true;
        if (data.mPlayerScore is { Rank: > 0 } score)
        {
            // A value of 0 or 1 takes the single format and 2 the plural one. A missing score or a
            // rank of 0 never gets here and is shown as no score, though the toggle is on.
            var format = score.Value > 1 ? customStringFormatPlural : customStringFormatSingle;
            userRank.Text = $"#{Utility.KiloFormat(score.Rank)}";
            userScore.Text = format == "" ? score.FormattedValue : string.Format(null, format, score.Value);
        }
        else
        {
            ShowNoScore();
        }
    }

    protected override void Start()
    {
        (userRank.Text, userScore.Text, scoreToggle.IsOn) = ("N/A", "No score", false);
        Request();
    }

    protected override void Update()
    {
        if (bLoadSuccess)
        {
            return;
        }

        if (retryCount >= MostFailures)
        {
            bLoadSuccess = true;
            ShowNoScore();
        }
        else if (Time.Now - lastUpdateCheck > RetrySeconds)
        {
            Request();
        }
    }

    private void Request()
    {
        lastUpdateCheck = Time.Now;
        GameServiceManager.Instance.LoadUserScore(leaderBoard);
    }

    private void ShowNoScore() =>
        (userRank.Text, userScore.Text) = (
            TextConst.SafeGet("LEADERBOARD_NORANK"),
            TextConst.SafeGet("LEADERBOARD_NOSCORE")
        );
}
