/*
 * Exercises the options screen from the outside: volume steps, toggles, the hidden windows behind
 * long holds, and the way back from the map. Controls are found by name, and results are read from
 * the screen or from GameConfig.Instance after a restart.
 */
namespace Zubalo.Game.Tests.Settings;

public sealed class OptionsTests
{
    [Fact]
    public void VolumesStopAtTheirEndsAndEverySettingSurvivesARestart()
    {
        using var player = Player.OnTitle().Click("options");

        // One click up stays at 100%, and two clicks down from there give 50%.
        player.Click("SoundUp").Sees("100%").Click("SoundDown").Click("SoundDown").Sees("50%");
        player.Click("MusicDown").Click("MusicDown").Click("MusicDown").Click("MusicDown");
        string[] controls =
        [
            "CloudToggle",
            "VibrationToggle",
            "SilentToggle",
            "ResponseUp",
            "Tilt pollingToggle",
            "Top marginToggle",
            "Bottom marginToggle",
        ];
        foreach (var control in controls)
        {
            // Rows further down the list have to be scrolled into view before they can be clicked.
            player.ScrollTo(control).Click(control);
        }

        player.Hears("CLICK1").RestartGame().Click("options").Sees("50%").Sees("HIGH");
        Assert.True(
            GameConfig.Instance
                is {
                    soundVolume: 50,
                    musicVolume: 0,
                    bCloudSync: false,
                    bVibration: false,
                    silentNotif: true,
                    bHiAccLPFactor: true,
                    bPollAccel: true,
                    TopNotch: true,
                    BottomPadding: true
                }
        );
    }

    [Fact]
    public void OnlyAnUnbrokenHoldOfFiveSecondsOpensAHiddenWindow()
    {
        using var player = Player.Start();
        player.Click("calibration request").ReachForNext().ReachForNext().Click("DONE").Wait(0.6f);

        // Ten seconds on an ordinary row open nothing, nor does a hold of 4.8 seconds, even after
        // two more seconds of waiting.
        player.Press("Sound row").Wait(10).Release();
        player.ScrollTo("Advanced").Press("Redeem code").Wait(4.8f).Release().Wait(2);
        Assert.False(player.CanSee("GIFT CODE"));

        // At 5.1 seconds the hold is just past the limit, so the window must come up within half a
        // second.
        player.Press("Redeem code").Wait(5.1f).Release().Sees("GIFT CODE", seconds: 0.5f);
    }

    [Fact]
    public void TheWindowsStillWorkAfterAVisitToTheMap()
    {
        using var player = Player.OnMap().Click("back");

        player.HoldOption("Advanced").Click("BACK").ReachesTitle().Click("PLAY").ReachesMap().Click("back");

        player.Click("options").Click("SoundDown").Click("BACK").ReachesTitle();
    }
}
