namespace Zubalo.Server.Games;

/// <summary>The highest progress that each player has reported for each achievement.</summary>
internal sealed class AchievementStore(Database database)
{
    public void Report(Account account, string id, double percent) =>
        database.Execute(
            """
            INSERT INTO achievements VALUES ($1, $2, $3)
            ON CONFLICT DO UPDATE SET percent = $3 WHERE percent < $3
            """,
            account.Id,
            id,
            percent
        );

    public Achievement[] All(Account account)
    {
        var progress = database
            .Query(
                "SELECT id, percent FROM achievements WHERE account = $1",
                row => (row.GetString(0), row.GetDouble(1)),
                account.Id
            )
            .ToDictionary();
        return
        [
            .. AchievementCatalogue.All.Select(each => each with { Percent = progress.GetValueOrDefault(each.Id) }),
        ];
    }
}
