/*
 * Board identifiers from the route are checked against ScoreStore's fixed boards before its
 * queries run, and the store decides whether a posted score replaces the old one.
 */
namespace Zubalo.Server.Games;

/// <summary>Posts and reads scores.</summary>
internal static class LeaderboardEndpoints
{
    public static void MapLeaderboards(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Leaderboards, (Account account, ScoreStore scores) => scores.AllAsync(account));
        routes.MapGet(Routes.Leaderboard("{id}"), Read);
        routes.MapPost(Routes.Leaderboard("{id}"), Post);
    }

    /// <summary>
    /// The check comes first because ReadAsync throws for an unknown board.
    /// </summary>
    private static async Task<IResult> Read(string id, Account account, ScoreStore scores) =>
        ScoreStore.Exists(id) ? Results.Ok(await scores.ReadAsync(account, id)) : Results.NotFound();

    private static async Task<IResult> Post(string id, ScorePost score, Account account, ScoreStore scores)
    {
        if (!ScoreStore.Exists(id))
        {
            return Results.NotFound();
        }
        if (score.Value < 0)
        {
            return Results.BadRequest();
        }

        // A score that beats nothing is no error: it gets the same empty answer as a new best.
        await scores.PostAsync(account, id, score.Value);
        return Results.NoContent();
    }
}
