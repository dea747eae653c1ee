/*
 * Lays out the map page from top to bottom at fixed heights: the island's name, a grid of islands,
 * the fee with the player's gold, and the folding rules. Create builds the parts and hands them to
 * one OnlineMapSelection; IslandCell makes each button with its glow, picture and sign. The name
 * and the fee start empty, and nothing here picks an island or a mode.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The page before a match: the island grid, the fee, the mode's description, and the play button in the footer.</summary>
internal static class MapSelectionLayout
{
    private const string Art = OnlineMenuLayout.Art;
    private const float Width = VenueFrame.RowWidth;
    private const float CellWidth = 176;
    private const float CellHeight = 150;
    private const float IslandScale = 0.4f;

    /// <summary>The islands on show, with the map's drawing of each.</summary>
    private static readonly (ISLANDS Island, string Rig)[] Islands =
    [
        (ISLANDS.ISLAND_TRANQUIL, "tranquil"),
        (ISLANDS.ISLAND_DINO, "dino"),
        (ISLANDS.ISLAND_COVE, "cove"),
        (ISLANDS.ISLAND_DRAGON, "dragon"),
        (ISLANDS.ISLAND_FOOD, "food"),
        (ISLANDS.ISLAND_PIXIE, "pixie"),
    ];

    public static OnlineMapSelection Create(Node node, Node footer, Node dialogs)
    {
        var name = Skin.Caption(node, "", 38, new Vector2(Width - 40, 50)).At(0, -36).Tinted(Palette.Gold);
        var grid = Skin.Well(node, new Vector2(Width, (2 * CellHeight) + 24)).Node.At(0, -228);
        // Follows the order of Islands, not the numbers of ISLANDS; each button carries its own
        // Island value.
        var buttons = new IslandButton[Islands.Length];
        for (var i = 0; i < Islands.Length; i++)
        {
            var (column, row) = (i % 3, i / 3);
            // Rows of three around the grid's centre: x is -176, 0 or 176 and y is 69 or -81, so
            // "food", at index 4, stands at (0, -81). A seventh island would fall to -231, outside
            // the well, which is 324 high.
            var cell = grid.Child(Islands[i].Rig).At((column - 1) * CellWidth, ((0.5f - row) * CellHeight) - 6);
            buttons[i] = IslandCell(cell, Islands[i]);
        }

        var fee = node.Child("Fee").At(0, -412);
        var required = Skin.Caption(fee, "", 34, new Vector2(360, 46)).Tinted(Palette.Gold);
        // Shares its place with the fee figure, and neither is hidden here, so the two overlap
        // while both are shown.
        var free = fee.Child("FreeEntry");
        Skin.Picture(free, Art, "free_ticket");
        Skin.Caption(free, "FREE ENTRY!", 32, new Vector2(220, 44)).At(6, 2, -0.1f).OutlineColor = Palette.ConfirmEdge;
        var gold = Skin.Text(node, "", 28, new Vector2(420, 36)).At(0, -458);
        gold.FollowGold(money => $"You Have : {Utility.KiloFormat(money)}~");

        var header = SectionHeader.Create(node, "HOW TO PLAY", Art, "rules_bar");
        header.Section.At(0, -OnlineMapSelection.TopHeight);
        // The mask's area is in world units, hence the division. It hangs from the section's top
        // and cuts what goes lower than 700 design pixels.
        header.Section.Add(
            new ClipMask { Area = Rect.Anchored(Anchor.UpperCenter, new Vector2(Width, 700) / Screen.PixelsPerUnit) }
        );
        var description = DescriptionLayout.Create(header);
        return node.Add(
            new OnlineMapSelection
            {
                OnlinePageID = O_PAGES.P_ONLINEMAPSELECTION,
                FooterElement = footer,
                Buttons = buttons,
                Islandname = name,
                currentGold = gold,
                requiredGold = required,
                FreeEntryGold = free,
                Description = description,
                MapDialog = LobbyDialogLayouts.Island(dialogs),
                NoGoldDialog = LobbyDialogLayouts.NoGold(dialogs),
            }
        );
    }

    private static IslandButton IslandCell(Node cell, (ISLANDS Island, string Rig) island)
    {
        // Each side is 8 less than the cell's, so that neighbouring touch areas keep a gap.
        var item = Skin.TouchArea(cell, island.Island.Key(), new Vector2(CellWidth - 8, CellHeight - 8));
        item.Node.Add(new ZB_UIButton1 { scaleBump = 0.04f });
        // The positive z puts the glow behind the island.
        var highlight = Skin.Picture(item.Node, Art, "island_glow").At(0, -4, 0.1f).Node;
        var holder = item.Node.Child("Island").At(0, 8);
        // The scale sits on the holder, so a change to the picture's own scale multiplies it
        // instead of replacing it.
        holder.LocalScale = new Vector3(IslandScale);
        var picture = holder
            .Child("Picture")
            .Add(new Skeleton(OnlineMapSelection.IslandArt, island.Rig) { Looping = "idle" });
        // The call gives back a part inside the badge; its parent is taken so that moving or
        // hiding it carries the whole sign along.
        var soon = Skin.Badge(item.Node, "SOON", 90).Node.Parent!.At(0, -50, -0.2f);
        // The enum's number is the index, so ISLAND_NAMES has to keep the order of ISLANDS.
        var name = TextConst.ISLAND_NAMES[(int)island.Island];
        return item.Node.Add(
            new IslandButton
            {
                Island = island.Island,
                comingSoonSign = soon,
                IslandObj = picture,
                highlight = highlight,
                Island_name = name,
                Item = item,
            }
        );
    }
}
