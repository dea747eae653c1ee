/*
 * Opens and closes the title screen's windows. The options window is reached from its button or
 * from the calibration request, both through OpenOptions. The advanced and redeem windows then
 * take its place through WindowStack.Replace, and each has its own exit method.
 */
using Zubalo.Game.Settings;
using static Zubalo.Game.Settings.Options;

namespace Zubalo.Game.Title;

public sealed partial class Mainmenu_Logic
{
    public required WindowStack Windows { get; init; }
    public required Options main_Options { get; init; }
    public required AdvancedOptions main_AdvOptions { get; init; }
    public required RedeemWindow main_Redeem { get; init; }
    public required GameServiceDialog gameserviceDlg { get; init; }

    /// <summary>Covers the screen until the player has been through the calibration.</summary>
    public required UiItem calibrationRequest { get; init; }

    public void Options() => OpenOptions(PAGE.OPTIONS);

    public void OpenCalibration()
    {
        calibrationRequest.Node.Active = false;
        Audio.Play(ZB_UIButton.StockClick);
        OpenOptions(PAGE.TILT_CALIBRATION);
    }

    public void ExitOptions() => Windows.Close(main_Options.Node, StockMotion.Right);

    public void AdvanceOptions()
    {
        Windows.Replace(main_Options.Node, main_AdvOptions.Node);
        main_AdvOptions.Refresh();
    }

    public void ExitAdvOptions() => Windows.Close(main_AdvOptions.Node, StockMotion.Left);

    public void Redeem()
    {
        Windows.Replace(main_Options.Node, main_Redeem.Node);
        main_Redeem.Open();
    }

    public void ExitRedeem() => Windows.Close(main_Redeem.Node, StockMotion.Left);

    public void OpenGameService() => gameserviceDlg.Open();

    /// <summary>
    /// Switches the title's UiCamera off before the window opens, so the buttons behind it take no
    /// clicks. The exit methods here leave it off; EnableInput is what switches it on again.
    /// </summary>
    private void OpenOptions(PAGE page)
    {
        uiCamera.Enabled = false;
        main_Options.Open(page);
    }
}
