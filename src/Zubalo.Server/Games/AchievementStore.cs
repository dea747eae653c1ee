/*
 * Progress is kept as one row per account and achievement, written only when it rises.
 * Achievements without a row are filled in from AchievementCatalogue when listed.
 */
namespace Zubalo.Server.Games;

/// <summary>The highest progress that each player has reported for each achievement.</summary>
internal sealed class AchievementStore(Database database)
{
    /// <param name="progress">Percentages by identifier, stored together.</param>
    public Task ReportAsync(Account account, IReadOnlyDictionary<string, double> progress) =>
        database.WriteAsync(async session =>
        {
            foreach (var (id, percent) in progress)
            {
                // With 40 stored, a report of 25 changes nothing and one of 60 replaces it, so
                // late or repeated reports do no harm.
                await session.ExecuteAsync(
                    """
                    INSERT INTO achievements VALUES ($1, $2, $3) ON CONFLICT (account, id)
                    DO UPDATE SET percent = excluded.percent WHERE achievements.percent < excluded.percent
                    """,
                    account.Id,
                    id,
                    percent
                );
            }
            return progress.Count;
        });

    public async Task<Achievement[]> AllAsync(Account account)
    {
        var progress = (
            await database.QueryAsync(
                "SELECT id, percent FROM achievements WHERE account = $1",
                row => (row.GetString(0), row.GetDouble(1)),
                account.Id
            )
        ).ToDictionary();
        // Going through the catalogue keeps its order, gives 0 to what was not reported and leaves
        // out rows whose identifier it no longer has.
        return
        [
            .. AchievementCatalogue.All.Select(each => each with { Percent = progress.GetValueOrDefault(each.Id) }),
        ];
    }
}
