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

    public static bool Exists(string board) => Boards.Any(known => known.Id == board);

    public void Post(Account account, string board, long value) =>
        database.Execute(
            """
            REPLACE INTO scores (board, account, value) SELECT $1, $2, $3
            WHERE NOT EXISTS (SELECT 1 FROM scores WHERE board = $1 AND account = $2 AND value >= $3)
            """,
            board,
            account.Id,
            value
        );

    public Leaderboard[] All(Account account) => [.. Boards.Select(board => WithScores(board, account))];

    public Leaderboard Read(Account account, string board) =>
        WithScores(Boards.Single(known => known.Id == board), account);

    private Leaderboard WithScores(Leaderboard board, Account account)
    {
        var rows = database.Query(
            """
            SELECT rank, name, value, account
            FROM (SELECT row_number() OVER (ORDER BY value DESC, posted) AS rank, * FROM scores WHERE board = $1)
            JOIN accounts ON accounts.id = account
            WHERE rank <= $2 OR account = $3 ORDER BY rank
            """,
            row => (Score: new Score(row.GetInt32(0), row.GetString(1), row.GetInt64(2)), Account: row.GetInt64(3)),
            board.Id,
            TopCount,
            account.Id
        );
        return board with
        {
            Own = rows.Find(row => row.Account == account.Id).Score,
            Top = [.. rows.Take(TopCount).Select(row => row.Score)],
        };
    }

    private static Leaderboard Board(string id, string title, string description) =>
        new(id, title, description, Own: null, Top: []);
}
