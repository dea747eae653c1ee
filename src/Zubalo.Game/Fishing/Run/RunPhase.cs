namespace Zubalo.Game.Fishing;

/// <summary>Where a <see cref="FishingRun"/> is, in the order in which it gets there.</summary>
public enum RunPhase
{
    /// <summary>The line is in.</summary>
    Ready,
    Throw,

    /// <summary>A weight drills the hook down to the start depth.</summary>
    Plunge,
    Descent,
    Ascent,

    /// <summary>The camera climbs into the sky.</summary>
    Climb,
    Slashing,

    /// <summary>A mine or a bomb went off.</summary>
    WhiteOut,
    Over,

    /// <summary>Something in the water took the line. The run leaves the hook and line to its owner, and waits.</summary>
    Taken,
}
