namespace Zubalo.Game.Fishing;

/// <summary>
/// A controller's own values for the states that its <see cref="CastLoop{TState}"/> leads. The controller fills each
/// member with its enumeration's state of the same name, so an enumeration that lacks one does not build.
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
    where TState : struct, Enum;
