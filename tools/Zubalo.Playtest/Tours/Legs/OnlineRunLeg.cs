using Zubalo.Game.Online;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Tours;

/// <summary>The screens of a cast in a match: the HUD over the sea, the options over the HUD, and the cast's summary.</summary>
public sealed class OnlineRunLeg : ITourLeg
{
    private static readonly OnlineMatchInfo Versus = new(
        ISLANDS.ISLAND_TRANQUIL,
        500,
        1000,
        25,
        0,
        2,
        true,
        TREASURES.T_NOTHING,
        0,
        2,
        120
    );

    private static readonly (FISHES, int)[] Catch =
    [
        (FISHES.FISH_MINNOW, 3),
        (FISHES.FISH_RAIBOW, 5),
        (FISHES.FISH_PUFFER, 1),
        (FISHES.FISH_PARROT, 2),
    ];

    private ZB2OlFishingSummary? _summary;

    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(new() { Place = "", Island = ISLANDS.ISLAND_DEDEVEDO }, options);
        player.Open(Layout);
        var stage = player.Find<OnlineStage>();
        stage.Initialize();
        stage.parallaxCamera.Initialize();
        stage.SetSpawnInfo(GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0]);
        var hud = player.Find<ZB2OnlineHUD>();
        (hud.localPlayername, hud.remotePlayername, hud.timeRemaining) = ("Kaito", "Umiko", "0:01:42");
        (hud.maxDepth, hud.depth, hud.fuelLeft, hud.maxHook, hud.fishCaught) = (500, 0, 1000, 25, 0);
        hud.p1gold.Text = "1,240~";
        hud.p2gold.Text = "860~";
        hud.state = ZB2OnlineHUD.CASTING;
        hud.console.Insert("Umiko has just cast their fishing ROD!");
        hud.console.Insert("Umiko has just hooked a Clownfish!");
        player.Wait(0.5f).Screenshot("hud");
        player.Click("Options").Wait(0.8f).Screenshot("options").Click("RESUME").Wait(0.8f);

        var cast = new ONLINESUMMARY();
        foreach (var (fish, count) in Catch)
        {
            for (var i = 0; i < count; i++)
            {
                cast.AddKill(fish, RemoteVariables.FishPrice(fish));
            }
        }

        hud.state = ZB2OnlineHUD.HIDDEN;
        var summary = _summary!;
        summary.Node.Active = true;
        summary.ComposeForGameMode((int)GAMEMODES.MODE_COMP, cast);
        player.Wait(0.5f).Screenshot("summary");
    }

    private void Layout(Scene scene)
    {
        scene.Install(new StageInstaller());
        StageLayout.Create(scene.Root, set => new OnlineStage(set) { matchData = Versus });
        var camera = MainUiCamera.Create(scene.Root, Layers.UI);
        var (hud, button) = OnlineHudLayout.Create(camera.Node);
        var options = OnlineOptionsLayout.Create(camera, camera.Camera);
        _summary = OnlineSummaryLayout.Create(camera, () => { });
        button.Item.Clicked += () =>
        {
            hud.pushState();
            hud.state = ZB2OnlineHUD.HIDDEN;
            options.closedDelegate += _ => hud.popState();
            options.OpenOptions();
        };
    }
}
