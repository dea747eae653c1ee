namespace Zubalo.Game.Online;

/// <summary>What a mode sets for its casts: the water, the gear, and how long a match lasts.</summary>
public record struct OnlineMatchInfo(
    ISLANDS island,
    int maxDepth,
    float maxFuel,
    int maxHook,
    int katanaType,
    int katanaPower,
    bool hasAutoReel,
    TREASURES treasureType,
    int treasureOffset,
    int reward,
    float gameTimeInSeconds
);
