/*
 * Links the controls to GameConfig, which holds the values; nothing is kept here. Handlers of
 * steppers and toggles write a setting, save it and apply it, most of them through Change. In the
 * other direction, SyncAllControls copies the settings into the controls. Optional controls and
 * Pages may be null, and every use of them allows for that.
 */
namespace Zubalo.Game.Settings;

/// <summary>The controls of the player's settings. Each change takes effect, and is saved, at once.</summary>
/// <remarks>The pause menu shows the required ones; the title screen shows them all, in a window.</remarks>
public sealed class Options : Component
{
    /// <summary>In percent.</summary>
    private const int VolumeStep = 25;

    public enum PAGE
    {
        OPTIONS,
        TILT_CALIBRATION,
    }

    public required Label soundVolLabel { get; init; }
    public required Label musicVolLabel { get; init; }
    public UiToggle? vibrationToggle { get; init; }
    public Label? accelerometerLabel { get; init; }
    public UiToggle? cloudToggle { get; init; }
    public UiToggle? notchToggle { get; init; }
    public UiToggle? padBottomToggle { get; init; }
    public UiToggle? pollAccelToggle { get; init; }
    public UiToggle? notifToggle { get; init; }

    /// <summary>The pages of the title screen's window. The pause menu has none.</summary>
    public OptionPages? Pages { get; init; }

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Slides the title screen's window in.</summary>
    public void Open(PAGE page)
    {
        // Comes first because it also returns the window to the list, which would undo a
        // calibration page chosen before it. The slide comes last, when the right page is in
        // place.
        SyncAllControls();
        if (page == PAGE.TILT_CALIBRATION)
        {
            // Without a close button, the player who is sent straight here has to go through the
            // calibration.
            Pages?.TiltCalibration(bTranslationAnim: false, bCloseButton: false);
        }

        Pages?.SlideIn();
    }

    public void OpenTiltCalibration() => Pages?.TiltCalibration(bTranslationAnim: true, bCloseButton: true);

    /// <summary>Brings every control in line with the settings.</summary>
    public void SyncAllControls()
    {
        Pages?.ShowList();
        ShowReadings();
        vibrationToggle?.IsOn = Config.bVibration;
        cloudToggle?.IsOn = Config.bCloudSync;
        notchToggle?.IsOn = Config.TopNotch;
        padBottomToggle?.IsOn = Config.BottomPadding;
        pollAccelToggle?.IsOn = Config.bPollAccel;
        notifToggle?.IsOn = Config.silentNotif;
        Config.SyncSystemObjects();
    }

    public void SoundUp() => Step(ref Config.soundVolume, VolumeStep);

    public void SoundDn() => Step(ref Config.soundVolume, -VolumeStep);

    public void MusicUp() => Step(ref Config.musicVolume, VolumeStep);

    public void MusicDn() => Step(ref Config.musicVolume, -VolumeStep);

    /// <summary>
    /// There are just two levels, so a second press in the same direction changes nothing.
    /// </summary>
    public void AccelerometerUp() => Change(ref Config.bHiAccLPFactor, true);

    public void AccelerometerDn() => Change(ref Config.bHiAccLPFactor, false);

    public void VibrateChanged(bool isOn) => Change(ref Config.bVibration, isOn);

    public void CloudChanged(bool isOn) => Change(ref Config.bCloudSync, isOn);

    /// <summary>
    /// On means silence: the value goes unchanged into silentNotif.
    /// </summary>
    public void NotificationChanged(bool isOn) => Change(ref Config.silentNotif, isOn);

    public void PollAccelerometerChanged(bool isOn) => Change(ref Config.bPollAccel, isOn);

    /// <summary>
    /// The two margins bypass Change: they are applied by SyncAnchors, and no reading depends on
    /// them.
    /// </summary>
    public void NotchChanged(bool isOn)
    {
        Config.TopNotch = isOn;
        ApplyInsets();
    }

    public void PadBottomUIChanged(bool isOn)
    {
        Config.BottomPadding = isOn;
        ApplyInsets();
    }

    private static void ApplyInsets()
    {
        GameConfig.SyncAnchors();
        Config.Save();
    }

    /// <summary>
    /// Stops at the ends instead of wrapping round: from 10, a step down gives 0 and not -15, and
    /// the next step up gives 25.
    /// </summary>
    private void Step(ref int volume, int change) =>
        Change(ref volume, Math.Clamp(volume + change, 0, GameConfig.FullVolume));

    /// <summary>
    /// The setting is passed by reference, so it must be a field of the config. It is written
    /// first, as saving, applying and showing all work from the config.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Config.Save();
        Config.SyncSystemObjects();
        ShowReadings();
    }

    private void ShowReadings()
    {
        soundVolLabel.SetNumber(Config.soundVolume, suffix: "%");
        musicVolLabel.SetNumber(Config.musicVolume, suffix: "%");
        accelerometerLabel?.Text = Config.bHiAccLPFactor ? "HIGH" : "NORMAL";
    }
}
