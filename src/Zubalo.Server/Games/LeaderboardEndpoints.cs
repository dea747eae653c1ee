namespace Zubalo.Server.Games;

/// <summary>Posts and reads scores.</summary>
internal static class LeaderboardEndpoints
{
    public static void MapLeaderboards(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Leaderboards, (Account account, ScoreStore scores) => scores.All(account));
        routes.MapGet(Routes.Leaderboard("{id}"), Read);
        routes.MapPost(Routes.Leaderboard("{id}"), Post);
    }

    private static IResult Read(string id, Account account, ScoreStore scores) =>
        ScoreStore.Exists(id) ? Results.Ok(scores.Read(account, id)) : Results.NotFound();

    private static IResult Post(string id, ScorePost score, Account account, ScoreStore scores)
    {
        if (!ScoreStore.Exists(id))
        {
            return Results.NotFound();
        }
        if (score.Value < 0)
        {
            return Results.BadRequest();
        }

        scores.Post(account, id, score.Value);
        return Results.NoContent();
    }
}
