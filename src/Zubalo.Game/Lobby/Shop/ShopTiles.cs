namespace Zubalo.Game.Lobby;

/// <summary>The tiles of the shop's lists: the item's picture in a tile, and its price or the owned mark below.</summary>
internal static class ShopTiles
{
    public const float EmojiRow = 176;
    public const float LookRow = 176;

    private const float TileSide = 108;

    /// <summary>An emoji for sale. Its icon holder's child 1 is the still emoji, which an animated one replaces.</summary>
    public static Node Emoji(Node parent)
    {
        var (tile, icon) = Tile(parent, out var entry);
        var still = icon.Child("emoji").At(ItemList.SkelMojiX, ItemList.SkelMojiY, -0.05f);
        still.LocalScale = new Vector3(ItemList.SkelMojiScale);
        var sprite = still.Add(new Sprite());
        still.Add(new Online.Emoji());
        return Finish(tile, entry, sprite);
    }

    /// <summary>An avatar or a frame for sale.</summary>
    public static Node Look(Node parent)
    {
        var (tile, icon) = Tile(parent, out var entry);
        var sprite = Skin.BlankPicture(icon, "Icon").At(0, 0, -0.05f);
        sprite.Node.LocalScale = new Vector3(0.72f);
        return Finish(tile, entry, sprite);
    }

    /// <summary>The row of a list with nothing in it.</summary>
    public static Node Locked(Node parent)
    {
        var row = parent.Child("Locked");
        Skin.Icon(row, "lock").FitInto(new Vector2(56));
        return row;
    }

    private static (Node Tile, Node Icon) Tile(Node parent, out Node body)
    {
        var tile = parent.Child("ShopTile");
        tile.Tag = OnlineShopEntry.Tag;
        tile.Add(new BoxCollider { Size = new Vector2(TileSide + 8, EmojiRow - 8) / Screen.PixelsPerUnit });
        var icon = tile.Child("Icon").At(0, 24);
        Skin.Tile(icon, TileSide);
        body = tile;
        return (tile, icon);
    }

    /// <summary>
    /// A well with the price, and in the same place the owned mark, hidden until the item is owned: both in the dark words
    /// of parchment, the mark green as single player's shop writes it.
    /// </summary>
    public static (Label Price, Node Tag, Node Owned) PriceTag(Node body, float x, float y)
    {
        var tag = body.Child("Price").At(x, y, -0.05f);
        Skin.Well(tag, new Vector2(104, 40));
        var price = Skin.Text(tag, "", 26, new Vector2(92, 32));
        var owned = body.Child("Owned").At(x, y, -0.05f);
        Skin.Icon(owned, "check").At(-34, 0).FitInto(new Vector2(30)).Tinted(Palette.Leaf);
        Skin.Text(owned, "OWNED", 20, new Vector2(70, 28)).At(16, 0).Tinted(Palette.GoodText);
        owned.Active = false;
        return (price, tag, owned);
    }

    private static Node Finish(Node tile, Node body, Sprite icon)
    {
        var (price, tag, owned) = PriceTag(body, 0, -58);
        tile.Add(
            new OnlineShopEntry
            {
                entryIcon = icon,
                entryPrice = price,
                priceTag = tag,
                ownedIcon = owned,
            }
        );
        return tile;
    }
}
