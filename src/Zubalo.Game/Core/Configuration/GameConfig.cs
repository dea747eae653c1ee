using Newtonsoft.Json;

namespace Zubalo.Game.Core;

/// <summary>The player's options. The names and order of the fields are the format of their file.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class GameConfig
{
    public const string saveFile = "zbgameconfig.vg";
    public const float defAcclLeft = -1;
    public const float defAcclRight = 1;
    public const float defAccSpeed = 40;
    public const int FullVolume = 100;

    // In design pixels. A window has no notch to measure, so the insets are the smallest that a phone would get.
    private const float NotchInset = 45;
    private const float PaddingInset = 20;

    // In percent.
    public int musicVolume = 75;
    public int soundVolume = FullVolume;
    public bool bVibration = true;
    public bool bCloudSync = true;

    /// <summary>The online run filters the tilt less, so that it answers faster.</summary>
    public bool bHiAccLPFactor;

    /// <summary>The tilt is read once a frame as a direction, not at each read as an acceleration.</summary>
    public bool bPollAccel;
    public string onlineNickname = "";

    // The sideways acceleration at full tilt, as calibrated.
    public float acclLeftValue = defAcclLeft;
    public float acclRightValue = defAcclRight;
    public float acclSpeed = defAccSpeed;

    /// <summary>The player has been through the calibration.</summary>
    public bool tiltCalibration;
    public bool silentNotif;

    private float _topOffset;
    private float _btmOffset;
    private bool _topNotch;
    private bool _bottomPadding;

    public static GameConfig Instance => World.Current.Shared<GameConfig>();

    /// <summary>How far things anchored to the top of the screen move down, in design pixels.</summary>
    public float TopOffset => _topOffset;

    /// <summary>How far things anchored to the bottom of the screen move up, in design pixels.</summary>
    public float BtmOffset => _btmOffset;

    public bool TopNotch
    {
        get => _topNotch;
        set => (_topNotch, _topOffset) = (value, value ? NotchInset : 0);
    }

    public bool BottomPadding
    {
        get => _bottomPadding;
        set => (_bottomPadding, _btmOffset) = (value, value ? PaddingInset : 0);
    }

    public void CheckNotchedDisplay() => TopNotch = BottomPadding = Utility.IsIphoneX;

    public void ResetAccelParams() =>
        (acclLeftValue, acclRightValue, acclSpeed) = (defAcclLeft, defAcclRight, defAccSpeed);

    public void Save() => DataFile.Write(saveFile, Utility.Encrypt(JsonConvert.SerializeObject(this)));

    /// <summary>Takes over whatever can be read from the file, and applies the result.</summary>
    public void Load()
    {
        CheckNotchedDisplay();
        if (DataFile.Read(saveFile) is { } cipherText)
        {
            var document = TolerantJson.Parse(Utility.Decrypt(cipherText));
            if (document is null || !TolerantJson.Populate(this, document))
            {
                DataFile.SetAside(saveFile);
            }
            Repair();
        }
        SyncSystemObjects();
    }

    /// <summary>Applies the volumes and the tilt's range and mode.</summary>
    public void SyncSystemObjects()
    {
        var audio = World.Current.Audio;
        audio.SetCategoryVolume(AudioCategory.BGM, (float)musicVolume / FullVolume);
        audio.SetCategoryVolume(AudioCategory.SFX, (float)soundVolume / FullVolume);
        Accelerometer2.Instance.Init(bPollAccel, acclLeftValue, acclRightValue);
    }

    private void Repair()
    {
        musicVolume = Math.Clamp(musicVolume, 0, FullVolume);
        soundVolume = Math.Clamp(soundVolume, 0, FullVolume);
        acclSpeed = float.IsFinite(acclSpeed) ? acclSpeed : defAccSpeed;
        TopNotch = _topNotch;
        BottomPadding = _bottomPadding;
    }
}
