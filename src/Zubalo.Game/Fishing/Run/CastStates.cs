namespace Zubalo.Game.Fishing;

/// <summary>
/// A controller's own values for the states that its <see cref="CastLoop{TState}"/> leads: the states of the same names
/// in the controller's enumeration, found once for each enumeration by <see cref="ByName"/>.
/// </summary>
public sealed record CastStates<TState>(
    TState IDLE,
    TState CASTHOOK,
    TState REACHDEPTH,
    TState DEEPFISHING,
    TState UPSURGING,
    TState SLASHPREP,
    TState SLASHFISH,
    TState SLASHDONE,
    TState WHITEOUT,
    TState SUMMARYTRANSITION,
    TState SUMMARY,
    TState RESTARTING,
    TState INITIALIZATION
)
    where TState : struct, Enum
{
    /// <summary>The states of the loop's names in the enumeration; one that lacks a name fails here, and says which.</summary>
    public static CastStates<TState> ByName() =>
        new(
            Named(nameof(IDLE)),
            Named(nameof(CASTHOOK)),
            Named(nameof(REACHDEPTH)),
            Named(nameof(DEEPFISHING)),
            Named(nameof(UPSURGING)),
            Named(nameof(SLASHPREP)),
            Named(nameof(SLASHFISH)),
            Named(nameof(SLASHDONE)),
            Named(nameof(WHITEOUT)),
            Named(nameof(SUMMARYTRANSITION)),
            Named(nameof(SUMMARY)),
            Named(nameof(RESTARTING)),
            Named(nameof(INITIALIZATION))
        );

    private static TState Named(string name) =>
        Enum.TryParse<TState>(name, out var state)
            ? state
            : throw new InvalidOperationException($"{typeof(TState)} has no state {name}, which the cast loop leads.");
}
