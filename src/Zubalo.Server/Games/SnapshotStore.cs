/*
 * Snapshots are rows found by account and name, and the totals table keeps the summed bytes of all
 * players' covers and data. Commits and deletions lock the account first, then change the rows and
 * that sum within one write, so that the two stay in step. A client opens a snapshot, plays on and
 * commits with the revision it opened; when another commit came between, the longer play time
 * decides.
 */
namespace Zubalo.Server.Games;

/// <summary>Each player's saved-game snapshots, within the room that the operator gives them all.</summary>
internal sealed class SnapshotStore(Database database, ServerSettings settings, TimeProvider time)
{
    /// <summary>
    /// Counts names, not commits: with 8 stored, a ninth name is refused but each of the 8 can
    /// still be replaced.
    /// </summary>
    private const int MaxSnapshotsPerPlayer = 8;

    /// <summary>The player's snapshots, newest first.</summary>
    public Task<List<SnapshotMetadata>> ListAsync(Account account) =>
        database.ReadAsync(session => List(session, account));

    public Task<SnapshotMetadata> OpenAsync(Account account, string name) =>
        database.ReadAsync(session => Open(session, account, name));

    public Task<byte[]?> ReadDataAsync(Account account, string name) =>
        ReadBytes("SELECT data FROM snapshots WHERE account = $1 AND name = $2", account, name);

    public Task<byte[]?> ReadCoverAsync(Account account, string name) =>
        ReadBytes("SELECT cover FROM snapshots WHERE account = $1 AND name = $2", account, name);

    /// <returns>The version that was kept, or none when the player has no room for another snapshot.</returns>
    /// <exception cref="StorageFullException">The snapshots of all players would outgrow their room.</exception>
    public Task<SnapshotMetadata?> CommitAsync(Account account, string name, SnapshotCommit commit) =>
        database.WriteAsync(async session =>
        {
            // Locked before the list is read, so that two commits of one player cannot both count
            // 7 snapshots and both add another.
            await database.LockAccountAsync(session, account.Id);
            var snapshots = await List(session, account);
            var stored = Find(snapshots, name);
            if (stored.Revision == 0 && snapshots.Count >= MaxSnapshotsPerPlayer)
            {
                return null;
            }
            // Suppose a client opened revision 5, and revision 7 with 90 minutes is stored by now.
            // A commit with 60 minutes is dropped and revision 7 returned, while one with 90 or
            // more replaces it. When the revisions match, less play time is accepted too.
            if (stored.Revision != commit.OpenedRevision && stored.PlayedMilliseconds > commit.PlayedMilliseconds)
            {
                return stored;
            }

            var size = (long)commit.Cover.Length + commit.Data.Length;
            // The old row goes first and its size is taken off: replacing 300 bytes with 200 gives
            // a growth of -100. The disk check below still gets the full new size.
            var growth = size - await RemoveAsync(session, account, name);
            await database.CheckDiskRoomAsync(session, size);
            // The limit is tested in the statement that changes the sum, so no other write can
            // come between. With a limit of 1,000 and 900 in use, a growth of 100 fits and 101
            // updates no row. A shrinking snapshot is refused too if the sum would still be over
            // the limit.
            var grown = await session.ExecuteAsync(
                "UPDATE totals SET snapshot_bytes = snapshot_bytes + $1 WHERE snapshot_bytes + $1 <= $2",
                growth,
                settings.SnapshotStorageBytes
            );
            if (grown == 0)
            {
                // The old snapshot is already deleted in this session, so returning here would end
                // the write normally without it.
                throw new StorageFullException(
                    $"The snapshots have filled the {settings.SnapshotStorageBytes:N0} bytes that SnapshotStorageBytes gives them."
                );
            }
            await session.ExecuteAsync(
                """
                INSERT INTO snapshots (account, name, description, played_ms, modified, cover, data)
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
            // The insert names no revision, so the row is read back to return the one that the
            // table gave it.
            return (SnapshotMetadata?)await Open(session, account, name);
        });

    public Task DeleteAsync(Account account, string name) =>
        database.WriteAsync(async session =>
        {
            await database.LockAccountAsync(session, account.Id);
            // A name that is not stored frees 0 bytes, which leaves the sum as it was and raises
            // no error.
            var freed = await RemoveAsync(session, account, name);
            return await session.ExecuteAsync("UPDATE totals SET snapshot_bytes = snapshot_bytes - $1", freed);
        });

    /// <returns>The bytes that the snapshot took.</returns>
    private static async Task<long> RemoveAsync(DatabaseSession session, Account account, string name) =>
        (
            await session.QueryAsync(
                "DELETE FROM snapshots WHERE account = $1 AND name = $2 RETURNING CAST(length(cover) + length(data) AS BIGINT)",
                row => row.GetInt64(0),
                account.Id,
                name
            )
        ).Sum();

    /// <summary>
    /// Leaves out cover and data, so listing loads no images or saved games. The order relies on
    /// later commits getting higher revisions, across all names.
    /// </summary>
    private static Task<List<SnapshotMetadata>> List(DatabaseSession session, Account account) =>
        session.QueryAsync(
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

    private static async Task<SnapshotMetadata> Open(DatabaseSession session, Account account, string name) =>
        Find(await List(session, account), name);

    /// <summary>
    /// Revision 0 stands for not stored, which CommitAsync relies on, so no stored row may have it.
    /// Its play time of 0 never outweighs a commit.
    /// </summary>
    private static SnapshotMetadata Find(List<SnapshotMetadata> snapshots, string name) =>
        snapshots.Find(snapshot => snapshot.Name == name)
        ?? new(name, Revision: 0, Description: "", PlayedMilliseconds: 0, DateTimeOffset.UnixEpoch);

    /// <summary>
    /// The statement has to take the account and name as its two parameters and select one column
    /// of bytes. No row gives null, and more than one would throw.
    /// </summary>
    private async Task<byte[]?> ReadBytes(string sql, Account account, string name) =>
        (await database.QueryAsync(sql, row => row.GetFieldValue<byte[]>(0), account.Id, name)).SingleOrDefault();
}
