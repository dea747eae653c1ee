namespace Zubalo.Server.Games;

/// <summary>Each player's saved-game snapshots.</summary>
internal sealed class SnapshotStore(Database database, TimeProvider time)
{
    private const int MaxSnapshotsPerPlayer = 8;

    /// <summary>The player's snapshots, newest first.</summary>
    public List<SnapshotMetadata> List(Account account) =>
        database.Query(
            "SELECT name, revision, description, played_ms, modified FROM snapshots WHERE account = $1 ORDER BY revision DESC",
            row => new SnapshotMetadata(
                row.GetString(0),
                row.GetInt64(1),
                row.GetString(2),
                row.GetInt64(3),
                DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(4))
            ),
            account.Id
        );

    public SnapshotMetadata Open(Account account, string name) =>
        List(account).Find(snapshot => snapshot.Name == name)
        ?? new(name, Revision: 0, Description: "", PlayedMilliseconds: 0, DateTimeOffset.UnixEpoch);

    public byte[]? ReadData(Account account, string name) =>
        ReadBytes("SELECT data FROM snapshots WHERE account = $1 AND name = $2", account, name);

    public byte[]? ReadCover(Account account, string name) =>
        ReadBytes("SELECT cover FROM snapshots WHERE account = $1 AND name = $2", account, name);

    /// <returns>The version that was kept, or none when the player has no room for another snapshot.</returns>
    public SnapshotMetadata? Commit(Account account, string name, SnapshotCommit commit) =>
        database.Exclusively(() =>
        {
            var stored = Open(account, name);
            if (stored.Revision == 0 && List(account).Count >= MaxSnapshotsPerPlayer)
            {
                return null;
            }
            if (stored.Revision != commit.OpenedRevision && stored.PlayedMilliseconds > commit.PlayedMilliseconds)
            {
                return stored;
            }

            database.Execute(
                """
                REPLACE INTO snapshots (account, name, description, played_ms, modified, cover, data)
                VALUES ($1, $2, $3, $4, $5, $6, $7)
                """,
                account.Id,
                name,
                commit.Description,
                commit.PlayedMilliseconds,
                time.GetUtcNow().ToUnixTimeSeconds(),
                commit.Cover,
                commit.Data
            );
            return Open(account, name);
        });

    public void Delete(Account account, string name) =>
        database.Execute("DELETE FROM snapshots WHERE account = $1 AND name = $2", account.Id, name);

    private byte[]? ReadBytes(string sql, Account account, string name) =>
        database.Query(sql, row => row.GetFieldValue<byte[]>(0), account.Id, name).SingleOrDefault();
}
