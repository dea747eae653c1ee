/*
 * Checks achievements, leaderboards and sign-in from the game's service manager through to the
 * loopback server and the screens. A test starts a game with prepared data, calls the static
 * Instance and settles the game, so that the reports have arrived before a screen or the account
 * is examined. Listener components added to the controller's node record what the manager
 * announces.
 */
using static Zubalo.Game.Services.GameServiceManager;

namespace Zubalo.Game.Tests.Services;

public sealed class GameServiceTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(199, "0 of 29 unlocked")]
    [InlineData(200, "1 of 29 unlocked")]
    [InlineData(1300, "5 of 29 unlocked")]
    public void ADepthRecordUnlocksItsAchievementsOnTheScreen(int depth, string tally)
    {
        using var player = ServicePlayers.Start(_server.NewAccount(), data => data.depthRecord = depth);

        Instance.SyncAchievement();
        player.Settle();
        Instance.ShowAchievements();

        player.Sees(tally).SeesThing("AMATEUR_SINKER").ScrollTo("Icebreaker").Click("CLOSE").DoesNotSee("Achievements");
    }

    [Fact]
    public async Task TheServerKnowsEveryAchievementAndHearsOfAThresholdOnlyWhenItIsMet()
    {
        var account = _server.NewAccount();
        using var player = ServicePlayers.Start(account);
        var data = player.Data;
        (data.totalEarnings, data.catchRecord, data.totalkills[0], data.achievement[9]) = (999_999, 2000, 30, 80);

        Instance.SyncAchievement();
        player.Settle();

        var reported = (await account.GetAchievements()).Value!;
        // Ids must match in order as well as in content, which is why the checks below can use one
        // index for the local and the reported list.
        Assert.Equal(AchievementRule.All.Select(rule => rule.Key), reported.Select(each => each.Id));
        Assert.Equal((80, 30f), (data.achievement[9], MathF.Round((float)reported[9].Percent)));
        // Earnings of 999,999 are 99.9999 percent of a million. The game keeps that figure for
        // itself, but the server still sees 0 because the threshold is not met.
        Assert.Equal((99.9999, 0), (Math.Round(data.achievement[21], 4), reported[21].Percent));
        Assert.Equal((25, 100), (reported[18].Percent, reported[23].Percent));
    }

    [Fact]
    public async Task StepsAreReportedAsAShareOfTheGoal()
    {
        var account = _server.NewAccount();
        using var player = ServicePlayers.Start(account);

        Instance.ReportAchievement("TREASURE_SEEKER", currentStep: 5);
        Instance.ReportAchievement("TREASURE_SEEKER", currentStep: 1);
        player.Settle();

        // The sum runs over the whole list, so 25 also shows that no other achievement was given a
        // share.
        Assert.Equal(25, (await account.GetAchievements()).Value!.Sum(each => each.Percent));
    }

    [Fact]
    public void AScoreReachesItsBoardAndTheListeners()
    {
        using var rival = ServicePlayers.Start(_server.NewAccount(), data => data.kotoMatchWon = 1234);
        Instance.SubmitKOTOWinLeader();
        // Instance is reached statically, so the rival's score is submitted and settled before the
        // second game starts.
        rival.Settle();
        using var player = ServicePlayers.Start(_server.NewAccount(), data => data.kotoMatchWon = 7);
        var panel = player.Controller().Node.Add(new Listener());

        Instance.SubmitKOTOWinLeader();
        player.Settle();
        Instance.LoadUserScore(LEADERBOARDS.MULTIPLAYER_KOTO);
        Instance.ShowLeaderboards();

        player.Sees("No scores yet").Click("previous board").Sees("1,234").Sees(Instance.GetUser());
        // The player's 7 wins stand below the rival's 1,234, hence rank 2.
        Assert.Equal((2, 7L), (panel.Loaded?.mPlayerScore?.Rank, panel.Loaded?.mPlayerScore?.Value));
    }

    [Fact]
    public void WithoutAServerSigningInFailsOnALaterFrameAndTheScreensSayWhy()
    {
        using var player = ServicePlayers.Start();
        var panel = player.Controller().Node.Add(new Listener());

        Instance.Authenticate();
        // The failure must not arrive within the call itself, so the listener has heard nothing
        // yet. It is told while the screen is being used below.
        Assert.Null(panel.State);
        Instance.ShowLeaderboards();

        player.Sees("Cannot reach the server.").Click("CLOSE").DoesNotSee("Leaderboards");
        Assert.Equal((CONNECTION_STATE.CONNECTION_FAIL, NoUser), (panel.State, Instance.GetUser()));
    }

    private sealed class Listener : Component, IGameServiceListener, ILeaderBoardListener
    {
        /// <summary>
        /// Null means that no state has been announced yet, which keeps silence apart from a
        /// reported failure.
        /// </summary>
        public CONNECTION_STATE? State { get; private set; }
        public LeaderboardData? Loaded { get; private set; }

        public void OnServiceConnectionChange(CONNECTION_STATE state) => State = state;

        public void OnLoaderboardLoaded(LeaderboardData data) => Loaded = data;
    }
}
