namespace Zubalo.Game.Lobby;

/// <summary>A tile of the emoji inventory: its lock, its emoji and its button, lit while the emoji is worn.</summary>
public static class EmojiTile
{
    /// <summary>Of a tile, and the height of its row, in design pixels.</summary>
    public const float Side = 92;
    public const float RowHeight = 104;

    /// <summary>An emoji is drawn from its left edge; this centres it in the tile.</summary>
    public const float IconX = -33;
    public const float IconY = 4;
    public const float StillScale = 0.47f;
    public const float SkelScale = 0.47f;

    public static Node Create(Node parent)
    {
        var tile = parent.Child("EmojiTile");
        tile.Tag = EmojiManager.Tag;
        tile.Add(new BoxCollider { Size = new Vector2(Side) / Screen.PixelsPerUnit });

        var cover = tile.Child("Lock", z: -0.2f);
        Skin.Icon(cover, "lock").At(26, -26).FitInto(new Vector2(34));

        var emoji = tile.Child("emoji").At(IconX, IconY, -0.1f);
        emoji.LocalScale = new Vector3(StillScale);
        emoji.Add(new Sprite());
        emoji.Add(new Online.Emoji());

        tile.Add(new SlicedSprite(ShopArt.Buttons, ShopArt.Off) { Size = new Vector2(Side) });
        var worn = tile.Child("Worn", z: -0.2f);
        Skin.Icon(worn, "check").At(28, 28).FitInto(new Vector2(30)).Tinted(Palette.Leaf);
        tile.Add(new ToggleControl { onStateGO = worn });
        return tile;
    }

    /// <summary>The row of a list without emoji.</summary>
    public static Node Locked(Node parent)
    {
        var row = parent.Child("Locked");
        Skin.Icon(row, "lock").FitInto(new Vector2(48));
        return row;
    }
}
