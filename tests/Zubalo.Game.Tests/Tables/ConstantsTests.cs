/*
 * Pins down how the constant tables are laid out: the text form of enum values, the order of rows
 * that are indexed by value, price multiples, the bits of online ids, and references from one
 * table to another. Much of it compares with literal values, so an edit that shifts rows or
 * renumbers an enum shows up here.
 */
using Zubalo.Game.Tables;

namespace Zubalo.Game.Tests.Tables;

public sealed class ConstantsTests
{
    /// <summary>
    /// Names that share a value all give the same key, yet any of them can be parsed. A value
    /// without a name gives its number, but a number is not accepted back by TryParse.
    /// </summary>
    [Fact]
    public void AValueWithSeveralNamesHasOneFixedStringForm()
    {
        Assert.Equal("FISH_DINOISLAND", FISHES.FISH_HAIKOUICHTYS.Key());
        Assert.Equal("FISH_LITTLEMINNOW", FISHES.FISH_TRANQUILISLAND.Key());
        Assert.Equal("FISH_SPECIALHALLOWEENFISH", FISHES.FISH_SPECIALFISH.Key());
        Assert.Equal("T_WATERMELON", TREASURES.T_TOTALTREASURE_140.Key());
        Assert.Equal("42", ((UPGRADES)42).Key());
        Assert.Equal(FISHES.FISH_LITTLEMINNOW, EnumKeys.Parse<FISHES>("FISH_TRANQUILISLAND"));
        Assert.False(EnumKeys.TryParse("3", out FISHES _));
    }

    [Fact]
    public void TablesIndexedByValueAreInTheOrderOfTheirEnumeration()
    {
        // GetValues sorts by value, and the last one has no row in BUILDING, so it is cut off.
        Assert.Equal(
            Enum.GetValues<BUILDINGS>()[..^1].Select(building => building.Key()),
            Constants.BUILDING.Select(building => building.name)
        );
        Assert.Equal("village_santa", Constants.VILLAGERSINFO[(int)VILLAGERS.V_SANTA].spriteId);
        Assert.Equal("upg_line_cove1100", Constants.UPGSPRITE[(int)UPGRADES.E_COVELINE1100]);
        Assert.Equal([UPGRADES.E_WEIGHT10, UPGRADES.ELINE_1200M], Constants.UPGREQ[(int)UPGRADES.E_WEIGHT11]);
        // A number without a named upgrade still has a row, filled with E_NOTHING, so that later
        // rows keep their index.
        Assert.Equal([UPGRADES.E_NOTHING, UPGRADES.E_NOTHING], Constants.UPGREQ[42]);
    }

    /// <summary>
    /// A treasure is given without an island, a fish with the one it comes from. The order of the
    /// materials counts too.
    /// </summary>
    [Fact]
    public void AMaterialNamesItsFishsIslandOrNoneForATreasure() =>
        Assert.Equal(
            [
                new(TREASURES.T_TWITEGG, 1),
                new(ISLANDS.ISLAND_TRANQUIL, FISHES.FISH_MANTA, 4),
                new(ISLANDS.ISLAND_DINO, FISHES.FISH_NAUTILUS, 8),
            ],
            Constants.BUILDING[(int)BUILDINGS.B_RAMENYA].req
        );

    /// <summary>
    /// The tables store the price times PRICEMULT, while GameConst.Fish and GameConst.Treasure give
    /// it divided. Code that reads a table directly must divide by itself.
    /// </summary>
    [Fact]
    public void TheCataloguesHoldMultipliedPricesAndTheLookUpsPlainGold()
    {
        Assert.All(
            Constants.FISHINFO,
            fish => Assert.Equal(GameConst.Fish(fish.Key).price, fish.Value.price / Constants.PRICEMULT)
        );
        Assert.All(
            Constants.JUNKINFO,
            junk => Assert.Equal(GameConst.Treasure(junk.Key).price, junk.Value.price / Constants.PRICEMULT)
        );
    }

    /// <summary>
    /// The table's fish are sorted and compared with the full range, so a fish without an island
    /// fails, and so does one listed under two.
    /// </summary>
    [Fact]
    public void EveryFishButTheSeasonalOnesIsNativeToOneIsland() =>
        Assert.Equal(
            Enumerable
                .Range(0, (int)FISHES.E_NUMFISH)
                .Select(value => (FISHES)value)
                .Where(fish => fish != FISHES.POSEIDONRUINS && !GameConst.IsSpecialFish(fish)),
            Constants.FishHabibat.Values.SelectMany(fish => fish).Order()
        );

    [Fact]
    public void OnlineIdentifiersKeepTheirStoredBitLayout()
    {
        var attachment = OnlineUpgrades.ComposeAttachment(1, 3, 7);

        // From the lowest bits up: 16 for the type (4), 8 for the character (1), 8 for the part
        // (3), and the item (7) from bit 32. An emoji has its set (2) in the 16 bits above the
        // type.
        Assert.Equal(0x7_03_01_0004, attachment.uniqueId);
        Assert.Equal((4, 1, 3, 7u), (attachment.itemType, attachment.charId, attachment.partTypeId, attachment.itemId));
        Assert.Equal(0x5_0002_0000, OnlineUpgrades.ComposeEmoji(2, 5).uniqueId);
        Assert.Equal((3, 5), (Constants.DEFAULT_CHARACTER, Constants.DEFAULT_BOAT));
    }

    [Fact]
    public void EveryOnlineItemThatATableNamesIsInTheCatalogue()
    {
        long[] named =
        [
            .. Constants.DEFAULT_EMOJIS,
            .. Constants.DEFAULT_AVATAR,
            .. Constants.DEFAULT_FRAME,
            Constants.DEFAULT_CHARACTER,
            .. Constants.ONLINE_BOATPREFAB.Keys,
            .. Constants.BoatParts.Values.SelectMany(parts => parts).Select(part => part.id),
        ];

        // Except leaves the ids that the catalogue lacks, so a failure lists them.
        Assert.Empty(named.Except(Constants.onlineUpgList.Keys));
        Assert.Equal(
            ["body_dpn_lv1", "samping_lv1", "layar_lv1", "guci_lv1"],
            Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL].Select(id => Constants.onlineUpgList[id].itemResName)
        );
    }
}
