namespace Zubalo.Protocol;

/// <summary>New contents for a snapshot.</summary>
/// <param name="OpenedRevision">
/// The revision that the snapshot had when it was opened. If another commit came between, the version with the longer
/// played time is kept.
/// </param>
/// <param name="Cover">A PNG image, or no bytes.</param>
public sealed record SnapshotCommit(
    long OpenedRevision,
    string Description,
    long PlayedMilliseconds,
    byte[] Cover,
    byte[] Data
);
