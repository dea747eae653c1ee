namespace Zubalo.Game.Lobby;

/// <summary>The boat upgrade page: the boat's name, the boat on the water, its upgrade bar and the cost of the next part.</summary>
internal static class BoatUpgradeLayout
{
    private const float Width = VenueFrame.RowWidth;
    private const float FooterY = 61;
    private const float BarY = -560;

    /// <summary>Of the steps' parts, which take turns above and below the bar so that each has two steps' width.</summary>
    private const float StepRow = 60;

    private static readonly Vector2 StepTile = new(88, 56);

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
        var lowest = Level(bar, "Lowest", "LEVEL 1", -150);
        var highest = Level(bar, "Max", "MAX LEVEL", 150);
        var max = bar.Child("MaxUpgrade").At(0, -StepRow, -0.03f);
        Skin.Badge(max, "MAX UPGRADE", 220);
        var progress = bar.Add(
            new OnlineBoatProgression
            {
                DeviderPrefabs = Step,
                StepIconBox = StepTile - new Vector2(12),
                MaxUpgradeInfo = max,
                DeviderRoot = marks,
                ProgressFill = fill,
                LowestLevelSprite = lowest,
                MaxLevelSprite = highest,
            }
        );
        var cost = Skin.Text(node, "", 30, new Vector2(Width - 60, 40)).At(0, BarY - 196);

        OnlineBoatUpgradeShop? page = null;
        Skin.Button(footer, "UPGRADE", ButtonKind.Confirm, () => page?.UpgradeBoat(), new Vector2(250, 96))
            .At(150, FooterY, 0);
        page = node.Add(
            new OnlineBoatUpgradeShop
            {
                OnlinePageID = O_PAGES.P_BOAT_UPGRADES,
                IsShopPage = true,
                FooterElement = footer,
                definedHeight = -BarY + 224,
                boatProgress = progress,
                displayHandler = display,
                BoatUpgradeDisplayRoot = root,
                BoatName = name,
                upgradeCost = cost,
            }
        );
        return page;
    }

    /// <summary>A step of the bar: a notch, and on a tile above or below the bar the part that the step brings.</summary>
    private static Sprite Step(Node mark)
    {
        Skin.Panel(mark, "thumb", new Vector2(6, 34));
        var row = mark.Parent!.Children.Count % 2 == 1 ? StepRow : -StepRow;
        var tile = Skin.Tile(mark, StepTile).Node.At(0, row, -0.01f);
        Skin.Panel(mark, "thumb", new Vector2(4, MathF.Abs(row) - (StepTile.Y / 2) - 14)).Node.At(0, row / 2, 0.005f);
        return Skin.BlankPicture(tile, "UpgradeSprite").At(0, 0, -0.01f);
    }

    /// <summary>The boat's first or last look, shown at one end below the bar, with its name under it.</summary>
    private static Sprite Level(Node bar, string name, string caption, float x)
    {
        var look = Skin.BlankPicture(bar, name).At(x, -122, -0.02f);
        Skin.Text(look.Node, caption, 22, new Vector2(160, 30)).At(0, -30, -0.01f);
        return look;
    }
}
