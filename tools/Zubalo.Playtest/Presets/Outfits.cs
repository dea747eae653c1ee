namespace Zubalo.Playtest.Presets;

/// <summary>Dresses a saved game: a character in some of its attachments, on a boat with its best parts, all owned.</summary>
public static class Outfits
{
    public static readonly long Kinto = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 0, 0);
    public static readonly long Akami = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 1, 1);
    public static readonly long Basic = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 0, 0);
    public static readonly long Oriental = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 1, 1);

    /// <summary>Kinto in a samurai's gear on the basic boat.</summary>
    public static void Samurai(GameData data) =>
        Wear(data, Kinto, Basic, [], "Kabuto", "Kitsune Mask", "Lantern", "Chest Plate");

    /// <summary>Akami as a witch on the oriental boat at its second level.</summary>
    public static void Witch(GameData data) =>
        Wear(
            data,
            Akami,
            Oriental,
            ["Guci Lvl.2", "Side Lvl.2", "Body Lvl.2", "Sail Lvl.2"],
            "Witch Hat",
            "Steampunk Glasses",
            "Wings",
            "Golden Bell"
        );

    /// <summary>Owns and wears a character, a boat with some upgrades, and attachments of that character by name.</summary>
    public static void Wear(GameData data, long character, long boat, string[] parts, params string[] attachments)
    {
        var worn = attachments.Select(name =>
            Item(ONLINE_UPGRADES.U_CHAR_ATTACH, ((OnlineUpgrades)character).charId, name)
        );
        var upgrades = parts.Select(name => Item(ONLINE_UPGRADES.U_BOATSUPG, ((OnlineUpgrades)boat).charId, name));
        var basics = Constants.DefaultBoatUpgrades[(ONLINEBOATS)((OnlineUpgrades)boat).charId];
        data.ownedOnlineUpg.AddRange([character, boat, .. basics, .. upgrades, .. worn]);
        data.equippedOnlineUpg.RemoveAll(id => Kind(id) is ONLINE_UPGRADES.U_CHARACTER or ONLINE_UPGRADES.U_BOATS);
        data.equippedOnlineUpg.RemoveAll(id =>
            Kind(id) == ONLINE_UPGRADES.U_CHAR_ATTACH
            && ((OnlineUpgrades)id).charId == ((OnlineUpgrades)character).charId
        );
        data.equippedOnlineUpg.AddRange([character, boat, .. worn]);
        (data.online_currentCharacter, data.online_currentBoat) = (character, boat);
    }

    private static long Item(ONLINE_UPGRADES kind, byte owner, string name) =>
        Constants
            .onlineUpgList.First(item =>
                Kind(item.Key) == kind && ((OnlineUpgrades)item.Key).charId == owner && item.Value.itemName == name
            )
            .Key;

    private static ONLINE_UPGRADES Kind(long id) => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType;
}
