namespace Zubalo.Game.Fishing;

/// <summary>What becomes of a free thing that the hook touches.</summary>
public enum HookVerdict
{
    /// <summary>It goes on the hook.</summary>
    Hook,

    /// <summary>The hook passes it by.</summary>
    Pass,

    /// <summary>It takes the line, and with that ends the cast in <see cref="RunPhase.Taken"/>.</summary>
    TakesLine,
}
