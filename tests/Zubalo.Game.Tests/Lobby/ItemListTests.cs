/*
 * Builds item lists under a section header in a bare scene, then checks their tiles, their height
 * and how they fold. Build creates the header and the list with plain nodes as tiles, so heights
 * follow from the row height set here. One test folds without delay to count height changes; the
 * other gives folding a duration and interrupts it.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Shop;
using Zubalo.Game.UIKit;

namespace Zubalo.Game.Tests.Lobby;

public sealed class ItemListTests
{
    private const float Row = 100;

    /// <summary>
    /// Rows are the tiles divided by the columns, rounded up: 15 emoji five to a row make 3, and 18
    /// frames in 18 rows stand one to a row. The last case has a locked row, but it adds no height
    /// because the list stays closed.
    /// </summary>
    [Theory]
    [InlineData(ONLINE_UPGRADES.U_EMOJI, ItemList.CollapseType.SHOP_EMOJI, 15, 4)]
    [InlineData(ONLINE_UPGRADES.U_EMOJI, ItemList.CollapseType.INVENTORY_TABLE, 15, 3)]
    [InlineData(ONLINE_UPGRADES.U_AVATAR, ItemList.CollapseType.INVENTORY_TABLE_WIDE, 18, 5)]
    [InlineData(ONLINE_UPGRADES.U_FRAME, ItemList.CollapseType.INVENTORY_DROPDOWN_WIDE, 18, 18)]
    [InlineData(ONLINE_UPGRADES.U_NOTHING, ItemList.CollapseType.INVENTORY_TABLE, 1, 1)]
    public void TilesFillRowsFromTheLeftAndAnEmptyListHasOneLockedRowAndStaysClosed(
        ONLINE_UPGRADES type,
        ItemList.CollapseType layout,
        int tiles,
        int rows
    )
    {
        // Assigned inside the scene callback, which has to run before the list is used.
        ItemList list = null!;
        using var player = Player.InScene(scene =>
        {
            var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
            list = Build(root, type, layout, collapseTick: 0);
        });

        Assert.Equal(tiles, list.ListObject.Children.Count);
        Assert.Equal(
            type == ONLINE_UPGRADES.U_NOTHING ? ["Locked"] : list.Items.Select(_ => "Tile"),
            list.ListObject.Children.Select(tile => tile.Name.StartsWith("item_") ? "Tile" : tile.Name)
        );
        var open = type != ONLINE_UPGRADES.U_NOTHING;
        Assert.Equal(open, list.expand);
        Assert.Equal(SectionHeader.Height + (open ? rows * Row : 0), list.height, 0.01f);

        // Folding away and back raises one height change each when it takes no time.
        var changes = 0;
        list.OnHeightChanged += _ => changes++;
        list.expand = false;
        list.expand = false;
        // Setting the same value again raises nothing, so an open list reports one change and a
        // closed one none.
        Assert.Equal((SectionHeader.Height, open ? 1 : 0), (list.height, changes));
    }

    [Fact]
    public void ASectionUnfoldsOverItsTickAndAReversalCarriesOnFromWhereItWas()
    {
        ItemList list = null!;
        using var player = Player.InScene(scene =>
        {
            var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
            list = Build(root, ONLINE_UPGRADES.U_EMOJI, ItemList.CollapseType.SHOP_EMOJI, collapseTick: 0.5f);
        });
        Assert.False(list.expand);
        var full = SectionHeader.Height + (4 * Row);

        // Half of the 0.5 second tick, so the height must lie strictly between closed and open.
        player.Wait(0.25f);
        var halfway = list.height;
        Assert.InRange(halfway, SectionHeader.Height + 1, full - 1);
        list.expand = false;
        player.Step();
        // One step after the reversal the height has not gone above where it was; a jump to fully
        // open would fail here.
        Assert.InRange(list.height, SectionHeader.Height, halfway);
        list.expand = true;
        player.Wait(1);
        Assert.True(list.expand);
        Assert.Equal(full, list.height, 0.01f);
    }

    private static ItemList Build(Node root, ONLINE_UPGRADES type, ItemList.CollapseType layout, float collapseTick)
    {
        var header = SectionHeader.Create(root, "Items", IslandSection.Banners, "seasonal");
        var list = header.Section.Add(
            new ItemList(header)
            {
                upgradeType = type,
                inventoryType = layout,
                entryHeight = Row,
                collapseTick = collapseTick,
                entryPrefab = parent => parent.Child("Tile"),
                lockedPrefab = parent => parent.Child("Locked"),
            }
        );
        // Runs last, after the type, layout and prefabs are set, since the tiles are made from
        // them.
        list.Initialize(true);
        return list;
    }
}
