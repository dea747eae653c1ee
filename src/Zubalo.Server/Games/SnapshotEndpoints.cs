/*
 * Routes for a player's snapshots, each handing the account and name to SnapshotStore. Commits are
 * validated here first, and the store's null results become status codes: 404 for bytes that are
 * not there, 409 for a commit that found no room among the player's snapshots. Full storage is not
 * handled here, so StorageFullException passes on to the caller.
 */
namespace Zubalo.Server.Games;

/// <summary>Lists, opens, reads, commits and deletes the player's snapshots.</summary>
internal static class SnapshotEndpoints
{
    private const string Name = "{name}";
    private const int MaxTextLength = 100;

    /// <summary>
    /// The eight bytes with which every PNG file begins.
    /// </summary>
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static void MapSnapshots(this IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Snapshots, (Account account, SnapshotStore store) => store.ListAsync(account));
        // A name that was never saved is no 404: the store answers with an empty snapshot of
        // revision 0, from which a first commit can start.
        routes.MapGet(
            Routes.Snapshot(Name),
            (string name, Account account, SnapshotStore store) => store.OpenAsync(account, name)
        );
        routes.MapGet(
            Routes.SnapshotData(Name),
            async (string name, Account account, SnapshotStore store) =>
                Bytes(await store.ReadDataAsync(account, name), "application/octet-stream")
        );
        routes.MapGet(
            Routes.SnapshotCover(Name),
            async (string name, Account account, SnapshotStore store) =>
                Bytes(await store.ReadCoverAsync(account, name), "image/png")
        );
        routes.MapPut(Routes.Snapshot(Name), Commit);
        routes.MapDelete(
            Routes.Snapshot(Name),
            (string name, Account account, SnapshotStore store) => store.DeleteAsync(account, name)
        );
    }

    private static async Task<IResult> Commit(string name, SnapshotCommit commit, Account account, SnapshotStore store)
    {
        if (!IsValid(name) || !IsValid(commit))
        {
            return Results.BadRequest();
        }
        // The kept version may be the stored one instead of this commit, still with status 200, so
        // a client has to look at the metadata to see which won.
        return await store.CommitAsync(account, name, commit) is { } kept ? Results.Ok(kept) : Results.Conflict();
    }

    private static bool IsValid(string name) =>
        name.Length <= MaxTextLength && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>
    /// An empty cover means none and is allowed, while a null cover or description is refused. Only
    /// the start of the cover is checked, not the rest of the image.
    /// </summary>
    private static bool IsValid(SnapshotCommit commit) =>
        commit is { Description.Length: <= MaxTextLength, PlayedMilliseconds: >= 0 }
        && (commit.Cover is [] || commit.Cover.AsSpan().StartsWith(PngSignature));

    /// <summary>
    /// Only null is a 404; a snapshot saved without a cover answers with an empty body.
    /// </summary>
    private static IResult Bytes(byte[]? bytes, string type) =>
        bytes is null ? Results.NotFound() : Results.Bytes(bytes, type);
}
