/*
 * Checks that the islands on the map page each resolve to a different badge in the icon
 * collection, and that one other island resolves to none.
 */
using Zubalo.Game.Lobby;

namespace Zubalo.Game.Tests.Lobby;

public sealed class IslandBadgeTests
{
    [Fact]
    public void EachIslandOfTheMapPageHasABadgeOfItsOwnAndNoOtherIslandHasOne()
    {
        using var player = Player.InScene(_ => { });
        player.World.MakeCurrent();
        var badges = player.World.Assets.FindCollection(MapSelectionDialog.IslandIcons)!;
        ISLANDS[] shown =
        [
            ISLANDS.ISLAND_TRANQUIL,
            ISLANDS.ISLAND_DINO,
            ISLANDS.ISLAND_COVE,
            ISLANDS.ISLAND_DRAGON,
            ISLANDS.ISLAND_FOOD,
            ISLANDS.ISLAND_PIXIE,
        ];
        var names = shown.Select(MapSelectionDialog.GetIslandSpriteName).ToList();
        // The name doubles as the failure message, so a missing badge is reported by name.
        Assert.All(names, name => Assert.True(name is not null && badges.Contains(name), name));
        // Two islands sharing a badge would lower the distinct count.
        Assert.Equal(shown.Length, names.Distinct().Count());
        Assert.Null(MapSelectionDialog.GetIslandSpriteName(ISLANDS.ISLAND_POSEIDON));
    }
}
