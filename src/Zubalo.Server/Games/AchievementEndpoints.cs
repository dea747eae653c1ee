/*
 * Reports are checked as a whole against AchievementCatalogue before AchievementStore keeps them,
 * and listings come straight from that store.
 */
namespace Zubalo.Server.Games;

/// <summary>Takes progress, as percentages by identifier, and lists the achievements.</summary>
internal static class AchievementEndpoints
{
    public static void MapAchievements(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Achievements, (Account account, AchievementStore store) => store.AllAsync(account));
        routes.MapPost(Routes.Achievements, Report);
    }

    private static async Task<IResult> Report(
        Dictionary<string, double> progress,
        Account account,
        AchievementStore store
    )
    {
        // One bad entry refuses the whole report before anything is written. An empty report
        // passes and stores nothing.
        if (!progress.All(IsValid))
        {
            return Results.BadRequest();
        }

        await store.ReportAsync(account, progress);
        return Results.NoContent();
    }

    /// <summary>
    /// Both ends of the range count as valid, and the identifier has to match the catalogue letter
    /// for letter.
    /// </summary>
    private static bool IsValid(KeyValuePair<string, double> report) =>
        report.Value is >= 0 and <= Achievement.Complete
        && AchievementCatalogue.All.Any(known => known.Id == report.Key);
}
