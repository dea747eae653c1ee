namespace Zubalo.Game.Lobby;

/// <summary>The boat upgrade page: the boat's name, the boat on the water, its upgrade bar and the cost of the next part.</summary>
internal static class BoatUpgradeLayout
{
    private const float Width = VenueFrame.RowWidth;
    private const float FooterY = 61;
    private const float BarY = -520;

    public static OnlineBoatUpgradeShop Create(Node node, Node footer, OnlineBoatShopDisplayHandler display)
    {
        var name = Skin.Caption(node, "", 40, new Vector2(Width - 40, 52)).At(0, -40).Tinted(Palette.Gold);
        var stage = DressSectionsLayout.Stage(node, -270);
        var root = stage.Child("Boat").At(0, DressSectionsLayout.Waterline - 12, -0.05f);

        var bar = node.Child("Bar").At(0, BarY);
        Skin.Panel(bar, "bar_track", new Vector2(OnlineBoatProgression.ProgressbarLength + 10, 40));
        var fill = bar.Child("Fill")
            .At(-OnlineBoatProgression.MaximumFill / 2, 0, -0.01f)
            .Add(
                new SlicedSprite(Skin.Sprites, "bar_fill") { Size = new Vector2(OnlineBoatProgression.EmptyFill, 30) }
            );
        (fill.Anchor, fill.Color) = (Anchor.MiddleLeft, Palette.Leaf);
        var marks = bar.Child("Steps").At(0, 0, -0.02f);
        var lowest = Skin.BlankPicture(bar, "Lowest").At(-160, -52, -0.02f);
        var highest = Skin.BlankPicture(bar, "Max").At(160, -52, -0.02f);
        var max = bar.Child("MaxUpgrade").At(0, -104, -0.03f);
        Skin.Badge(max, "MAX UPGRADE", 220);
        var progress = bar.Add(
            new OnlineBoatProgression
            {
                DeviderPrefabs = Step,
                MaxUpgradeInfo = max,
                DeviderRoot = marks,
                ProgressFill = fill,
                LowestLevelSprite = lowest,
                MaxLevelSprite = highest,
            }
        );
        var cost = Skin.Text(node, "", 30, new Vector2(Width - 60, 40)).At(0, BarY - 110);

        OnlineBoatUpgradeShop? page = null;
        Skin.Button(footer, "UPGRADE", ButtonKind.Confirm, () => page?.UpgradeBoat(), new Vector2(250, 96))
            .At(150, FooterY, 0);
        page = node.Add(
            new OnlineBoatUpgradeShop
            {
                OnlinePageID = O_PAGES.P_BOAT_UPGRADES,
                IsShopPage = true,
                FooterElement = footer,
                definedHeight = -BarY + 190,
                boatProgress = progress,
                displayHandler = display,
                BoatUpgradeDisplayRoot = root,
                BoatName = name,
                upgradeCost = cost,
            }
        );
        return page;
    }

    /// <summary>A step of the bar: a notch, and above it the part that the step brings.</summary>
    private static Sprite Step(Node mark)
    {
        Skin.Panel(mark, "thumb", new Vector2(6, 34));
        return Skin.BlankPicture(mark, "UpgradeSprite").At(0, 46, -0.01f);
    }
}
