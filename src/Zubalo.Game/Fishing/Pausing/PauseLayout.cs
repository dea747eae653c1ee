/*
 * Builds the pause window and wires its buttons to the IngameOptions that it returns. The recast
 * and shop buttons are made before the menu, which keeps them to switch them on and off; the map
 * and resume buttons are only clicked, so they come after it.
 */
using Zubalo.Game.Settings;
using Zubalo.Game.Summary;

namespace Zubalo.Game.Fishing;

/// <summary>The pause menu's window.</summary>
public static class PauseLayout
{
    private const float ButtonWidth = 158;
    /// <summary>
    /// From centre to centre: buttons 158 wide leave a gap of 171 - 158 = 13.
    /// </summary>
    private const float ButtonStep = 171;

    /// <summary>Adds the menu to the run's interface, hidden.</summary>
    public static IngameOptions Create(UiCamera camera, IPausableRun run)
    {
        var modal = Skin.Modal(camera.Node, "PauseMenu", "PAUSED", new Vector2(580, 670), Layers.UI2);
        var window = modal.Window;
        var menu = modal.Holder.Add(
            new IngameOptions(run)
            {
                uiCamera = camera,
                Panel = modal,
                optionMenu = OptionRowsLayout.Create(window).At(0, 132),
                recastBtn = Choice(window, "RECAST", "recast", -ButtonStep),
                shopBtn = Choice(window, "SHOP", "shop", 0),
            }
        );
        menu.recastBtn.Item.Clicked += menu.RecastLine;
        menu.shopBtn.Item.Clicked += menu.OpenShop;
        Choice(window, "MAP", "chart", ButtonStep).Item.Clicked += menu.ExitToWorldmap;
        Skin.Button(window, "RESUME", ButtonKind.Confirm, menu.ResumeGame, new Vector2(500, 112)).At(0, -230);
        return menu;
    }

    /// <summary>
    /// Passes no click handler, so the caller has to subscribe to Clicked itself.
    /// </summary>
    private static Button Choice(Node window, string caption, string picture, float x) =>
        Skin.PictureButton(window, caption, SummaryLayout.Art, picture, null, ButtonWidth).At(x, -94);
}
