namespace Zubalo.Game.Settings;

/// <summary>The three steps of the calibration: the tilt to the left, the tilt to the right, and the hook's speed.</summary>
public sealed class CalibrationPage : Component
{
    private const float SlowestSpeed = 20;
    private const float FastestSpeed = 60;

    /// <summary>In g. Less than this towards the side asked for is no tilt, and the limit stays as it was.</summary>
    private const float SmallestTilt = 0.1f;

    /// <summary>The button waits on the side asked for, so that reaching for it with the mouse is already the tilt.</summary>
    private const float ButtonOffset = 1.56f;

    private Action? _next;
    private Action? _onLeftTaken;
    private Action? _onFinished;

    public required Label calibrationInstruction { get; init; }
    public required Button calibrateNextBtn { get; init; }
    public required Node calibrateLftAnim { get; init; }
    public required Node calibrateRgtAnim { get; init; }
    public required Node calibrationMarker { get; init; }

    /// <summary>All that only the last step shows.</summary>
    public required Node SpeedLesson { get; init; }
    public required CalibrationHook calibrationHook { get; init; }
    public required ZB_Slider calibrationSlider { get; init; }

    private static GameConfig Config => GameConfig.Instance;

    public void Begin(Action onLeftTaken, Action onFinished)
    {
        (_onLeftTaken, _onFinished) = (onLeftTaken, onFinished);
        Node.Active = true;
        ShowStep(calibrateLftAnim, "CALIBRATE_LEFT", side: -1, RecalibrateLeft);
    }

    public void Next() => _next?.Invoke();

    private static float TiltTowards(int side, float otherwise) =>
        Input.Tilt.Acceleration.X is var x && x * side >= SmallestTilt ? x : otherwise;

    private static void TiltSpeedChanged(float speed) => Config.acclSpeed = speed;

    private static void TiltSpeedFinalized(float speed)
    {
        (Config.acclSpeed, Config.tiltCalibration) = (speed, true);
        Config.Save();
        Log.Info("Tilt calibration completed!");
    }

    private void RecalibrateLeft()
    {
        Accelerometer2.Instance.left = Config.acclLeftValue = TiltTowards(-1, Config.acclLeftValue);
        _onLeftTaken?.Invoke();
        ShowStep(calibrateRgtAnim, "CALIBRATE_RIGHT", side: 1, RecalibrateRight);
    }

    private void RecalibrateRight()
    {
        Config.acclRightValue = TiltTowards(1, Config.acclRightValue);
        TiltSpeedSetup();
    }

    private void TiltSpeedSetup()
    {
        Config.SyncSystemObjects();
        calibrationSlider.Init(SlowestSpeed, FastestSpeed, Math.Clamp(Config.acclSpeed, SlowestSpeed, FastestSpeed));
        (calibrationSlider.onValueTracking, calibrationSlider.onValueChanged) = (TiltSpeedChanged, TiltSpeedFinalized);
        calibrationHook.Reset();
        ShowStep(SpeedLesson, "CALIBRATE_SPEED", side: 0, Finish);
    }

    private void Finish()
    {
        TiltSpeedFinalized(calibrationSlider.value);
        _onFinished?.Invoke();
    }

    private void ShowStep(Node lesson, string textId, int side, Action next)
    {
        calibrateLftAnim.Active = lesson == calibrateLftAnim;
        calibrateRgtAnim.Active = lesson == calibrateRgtAnim;
        SpeedLesson.Active = lesson == SpeedLesson;
        calibrationMarker.Active = !SpeedLesson.Active;
        calibrationInstruction.Text = TextConst.SafeGet(textId);
        calibrateNextBtn.Node.LocalX = side * ButtonOffset;
        calibrateNextBtn.Caption.Text = SpeedLesson.Active ? "DONE" : "NEXT";
        _next = next;
    }
}
