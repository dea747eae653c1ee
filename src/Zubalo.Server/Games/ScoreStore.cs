/*
 * Boards holds the fixed descriptions of the leaderboards, while the scores table holds at most
 * one row per board and player. PostAsync replaces that row only for a higher value. Both ways of
 * reading go through WithScores, which copies a board's description and fills in the top scores
 * and the player's own.
 */
namespace Zubalo.Server.Games;

/// <summary>The leaderboards, with each player's best score.</summary>
internal sealed class ScoreStore(Database database)
{
    private const int TopCount = 10;

    private static readonly Leaderboard[] Boards =
    [
        Board(LeaderboardIds.Career, "Career Gold", "All the gold earned at sea"),
        Board(LeaderboardIds.Gems, "Gem Hoard", "All the gems won online"),
        Board(LeaderboardIds.Coop, "Best Crewmate", "Co-op quests completed"),
        Board(LeaderboardIds.Versus, "Top Rival", "Versus matches won"),
        Board(LeaderboardIds.Koto, "Ocean Ruler", "KOTO matches won"),
    ];

    /// <summary>
    /// Callers check this before PostAsync, which writes whatever board it is given, and before
    /// ReadAsync.
    /// </summary>
    public static bool Exists(string board) => Boards.Any(known => known.Id == board);

    /// <summary>Keeps a better score as one posted now, so that of two equal scores the earlier ranks higher.</summary>
    public Task PostAsync(Account account, string board, long value) =>
        database.WriteAsync(async session =>
        {
            // Locked before the delete and the insert, so that two posts of one player do not mix
            // between these steps.
            await database.LockAccountAsync(session, account.Id);
            // With 50 stored, a post of 70 deletes the row and the insert below adds a new one. A
            // post of 50 or 30 deletes nothing, and the insert then finds the old row and adds
            // none, so the old posting time stays.
            var beaten = await session.ExecuteAsync(
                "DELETE FROM scores WHERE board = $1 AND account = $2 AND value < $3",
                board,
                account.Id,
                value
            );
            return await session.ExecuteAsync(
                    """
                    INSERT INTO scores (board, account, value) SELECT $1, $2, $3
                    WHERE NOT EXISTS (SELECT 1 FROM scores WHERE board = $1 AND account = $2)
                    """,
                    board,
                    account.Id,
                    value
                ) + beaten;
        });

    public async Task<Leaderboard[]> AllAsync(Account account) =>
        await database.ReadAsync(async session =>
        {
            var boards = new Leaderboard[Boards.Length];
            for (var i = 0; i < Boards.Length; i++)
            {
                // The boards are read one after another because they share one session.
                boards[i] = await WithScores(session, Boards[i], account);
            }
            return boards;
        });

    public Task<Leaderboard> ReadAsync(Account account, string board) =>
        database.ReadAsync(session => WithScores(session, Boards.Single(known => known.Id == board), account));

    private static async Task<Leaderboard> WithScores(DatabaseSession session, Leaderboard board, Account account)
    {
        // Ranks are counted over the whole board before the filter, so a player in place 57 keeps
        // rank 57. That row comes eleventh, after the top ten; a player within the top ten adds no
        // extra row.
        var rows = await session.QueryAsync(
            """
            SELECT rank, name, value, account
            FROM (SELECT row_number() OVER (ORDER BY value DESC, posted) AS rank, * FROM scores WHERE board = $1) ranked
            JOIN accounts ON accounts.id = account
            WHERE rank <= $2 OR account = $3 ORDER BY rank
            """,
            row =>
                (Score: new Score((int)row.GetInt64(0), row.GetString(1), row.GetInt64(2)), Account: row.GetInt64(3)),
            board.Id,
            TopCount,
            account.Id
        );
        // Take drops the player's own row when it lies beyond the top. A player without a score
        // makes Find return the default tuple rather than throw.
        return board with
        {
            Own = rows.Find(row => row.Account == account.Id).Score,
            Top = [.. rows.Take(TopCount).Select(row => row.Score)],
        };
    }

    private static Leaderboard Board(string id, string title, string description) =>
        new(id, title, description, Own: null, Top: []);
}
