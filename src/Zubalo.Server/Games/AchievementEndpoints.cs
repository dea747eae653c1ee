namespace Zubalo.Server.Games;

/// <summary>Takes progress, as percentages by identifier, and lists the achievements.</summary>
internal static class AchievementEndpoints
{
    public static void MapAchievements(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Achievements, (Account account, AchievementStore store) => store.All(account));
        routes.MapPost(Routes.Achievements, Report);
    }

    private static IResult Report(Dictionary<string, double> progress, Account account, AchievementStore store)
    {
        if (!progress.All(IsValid))
        {
            return Results.BadRequest();
        }

        foreach (var (id, percent) in progress)
        {
            store.Report(account, id, percent);
        }
        return Results.NoContent();
    }

    private static bool IsValid(KeyValuePair<string, double> report) =>
        report.Value is >= 0 and <= Achievement.Complete
        && AchievementCatalogue.All.Any(known => known.Id == report.Key);
}
