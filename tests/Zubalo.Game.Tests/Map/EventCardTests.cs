using Zubalo.Engine.Collisions;
using Zubalo.Game.Map;

namespace Zubalo.Game.Tests.Map;

public sealed class EventCardTests
{
    [Fact]
    public void TheCardOfAnEventTakesNoTapMeantForAnIslandAndOpensTheEvent()
    {
        using var player = Player.OnMap(_ => GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_XMAS)).ReachesChart();
        var map = player.Find<Worldmap_Logic>();

        foreach (var island in map.islandObjects)
        {
            player.ScrollTo(island.islandID).Wait(0.5f);
            var box = island.Node.Get<BoxCollider>().Bounds;
            for (var u = 0.05f; u < 1; u += 0.1f)
            {
                for (var v = 0.05f; v < 1; v += 0.1f)
                {
                    var point = map.uiCamera.Camera.ToScreen(box.Min + (box.Size * new Vector2(u, v)));
                    Assert.NotEqual("EventCard", player.World.Touches.ItemAt(point)?.Node.Name);
                }
            }
        }

        player.Click("EventCard").Sees("MERRY CHRISTMAS!");
    }
}
