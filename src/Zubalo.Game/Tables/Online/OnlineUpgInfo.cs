namespace Zubalo.Game.Tables;

/// <summary>One entry of the online catalogue.</summary>
/// <param name="itemSetName">The sprite set, the character or boat object, or the skeleton slot that it goes into.</param>
/// <param name="itemResName">Its sprite or attachment.</param>
/// <param name="itemName">Shown as it stands; not a text id.</param>
/// <param name="itemPrice">Gems.</param>
public readonly record struct OnlineUpgInfo(
    string itemSetName,
    string itemResName,
    string itemName,
    int itemPrice,
    ONLINEUPG_SUBTYPES subType
);
