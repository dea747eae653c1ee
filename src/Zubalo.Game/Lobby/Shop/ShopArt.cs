namespace Zubalo.Game.Lobby;

/// <summary>The catalogue row and the pictures of an online item, as the shop and its dialogs show them.</summary>
public static class ShopArt
{
    public const string Buttons = "Online/Buttons";
    public const string On = "btn_button";
    public const string Off = "btn_button_off";

    public static ONLINE_UPGRADES TypeOf(long id) => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType;

    /// <summary>The catalogue row of an id; an id that the catalogue lacks has an empty row that costs nothing.</summary>
    public static OnlineUpgInfo Row(long id) => Constants.onlineUpgList.GetValueOrDefault(id);

    public static bool IsSkelMoji(long id) => Row(id).subType == ONLINEUPG_SUBTYPES.SKELMOJI;

    public static bool IsOwned(long id) => GameData.Instance.ownedOnlineUpg.Contains(id);

    /// <summary>The price as a tile shows it, with the gem after it.</summary>
    public static string Price(long id) => $"{Row(id).itemPrice}`";

    /// <summary>The price of an item with the gem, or in its place the mark that it is owned.</summary>
    public static void ShowPrice(Label price, Node sold, long id)
    {
        var owned = IsOwned(id);
        price.Node.Active = !owned;
        sold.Active = owned;
        if (!owned)
        {
            price.Text = Price(id);
        }
    }

    /// <summary>
    /// The pictures of an item's kind: a numbered set of the emoji, avatars or frames, named by the row, or the icons of
    /// the characters, boats or boat parts. None for the other kinds, or for a set that is missing.
    /// </summary>
    public static SpriteCollection? Collection(long id)
    {
        var assets = GameConst.OnlineAssets;
        return TypeOf(id) switch
        {
            ONLINE_UPGRADES.U_EMOJI => assets.EmojiSets.Get(SetNumber(id)),
            ONLINE_UPGRADES.U_AVATAR => assets.AvatarSets.Get(SetNumber(id)),
            ONLINE_UPGRADES.U_FRAME => assets.AvatarFrameSets.Get(SetNumber(id)),
            ONLINE_UPGRADES.U_CHARACTER => assets.CharacterIcons,
            ONLINE_UPGRADES.U_BOATS => assets.BoatIcons,
            ONLINE_UPGRADES.U_BOATSUPG => assets.OnlineBoats,
            _ => null,
        };
    }

    /// <summary>Shows an item's picture on a sprite, when its kind has pictures and the set has this one.</summary>
    public static bool Show(Sprite sprite, long id, SpriteCollection? collection)
    {
        var name = Row(id).itemResName;
        if (collection is null || name is null || !collection.Contains(name))
        {
            return false;
        }

        sprite.Show(collection, name);
        return true;
    }

    /// <summary>The row's set name read as a number, as the lobby's pictures are chosen; 0 when it is none.</summary>
    public static int SetNumber(long id) => int.TryParse(Row(id).itemSetName, out var set) ? set : 0;
}
