namespace Zubalo.Game.Settings;

/// <summary>The controls of the player's settings. Each change takes effect, and is saved, at once.</summary>
public sealed class Options : Component
{
    /// <summary>In percent.</summary>
    private const int VolumeStep = 25;
    private const int FullVolume = 100;

    public required Label soundVolLabel { get; init; }
    public required Label musicVolLabel { get; init; }
    public required UiToggle vibrationToggle { get; init; }

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Brings every control in line with the settings.</summary>
    public void SyncAllControls()
    {
        soundVolLabel.SetNumber(Config.soundVolume, suffix: "%");
        musicVolLabel.SetNumber(Config.musicVolume, suffix: "%");
        vibrationToggle.IsOn = Config.bVibration;
        Config.SyncSystemObjects();
    }

    public void SoundUp() => Step(ref Config.soundVolume, VolumeStep);

    public void SoundDn() => Step(ref Config.soundVolume, -VolumeStep);

    public void MusicUp() => Step(ref Config.musicVolume, VolumeStep);

    public void MusicDn() => Step(ref Config.musicVolume, -VolumeStep);

    public void VibrateChanged(bool isOn)
    {
        Config.bVibration = isOn;
        Config.Save();
    }

    private void Step(ref int volume, int change)
    {
        volume = Math.Clamp(volume + change, 0, FullVolume);
        Config.Save();
        SyncAllControls();
    }
}
