/*
 * Builds the two folding sections of the match page and connects their taps. Add makes each in the
 * same order: the section, a row with one tile per catalogue item, the manager that fills and
 * works those tiles, then the foot. The tiles start blank, and the managers give them names, icons
 * and ownership in Initialize. A tap arrives through the row's single touch area, and the manager
 * then finds the tile by its tag among the page container's hits.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The match page's sections of characters and boats: a tile for each, the one in use marked.</summary>
internal static class DressSectionsLayout
{
    public const string Art = "Lobby/Dress";

    private const float TileWidth = 250;
    private const float TileHeight = 260;
    private const float Gap = 14;

    /// <summary>Tiles lie nearer than the touch area behind them, so that a tap finds both.</summary>
    private const float TileDepth = -0.05f;

    /// <summary>Where the sea meets the sky on a <see cref="Stage"/>, in design pixels from its centre.</summary>
    public const float Waterline = -60;

    /// <summary>A strip of sky and sea, 528 by 368 design pixels, centred at a depth under a page's top.</summary>
    public static Node Stage(Node page, float y)
    {
        var stage = page.Child("Stage").At(0, y);
        Skin.Picture(stage, Art, "stage");
        return stage;
    }

    /// <summary>Adds both sections to the match page, which stacks them.</summary>
    public static (IReadOnlyList<CollapsibleList> Sections, CharacterManager Characters, OnlineBoatManager Boats) Add(
        Node page,
        OnlinePageContainer stack
    )
    {
        var characters = Section(page, "CHARACTERS", "characters_bar", "Tap one to use it, then dress it");
        // The count comes from the same list that CharacterManager.Initialize walks, so tile i is
        // given id i and none is left blank.
        var heroes = TileRow(characters, "Characters", CharacterManager.GetCharacterList().Count, CharacterTile);
        var heroManager = heroes.Area.Node.Add(
            new CharacterManager { InputReceiver = stack, characters = heroes.Tiles }
        );
        heroes.Area.Clicked += heroManager.UseCharacter;
        Settle(characters);

        var boats = Section(page, "BOATS", "boats_bar", "Tap one to use it, then upgrade it");
        var hulls = TileRow(boats, "Boats", OnlineBoatManager.GetBoatList().Count, BoatTile);
        var boatManager = hulls.Area.Node.Add(new OnlineBoatManager { InputReceiver = stack, boats = hulls.Tiles });
        // A tap on a boat not owned ends in this handler without effect, whereas the characters'
        // handler passes an unowned tile to the menu.
        hulls.Area.Clicked += boatManager.EquipSelectedBoat;
        Settle(boats);
        return ([characters, boats], heroManager, boatManager);
    }

    private static CollapsibleList Section(Node page, string title, string bar, string note)
    {
        var header = SectionHeader.Create(page, title, Art, bar);
        header.Note.Text = note;
        // The mask takes its area in world units, hence the division of design pixels by
        // Screen.PixelsPerUnit. It is 20 wider than a row.
        header.Section.Add(
            new ClipMask
            {
                Area = Rect.Anchored(
                    Anchor.UpperCenter,
                    new Vector2(VenueFrame.RowWidth + 20, 1200) / Screen.PixelsPerUnit
                ),
            }
        );
        return header.Section.Add(new CollapsibleList(header) { collapseTick = 0.3f });
    }

    private static void Settle(CollapsibleList list)
    {
        // Called once the tiles' row is in, so that this empty row comes last and leaves a gap of
        // 14 under the tiles.
        list.AddRow("Foot", Gap);
        list.Settle(expanded: true);
    }

    /// <summary>A row of tiles over one touch area that takes the taps for all of them.</summary>
    private static (UiItem Area, List<T> Tiles) TileRow<T>(
        CollapsibleList list,
        string name,
        int count,
        Func<Node, T> tile
    )
        where T : Component
    {
        var row = list.AddRow(name, TileHeight + Gap);
        // There is one gap fewer than tiles: three tiles take 3 * 264 - 14 = 778.
        var width = (count * (TileWidth + Gap)) - Gap;
        var area = Skin.TouchArea(row, "Tiles", new Vector2(width, TileHeight));
        var tiles = new List<T>();
        for (var i = 0; i < count; i++)
        {
            // Places centres, not edges, around the middle of the area: with three tiles, -389 +
            // 125 = -264, then 0 and 264.
            var cell = area
                .Node.Child($"Tile{i}")
                .At((-width / 2) + (TileWidth / 2) + (i * (TileWidth + Gap)), 0, TileDepth);
            tiles.Add(tile(cell));
        }

        return (area, tiles);
    }

    private static Character CharacterTile(Node cell)
    {
        // Tag, collider and Character component share this node, because UseCharacter tests the
        // tag of the node hit and looks for the component from there.
        cell.Tag = DressTags.Character;
        cell.Add(new BoxCollider { Size = new Vector2(TileWidth, TileHeight) / Screen.PixelsPerUnit });
        var background = Skin.Tile(cell, new Vector2(TileWidth, TileHeight));
        var icon = Skin.BlankPicture(cell, "Icon").At(0, 30, -0.01f);
        var name = Skin.Caption(cell, "", 34, new Vector2(TileWidth - 30, 44)).At(0, -70, -0.02f);
        // Serves as the tile's unowned mark: setting IsOwned to true hides it, and setting the
        // price fills in its text.
        var price = Skin.Caption(cell, "", 30, new Vector2(TileWidth - 60, 40))
            .At(0, -108, -0.02f)
            .Tinted(Palette.Gold);
        var inUse = InUse(cell);
        // The toggle gets no node for its off state, so a tile not in use simply lacks the badge.
        // CharacterManager switches it together with the background colour.
        var tile = cell.Add(
            new Character
            {
                nameTag = name,
                priceTag = price,
                sprite = icon,
                Background = background,
                Toggle = cell.Add(new ToggleControl { onStateGO = inUse }),
            }
        );
        return tile;
    }

    private static OnlineBoats BoatTile(Node cell)
    {
        cell.Tag = DressTags.Boats;
        cell.Add(new BoxCollider { Size = new Vector2(TileWidth, TileHeight) / Screen.PixelsPerUnit });
        var background = Skin.Tile(cell, new Vector2(TileWidth, TileHeight));
        var icon = Skin.BlankPicture(cell, "Icon").At(0, 30, -0.01f);
        var name = Skin.Caption(cell, "", 30, new Vector2(TileWidth - 30, 40)).At(0, -84, -0.02f);
        // A lock stands here in place of a price, since boats are not sold from this row.
        var locked = cell.Child("Locked").At(86, 90, -0.03f);
        Skin.Icon(locked, "lock").FitInto(new Vector2(56));
        var inUse = InUse(cell);
        return cell.Add(
            new OnlineBoats
            {
                lockedIcon = locked,
                sprite = icon,
                nameTag = name,
                Background = background,
                Toggle = cell.Add(new ToggleControl { onStateGO = inUse }),
            }
        );
    }

    /// <summary>The mark of the one in use, over the tile's top edge.</summary>
    private static Node InUse(Node cell)
    {
        // The tile's top edge is at 130, so the badge is centred at 124 and straddles it. Its
        // depth of -0.04 puts it in front of the icon, captions and lock.
        var mark = cell.Child("InUse").At(0, (TileHeight / 2) - 6, -0.04f);
        Skin.Badge(mark, "IN USE", 120);
        return mark;
    }
}
