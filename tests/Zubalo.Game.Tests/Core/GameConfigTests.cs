/*
 * Checks that options survive a restart, that a damaged options file does no harm, and that the
 * tilt reader copes with odd limits. The options are stored as encrypted JSON in the player's data
 * folder, so the tests write or read that file directly, restart the game and compare the music
 * volume and the loaded values.
 */
namespace Zubalo.Game.Tests.Core;

public sealed class GameConfigTests : IDisposable
{
    private readonly Player _player = Player.Start(new() { Place = "" });

    private string FilePath => Path.Join(_player.World.Services.DataFolder, GameConfig.saveFile);
    private float MusicVolume => _player.World.Audio.GetCategoryVolume(AudioCategory.BGM);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OptionsApplyFromTheFirstStartAndSurviveARestart()
    {
        Assert.Equal(0.75f, MusicVolume);
        // A first start applies the defaults without writing a file.
        Assert.False(File.Exists(FilePath));

        var config = GameConfig.Instance;
        (config.musicVolume, config.onlineNickname, config.TopNotch) = (25, "Zoë 🐟", true);
        config.Save();
        _player.RestartGame();

        // The stored 25 is a percentage and becomes a volume of 0.25.
        Assert.Equal(
            (0.25f, "Zoë 🐟", 45),
            (MusicVolume, GameConfig.Instance.onlineNickname, GameConfig.Instance.TopOffset)
        );
        var json = Utility.Decrypt(File.ReadAllText(FilePath));
        Assert.StartsWith("""{"musicVolume":25,"soundVolume":100,"bVibration":true,""", json, StringComparison.Ordinal);
        Assert.EndsWith(""","_topNotch":true,"_bottomPadding":false}""", json, StringComparison.Ordinal);
    }

    /// <summary>
    /// Damage costs as little as possible: a value of the wrong type loses only its own field, so
    /// the 50 beside it still gives 0.5, while JSON that breaks off loses everything. A volume of
    /// 900 is limited to 1, and neither that nor a null name counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"musicVolume":50}""", 0.5f, false)]
    [InlineData("""{"musicVolume":900,"onlineNickname":null}""", 1f, false)]
    [InlineData("""{"soundVolume":"loud","bVibration":[],"musicVolume":50}""", 0.5f, true)]
    [InlineData("""{"musicVolume":50,"soundV""", 0.75f, true)]
    [InlineData("[50]", 0.75f, true)]
    [InlineData("garbled", 0.75f, true, false)]
    [InlineData("c2l4dGVlbiBieXRlIGl2Ic8nZGbI0jV5", 0.75f, true, false)]
    public void WhatCannotBeReadKeepsItsDefaultAndTheFileIsKept(
        string json,
        float volume,
        bool isSetAside,
        bool isEncrypted = true
    )
    {
        var stored = isEncrypted ? Utility.Encrypt(json) : json;
        File.WriteAllText(FilePath, stored);

        _player.RestartGame();
        // Saving writes the options file anew, so the old text can only be found in the copy that
        // was set aside.
        GameConfig.Instance.Save();

        Assert.Equal(volume, MusicVolume);
        Assert.True(GameConfig.Instance is { soundVolume: 100, bVibration: true, onlineNickname: "" });
        var kept = FilePath + ".unreadable";
        Assert.Equal(isSetAside ? stored : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
    }

    [Theory]
    [InlineData(-0.5f, 2f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.0001f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void TheTiltIsMeasuredAgainstAUsableLimit(float leftLimit, float gain)
    {
        var tilt = Accelerometer2.Instance;
        tilt.Init(bPolling: true, leftLimit, maxRight: 1);

        _player.Press(Key.Left).Wait(2);

        Assert.True(tilt.rawValue.X < 0);
        // The raw tilt is divided by the size of the limit, so -0.5 doubles it. Zero, a tiny limit
        // and NaN cannot serve as divisors and leave it unchanged.
        Assert.Equal(tilt.rawValue.X * gain, tilt.value, tolerance: 0.01f);
    }
}
