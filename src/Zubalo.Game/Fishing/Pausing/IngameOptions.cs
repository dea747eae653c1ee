/*
 * Stops the run behind a sliding window and leads out of it again. OpenOptions pauses the run and
 * hides its HUD before the window comes in. Resuming and the shop both end in GameResume, while a
 * recast or the map tell the controller first and then take the window away.
 */
using Zubalo.Game.Settings;
using Zubalo.Game.Shop;

namespace Zubalo.Game.Fishing;

/// <summary>The pause menu. While it, or the shop that it leads to, is open, the run stands still and its HUD is away.</summary>
public sealed class IngameOptions(IPausableRun fishingLogic) : RunPanel
{
    public required Options optionMenu { get; init; }
    public required Button shopBtn { get; init; }
    public required Button recastBtn { get; init; }

    private IngameHUD Hud => fishingLogic.hud;

    public void OpenOptions()
    {
        shopBtn.Interactable = fishingLogic.allowShopping;
        recastBtn.Interactable = !fishingLogic.maySlash && fishingLogic.stage.canRecast;
        fishingLogic.Pause(true);
        Hud.state = IngameHUD.HIDDEN;
        optionMenu.SyncAllControls();
        SlideOpen();
    }

    /// <summary>
    /// The run goes on only when the window has gone, as SlideShut calls GameResume last.
    /// </summary>
    public void ResumeGame() => SlideShut(GameResume);

    public void RecastLine()
    {
        fishingLogic.RecastLine();
        SlideShut(() => fishingLogic.Pause(false));
    }

    public void OpenShop() =>
        new VenueVisit(Node) { Opened = ShopOpened, Closed = ShopClosed }.Begin(ShopLayout.Create);

    public void ExitToWorldmap()
    {
        fishingLogic.Exit();
        SlideAway(() => Panel.Dimmer.FadeIn(then: GameSession.Instance.LeaveIsland));
    }

    private void GameResume()
    {
        Hud.popState();
        fishingLogic.Pause(false);
    }

    private void ShopOpened() => Panel.Window.Active = Panel.Dimmer.Active = false;

    private void ShopClosed()
    {
        // ShopOpened switches the window off without sliding it out, so SlideShut has not run to
        // give the touches back.
        uiCamera.Mask = Layers.UI;
        fishingLogic.SyncWithGamedata();
        Hud.SyncHUD();
        GameResume();
    }
}
