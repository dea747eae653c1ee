namespace Zubalo.Protocol.Rooms;

/// <summary>
/// What a match's room lets only its master write, key by key and value by value. The rooms service refuses such a
/// change from any other player, and a game drops one that reaches it all the same, so that a peer that is not the
/// master cannot start, steer or end a match. The master itself is trusted: results are the games' own.
/// </summary>
/// <remarks>
/// Any player writes the launcher's quest view, waiting and replay steps; in a contest for chests, the end of a match
/// that the chests decided, and a chest only for itself: a free one it hooks, or one on its hook, to let go or collect.
/// A game left alone becomes the master before it hears of the leave, so it can end the match itself.
/// </remarks>
public static class MasterKeys
{
    public const string GameMode = "m";
    public const string SpawnSet = "sdi";
    public const string LauncherState = "ls";
    public const string MatchState = "ms1";
    public const string MatchResult = "res1";
    public const string StartTime = "sst";
    public const string Countdown = "cd";
    public const string Objectives = "mo";
    public const string StartDepth = "sd";

    /// <summary>The start of a player's count of slashes of one quest species.</summary>
    public const string SlashCountPrefix = "a.";

    public const string ChestHolderPrefix = "ch";
    public const string ChestStatePrefix = "cs";
    public const int Chests = 3;

    /// <summary>The mode of the contest for chests, under <see cref="GameMode"/>.</summary>
    public const int ChestContest = 2;

    /// <summary>The finished match, under <see cref="MatchState"/>.</summary>
    public const int Finished = 4;

    /// <summary>The launcher's steps that any player writes: waiting for players, the quest view, waiting for a replay.</summary>
    public static IReadOnlySet<int> AnyonesLauncherStates { get; } = new HashSet<int> { 4, 6, 10 };

    public const int ChestFree = 0;
    public const int ChestResolving = 1;
    public const int ChestCollected = 2;

    /// <summary>Why <paramref name="writer"/>, who is not the room's master, may not make these changes; null when it may.</summary>
    /// <param name="held">The room's int under a key before the changes, or null when it holds none.</param>
    public static string? Problem(int writer, IReadOnlyDictionary<string, RoomValue> changes, Func<string, int?> held)
    {
        foreach (var (key, value) in changes)
        {
            var allowed = key switch
            {
                LauncherState => Int(value) is { } state && AnyonesLauncherStates.Contains(state),
                MatchState => Int(value) == Finished && EndsByChests(changes, held),
                MatchResult => EndsByChests(changes, held),
                GameMode or SpawnSet or StartTime or Countdown or Objectives or StartDepth => false,
                _ when key.StartsWith(SlashCountPrefix, StringComparison.Ordinal) => false,
                _ when Chest(key, ChestHolderPrefix) is { } chest => Int(value) == writer
                    && Hooks(writer, chest, changes, held),
                _ when Chest(key, ChestStatePrefix) is { } chest => Hooks(writer, chest, changes, held)
                    || (
                        held(ChestKey(ChestHolderPrefix, chest)) == writer
                        && !changes.ContainsKey(ChestKey(ChestHolderPrefix, chest))
                        && Int(value) switch
                        {
                            ChestFree or ChestCollected => held(ChestKey(ChestStatePrefix, chest)) == ChestResolving,
                            _ => false,
                        }
                    ),
                _ => true,
            };
            if (!allowed)
            {
                return $"Only the room's master writes \"{key}\" so.";
            }
        }

        return null;
    }

    /// <summary>The key of chest 1 to <see cref="Chests"/> under a prefix.</summary>
    public static string ChestKey(string prefix, int chest) => $"{prefix}{chest}";

    /// <summary>The end of a contest for chests, which either player may write once the chests have decided it.</summary>
    private static bool EndsByChests(IReadOnlyDictionary<string, RoomValue> changes, Func<string, int?> held) =>
        held(GameMode) == ChestContest
        && changes.TryGetValue(MatchState, out var state)
        && Int(state) == Finished
        && changes.ContainsKey(MatchResult);

    /// <summary>A hook: the writer takes a chest that is free, holder and state together.</summary>
    private static bool Hooks(
        int writer,
        int chest,
        IReadOnlyDictionary<string, RoomValue> changes,
        Func<string, int?> held
    ) =>
        held(ChestKey(ChestStatePrefix, chest)) == ChestFree
        && changes.TryGetValue(ChestKey(ChestHolderPrefix, chest), out var holder)
        && Int(holder) == writer
        && changes.TryGetValue(ChestKey(ChestStatePrefix, chest), out var state)
        && Int(state) == ChestResolving;

    private static int? Chest(string key, string prefix) =>
        key.Length == prefix.Length + 1
        && key.StartsWith(prefix, StringComparison.Ordinal)
        && key[^1] is >= '1' and <= (char)('0' + Chests)
            ? key[^1] - '0'
            : null;

    private static int? Int(RoomValue? value) => value?.Kind == RoomValueKind.Int ? (int)value.Number : null;
}
