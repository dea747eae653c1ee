namespace Zubalo.Protocol;

/// <summary>What is known of a saved-game snapshot without reading it.</summary>
/// <param name="Revision">Changes with every commit; 0 for a name that holds nothing yet.</param>
public sealed record SnapshotMetadata(
    string Name,
    long Revision,
    string Description,
    long PlayedMilliseconds,
    DateTimeOffset Modified
);
