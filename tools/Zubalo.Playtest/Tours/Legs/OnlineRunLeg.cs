using Zubalo.Game.Online;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Tours;

/// <summary>The screens of a cast in a match: the HUD over the sea, and the options over the HUD.</summary>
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
    }

    private static void Layout(Scene scene)
    {
        scene.Install(new StageInstaller());
        StageLayout.Create(scene.Root, set => new OnlineStage(set) { matchData = Versus });
        var camera = MainUiCamera.Create(scene.Root, Layers.UI);
        var (hud, button) = OnlineHudLayout.Create(camera.Node);
        var options = OnlineOptionsLayout.Create(camera, camera.Camera);
        button.Item.Clicked += () =>
        {
            hud.pushState();
            hud.state = ZB2OnlineHUD.HIDDEN;
            options.closedDelegate += _ => hud.popState();
            options.OpenOptions();
        };
    }
}
