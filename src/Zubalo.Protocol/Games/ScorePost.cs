namespace Zubalo.Protocol;

/// <summary>A score offered to a leaderboard, which keeps it if it is the player's best.</summary>
public sealed record ScorePost(long Value);
