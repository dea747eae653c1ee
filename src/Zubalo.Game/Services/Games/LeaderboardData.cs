using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>The result of loading the player's score on one leaderboard.</summary>
/// <param name="mId">Empty when the load failed.</param>
/// <param name="mApproxCount">The number of scores returned.</param>
/// <param name="mTitle">Empty when the load failed.</param>
/// <param name="mPlayerScore">None when the load failed or the player has posted nothing.</param>
public sealed record LeaderboardData(
    GameServiceManager.LEADERBOARDS eLeaderboard,
    string mId,
    bool mLoadResult,
    ulong mApproxCount,
    string mTitle,
    Score? mPlayerScore
);
