namespace Zubalo.Game.Online;

/// <summary>
/// How a player looks to the other: avatar, frame, character, boat, the character's attachments and the boat's parts, as
/// packed item ids. They come from the other client unchecked, so whatever reads them treats them as untrusted.
/// </summary>
public sealed record PlayerDress(
    long Avatar,
    long Frame,
    long Character,
    long Boat,
    IReadOnlyList<long> Attachments,
    IReadOnlyList<long> Parts
)
{
    /// <summary>The player's own: what is worn on the character and the boat in use, in the order they were put on.</summary>
    public static PlayerDress Of(GameData data)
    {
        OnlineUpgrades character = data.online_currentCharacter;
        OnlineUpgrades boat = data.online_currentBoat;
        return new(
            data.online_currentAvatar,
            data.online_currentFrame,
            character,
            boat,
            [.. data.equippedOnlineUpg.Where(id => IsWornBy(id, ONLINE_UPGRADES.U_CHAR_ATTACH, character))],
            [.. data.equippedOnlineUpg.Where(id => IsWornBy(id, ONLINE_UPGRADES.U_BOATSUPG, boat))]
        );
    }

    private static bool IsWornBy(OnlineUpgrades item, ONLINE_UPGRADES kind, OnlineUpgrades owner) =>
        (ONLINE_UPGRADES)item.itemType == kind && item.charId == owner.charId;
}
