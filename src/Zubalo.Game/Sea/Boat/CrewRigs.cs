namespace Zubalo.Game.Sea;

/// <summary>Which rig draws a boat, and which the hero in an outfit.</summary>
internal static class CrewRigs
{
    /// <summary>The bone of a boat on which the hero stands.</summary>
    public const string HeroBone = "herobone";

    /// <summary>An unknown boat gives way to the first one.</summary>
    public static string Boat(UPGRADES boat) =>
        Path.GetFileName(Constants.boatPrefabs.GetValueOrDefault(boat) ?? Constants.boatPrefabs[UPGRADES.E_SHIP_DEF])
            .ToLowerInvariant();

    public static string Hero(UPGRADES outfit) => outfit == UPGRADES.E_OUTFIT_SANTA ? "hero_santa" : "hero";
}
