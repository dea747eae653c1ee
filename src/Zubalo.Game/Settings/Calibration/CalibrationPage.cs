namespace Zubalo.Game.Settings;

/// <summary>The three steps of the calibration: the tilt to the left, the tilt to the right, and the hook's speed.</summary>
public sealed class CalibrationPage : Component
{
    private const float SlowestSpeed = 20;
    private const float FastestSpeed = 60;

    /// <summary>
    /// How much more one limit may be than the other. Beyond it the hook would steer faster to one side, so the right
    /// tilt is not taken until it comes near the left one.
    /// </summary>
    public const float MostImbalance = 1.5f;

    /// <summary>The button waits on the side asked for, so that reaching for it with the mouse is already the tilt.</summary>
    private const float ButtonOffset = 1.56f;

    private Action? _next;

    /// <summary>The side whose tilt this step takes, or 0.</summary>
    private int _side;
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

    /// <summary>Whether a tilt can be taken as the limit on a side, the left one being taken already for the right.</summary>
    public static bool IsTakenAsLimit(float tilt, int side, float left) =>
        tilt * side >= TiltSensor.SmallestLimit
        && (side < 0 || Math.Max(tilt, -left) <= MostImbalance * Math.Min(tilt, -left));

    /// <summary>Until the tilt can be taken, the next step is grey, and neither a click nor a key takes it.</summary>
    protected override void Update()
    {
        if (_side != 0)
        {
            calibrateNextBtn.Interactable = IsTiltTaken();
        }
    }

    private bool IsTiltTaken() => IsTakenAsLimit(Input.Tilt.Acceleration.X, _side, Config.acclLeftValue);

    private static void TiltSpeedChanged(float speed) => Config.acclSpeed = speed;

    private static void TiltSpeedFinalized(float speed)
    {
        (Config.acclSpeed, Config.tiltCalibration) = (speed, true);
        Config.Save();
        Log.Info("Tilt calibration completed!");
    }

    private void RecalibrateLeft()
    {
        if (!IsTiltTaken())
        {
            return;
        }

        Accelerometer2.Instance.left = Config.acclLeftValue = Input.Tilt.Acceleration.X;
        _onLeftTaken?.Invoke();
        ShowStep(calibrateRgtAnim, "CALIBRATE_RIGHT", side: 1, RecalibrateRight);
    }

    private void RecalibrateRight()
    {
        if (!IsTiltTaken())
        {
            return;
        }

        Config.acclRightValue = Input.Tilt.Acceleration.X;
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
        calibrateNextBtn.Interactable = side == 0;
        (_next, _side) = (next, side);
        if (side != 0)
        {
            // Each tilt starts level, so that where the pointer was left is not taken for one.
            Input.Tilt.Level();
        }
    }
}
