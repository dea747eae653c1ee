namespace Zubalo.Game.Fishing;

/// <summary>When, and how, the catch on the hook is thrown up to be sliced.</summary>
public interface ITossSchedule
{
    /// <summary>The second of the slashing at which the next toss is due.</summary>
    float tossTick { get; }

    /// <summary>How many of the catch are still to come.</summary>
    int Left { get; }

    /// <summary>Forgets the last slashing.</summary>
    void Reset();

    /// <summary>Orders the catch and plans the first toss.</summary>
    void Begin(bool meetsBombs);

    /// <summary>Throws whatever is due at that second of the slashing.</summary>
    void Advance(float seconds);
}
