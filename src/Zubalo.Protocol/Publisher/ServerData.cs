namespace Zubalo.Protocol;

/// <summary>The state document that every copy of the game reads when it starts.</summary>
/// <param name="onlineVersion">A dotted version whose first number is the online protocol's.</param>
public sealed record ServerData(
    int specialEvent = 0,
    int boatPromo = 0,
    int dailyQuestInterval = 0,
    string? onlineVersion = null
);
