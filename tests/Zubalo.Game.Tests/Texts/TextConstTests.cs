/*
 * Checks the text table from two sides. Ids gathered or built from the record tables must exist in
 * it, and the texts themselves must format properly and agree with the numbers in those records.
 * The remaining tests pin down the helpers that read it: formatting, exact look-up, island names
 * and the filter for nicknames.
 */
namespace Zubalo.Game.Tests.Texts;

public sealed class TextConstTests
{
    [Fact]
    public void EveryTextThatARecordNamesExists()
    {
        // A shelf is enough to require a name and a _DESC text, whatever the price.
        var forSale = UpgradeRow.All.Where(row => row.Shelves.Count > 0).Select(row => row.Upgrade.Key());
        string[] ids =
        [
            .. FishRow.All.Values.Select(row => row.Info.fishStrAssetName),
            .. TreasureRow.All.Values.Select(row => row.Info.strassetname),
            .. Constants.BUILDING.Select(building => building.name),
            .. Enum.GetValues<DIALOGS>()
                .SelectMany(id => GameConst.openingDialog(id) ?? [])
                .Select(page => page.TextId),
            .. forSale.SelectMany(id => new[] { id, id + "_DESC" }),
            .. Constants.OVERPOWERED.Keys.Select(superseded => superseded.Key() + "_OVERPOWEREDDESC"),
            .. Constants.DailyQuest_MasterList.Select(mission => mission.QuestDescID),
        ];

        Assert.Empty(ids.Except(TextConst.TEXT.Keys));
    }

    /// <summary>
    /// The space before the number matters: a depth of 50 looks for " 50m", which a text promising
    /// 150m does not contain.
    /// </summary>
    [Fact]
    public void LinesAndWeightsPromiseTheDepthTheyGive() =>
        Assert.All(
            UpgradeRow.All.Where(row => (row.LineDepth ?? row.WeightDepth) is not null),
            row => Assert.Contains($" {row.LineDepth ?? row.WeightDepth}m", TextConst.TEXT[row.Upgrade.Key() + "_DESC"])
        );

    /// <summary>
    /// Each text gets three arguments, and those with fewer placeholders must simply ignore the
    /// rest.
    /// </summary>
    [Fact]
    public void NoTextIsEmptyOrHasABrokenPlaceholder() =>
        Assert.All(TextConst.TEXT.Keys, id => Assert.NotEmpty(TextConst.Format(id, 1, 2, 3)));

    [Theory]
    [InlineData("BUILDINGEARNING", 12345, "1", "Earning: 12,345~ / 1 hour")]
    [InlineData("CATCHFISH_DESC", 50, "Crab", "Catch 50x Crab")]
    [InlineData("DRILLFISH_DESC", 50, "Crab", "Drill 50x Crab while fishing")]
    [InlineData("SLASHSPESIFICFISH_DESC", 50, "Crab", "Catch and slash 50x Crab")]
    public void PlaceholdersTakeTheCountFirst(string id, int count, string other, string expected) =>
        Assert.Equal(expected, TextConst.Format(id, count, other));

    /// <summary>
    /// GetStrAsset returns the text raw: trailing spaces, colour codes and an unfilled {0} all
    /// stay. Case counts, so the lower-case id finds nothing.
    /// </summary>
    [Theory]
    [InlineData("COOP_TIMESUP", "Time's up!\nMatch Lost...")]
    [InlineData("CALIBRATE_SPEED", "Adjust sliding speed of the HOOK ")]
    [InlineData("XTRA FUEL LEFT", "CURRENT FUEL :  ^CFBC500FF+{0}^cFFFF\u00ff")]
    [InlineData("coop_timesup", "")]
    public void ALookUpIsExactAndAnUnknownIdIsEmpty(string id, string expected) =>
        Assert.Equal(expected, Utility.GetStrAsset(id));

    [Fact]
    public void EveryIslandHasANameAndTheLockedOnesACondition()
    {
        // Names are indexed by the enum's value, so a new island needs its name at the matching
        // position.
        Assert.Equal((int)ISLANDS.NUM_ISLAND, TextConst.ISLAND_NAMES.Count);
        Assert.Equal("Dedevedo", TextConst.ISLAND_NAMES[(int)ISLANDS.ISLAND_DEDEVEDO]);
        Assert.Equal([ISLANDS.ISLAND_TRANQUIL], Constants.MAXDEPTH.Keys.Except(TextConst.SHOP_LOCKEDISLANDS.Keys));
    }

    /// <summary>
    /// Matching ignores case and puts one star per letter, so the length stays. In the last case
    /// the whole eight-letter word is starred, not just its final four letters.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("BassMaster", "BassMaster")]
    [InlineData("xShItYshit", "x****Y****")]
    [InlineData("BullShit99", "********99")]
    public void BadWordsAreStarredOutAndTheRestIsKept(string nickname, string expected) =>
        Assert.Equal(expected, Utility.FilterBadWords(nickname));
}
