/*
 * Builds the result, summary and mission windows under one camera and checks that no dark plate is
 * found on them.
 */
using Zubalo.Game.Online;
using Zubalo.Game.Tests.UIKit;

namespace Zubalo.Game.Tests.Online;

public sealed class MatchWindowTests
{
    [Fact]
    public void TheWindowsOfAMatchSetTheirFiguresInWellsRatherThanOnDarkPlates()
    {
        var windows = new List<Node>();
        using var player = Player.InScene(scene =>
        {
            var camera = MainUiCamera.Create(scene.Root, Layers.UI2);
            var mission = MissionWindowLayout.Create(camera.Node);
            // The mission window gets a quest row with its fish entry, so that the check covers a
            // filled list too.
            mission.CoopFishListPrefab(mission.questList.AddRow("Quest0", MissionWindowLayout.QuestRowHeight));
            windows.AddRange(
                MatchResultLayout.Create(camera.Node).Node,
                OnlineSummaryLayout.Create(camera, () => { }).Node,
                mission.Node
            );
        });
        player.Step();

        Assert.All(windows, window => Assert.Empty(Parchment.PlatesOn(window)));
    }
}
