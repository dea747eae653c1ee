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
    /// <remarks>Each of the record's own values is the state of its name, so a state the loop comes to lead is found too.</remarks>
    public static CastStates<TState> ByName()
    {
        var constructor = typeof(CastStates<TState>).GetConstructors().Single();
        return (CastStates<TState>)
            constructor.Invoke([.. constructor.GetParameters().Select(value => (object)Named(value.Name!))]);
    }

    private static TState Named(string name) =>
        Enum.TryParse<TState>(name, out var state)
            ? state
            : throw new InvalidOperationException($"{typeof(TState)} has no state {name}, which the cast loop leads.");
}
