using Zubalo.Game.Map;

namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    private const int NotchesAcrossTheChart = 12;

    /// <summary>Starts on the world map, as after a run.</summary>
    /// <param name="prepare">Changes the save further: one run is played, and the map's one-time notices are seen.</param>
    /// <param name="options">The machine to play on.</param>
    public static Player OnMap(Action<GameData>? prepare = null, PlayerOptions? options = null) =>
        Start(new() { Place = Places.WorldMap, Prepare = AfterFirstRun + prepare }, options).ReachesMap();

    /// <summary>Waits until the world map is shown and has begun.</summary>
    public Player ReachesMap() =>
        WaitUntil(
            () =>
                World.Scenes.Find<Worldmap_Logic>() is not null
                && World.Scenes.Find<Game.Title.Mainmenu_Logic>() is null,
            description: "the world map"
        );

    /// <summary>Turns the wheel over the chart until an island, or the open water, is near the middle of the screen.</summary>
    public Player ScrollTo(ISLANDS island)
    {
        var spot =
            Find<ChartScroller>().Node.Subtree().FirstOrDefault(node => node.Name == island.Key())
            ?? throw Failure($"{island} is not on the chart.");
        MoveTo(Screen.Size / 2).WaitUntil(ChartTakesInput, description: "the chart to take input");
        for (var notch = 0; notch < NotchesAcrossTheChart && MathF.Abs(spot.Position.X) > 1.7f; notch++)
        {
            Wheel(-MathF.Sign(spot.Position.X)).Wait(0.35f);
        }

        return this;
    }

    /// <summary>Scrolls to an island and clicks it. Venues open by their buttons: SHOP, FUEL, TROPHIES and TREASURES.</summary>
    public Player OpenIsland(ISLANDS island) => ScrollTo(island).Click(island.Key());

    /// <summary>Dismisses the map's notices until the chart takes input.</summary>
    public Player ReachesChart() => DismissNotices(until: ChartTakesInput);

    /// <summary>Goes from the map to an island that is open, whatever the map has to say first.</summary>
    public Player SailTo(ISLANDS island) =>
        ReachesChart()
            .OpenIsland(island)
            .WaitUntil(() => World.Scenes.Loaded is [{ Name: SceneNames.GamePlay or SceneNames.NinjaVillage }]);

    private bool ChartTakesInput() => World.Touches.ItemAt(Screen.Size / 2)?.Node.Name == "Sea";

    private static void AfterFirstRun(GameData data)
    {
        PreparedSaves.Calibrated(data);
        data.numplay = data.summaryvisit = data.worldMapTutorial = data.dailyMissionGenerated = 1;
        data.lastIslandPromo = ISLANDS.ISLAND_MOREAU;
    }
}
