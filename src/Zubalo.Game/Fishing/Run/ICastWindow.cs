namespace Zubalo.Game.Fishing;

/// <summary>What comes over the sea when a cast is over, and goes again before the next: the cast's summary, say.</summary>
public interface ICastWindow
{
    /// <summary>Readies it, still out of sight, with the figures of the cast that has just ended.</summary>
    void Open();

    /// <returns>Whether it is all in, this many seconds after it began to come.</returns>
    bool In(float elapsed);

    /// <returns>Whether it is gone, this many seconds after it began to go.</returns>
    bool Out(float elapsed);
}
