/*
 * Shows either the list or the calibration by moving the node that carries both. ShowList sets up
 * the list at once, while TiltCalibration goes to the other page with or without a visible turn,
 * and the end of the calibration turns back. Turn switches the stack's UI camera off, so each
 * callback given to it must switch the camera on again.
 */
namespace Zubalo.Game.Settings;

/// <summary>The options window on the title screen, which turns between the list of controls and the calibration.</summary>
public sealed class OptionPages(WindowStack stack) : Component
{
    /// <summary>How far apart the two pages lie, in design pixels.</summary>
    public const float PageStep = 560;
    /// <summary>
    /// Negative, because the carrier moves left to bring in the page that lies on the right.
    /// </summary>
    private static readonly Vector3 Turned = new(-PageStep / Screen.PixelsPerUnit, 0, 0);

    public required Label Title { get; init; }
    public required Node closeButton { get; init; }

    /// <summary>Carries both pages.</summary>
    public required Node ctrlParent { get; init; }
    public required ScrollingControl scrollCtrl { get; init; }
    public required HoldGesture Hold { get; init; }
    public required CalibrationPage Calibration { get; init; }

    public void SlideIn() => stack.Open(Node);

    public void ShowList()
    {
        Title.Text = "OPTIONS";
        ctrlParent.LocalPosition = Vector3.Zero;
        (closeButton.Active, Calibration.Node.Active) = (true, false);
        scrollCtrl.Enabled = true;
        scrollCtrl.Reset();
        // Has to follow the Reset above, since Watch subscribes anew to a list that it expects to
        // be freshly reset.
        Hold.Watch();
    }

    public void TiltCalibration(bool bTranslationAnim, bool bCloseButton)
    {
        Title.Text = "CALIBRATION";
        scrollCtrl.Enabled = false;
        closeButton.Active = bCloseButton;
        Calibration.Begin(onLeftTaken: () => closeButton.Active = false, onFinished: TiltCalibrationFinish);
        if (bTranslationAnim)
        {
            Turn(Vector3.Zero, Turned, OnTiltCalibrationReady);
        }
        else
        {
            // No turn, so the camera is left as it is; Options.Open slides the window in
            // afterwards.
            ctrlParent.LocalPosition = Turned;
        }
    }

    private void OnTiltCalibrationReady() => stack.UiCamera.Enabled = true;

    private void TiltCalibrationFinish() => Turn(Turned, Vector3.Zero, OnTiltCalibrationDone);

    private void OnTiltCalibrationDone()
    {
        stack.UiCamera.Enabled = true;
        ShowList();
    }

    private void Turn(Vector3 from, Vector3 to, Action then)
    {
        stack.UiCamera.Enabled = false;
        ctrlParent.Move(from, to, StockMotion.Slow, then);
    }
}
