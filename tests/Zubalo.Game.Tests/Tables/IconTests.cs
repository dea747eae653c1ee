/*
 * Fails when a table names an icon that the baked collections lack: each test gathers names from
 * the shop or mission tables, and a shared check looks them up in one collection.
 */
using Zubalo.Engine.Assets;

namespace Zubalo.Game.Tests.Tables;

public sealed class IconTests
{
    [Fact]
    public void EveryUpgradeHasItsIcon() =>
        AssertDrawn("Shop/Icons", [.. UpgradeRow.All.Select(row => row.Sprite), "shop_locked"]);

    /// <summary>
    /// Blank icon ids are dropped before the check, so a quest may go without either of its two
    /// icons.
    /// </summary>
    [Fact]
    public void EveryMissionHasItsIcons() =>
        AssertDrawn(
            "Missions/Icons",
            Constants
                .DailyQuest_MasterList.SelectMany(info => new[] { info.QuestIconID, info.ActionIconID })
                .Where(name => name.Length > 0)
                .Concat(Constants.UnlockIslandIcon.Values)
        );

    private static void AssertDrawn(string collection, IEnumerable<string> names)
    {
        var icons = BakedAssets.BesideExecutable.FindCollection(collection)!;
        Assert.DoesNotContain(names, name => !icons.Contains(name));
    }
}
