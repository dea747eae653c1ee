namespace Zubalo.Protocol;

/// <summary>A leaderboard as one player sees it.</summary>
/// <param name="Own">None until the player has posted a score.</param>
public sealed record Leaderboard(string Id, string Title, string Description, Score? Own, IReadOnlyList<Score> Top);
