namespace Zubalo.Game.Shop;

/// <summary>The row that stands in for the contents of an island that is out of reach.</summary>
public sealed class ShopEntryLocked(Label entryDesc) : Component
{
    /// <summary>With the gap below it, in design pixels.</summary>
    public const float Height = 150;

    public string desc
    {
        get => entryDesc.Text;
        set => entryDesc.Text = value;
    }

    public static ShopEntryLocked Create(Node row)
    {
        Skin.Row(row, new Vector2(VenueFrame.RowWidth, Height - 10)).Show("row_locked");
        Skin.Tile(row, 100).At(-200, 2).Show("tile_locked");
        Skin.Icon(row, "lock").At(-200, 2);
        var text = Skin.Text(row, "Keep exploring to get here", 25, new Vector2(384, 116), Anchor.MiddleLeft);
        return row.Add(new ShopEntryLocked(text.At(-132, 2, ShopEntryLayout.TextDepth)));
    }
}
